/*
 * Checks that the game's wallet matches what the backend granted when claims are refused or lost.
 * Line can lose a request, so that the backend does not act, or only the answer, after it has
 * acted; the right outcome differs between the two. Ask makes one claim, runs the table until the
 * backend is idle and returns the single answer, after which the tests compare the user's data and
 * what the screen shows.
 */
using Ironkey.Game.Tests.Home;
using Ironkey.Lab.Play;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Tests.Core;

public sealed class EconomyTests : MenuTest
{
    /// <summary>
    /// Made on first use, so a test can change the table before the player exists.
    /// </summary>
    private Client Player => field ??= Table.AddAtHome(Line.Into);
    private Game.Core.GameManagerAll Global => Player.Global;

    [Fact]
    public void APurchaseThatFailsPartWayShowsWhatWasPaidForAsOwned()
    {
        Player.Earn(matches: 8);
        string[] items = ["0_dance", "1_dance", "2_dance"];
        var prices = Array.ConvertAll(items, item => Global.FindItem(item)!.Prices[Currencies.IronKeys]);
        var (before, purchases) = (Global.user.coin, 0);
        // The count rises only for purchase calls. The first is answered; the second is carried
        // out but its answer is lost, so the call fails although two items are paid for; the third
        // is not bought.
        Line.LosesAnswer = path => path.EndsWith("purchase") && ++purchases > 1;

        Assert.False(Ask<bool>(done => Global.PurchaseItemToUser(items, prices, Currencies.IronKeys, done)));

        Assert.Equal([true, true, false], items.Select(Global.user.Owns));
        Assert.Equal($"{before - prices[0] - prices[1]}", Player.Home.txtCoin.Text);
        Assert.False(Player.Sees("Success"));
        AssertSettled(Player);
    }

    [Fact]
    public void NothingIsCreditedOrAnnouncedForAScriptThatRefusesOrIsNotReached()
    {
        // The game's own throttle has to run out before the first claim can pass; the second comes
        // straight after and is held back.
        Table.Run(Global.timeAds + 2);
        Assert.True(Ask<bool>(Global.AddBoxReward));
        Assert.False(Ask<bool>(Global.AddBoxReward));

        // With the game's own throttle out of the way, the backend's refuses.
        Global.lastTimeAdd = 0;
        Assert.False(Ask<bool>(Global.AddBoxReward));
        Assert.False(Ask<bool>(Global.AddDiamondRewardInHome));
        Assert.Null(Ask<int?>(Global.RequestSpin));

        Table.Run(Global.timeAds + 2);
        Line.LosesRequest = _ => true;
        Assert.False(Ask<bool>(Global.AddDiamondRewardInHome));
        Assert.False(Ask<bool>(done => Global.AddCoinForMatch(100, done)));
        Assert.False(Player.Sees("News"));
        AssertSettled(Player);

        Line.Mend();
        Assert.True(Ask<bool>(Global.AddDiamondRewardInHome));
        Reads(Player, $"Receive {Global.diamondPerAdsInHome} Gold Keys");
        AssertSettled(Player);
    }

    [Fact]
    public void AMatchBooksWhatTheBackendPaidEvenIfItsAnswerIsLost()
    {
        // A claim above the limit for a match is cut down to it, not refused.
        Assert.True(Ask<bool>(done => Global.AddCoinForMatch(100_000, done)));
        Assert.Equal(Global.maxCoinPerMatch, Global.user.score);

        Table.PassMatch();
        // The backend pays the 60 all the same, so the game has to learn of it from something
        // other than this answer.
        Line.LosesAnswer = path => path.EndsWith("script");
        Ask<bool>(done => Global.AddCoinForMatch(60, done));
        Assert.Equal(Global.maxCoinPerMatch + 60, Global.user.score);
        AssertSettled(Player);
    }

    [Fact]
    public void ADailyClaimIgnoresTheThrottleAndUsesUpTheDayOnlyWhenGranted()
    {
        var today = Global.toDayOfTheYear;
        Line.LosesRequest = path => path.EndsWith("script");
        Assert.False(Ask<bool>(done => Global.RecieveDailyReward(today, 1, done)));
        Assert.Equal((-1, 0), (Global.user.day_last, Global.user.moc_da_nhan));

        Line.Mend();
        Table.Run(Global.timeAds + 2);
        // This claim starts the throttle, so the daily one right after it would fail if it were
        // subject to it.
        Assert.True(Ask<bool>(Global.AddBoxReward));
        Assert.True(Ask<bool>(done => Global.RecieveDailyReward(today, 1, done)));
        Reads(Player, "Come back in the next days");
        Assert.False(Ask<bool>(done => Global.RecieveDailyReward(today, 2, done)));
        Assert.Equal((today, 1), (Global.user.day_last, Global.user.moc_da_nhan));
        AssertSettled(Player);
    }

    [Fact]
    public void ACrateIsPaidForOnlyWhenItGivesAnItem()
    {
        TitleData["price_unbox"] = "1";
        _ = Player;
        Table.Run(2);
        var won = Ask<string?>(Global.Unboxing);
        Assert.True(Global.user.Owns(won!));

        // The backend knows better than a game that thinks it has a crate.
        Table.Run(2);
        // The increment gives the game a crate that the backend knows nothing of. The variable
        // crates keeps the count from before it, so the 0 expected below says that the first
        // opening left no crate behind.
        var (gold, crates) = (Global.user.diamond, Global.user.box++);
        Assert.Null(Ask<string?>(Global.Unboxing));
        Assert.Equal((gold, 0), (Global.user.diamond, crates));
    }

    /// <summary>The same for a claim that reports also why the server refused it, and gives only the outcome.</summary>
    private T Ask<T>(Action<Action<T, string?>> claim) => Ask<T>((Action<T> done) => claim((outcome, _) => done(outcome)));

    /// <summary>Makes a call and runs until it, and all that follows from it, has been answered.</summary>
    private T Ask<T>(Action<Action<T>> call)
    {
        // A list, so that Single also fails a call that answers twice or not at all.
        var answers = new List<T>();
        Player.Do(() => call(answers.Add));
        Table.RunUntil(() => !Player.Backend.IsBusy);
        return Assert.Single(answers);
    }
}
