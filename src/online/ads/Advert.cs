using Ironkey.Engine;
using Ironkey.Wire.Backend;

namespace Ironkey.Online.Ads;

public enum AdKind
{
    Interstitial,
    RewardedVideo,
}

/// <summary>One showing of a promotion card. It runs on frames, so the time scale does not hold it up.</summary>
public sealed class Advert(AdKind kind, CatalogItem item)
{
    private const int InterstitialSeconds = 4;
    private const int RewardedSeconds = 8;

    private readonly int length = GameTime.FramesPerSecond
        * (kind == AdKind.RewardedVideo ? RewardedSeconds : InterstitialSeconds);
    private int frames;

    public AdKind Kind => kind;
    public CatalogItem Item => item;

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)frames / length;

    /// <summary>Rounded up.</summary>
    public int SecondsLeft => (length - frames + GameTime.FramesPerSecond - 1) / GameTime.FramesPerSecond;

    internal void Advance() => frames++;
}
