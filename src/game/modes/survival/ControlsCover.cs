using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Survival;

/// <summary>Takes the hero's buttons, and with them their keys, off the HUD for as long as its own object is shown.</summary>
public sealed class ControlsCover : Component
{
    protected override void OnEnable() => ShowControls(false);

    protected override void OnDisable() => ShowControls(true);

    private void ShowControls(bool shown) => App.Slots.Get<ArenaManager>()?.gUIController.heroButtons.Shown = shown;
}
