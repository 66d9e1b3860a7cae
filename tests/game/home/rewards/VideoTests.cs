/*
 * Follows adverts from offer to payment: videos for keys, videos for a crate, and interstitials
 * shown unasked. A video is either closed early through Ads.Close, which must pay nothing, or seen
 * to its end with WatchVideo. EndMatch plays a quick match to reach the screens that come after
 * one. Reading Player for the first time creates the Table, so title data has to be changed before
 * that.
 */
using Ironkey.Game.Core;
using Ironkey.Lab.Play;
using Ironkey.Online.Ads;

namespace Ironkey.Game.Tests.Home.Rewards;

public sealed class VideoTests : MenuTest
{
    private Client Player => field ??= Table.AddAtHome(Line.Into);
    private AdService Ads => Player.App.Service<AdService>();

    [Fact]
    public void AVisitOffersOneVideoMoreThanTheLimitAndPaysEachThatIsWatchedToItsEnd()
    {
        TitleData["max_ads_spin"] = "2";
        var before = Player.Global.user.diamond;
        Player.Press("Free keys");
        Player.Press("Yes");
        // Closing early earns nothing but uses up an offer: with a limit of 2, this video and the
        // two watched below make three, and the fourth press is turned away.
        Player.Do(Ads.Close);
        Table.Step();
        for (var video = 0; video < 2; video++)
        {
            Player.Press("Free keys");
            Player.WatchVideo();
            Player.Press("OK");
        }

        Player.Press("Free keys");
        Reads(Player, "Let's play a few matches");
        Assert.Equal(before + 2 * Player.Global.diamondPerAdsInHome, Player.Global.user.diamond);
        AssertSettled(Player);
    }

    /// <summary>
    /// The switch at 0 hides both videos and wheel, whatever the ban level. Otherwise the wheel is
    /// there, and the two values together settle the videos and how many interstitials come.
    /// </summary>
    [Theory]
    [InlineData(0, 11, false, 0)]
    [InlineData(2, 3, true, 0)]
    [InlineData(3, 5, false, 1)]
    [InlineData(1, 11, true, 2)]
    public void TheSwitchAndTheBanLevelDecideWhatIsOfferedAndWhatIsForced(int qc, int ban, bool videos, int interstitials)
    {
        (Player.Global.QC, Player.Global.user.ban) = (qc, ban);
        var shown = 0;
        Ads.Opened += _ => shown++;
        // The home screen is loaded again so that it starts with the values just set, and with the
        // counter already listening.
        Player.App.Scenes.Load(GameScenes.Home);
        // Long enough for the case that expects two interstitials, and for a surplus one to be
        // caught in the others.
        Table.Run(13);
        Assert.Equal((videos, qc != 0), (Player.Sees("Free keys"), Player.Sees("Fortune wheel")));
        Assert.Equal((interstitials, interstitials > 0), (shown, Player.Home.textBan.Shown));
    }

    [Fact]
    public void ACrateVideoThatIsClosedOrFailsOrIsNotPaidCanBeTakenAgain()
    {
        EndMatch();
        var (crates, catalog) = (Player.Global.user.box, Player.Global.allItems);
        Player.Press("Collect");
        Player.Press("Watch");
        Player.Do(Ads.Close);
        TryAgain();

        // Taking the catalogue away for one press makes the video fail; it is put back before the
        // next attempt.
        Player.Global.allItems = [];
        Player.Press("Watch");
        Player.Global.allItems = catalog;
        TryAgain();

        // The video runs to its end here, but the request to pay for it is lost.
        Line.LosesRequest = _ => true;
        Player.WatchVideo("Watch");
        Line.Mend();
        TryAgain();

        Player.WatchVideo("Watch");
        Assert.False(Player.Sees("No video"));
        Player.Press("Take a Crate");
        // Four attempts have to add up to exactly one crate, and the offer is gone once it is
        // taken.
        Assert.Equal((crates + 1, false), (Player.Global.user.box, Player.Sees("Watch A video to get a Crate")));
        AssertSettled(Player);

        // Checks that the failure was reported, then opens the offer again, which the next attempt
        // needs.
        void TryAgain()
        {
            Table.Step(2);
            Assert.True(Player.Sees("No video"));
            Player.Press("OK");
            Player.Press("Watch A video to get a Crate");
        }
    }

    [Fact]
    public void LeavingByTheAdvertButtonBeforeTheCoinsAreCountedStillPaysThem()
    {
        var before = Player.Global.user.coin;
        EndMatch();
        Player.Press("Watch an advert");
        Assert.True(Player.IsWatching);
        Player.Do(Ads.Close);
        Player.Press("Go home");
        // The coins are still unpaid on leaving; the 50 arrive within the next three seconds,
        // without the end screen.
        Assert.Equal(before, Player.Global.user.coin);
        Table.Run(3);
        Assert.Equal(before + 50, Player.Global.user.coin);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void InterstitialsFollowTheEndOfAMatchAndQuittingOnlyWhenSwitchedOn(int qc, bool shown)
    {
        Player.Global.QC = qc;
        EndMatch();
        Table.RunUntil(() => Player.Sees("Counting your keys"));
        Assert.Equal(shown, Player.IsWatching);
        // The first advert has to be closed, or the check after quitting would see that one again.
        Player.Do(Ads.Close);
        Player.Do(Player.Arena.ConfirmQuitGame);
        Assert.Equal(shown, Player.IsWatching);
    }

    /// <summary>
    /// Ends the match through BeginEndGame, after the hero exists and the battle has started and
    /// been passed. It returns at once, so callers wait for the screen they need.
    /// </summary>
    private void EndMatch()
    {
        Player.StartWithBots(0, HeroClass.Scout);
        Table.RunUntil(() => Player.HasHero);
        Table.StartBattle();
        Table.PassMatch();
        Player.Do(() => Player.Arena.BeginEndGame(false));
    }
}
