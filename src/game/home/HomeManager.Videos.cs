using Ironkey.Game.Core;

namespace Ironkey.Game.Home;

// Gold keys for a video, and the advertisements that a banned player sits through.
public sealed partial class HomeManager
{
    /// <summary>A ban level above this earns one advertisement on each visit.</summary>
    private const int MildBan = 3;

    /// <summary>A ban level above this earns two.</summary>
    private const int SevereBan = 10;

    public Widget videoButton = null!;

    /// <summary>The same offer, on the panel that says that the keys are too few.</summary>
    public Widget moreKeysButton = null!;

    public Widget textBan = null!;

    /// <summary>Gold-key videos accepted in this visit.</summary>
    public int numberAdsWatched;

    private bool HasVideosLeft => numberAdsWatched <= Global.maxAdsSpin;

    public void OpenKeyShop() => _GetMoreCoin();

    public void _GetMoreCoin()
    {
        if (HasVideosLeft)
            ConfirmPanel.Create($"Watch a video and get {Global.diamondPerAdsInHome} Gold Keys?", Layout.goldkey, _YesWatchAds);
        else
            ShowWarning("Let's play a few matches to continue watch more videos");
        Shop._CancelNotEnough();
    }

    public void _YesWatchAds()
    {
        if (!HasVideosLeft)
            return;
        numberAdsWatched++;
        AdsManager.instan?.ShowGoldKeyReward();
    }

    private void OfferVideos()
    {
        videoButton.Shown = moreKeysButton.Shown = Global.QC is 1 or 2;
        textBan.Shown = Global.QC != 0 && Global.user.ban > MildBan;
        if (textBan.Shown)
            Run(WaitShowAdsBan());
    }

    private IEnumerator<Wait> WaitShowAdsBan()
    {
        yield return Wait.Seconds(3);
        AdsManager.instan?.ShowInterAds();
        if (Global.user.ban <= SevereBan)
            yield break;

        // Only one shows at a time, so the second would be dropped if it did not wait its turn.
        yield return Wait.Seconds(2);
        while (AdsManager.instan is { IsShowing: true })
            yield return Wait.Frame;
        AdsManager.instan?.ShowInterAds();
    }
}
