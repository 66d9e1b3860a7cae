/*
 * Walks the daily reward ladder over simulated days. A day passes by advancing the Table's clock
 * and then calling Restart, which signs in to a new client with the same stored settings; the old
 * client must not be used after that. Tiles and Wealth read the reward panel and the player's
 * holdings from whichever client is current, and AssertSettled compares the holdings with the
 * database. Other tests lose requests on purpose, to check that the panel waits for the server's
 * day and that a failed claim can be repeated.
 */
using Ironkey.Content;
using Ironkey.Content.Screens;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home.Rewards;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home.Rewards;

public sealed class DailyRewardTests : MenuTest
{
    private const string TwoSteps = """
        {"dailyRewards":[
            {"day":1,"name":"Gold Keys","iconName":"","quantity":1},
            {"day":2,"name":"Gold Keys","iconName":"","quantity":2}]}
        """;

    /// <summary>
    /// A null ladder leaves the title data alone and expects the default of eight steps.
    /// </summary>
    [Theory]
    [InlineData(null, 8)]
    [InlineData(TwoSteps, 2)]
    public void EachNewDayPaysTheNextStepOnceAndTheLadderStartsOver(string? ladder, int steps)
    {
        if (ladder is not null)
            TitleData["daily_reward"] = ladder;
        var player = Table.AddAtHome();
        // Runs one day more than there are steps: with two steps the days 0, 1 and 2 land on steps
        // 0, 1 and 0, so the last one proves the restart.
        for (var day = 0; day <= steps; day++)
        {
            Table.Clock.Advance(TimeSpan.FromDays(1));
            player = Restart(player);
            var step = day % steps;
            // Just the tiles before today's are marked as received; on step 0 none are, also after
            // a full round.
            Assert.Equal(Enumerable.Range(0, steps).Select(tile => tile < step), Tiles(player).Select(tile => tile.daNhan.Shown));
            Assert.Equal(step + 1, Tiles(player).Single(tile => tile.today.Shown).reward.day);
            // Works both ways: a Gold Keys tile has the key icon, and no other tile does.
            Assert.All(Tiles(player), tile =>
                Assert.Equal(tile.reward.name == "Gold Keys", tile.rewardIcon.Sprite == Icons.GoldKey));

            var before = Wealth(player.Global.user);
            player.Press("Today");
            Reads(player, "Come back in the next days for more rewards");
            player.DismissNews();
            // A second press on the same day must not pay again; the sum below allows for one
            // quantity only.
            player.Press("Today");
            Table.Step(3);
            Assert.Equal(before + Tiles(player)[step].reward.quantity, Wealth(player.Global.user));
            AssertSettled(player);
        }

        // The clock has not moved, so this sign-in falls on a day already claimed and the panel
        // must not open by itself.
        player = Restart(player);
        Assert.False(player.Home.dailyRewardPanel.Shown);
        player.Press("Daily gift");
        player.Press("Day 2");
        Reads(player, "Come back in the next days to claim this reward!");
    }

    [Fact]
    public void AnItemOwnedAlreadyUsesUpItsStepAndIsNotAnnouncedAsReceived()
    {
        TitleData["daily_reward"] = """
            {"dailyRewards":[
                {"day":1,"name":"Gold Keys","iconName":"","quantity":1},
                {"day":2,"name":"Paper Crown","iconName":"paper_crown","quantity":1}]}
            """;
        var player = Table.AddAtHome();
        // Four days go twice through two steps, so the crown comes up again on the fourth, when it
        // is already owned.
        string[] news = ["Receive 1 Gold Keys", "Receive Paper Crown", "Receive 1 Gold Keys", "You already own Paper Crown"];
        foreach (var (day, words) in news.Index())
        {
            Table.Clock.Advance(TimeSpan.FromDays(1));
            player = Restart(player);
            player.Press("Today");
            Reads(player, words);
            // Words about receiving the crown may appear on the second day only, not when it turns
            // out to be owned.
            Assert.Equal(day == 1, player.App.Ui.Texts().Any(text => text.Contains("Receive Paper Crown")));
            player.DismissNews();
            Table.Step(3);
            AssertSettled(player);
        }

        // The step counts as used although nothing was given, so the ladder moves on.
        Assert.All(Tiles(player), tile => Assert.True(tile.daNhan.Shown));
        Assert.Single(player.Global.user.userItems, item => item.ItemId == "paper_crown");
    }

    [Fact]
    public void ThePanelWaitsForTheServersDayAndNeverHasTwoSetsOfTiles()
    {
        // Loses just the requests for the time, so the client signs in normally but cannot learn
        // which day it is.
        Line.LosesRequest = path => path.EndsWith("time");
        var player = Table.AddAtHome(Line.Into);
        player.Press("Daily gift");
        Table.Run(7);
        Assert.False(player.Home.dailyRewardPanel.Shown);

        Line.Mend();
        player.Press("Close");
        player.Press("Daily gift");
        // The first press was never answered and the second is; if both had built tiles, there
        // would be twice DailySteps.
        Assert.Equal(GameManagerAll.DailySteps, player.App.Ui.Shown.Count(widget => widget.Node.Name == "Daily step"));
    }

    [Fact]
    public void AClaimThatFailsCanBeMadeAgain()
    {
        var player = Table.AddAtHome(Line.Into);
        // Listens from before the failed claim, so the single coin sound at the end is known to
        // belong to the one that paid.
        var heard = new List<SoundClip>();
        player.App.Sound.Started += (_, clip) => heard.Add(clip);
        player.Press("Daily gift");
        Line.LosesRequest = _ => true;
        player.Press("Today");
        Reads(player, "could not be claimed");
        Assert.DoesNotContain(Sounds.Coins, heard);
        Line.Mend();
        player.DismissNews();
        player.Press("Today");
        Reads(player, "Receive 5 Gold Keys");
        Assert.Single(heard, Sounds.Coins);
    }

    /// <summary>
    /// Adds all currencies and the number of items, so one sum checks a reward whatever its kind.
    /// </summary>
    private static int Wealth(GameManagerAll.User user) => user.coin + user.diamond + user.box + user.userItems.Count;

    private static DailyRewardItem[] Tiles(Client client) => [.. client.Home.dailyRewardPos.Node.AllBelow<DailyRewardItem>()];
}
