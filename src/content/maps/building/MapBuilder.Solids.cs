using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>A gap in a wall, so far from the wall's middle towards its end.</summary>
public readonly record struct Doorway(float Offset = 0, float Width = 8, float Height = 9);

public sealed partial class MapBuilder
{
    private const float StairRise = 0.6f;

    /// <summary>A solid box standing on a place.</summary>
    public void Block(Place foot, Vector3 size, Paint paint, float bevel = 0, Faces without = Faces.None)
    {
        using var _ = At(foot);
        Mesh.CellSize = CellSize * (IsFine ? 1.25f : 3);
        Mesh.With(paint).Box(Vector3.Zero.Raised(size.Y / 2), size, bevel, without);
        Collide(Vector3.Zero.Raised(size.Y / 2), size, Layers.Wall);
    }

    /// <summary>A solid upright cylinder, or a cone with a radius of its own at the top.</summary>
    public void Column(Vector3 foot, float radius, float height, Paint paint, float? topRadius = null)
    {
        using var _ = At(foot);
        Mesh.With(paint).Cone(default, new Vector3(0, height, 0), radius, topRadius ?? radius);
        CollideRound(default, radius, height, topRadius);
    }

    /// <summary>A solid wall on a level line, with doorways in the order in which they come.</summary>
    public void Wall(Vector3 from, Vector3 to, float height, float thickness, Paint paint, params Doorway[] doorways)
    {
        using var _ = Between(from, to, out var length);
        var start = -length / 2;
        foreach (var doorway in doorways)
        {
            Stretch(start, doorway.Offset - doorway.Width / 2, 0);
            start = doorway.Offset + doorway.Width / 2;
            Stretch(start - doorway.Width, start, doorway.Height);
        }
        Stretch(start, length / 2, 0);

        void Stretch(float near, float far, float bottom)
        {
            if (far > near && height > bottom)
                Block(new Vector3(0, bottom, (near + far) / 2), new Vector3(thickness, height - bottom, far - near), paint);
        }
    }

    /// <summary>
    /// A solid slope from the middle of its low edge to the middle of its high one. Bots climb up to 45 degrees.
    /// </summary>
    public void Ramp(Vector3 low, Vector3 high, float width, Paint paint)
    {
        using var _ = Between(low, high with { Y = low.Y }, out var run);
        var size = new Vector3(width, high.Y - low.Y, run);
        Mesh.With(paint).Wedge(Vector3.Zero.Raised(size.Y / 2), size);
        CollideSlope(size);
    }

    /// <summary>Steps that collide as a <see cref="Ramp"/>, between low kerbs.</summary>
    public void Stairs(Vector3 low, Vector3 high, float width, Paint treads, Paint sides)
    {
        using var _ = Between(low, high with { Y = low.Y }, out var run);
        var rise = high.Y - low.Y;
        var steps = (int)MathF.Ceiling(rise / StairRise);
        for (var i = 0; i < steps; i++)
        {
            // The slope runs through the middle of each step, so that feet neither float nor sink far.
            var top = new Vector3(0, rise * (i + 0.5f) / steps, run * ((i + 0.5f) / steps - 0.5f));
            var size = new Vector3(width - 1, rise / steps, run / steps);
            Mesh.With(treads).Box(top.Raised(-size.Y / 2), size, without: ~Faces.Top);
            Mesh.With(treads.Darker(0.22f)).Box(top.Raised(-size.Y / 2), size, without: ~Faces.Back);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (Mesh.At(new Vector3(side * (width / 2 - 0.35f), 0, 0), yaw: -90))
                Mesh.With(sides).Extrude([new(-run / 2, 0), new(run / 2, 0), new(run / 2, rise + 0.5f), new(-run / 2, 0.5f)],
                    0.7f);
        }
        CollideSlope(new Vector3(width, rise, run));
    }

    /// <summary>A solid slab, level or sloping, whose top runs from one point to another: a bridge, a catwalk, a shelf.</summary>
    public void Deck(Vector3 from, Vector3 to, float width, Paint paint, float thickness = 0.8f)
    {
        using var _ = Between(from, to, out var length);
        var (center, size) = (Vector3.Zero.Raised(-thickness / 2), new Vector3(width, thickness, length));
        Mesh.CellSize = CellSize * (IsFine ? 1.25f : 3);
        Mesh.With(paint).Box(center, size);
        Collide(center, size, Layers.Ground);
    }

    /// <summary>Like <see cref="At"/>, for the middle of a line that then runs along z.</summary>
    public Scope Between(Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        return At(Place.Looking((from + to) / 2, to));
    }

    private void CollideSlope(Vector3 size)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        CollideHull(
            [new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z), new(-x, size.Y, z), new(x, size.Y, z)], Layers.Ground);
    }
}
