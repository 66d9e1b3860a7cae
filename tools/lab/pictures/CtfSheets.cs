/*
 * Plays a match with bots on two maps and photographs four moments at the enemy's base. Theft is
 * an iterator that advances the match between pictures, so its steps depend on their order and
 * each picture shows the state the earlier ones left. The table lives until the sequence has been
 * read to its end, which the spread in In does.
 */
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Ctf;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>
/// Capture The Flag on each of its maps: the enemy's base, the theft as the thief and others see it, and the drop.
/// </summary>
public sealed class CtfSheets : ISheets
{
    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("mode-ctf-coilworks", () => Photo.Sheet(2, [.. Theft(studio, 1, HeroClass.Soldier)])),
        ("mode-ctf-twinkeep", () => Photo.Sheet(2, [.. Theft(studio, 4, HeroClass.Heavy)])),
    ];

    private static IEnumerable<Photo> Theft(Studio studio, int choice, HeroClass hero)
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(choice), bots: true, new Seat(hero, Team: 0))[0];
        table.Run(5);
        table.StartBattle();
        // The player sits in team 0, so home 1 is the enemy's. The offsets given to Stand are
        // measured from this node.
        var site = ((ArenaCTFController)player.Arena.mode).homes[1].Node;

        Stand(new(5, 0, 11), yaw: 20);
        yield return Take();
        // A zero offset puts the thief right on the enemy's home, and the second that Take runs
        // gives the theft time to happen.
        Stand(Vector3.Zero, yaw: 180);
        yield return Take();
        Stand(new(2, 0, 8), yaw: 200);
        player.App.Input.Tap(Key.V);
        yield return Take();
        // The death is credited to the first character of team 1, so the drop has an opponent
        // behind it.
        player.Do(() => player.Hero.healthController.Death(player.Records.characters.First(other => other.team == 1).playerID));
        yield return Take();

        foreach (var error in table.Errors)
            studio.Log.Error(error);

        void Stand(Vector3 offset, float yaw)
        {
            player.Hero.Node.Position = site.ToWorld(offset);
            player.Hero.characterMovement.SetLook(yaw, 0);
            table.Run(0.2f);
        }

        Photo Take()
        {
            table.Run(1);
            return studio.Take(player.App, 960, 540);
        }
    }
}
