using Ironkey.Online.Ads;

namespace Ironkey.Game.Core;

/// <summary>What a rewarded video is watched for.</summary>
public enum VideoReward
{
    Spin,
    Crate,
    GoldKeys,
}

/// <summary>The game's one bridge to the advertising layer. It outlives every scene.</summary>
public sealed class AdsManager : GameComponent
{
    /// <summary>The kind of the video last asked for.</summary>
    public VideoReward typeReward;

    private bool awaitingReward;

    /// <summary>
    /// A rewarded video has ended: whether its reward was granted, with the server's refusal if it gave one. The screens that
    /// offered the video hear it; this bridge sits below them.
    /// </summary>
    public event Action<VideoReward, bool, string?>? VideoEnded;

    public static AdsManager? instan => App.Current.Slots.Get<AdsManager>();

    public bool IsShowing => Ads.Showing is not null;

    private AdService Ads => App.Service<AdService>();

    public void StartInitAds() => Ads.Initialise(privacyDialog: true, () => Global.allItems);

    public void ShowInterAds() => Ads.Show(AdKind.Interstitial);

    public void ShowSpinReward() => ShowVideo(VideoReward.Spin);

    public void ShowBoxReward() => ShowVideo(VideoReward.Crate);

    public void ShowGoldKeyReward() => ShowVideo(VideoReward.GoldKeys);

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        Node.Persist();
        Ads.Initialised += () => App.Log.Info("Advertising is initialised.");
        Ads.Opened += kind => App.Log.Info($"{kind} opened.");
        Ads.Closed += kind => OnEnded(kind, "closed.");
        Ads.Failed += (kind, problem) => OnEnded(kind, $"failed: {problem}");
        Ads.Rewarded += Grant;
    }

    private void ShowVideo(VideoReward reward)
    {
        (typeReward, awaitingReward) = (reward, true);
        Ads.Show(AdKind.RewardedVideo);
    }

    private void OnEnded(AdKind kind, string how)
    {
        App.Log.Info($"{kind} {how}");
        if (kind == AdKind.RewardedVideo && awaitingReward && typeReward == VideoReward.Crate)
            VideoEnded?.Invoke(VideoReward.Crate, false, null);
    }

    private void Grant()
    {
        App.Log.Info($"The video's reward is due: {typeReward}.");
        awaitingReward = false;
        switch (typeReward)
        {
            case VideoReward.Spin:
                VideoEnded?.Invoke(VideoReward.Spin, true, null);
                break;
            case VideoReward.Crate:
                Global.AddBoxReward((granted, refusal) => VideoEnded?.Invoke(VideoReward.Crate, granted, refusal));
                break;
            case VideoReward.GoldKeys:
                Global.AddDiamondRewardInHome((granted, refusal) => VideoEnded?.Invoke(VideoReward.GoldKeys, granted, refusal));
                break;
        }
    }
}
