using Ironkey.Game.Core;

namespace Ironkey.Game.Hud;

// Crates for videos, once the coins have been taken.
public sealed partial class CoinEndGame
{
    private const string FallAds = "The video was not finished, or its crate did not come. You can try again.";

    public Widget btnWatchAdsReward = null!;
    public Widget confirmWatchAdsPanel = null!;

    /// <summary>Says that the video, or its crate, did not come.</summary>
    public Widget FallAdsPanel = null!;

    /// <summary>Why, in that panel: the server's own words when it refused the crate.</summary>
    public Label txtFallAds = null!;

    /// <summary>Says that the crate has come.</summary>
    public Widget RecievedDiamondPanel = null!;

    /// <summary>No offer is in progress.</summary>
    public bool canWatchAds = true;

    public int numberAdsWatched;

    private bool HasOffersLeft => numberAdsWatched < Global.numberBoxCanGetEndgame;

    public void ShowWatchAdsConfirm()
    {
        if (canWatchAds && HasOffersLeft)
            (confirmWatchAdsPanel.Shown, btnWatchAdsReward.Shown) = (true, false);
    }

    public void CancelWardAds() => (confirmWatchAdsPanel.Shown, btnWatchAdsReward.Shown) = (false, true);

    public void WatchAdsReward()
    {
        canWatchAds = confirmWatchAdsPanel.Shown = false;
        numberAdsWatched++;
        AdsManager.instan?.ShowBoxReward();
    }

    /// <summary>Shows how the offer in progress turned out.</summary>
    private void OnVideoEnded(VideoReward reward, bool granted, string? refusal)
    {
        if (reward == VideoReward.Crate)
            EndOffer(granted, refusal);
    }

    public void EndOffer(bool granted, string? refusal = null)
    {
        if (!granted)
            txtFallAds.Text = refusal ?? FallAds;
        (granted ? RecievedDiamondPanel : FallAdsPanel).Shown = true;
    }

    public void RecievedAds()
    {
        RecievedDiamondPanel.Shown = false;
        (canWatchAds, btnWatchAdsReward.Shown) = (true, HasOffersLeft);
    }

    public void OkAdsUnVailble()
    {
        FallAdsPanel.Shown = false;
        numberAdsWatched--;
        canWatchAds = btnWatchAdsReward.Shown = true;
    }
}
