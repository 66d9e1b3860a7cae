using Ironkey.Engine;

namespace Ironkey.Content.Screens;

/// <summary>Has its widget swell and shrink, to ask for a click.</summary>
public sealed class Pulse : Component
{
    protected override void OnFrame() => Node.LocalScale = new Vector3(1 + 0.06f * MathF.Sin(Time.Unscaled * 6));
}
