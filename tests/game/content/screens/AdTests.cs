/*
 * Checks the life of an advert, from the privacy dialog and initialisation to the card that opens,
 * pays or is refused. The constructor turns the service's events into lines of text, so a test can
 * compare the whole sequence in order. Start initialises without the dialog and clears that list;
 * the tests about the dialog initialise for themselves. Time passes only through app.Step, so a
 * card runs to its end once enough frames are stepped.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Online.Ads;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Tests.Content;

public sealed class AdTests : IDisposable
{
    private const int LongEnough = 10 * GameTime.FramesPerSecond;

    private readonly App app = new();
    private readonly AdService ads;
    private readonly List<string> events = [];
    /// <summary>
    /// Only Teacup can be advertised: an item with price 0 does not count as for sale.
    /// </summary>
    private readonly List<CatalogItem> catalog = [Item("Free Jig", 0), Item("Teacup", 26)];

    public AdTests()
    {
        ads = app.Add(new AdService(app));
        AdScreen.AddTo(app, _ => null);
        ads.Initialised += () => events.Add("initialised");
        ads.Opened += kind => events.Add($"opened {kind}");
        ads.Closed += kind => events.Add($"closed {kind}");
        ads.Failed += (kind, _) => events.Add($"failed {kind}");
        ads.Rewarded += () => events.Add("rewarded");
    }

    public void Dispose()
    {
        // Disposed first, so that an error logged while closing down fails the test too.
        app.Dispose();
        Assert.Empty(app.Log.Errors);
    }

    [Fact]
    public void ThePrivacyDialogHoldsInitialisationBackAndIsShownOnlyOnce()
    {
        ads.Initialise(privacyDialog: true, () => catalog);
        app.Step(20);
        // The dialog is still open, so the service is not initialised and the request fails at
        // once.
        ads.Show(AdKind.Interstitial);

        app.Click("Got it");
        app.Step(5);

        Assert.Equal(["failed Interstitial", "initialised"], events);
        Assert.Empty(app.Ui.Texts());
        // A second service on the same app stands for the next run, and must find the earlier
        // answer.
        var nextRun = new AdService(app);
        nextRun.Initialise(privacyDialog: true, () => catalog);
        Assert.False(nextRun.AsksPrivacy);
    }

    [Theory]
    [InlineData(AdKind.RewardedVideo, false, "opened RewardedVideo, rewarded, closed RewardedVideo")]
    [InlineData(AdKind.RewardedVideo, true, "opened RewardedVideo, closed RewardedVideo")]
    [InlineData(AdKind.Interstitial, false, "opened Interstitial, closed Interstitial")]
    public void OnlyARewardedVideoWatchedToItsEndPays(AdKind kind, bool closedEarly, string expected)
    {
        Start();
        // Stops game time, as in a pause, and the card must still run to its end.
        app.Time.Scale = 0;
        ads.Show(kind);
        app.Step(100);
        Assert.Contains("Teacup", app.Ui.Texts());

        if (closedEarly)
            app.Click("Close");
        // Stepped after an early close as well, to show that no reward arrives later.
        app.Step(LongEnough);

        Assert.Equal(expected, string.Join(", ", events));
        Assert.Empty(app.Ui.Texts());
    }

    [Fact]
    public void ACardOutlivesASceneLoadCoversTheNewSceneAndFreesThePointer()
    {
        Start();
        var below = Ui.Button("Play", null);
        app.Library.Add(new SceneRecipe("Home", root => root.Mount(Ui.Screen("Home", 1000, below)), 1));
        ads.Show(AdKind.Interstitial);

        app.Scenes.Load(1);
        // Locked after the load, so it is the open card that must free the pointer again.
        app.Input.PointerLocked = true;
        app.Step(20);

        Assert.False(app.Input.PointerLocked);
        Assert.True(below.IsRunning);
        // The new scene's button is running but covered, so a click cannot reach it until the card
        // is closed.
        Assert.Throws<InvalidOperationException>(() => app.Click(below));
        app.Click("Close");
        app.Click(below);
    }

    [Fact]
    public void ASecondCardOrOneWithNothingForSaleIsRefused()
    {
        Start();
        ads.Show(AdKind.Interstitial);
        ads.Show(AdKind.RewardedVideo);
        app.Step(LongEnough);
        // Leaves only the free item, so there is nothing to advertise and the last request fails.
        catalog.RemoveAt(1);
        ads.Show(AdKind.Interstitial);

        Assert.Equal(["opened Interstitial", "failed RewardedVideo", "closed Interstitial", "failed Interstitial"], events);
    }

    [Fact]
    public void TheGameAdvertisesACatalogThatArrivesAfterInitialisation()
    {
        var global = app.Scenes.Active.Root.Add("Global").Add(new GameManagerAll());
        var manager = app.Scenes.Active.Root.Add("Ads").Add(new AdsManager());
        manager.StartInitAds();
        app.Step(20);
        app.Click("Got it");
        app.Step(2);

        // Set after initialisation, so the advert appears only if the catalog is looked up when a
        // card is shown.
        global.allItems = catalog;
        manager.ShowInterAds();
        app.Step();

        Assert.Contains("Teacup", app.Ui.Texts());
    }

    private static CatalogItem Item(string name, int price) =>
        new(name, "helmet", name, [], new Dictionary<string, int> { [Currencies.GoldKeys] = price });

    private void Start()
    {
        ads.Initialise(privacyDialog: false, () => catalog);
        app.Step(2);
        // Drops "initialised", so a test's list begins with its own events.
        events.Clear();
    }
}
