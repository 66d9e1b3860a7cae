using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>Has the backend pay the match's coins, and counts them up on the coin panel.</summary>
public sealed partial class CoinEndGame : ArenaComponent
{
    private const float SecondsBeforeGrant = 3;
    private const float SecondsPerStep = 0.1f;
    private const int Steps = 10;

    public Widget coinPanel = null!;
    public Label txtCoin = null!;

    /// <summary>Shown from the end of the match until the backend has answered.</summary>
    public Widget waitPanel = null!;

    /// <summary>Says that the coins were not paid. Its button leads on as the coin panel's does.</summary>
    public Widget failPanel = null!;

    public float coinRecevie;

    /// <summary>Rings as the coins count up.</summary>
    public required SoundClip coinSound;

    public static CoinEndGame? instan => App.Current.Slots.Get<CoinEndGame>();

    public void CoinEndGameActive()
    {
        if (Global.user.ban > 0 || Global.IsShowAds())
            AdsManager.instan?.ShowInterAds();
        coinRecevie = Records.GetPlayerCharacter(Arena.playerCharacter?.playerID ?? -1);
        waitPanel.Shown = true;

        // The advert button opens a way home before this wait is over, and the coins are due all the same.
        var global = Global;
        global.After(SecondsBeforeGrant, () => global.AddCoinForMatch((int)coinRecevie, OnAnswer));
    }

    public void ShowCoin()
    {
        coinPanel.Shown = true;
        Arena.audioSource.PlayOnce(coinSound);
        Run(CountUp((int)coinRecevie));
    }

    public void _GetCoin()
    {
        coinPanel.Shown = failPanel.Shown = false;
        Arena.SetupButton();
        ShowWatchAdsConfirm();
    }

    protected override void OnCreate()
    {
        App.Slots.Replace(this);
        AdsManager.instan?.VideoEnded += OnVideoEnded;
    }

    protected override void OnDestroy() => AdsManager.instan?.VideoEnded -= OnVideoEnded;

    private void OnAnswer(bool paid)
    {
        if (IsGone)
            return;
        waitPanel.Shown = false;
        failPanel.Shown = !paid;
        if (paid)
            ShowCoin();
    }

    private IEnumerator<Wait> CountUp(int target)
    {
        var step = Math.Max(target / Steps, 1);
        for (var shown = 0; shown < target;)
        {
            shown += step;
            txtCoin.Text = shown.ToString();
            yield return Wait.Seconds(SecondsPerStep);
        }
        txtCoin.Text = target.ToString();
    }
}
