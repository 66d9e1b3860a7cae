namespace Ironkey.Engine.Graphics;

/// <summary>A part of the window, in fractions of its size from the top left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height);

/// <summary>
/// Looks along its object's forward axis. <see cref="GraphicsWorld.LiveCamera"/> says which one fills the window.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the picture has no perspective and this is half its height in units.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 2000;
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Layers drawn last and in front of all else, such as first-person arms. They cast no shadows.</summary>
    public LayerMask OverlayMask { get; set; }

    public float OverlayFieldOfView { get; set; } = 55;
    public int Priority { get; set; }

    /// <summary>When set, the camera draws there, over the live camera's picture and under the widgets.</summary>
    public Viewport? Viewport { get; set; }

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; set; }

    public bool IsLive => App.Graphics.LiveCamera == this;

    /// <summary>From the world's space to the camera's, in which z is the depth.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Pixels from the window's top left corner, and as z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var (x, y, width, height) = Viewport ?? new Viewport(0, 0, 1, 1);
        var screen = App.Input.ScreenSize;
        var halfHeight = OrthographicSize
            ?? MathF.Max(MathF.Abs(seen.Z), 1e-4f) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var pixelsPerUnit = height * screen.Y / 2 / halfHeight;
        return new Vector3(
            (x + width / 2) * screen.X + seen.X * pixelsPerUnit, (y + height / 2) * screen.Y - seen.Y * pixelsPerUnit, seen.Z);
    }

    protected override void OnEnable() => App.Graphics.Add(this);

    protected override void OnDisable() => App.Graphics.Remove(this);
}
