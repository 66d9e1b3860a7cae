/*
 * Plays matches through a `Table`, which holds the clients and moves the game on, and looks at two
 * troubled moments: a player who quits just as the battle starts or ends, and a client with no map
 * to load. Each test brings the match to the moment in question by running until something shows,
 * acts, then reads the panels, texts and logged errors that follow.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Hud;

public class LeavingTests
{
    /// <summary>The match goes on behind the loading panel for three seconds, with no room.</summary>
    [Theory]
    [InlineData(1, "start in 1s")]
    [InlineData(2, "start in 1s")]
    [InlineData(1, "00:01")]
    [InlineData(2, "00:01")]
    public void QuittingAsTheBattleStartsOrEndsLeadsHomeAndIsNotTakenForALostConnection(int players, string clock)
    {
        using var table = new Table(new TableOptions { TitleData = { ["match_time_vk"] = "3" } });
        var seats = Enumerable.Repeat(new Seat(HeroClass.Scout), players);
        var quitter = table.EnterArena(GameScenes.Arena(0), bots: true, [.. seats])[0];
        var (arena, alarmed) = (quitter.Arena, false);
        // With this wait and a match time of 3 as well, both clock texts of the test's data come
        // round soon.
        arena.timeWaitBattle = 3;
        table.RunUntil(() => arena.Hud.txtTime.Text == clock);

        quitter.Do(arena.ConfirmQuitGame);
        // The alarm is held with `|=` because the panel could show and hide again before home is
        // reached. Either event ends the run, so a false alarm fails at the assertion below.
        table.RunUntil(() => (alarmed |= arena.Hud.disConnectPanel.Shown) || quitter.App.Slots.Get<HomeManager>() is not null);

        Assert.False(alarmed);
        Assert.Empty(table.Errors);
    }

    [Fact]
    public void AMatchWhoseMapIsMissingSaysSoAndRunsOn()
    {
        var empty = Directory.CreateTempSubdirectory();
        using var table = new Table();
        var player = table.Add(setup => setup with { Device = new Device { BundleFolder = empty.FullName } });
        table.RunUntil(() => player.App.Ui.Texts().Contains("Error loading assets"));
        player.Register(player.Name, Client.Password);
        player.SettleAtHome();
        // Empties the log of what the failed loading at the start wrote, so that the single error
        // asserted at the end is the match's own.
        player.App.Log.TakeErrors();

        player.StartWithBots(0, HeroClass.Soldier);
        table.RunUntil(() => player.HasHero);
        empty.Delete();
        table.Step();
        Assert.Contains(player.App.Ui.Texts(), text => text.StartsWith("The map could not be loaded", StringComparison.Ordinal));
        table.StartBattle();
        table.Run(seconds: 15);

        Assert.Contains(player.Arena.mapAsset, Assert.Single(player.App.Log.TakeErrors()));
    }
}
