namespace Ironkey.Engine.Widgets;

/// <summary>
/// A widget that stays centred on a point of the world, as the live camera sees it. It belongs directly on a canvas.
/// </summary>
public sealed class WorldPin : Widget
{
    private const float SmallestZoom = 0.55f;

    public Node? Target { get; set; }

    /// <summary>The point: from the target along the world's axes, or in the world if there is no target.</summary>
    public Vector3 Point { get; set; }

    /// <summary>Beyond this distance it shrinks.</summary>
    public float FullSizeWithin { get; set; } = float.MaxValue;

    /// <summary>Beyond this distance it is not drawn.</summary>
    public float Range { get; set; } = float.MaxValue;

    /// <summary>Asked, only when drawing, whether something stands between the camera's position and the point.</summary>
    public Func<Vector3, Vector3, bool>? IsBlocked { get; set; }

    private protected override Vector2 Nudge => (Seen.AsVector2() - App.Input.ScreenSize / 2) / Ui.Scale;

    private protected override float Zoom => Math.Clamp(FullSizeWithin / MathF.Max(Seen.Z, 1), SmallestZoom, 1);

    private protected override float OwnOpacity =>
        Seen.Z > 0 && Seen.Z < Range && IsBlocked?.Invoke(App.Graphics.LiveCamera!.Node.Position, InWorld) != true ? Opacity : 0;

    private Vector3 InWorld => Point + (Target?.Position ?? Vector3.Zero);

    private Vector3 Seen => App.Graphics.LiveCamera?.WorldToScreen(InWorld) ?? Vector3.Zero;
}
