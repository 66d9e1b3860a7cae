/*
 * Takes pictures of the theme's icons and of the HUD in running matches at several sizes, by
 * keyboard and by touch. InBattle plays a match up to a quiet moment and hands the player to a
 * callback, which takes one picture or walks through the panels. EveryMode plays a short match for
 * each mode and joins the pictures into one sheet. Each match has its own table, which lives only
 * until its picture is taken.
 */
using Ironkey.Content.Screens;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>The theme's icons, and the HUD of a real match: both forms, every panel and the ending.</summary>
public sealed class HudSheets : ISheets
{
    private const float SecondsOfBattle = 25;

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("screen-icons", () => AllIcons(studio)),
        ("screen-hud-540", () => InBattle(studio, touch: false, player => studio.Take(player.App, 960, 540))),
        ("screen-hud-1440", () => InBattle(studio, touch: false, player => studio.Take(player.App, 2560, 1440))),
        ("screen-hud-touch", () => InBattle(studio, touch: true, player => studio.Take(player.App))),
        ("screen-hud-panels", () => InBattle(studio, touch: false, player => Photo.Sheet(2, [.. Panels(studio, player)]))),
        ("screen-hud-result", () => InBattle(studio, touch: false, player => Result(studio, player))),
        ("screen-hud-modes-540", () => EveryMode(studio, 960, 540)),
        ("screen-hud-modes-720", () => EveryMode(studio, 1280, 720)),
        ("screen-hud-modes-1440", () => EveryMode(studio, 2560, 1440)),
    ];

    /// <summary>Free for all, flags, machines, cart, hill, race, survival and ghost, then the cart for fingers.</summary>
    private static readonly (int Arena, bool Touch)[] Modes =
        [(0, false), (1, false), (2, false), (3, false), (6, false), (9, false), (10, false), (11, false), (3, true)];

    /// <summary>
    /// Must agree with the survival entry in the modes above, since EveryMode compares arena
    /// numbers with it.
    /// </summary>
    private const int SurvivalArena = 10;

    /// <summary>
    /// An Engineer in each mode with the build menu and the dances panel open, dancing, as the layout is busiest.
    /// </summary>
    private static Photo EveryMode(Studio studio, int width, int height) => Photo.Sheet(3, [.. Modes.Select(mode =>
    {
        using var table = new Table(new TableOptions { Touch = mode.Touch });
        var player = table.EnterArena(GameScenes.Arena(mode.Arena), bots: true, new Seat(HeroClass.Engineer, Team: 0))[0];
        table.StartBattle();
        table.Run(1.5f);
        var gui = player.Arena.Hud;
        // In this arena the hero's buttons do not show at once. Space is tapped and the match
        // runs, for 20 seconds at most, until they do, as the menus opened below need them.
        if (mode.Arena == SurvivalArena)
        {
            player.App.Input.Tap(Key.Space);
            table.RunUntil(() => gui.heroButtons.Shown, 20);
        }
        // By touch there are no keys, so the button named Ultimate does what Q does on the
        // keyboard, and Dances does what G does.
        if (mode.Touch)
            player.App.Click("Ultimate");
        else
            player.App.Input.Tap(Key.Q);
        table.Run(0.5f);
        if (mode.Touch)
            player.App.Click("Dances");
        else
            player.App.Input.Tap(Key.G);
        player.Do(() => player.Hero.characterController.Dance(0));
        table.Run(1);
        var photo = studio.Take(player.App, width, height);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return photo;
    })]);

    private static Photo AllIcons(Studio studio)
    {
        // Reads every public property of Icons by reflection, so a new icon appears without a
        // change here. OfType drops nulls and values that are not sprites, which is why the class
        // icons are added separately. The properties must be static, as they are read without an
        // instance.
        var icons = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>()
            .Concat(Icons.Classes);
        using var app = new App(new AppOptions { Log = studio.Log });
        app.Scenes.Active.Root.Mount(
            Ui.Screen("Icons", 0, Ui.Backdrop(Ui.Panel(Ui.Grid(12, 18, [.. icons.Select(icon => Ui.Icon(icon, 76))])))));
        return studio.Take(app);
    }

    /// <summary>
    /// The callback runs while the table is still alive, so it must finish its pictures before it
    /// returns. That is why the panels are spread into an array inside it.
    /// </summary>
    private static Photo InBattle(Studio studio, bool touch, Func<Client, Photo> take)
    {
        using var table = new Table(new TableOptions { Touch = touch });
        var player = table.EnterArena(GameScenes.Arena(0), bots: true, new Seat(HeroClass.Scout, Team: 0))[0];
        table.Run(5);
        table.StartBattle();
        // In the keyboard form a pilot plays the hero during the battle; by touch he is left
        // alone.
        player.Pilot = touch ? null : new Pilot(player.App);
        table.Run(SecondsOfBattle);
        // The hero may have died in battle, so the match runs on until he is alive and the
        // ordinary HUD is back.
        table.RunUntil(() => !player.Hero.death);
        // The pilot is removed first, so that it does not act while the callback taps and clicks.
        player.Pilot = null;
        var photo = take(player);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return photo;
    }

    private static IEnumerable<Photo> Panels(Studio studio, Client player)
    {
        var (app, gui) = (player.App, player.Arena.Hud);
        app.Input.Tap(Key.Escape);
        yield return Take();
        // Each button is clicked from the menu that Escape opened. The second Escape leaves the
        // panel again, and the extra step lets that tap take effect before the next click.
        foreach (var button in new[] { "Settings", "Dances", "Layout", "Quit" })
        {
            app.Click(button);
            yield return Take();
            app.Input.Tap(Key.Escape);
            app.Step();
        }

        app.Click("World pad");
        // The blow is credited to the first character of team 1, and its picture comes 0.3 seconds
        // later.
        player.Do(() => player.Hero.healthController.TakeDamage(1000,
            player.Records.characters.First(other => other.team == 1).playerID, false));
        yield return Take();
        // These are shown by hand, without the events that would bring them up. Neither is hidden
        // again, so they come last.
        foreach (var overlay in new[] { gui.sniperScope.Node, player.Arena.loadingPanel })
        {
            overlay.Shown = true;
            yield return Take();
        }

        Photo Take()
        {
            player.Table.Run(0.3f);
            return studio.Take(app, 960, 540);
        }
    }

    private static Photo Result(Studio studio, Client player)
    {
        // The match is ended directly, and the 8 seconds after it let the ending play out before
        // the picture.
        player.Do(() => player.Arena.BeginEndGame(false));
        player.Table.Run(8);
        return studio.Take(player.App);
    }
}
