namespace Ironkey.Engine.Graphics;

/// <summary>
/// A picture of staged objects, such as a portrait or an icon. The window takes it once, when it is first drawn.
/// </summary>
public sealed class Snapshot(int width, int height, Action<Node> stage) : Sprite(width, height)
{
    /// <summary>Where the camera looks, as pitch, yaw and roll. The default shows the front of something that faces +z.</summary>
    public Vector3 Angles { get; init; } = new(10, 205, 0);

    /// <summary>The box that fills the picture. Without one, all that is staged does.</summary>
    public Bounds? Subject { get; init; }

    /// <summary>Where the camera stands, in place of backing away until the subject fits.</summary>
    public Vector3? Eye { get; init; }

    public float FieldOfView { get; init; } = 24;

    /// <summary>What lies behind the subject; none for the sky.</summary>
    public Color? Background { get; init; } = Color.Clear;

    /// <summary>How many frames the stage runs first, so that figures can take their pose.</summary>
    public int Frames { get; init; } = 2;

    /// <summary>Sets the scene in an app of its own, lit as a showcase unless the stage brings its own lighting.</summary>
    public App Stage(Library library, Log log)
    {
        var app = new App(new AppOptions { Library = library, Log = log }) { Quality = 2 };
        app.Input.ScreenSize = new Vector2(Width, Height);
        var root = app.Scenes.Active.Root;
        root.Add(new Lighting(Atmosphere.Showcase));
        root.Add("Subject", stage);
        app.Step(Frames);

        var camera = root.Add("Camera");
        camera.Rotation = Quaternion.FromEuler(Angles);
        camera.Position = Eye ?? EyeFitting([.. Outline(app)], camera.Rotation);
        camera.Add(new Camera { FieldOfView = FieldOfView, Background = Background, Priority = int.MaxValue });
        return app;
    }

    private IEnumerable<Vector3> Outline(App app)
    {
        if (Subject is { } box)
            return Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));

        return app.Graphics.Renderers.OfType<MeshRenderer>().SelectMany(renderer =>
            (renderer.Mesh?.Vertices.ToArray() ?? []).Select(vertex => Vector3.Transform(
                vertex.Position, (renderer as SkinnedMeshRenderer)?.BoneMatrix(vertex.Bone) ?? renderer.Node.Matrix)));
    }

    private Vector3 EyeFitting(Vector3[] points, Quaternion rotation)
    {
        const float Filled = 0.92f;
        if (points.Length == 0)
            return Vector3.Zero;

        var seen = Array.ConvertAll(points, point => Quaternion.Conjugate(rotation) * point);
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Filled;
        var (x, depthForWidth) = Fit(point => point.X, slope * Width / Height);
        var (y, depthForHeight) = Fit(point => point.Y, slope);
        return rotation * new Vector3(x, y, MathF.Min(depthForWidth, depthForHeight));

        // Where two opposite sides of the view meet once each has been slid in until it touches the subject.
        (float Middle, float Depth) Fit(Func<Vector3, float> across, float spread)
        {
            var high = seen.Max(point => across(point) - point.Z * spread);
            var low = seen.Min(point => across(point) + point.Z * spread);
            return ((high + low) / 2, (low - high) / 2 / spread);
        }
    }
}
