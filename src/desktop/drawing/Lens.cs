using Ironkey.Engine.Graphics;

namespace Ironkey.Desktop.Drawing;

/// <summary>
/// How the world maps onto a picture. This is the one place where the game's left-handed space meets OpenGL:
/// nothing is mirrored, depth simply grows along +z, and so front faces run clockwise.
/// </summary>
internal readonly struct Lens
{
    public const float OverlayNear = 0.05f;
    public const float OverlayFar = 200;

    private Lens(Matrix4x4 view, Matrix4x4 projection)
    {
        // OpenGL wants depth from -1 to 1, not from 0.
        Matrix = view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        Zoom = MathF.Abs(projection.M22);
    }

    public Matrix4x4 Matrix { get; }

    /// <summary>Half-heights of the picture that a unit covers at distance 1.</summary>
    public float Zoom { get; }

    public static Lens Of(Camera camera, float aspect) => camera.OrthographicSize is { } size
        ? Parallel(camera.View, new Vector2(size * aspect, size) * 2, camera.Near, camera.Far)
        : Perspective(camera.View, camera.FieldOfView, aspect, camera.Near, camera.Far);

    public static Lens OverlayOf(Camera camera, float aspect) =>
        Perspective(camera.View, camera.OverlayFieldOfView, aspect, OverlayNear, OverlayFar);

    public static Lens Parallel(Matrix4x4 view, Vector2 size, float near, float far) =>
        new(view, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>Whether any of a box may be in the picture.</summary>
    public bool Sees(Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(Matrix);
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return !bounds.IsEmpty && Within(columns.W + columns.X) && Within(columns.W - columns.X) && Within(columns.W + columns.Y)
            && Within(columns.W - columns.Y) && Within(columns.W + columns.Z) && Within(columns.W - columns.Z);

        bool Within(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    private static Lens Perspective(Matrix4x4 view, float fieldOfView, float aspect, float near, float far) =>
        new(view, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far));
}
