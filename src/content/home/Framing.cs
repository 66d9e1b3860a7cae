using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Home;

/// <summary>
/// Slides the camera sideways, so that the turntable stands in the middle of a widget for as long as that is shown.
/// </summary>
internal sealed class Framing(Widget frame) : Component
{
    private const float SharePerFrame = 0.14f;

    protected override void OnFrame()
    {
        var (screen, at) = (App.Input.ScreenSize, Node.LocalPosition);
        var unitsPerPixel = 2 * -at.Z * MathF.Tan(float.DegreesToRadians(Node.Get<Camera>().FieldOfView / 2)) / screen.Y;
        var wanted = frame.IsRunning ? (screen.X / 2 - frame.ScreenRect.Center.X) * unitsPerPixel : 0;
        if (MathF.Abs(wanted - at.X) > 0.002f)
            Node.LocalPosition = at with { X = float.Lerp(at.X, wanted, SharePerFrame) };
    }
}
