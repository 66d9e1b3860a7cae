/*
 * Setup gives the lightings the seasonal sky and swaps two sets of nodes, on the instance that
 * OnCreate puts in the slot read by instan.
 */
namespace Ironkey.Game.Modes;

/// <summary>Puts an arena into its seasonal dress.</summary>
public sealed class HalloweenArenaManager : Component
{
    public required Atmosphere skyHalloween;
    public required Node[] offOnHalloween;
    public required Node[] onOnHalloween;

    public static HalloweenArenaManager? instan => App.Current.Slots.Get<HalloweenArenaManager>();

    public void Setup()
    {
        foreach (var lighting in App.Graphics.Lightings)
            lighting.Atmosphere = skyHalloween;
        foreach (var node in offOnHalloween)
            node.Shown = false;
        // Runs after the hiding, so a node in both lists ends up shown.
        foreach (var node in onOnHalloween)
            node.Shown = true;
    }

    protected override void OnCreate() => App.Slots.Replace(this);
}
