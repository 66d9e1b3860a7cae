/*
 * Photographs survival and ghost matches, and an arena and the home screen in seasonal dress. Play
 * enters an arena by its choice and runs one story in it, Drop, Season or Ghost, which are
 * iterators that move the match on between pictures. HomeInSeason needs no arena and so stays
 * outside Play. A Pilot, once set, plays the hero for the rest of the story.
 */
using Ironkey.Content.Arenas;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Game.Hud;
using Ironkey.Game.Modes;
using Ironkey.Game.Modes.Survival;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>Survival from the balloon to the board, the cage, the Ghost mode's HUD, and the seasonal dress.</summary>
public sealed class SurvivalSheets : ISheets
{
    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("mode-survival", () => Play(studio, 10, Drop)),
        ("mode-survival-season", () => Play(studio, 10, Season)),
        ("mode-ghost", () => Play(studio, 11, Ghost)),
        ("screen-home-season", () => HomeInSeason(studio)),
    ];

    private static Photo HomeInSeason(Studio studio)
    {
        using var table = new Table();
        var player = table.AddAtHome();
        // Calls Setup directly, so that the picture does not wait for the season.
        player.Do(player.Home.Node.Scene.Root.FindBelow<HalloweenHomeController>()!.Setup);
        table.Run(2);
        return studio.Take(player.App);
    }

    private static Photo Play(Studio studio, int choice, Func<Studio, Client, IEnumerable<Photo>> story)
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(choice), bots: true, new Seat(HeroClass.Scout))[0];
        table.Run(1);
        var sheet = Photo.Sheet(2, [.. story(studio, player)]);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return sheet;
    }

    private static IEnumerable<Photo> Drop(Studio studio, Client player)
    {
        var table = player.Table;
        table.StartBattle();
        table.Run(8);
        yield return studio.Take(player.App, 960, 540);

        // Space is tapped about 8 and 14 seconds into the battle, and the picture follows 2.5
        // seconds after the second tap.
        player.App.Input.Tap(Key.Space);
        table.Run(6);
        player.App.Input.Tap(Key.Space);
        table.Run(2.5f);
        yield return studio.Take(player.App, 960, 540);

        player.Pilot = new Pilot(player.App);
        // Either condition ends the wait: a match that is over before FPSMode comes on would
        // otherwise hold it up.
        table.RunUntil(() => player.Hero.FPSMode || player.Arena.endGame);
        table.Run(1);
        yield return studio.Take(player.App, 960, 540);

        table.RunUntil(() => player.Arena.endGame, 320);
        table.Run(5);
        yield return studio.Take(player.App, 960, 540);
    }

    private static IEnumerable<Photo> Season(Studio studio, Client player)
    {
        var corner = new Vector3(-20, 0, -60);
        player.Do(() => player.App.Spawn(Cage.Template, corner + new Vector3(2, 0, 1), Quaternion.Identity)
            .FindBelow<CheckCage>()!.StartActive());
        // The studio's pictures include the widgets, so the panel would lie over the scene.
        player.Arena.Hud.playPanel.Shown = false;
        player.Table.Run(0.5f);
        yield return Take();
        // Runs between two pictures from the same camera, so that they can be compared, before and
        // after.
        player.Do(() => HalloweenArenaManager.instan!.Setup());
        yield return Take();

        // Both points are offsets from the corner, as the cage is, so moving the corner moves all
        // three. Here the eye is at (-8, 4, -51) and the target at (-26, 5, -63).
        Photo Take() => studio.Take(player.App, corner + new Vector3(12, 4, 9), corner + new Vector3(-6, 5, -3), 960, 540);
    }

    private static IEnumerable<Photo> Ghost(Studio studio, Client player)
    {
        // Runs before StartBattle, so the first picture shows the match still waiting and the
        // second the battle.
        player.Table.Run(4);
        yield return studio.Take(player.App, 960, 540);
        player.Table.StartBattle();
        player.Pilot = new Pilot(player.App);
        player.Table.Run(4);
        yield return studio.Take(player.App, 960, 540);
    }
}
