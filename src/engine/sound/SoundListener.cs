namespace Ironkey.Engine.Sound;

/// <summary>The player's ears. Of several, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => App.Sound.Listeners.Add(this);

    protected override void OnDisable() => App.Sound.Listeners.Remove(this);
}
