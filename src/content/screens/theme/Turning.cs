using Ironkey.Engine;

namespace Ironkey.Content.Screens;

/// <summary>Turns its widget clockwise for as long as it is shown, whatever the time scale.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.LocalEuler = new Vector3(0, 0, -Time.Unscaled * degreesPerSecond % 360);
}
