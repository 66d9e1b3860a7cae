/*
 * Registers itself in the application's slots on creation, which is where instan finds it, and
 * passes requests on to the AdService. The service's events are only logged here.
 */
using Ironkey.Online.Ads;

namespace Ironkey.Game.Home;

/// <summary>The game's one bridge to the advertising layer. It outlives every scene.</summary>
public sealed class AdsManager : GameComponent
{
    public static AdsManager? instan => App.Current.Slots.Get<AdsManager>();

    private AdService Ads => App.Service<AdService>();

    /// <summary>
    /// The catalog goes in as a function, so it is read when that is called, not now.
    /// </summary>
    public void StartInitAds() => Ads.Initialise(privacyDialog: true, () => Global.allItems);

    public void ShowInterAds() => Ads.Show(AdKind.Interstitial);

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        Node.Persist();
        Ads.Initialised += () => App.Log.Info("Advertising is initialised.");
        Ads.Opened += kind => App.Log.Info($"{kind} opened.");
        Ads.Closed += kind => App.Log.Info($"{kind} closed.");
        Ads.Failed += (kind, problem) => App.Log.Info($"{kind} failed: {problem}");
    }
}
