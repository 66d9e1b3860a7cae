using Ironkey.Engine;

namespace Ironkey.Content.Screens;

/// <summary>Sets its widget at an angle, clockwise.</summary>
public sealed class Rolled(float degrees) : Component
{
    protected override void OnCreate() => Node.LocalEuler = new Vector3(0, 0, -degrees);
}
