/*
 * Photographs the machines front and back, and stages two matches against them. Sheet seats one
 * Scout, starts the battle and passes the player and the arena's mode to Bomb or Tank. Those are
 * iterators over the running match, which moves on only while the next picture is being fetched,
 * so the order of their steps is the order of play.
 */
using Ironkey.Content.Heroes;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Machines;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>
/// Brask vs. Machine: the machines, and a match with its HUD that ends by the bomb, and one that ends by the tank.
/// </summary>
public sealed class MachineSheets : ISheets
{
    private const int Width = 800;
    private const int Height = 450;

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("mode-machines-builds", () => Photo.Sheet(
            6, [.. RobotDesigns.All.SelectMany(robot => FigureSheets.FrontAndBack(robot.Figure)).Select(studio.Take)])),
        ("mode-machines-bomb", () => Sheet(studio, Bomb)),
        ("mode-machines-tank", () => Sheet(studio, Tank)),
    ];

    private static Photo Sheet(Studio studio, Func<Studio, Client, ArenaBvMController, IEnumerable<Photo>> take)
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(2), bots: false, new Seat(HeroClass.Scout))[0];
        table.StartBattle();
        // The spread runs the whole story here, while the table is open; a sequence kept for later
        // would run on a disposed table.
        var sheet = Photo.Sheet(2, [.. take(studio, player, (ArenaBvMController)player.Arena.mode)]);
        foreach (var error in table.Errors)
            studio.Log.Error(error);
        return sheet;
    }

    private static IEnumerable<Photo> Bomb(Studio studio, Client player, ArenaBvMController mode)
    {
        player.Table.Run(30);
        Face(player, mode.bombController.holder!.Node, new Vector3(3, 0, 14), seconds: 0.8f);
        yield return studio.Take(player.App, Width, Height);

        player.Table.RunUntil(() => player.Arena.endGame);
        // The pauses add up: the pictures fall about 1, 4.5 and 6.7 seconds after the end of the
        // game.
        foreach (var seconds in (float[])[1, 3.5f, 2.2f])
        {
            player.Table.Run(seconds);
            yield return studio.Take(player.App, Width, Height);
        }
    }

    private static IEnumerable<Photo> Tank(Studio studio, Client player, ArenaBvMController mode)
    {
        var tank = mode.tank;
        player.Do(mode.StartTank);
        player.Table.Run(2);
        Face(player, tank.Node, new Vector3(-6, 0, 42), seconds: 0.1f);
        yield return studio.Take(player.App, Width, Height);

        player.Do(mode.TankGo);
        player.Table.Run(19);
        // Takes a third of the full health, whatever the tank's maximum is, in the player's name.
        player.Do(() => tank.healthController.TouchDamage(tank.healthController.maxHealth / 3f, player.Hero.playerID, nl: false));
        Face(player, tank.Node, new Vector3(12, 0, 18), seconds: 0.3f);
        yield return studio.Take(player.App, Width, Height);

        tank.Node.Position = mode.targetBomb.ToWorld(new Vector3(0, 0, -6));
        // Called after the jump, since the tank did not get here along its track.
        tank.coasterfollowerAdv.SetNew();
        foreach (var seconds in (float[])[2, 4.6f, 4, 2.8f])
        {
            player.Table.Run(seconds);
            yield return studio.Take(player.App, Width, Height);
        }
    }

    /// <summary>
    /// The offset is in the subject's own space, so the viewpoint turns with the subject. The yaw
    /// is worked out after the move, from the hero's new place; the pitch is a fixed -8.
    /// </summary>
    private static void Face(Client player, Node subject, Vector3 from, float seconds)
    {
        player.Hero.Node.Position = subject.ToWorld(from);
        player.Hero.characterMovement.SetLook(Quaternion.Facing(subject.Position - player.Hero.Node.Position).Euler.Y, -8);
        player.Table.Run(seconds);
    }
}
