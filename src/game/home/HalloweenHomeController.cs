namespace Ironkey.Game.Home;

/// <summary>Puts the home scene into its seasonal dress.</summary>
public sealed class HalloweenHomeController : Component
{
    /// <summary>The hero's local height in front of the seasonal picture.</summary>
    public const float HeroHeight = -8;

    public required Node heroPos;
    public required Image bgr;
    public required Sprite halloweenBgr;

    public void Setup()
    {
        bgr.Sprite = halloweenBgr;
        heroPos.LocalPosition = new Vector3(0, HeroHeight, heroPos.LocalPosition.Z);
    }
}
