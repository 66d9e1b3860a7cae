/*
 * Runs a match of two clients, an Engineer and an enemy Heavy, and takes six pictures as the
 * Engineer builds, uses and loses his buildings. AtWork is one long script in which each picture
 * relies on the key presses and waits before it. Its local functions press keys and take pictures,
 * while Stand places a player without advancing time.
 */
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>An Engineer at work in a real arena: the menu, the previews, the build-info box, and his buildings in use.</summary>
public sealed class EngineerSheets : ISheets
{
    private static readonly Vector3 Yard = new(20, 0.1f, -15);

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
        [("buildings-in-play", () => Photo.Sheet(2, [.. AtWork(studio)]))];

    private static IEnumerable<Photo> AtWork(Studio studio)
    {
        using var table = new Table(new TableOptions());
        var players = table.EnterArena(GameScenes.Arena(0), bots: false, new Seat(HeroClass.Engineer, 1),
            new Seat(HeroClass.Heavy, 0));
        var (engineer, enemy) = (players[0], players[1]);
        table.StartBattle();
        table.Run(2);

        Stand(engineer, Yard, yaw: 0);
        // Each key is followed by 0.4 seconds of play, so the menu has time to react before the
        // next one. The picture is taken before the click that places the building, while its
        // preview still shows.
        Press(Key.Q, Key.D1);
        yield return View();
        Press(Key.MouseLeft);
        Stand(engineer, Yard, yaw: 60);
        Press(Key.Q);
        yield return View();
        Press(Key.D4, Key.MouseLeft);
        Stand(engineer, Yard, yaw: -60);
        Press(Key.Q, Key.D2, Key.MouseLeft, Key.Q, Key.D3);
        Stand(engineer, Yard, yaw: 180);
        table.Run(0.1f);
        // The picture falls a quarter of a second after the tap on Space. The full second after it
        // lets that play out before the click that places the building.
        engineer.App.Input.Tap(Key.Space);
        table.Run(0.25f);
        yield return View();
        table.Run(1);
        Press(Key.MouseLeft);

        Stand(engineer, Yard + Vector3.UnitZ * 1.5f, yaw: 0);
        // The button stays down for the whole 14 seconds and must be released before the next
        // steps.
        engineer.App.Input.Press(Key.MouseLeft);
        table.Run(14);
        engineer.App.Input.Release(Key.MouseLeft);
        table.Run(0.8f);
        yield return View();

        // Gathered once all the buildings are placed. The list is fixed here, so destroying the
        // buildings later does not disturb a walk through the node tree.
        var all = engineer.App.Scenes.Active.Root.AllBelow<BuildingController>().ToList();
        Stand(enemy, Yard + new Vector3(8, 0, 16), yaw: 180);
        // The Engineer is set half a unit above the first teleporter found, and the 1.6 seconds
        // that follow give it time to act.
        Stand(engineer, all.OfType<TeleportController>().First().Node.Position.Raised(0.5f), yaw: 0);
        engineer.Do(() => engineer.Hero.characterController.SwitchTPS());
        engineer.Arena.Hud.playPanel.Shown = false;
        table.Run(1.6f);
        yield return Overview();

        Stand(engineer, Yard + new Vector3(3, 0, 6.5f), yaw: 60);
        engineer.Do(() => engineer.Hero.characterController.Dance(8));
        // The enemy's id is passed as the killer, and all the buildings fall in the same moment so
        // that one picture shows every wreck.
        engineer.Do(() => all.ForEach(building => building.health.Death(enemy.Hero.playerID)));
        table.Run(1.5f);
        yield return Overview();

        foreach (var error in table.Errors)
            studio.Log.Error(error);

        Photo View() => studio.Take(engineer.App, 960, 540);

        // Looks from a fixed place above the yard instead of through the Engineer's own camera.
        Photo Overview(
            ) => studio.Take(engineer.App, Yard + new Vector3(4, 9, 15), Yard + new Vector3(0, 2, 3), 960, 540, fieldOfView: 45);

        void Press(params Key[] keys)
        {
            foreach (var key in keys)
            {
                engineer.App.Input.Tap(key);
                table.Run(0.4f);
            }
        }
    }

    private static void Stand(Client player, Vector3 place, float yaw)
    {
        player.Hero.Node.Position = place;
        player.Hero.characterMovement.SetLook(yaw, 8);
    }
}
