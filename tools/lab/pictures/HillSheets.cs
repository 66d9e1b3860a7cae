/*
 * Plays a hill match with bots on two maps and takes two pictures of each. Match is an iterator:
 * it shows the point early in the battle, then lets the match run until a team has held it for a
 * while and shows it again. In spreads both matches into one sheet, a row for each map.
 */
using Ironkey.Desktop;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Hill;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>
/// King of the hill as a player sees it on both its maps: the point while nobody owns it, and once a team does.
/// </summary>
public sealed class HillSheets : ISheets
{
    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
        [("mode-hill", () => Photo.Sheet(2, [.. Match(studio, 6), .. Match(studio, 8)]))];

    private static IEnumerable<Photo> Match(Studio studio, int choice)
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(choice), bots: true, new Seat(HeroClass.Soldier, Team: 0))[0];
        var hill = player.App.Slots.Require<KothManager>();
        table.Run(5);
        table.StartBattle();
        // Kept so that the player can be put back where the battle began once the first picture is
        // taken.
        var home = player.Hero.Node.Position;
        player.Hero.Node.Position = new Vector3(-9, 0.2f, -22);
        player.Hero.characterMovement.SetLook(18, -8);
        table.Run(1);
        yield return studio.Take(player.App, 960, 540);

        player.Hero.Node.Position = home;
        // Waits for an owner and for the lower of the team clocks to drop more than 3 below its
        // start. If the start were 180, that clock would have to read under 177.
        table.RunUntil(() => hill.pointOwer != ModeManager.NoTeam && hill.timefTeams.Min() < player.Global.timePointKoth - 3,
            seconds: 200);
        // The second picture is taken from the arena's first camera, aimed 6 units above the
        // point.
        var camera = player.Arena.cams.Children[0].Position;
        yield return studio.Take(player.App, camera, hill.point.Position + Vector3.UnitY * 6, 960, 540);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
    }
}
