/*
 * Checks two sides of the arena with number 11: how its match treats death and its own end, and
 * how its minimap places icons. Each test makes and disposes a table of its own rather than using
 * the fixture, and so asserts at the end that no errors were logged.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Game.Modes.Ghost;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

public sealed class GhostTests
{
    [Fact]
    public void AHeroDiesOnlyOnceAndTheMatchEndsWithoutABoard()
    {
        using var table = new Table(new TableOptions { DelayMs = 30, TitleData = { ["match_time_vk_4"] = "10" } });
        // Both ask for team 1, and the check below finds both on team 0.
        var players = table.EnterArena(GameScenes.Arena(11), bots: false,
            new Seat(HeroClass.Scout, 1), new Seat(HeroClass.Soldier, 1));
        var (ghost, witness) = (players[0], players[1]);
        table.StartBattle();
        Assert.All(players, player => Assert.Equal(0, player.Hero.team));
        Assert.Contains(ghost.Name,
            witness.CopyOf(ghost).Node.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text));

        // The first blow kills and the hero is back within five seconds. The second takes his
        // health to 0 on his own client, but neither client counts him as dead again.
        BlowUp();
        Assert.True(witness.CopyOf(ghost).death);
        table.Run(5);
        Assert.False(witness.CopyOf(ghost).death);
        BlowUp();
        Assert.Equal(0, ghost.Hero.healthController.currentHealth);
        Assert.False(ghost.Hero.death || witness.CopyOf(ghost).death);

        table.RunUntil(() => ghost.Arena.endGame);
        // Leaves time for a result to appear before checking that none did.
        table.Run(2.5f);
        Assert.False(ghost.Arena.Hud.endGamePanel.Shown || ghost.Arena.Hud.txtResult.Shown);
        Assert.NotNull(ghost.App.Graphics.LiveCamera);
        Assert.Empty(table.Errors);

        void BlowUp()
        {
            ghost.Do(() => ghost.Hero.healthController.TakeDamage(1000, ghost.Hero.playerID, nl: true));
            table.Run(0.4f);
        }
    }

    [Fact]
    public void TheMinimapFollowsTheHeroAndKeepsItsIcons()
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(11), bots: false, new Seat(HeroClass.Scout))[0];
        var map = player.Arena.Node.Scene.Root.FindBelow<MinimapGhostController>()!;
        (map.ratio, map.offset) = (0.5f, new Vector2(3, 4));

        player.Hero.Node.Position = new Vector3(20, 30, 10);
        player.Do(() => map.InitATask(new Vector3(20, 0, 10), "wind"));
        player.Do(() => map.InitABomb(default, "tick"));
        table.Step(2);
        var task = map.taskIcons["wind"];
        // X is 20 * 0.5 + 3 = 13 and Y is -(10 * 0.5 + 4) = -9; the hero's height of 30 plays no
        // part.
        Assert.Equal(new Vector2(13, -9), map.mPos.Offset);
        // The task has the hero's X and Z, so its icon must lie on his marker although their
        // heights differ.
        Assert.Equal(map.mPos.Center, task.Get<Widget>().Center);

        player.Do(() => map.CompleteATask("wind"));
        Assert.False(task.Shown);
        // Tasks and bombs share one dictionary, and completing a task removes its own key only.
        Assert.Equal(["tick"], map.taskIcons.Keys);
        Assert.Empty(table.Errors);
    }
}
