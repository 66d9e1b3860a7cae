using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Modelling;

// Shapes turned on a lathe. Their number of sides follows from size and detail unless it is given.
public sealed partial class MeshBuilder
{
    /// <summary>Bends sharper than this many degrees are edges; gentler ones are shaded smooth.</summary>
    private const float Crease = 50;

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. It runs upwards on the outside; start and end it at radius 0
    /// to close the shape. Less than a full <paramref name="sweep"/> gives a shell centred on +z.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 0, float sweep = 360) =>
        Turn(Outline.Shade(profile, Crease), sides, sweep);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 0) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 0)
    {
        using (At(center, Quaternion.Identity, radii))
            return Turn([.. Arc(Vector2.Zero, 1, -90, 90, sides)], sides);
    }

    /// <summary>Half an ellipsoid, open below, that bulges along a direction by that direction's length.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 bulge, float radius, int sides = 0)
    {
        using (At(center, Quaternion.Between(Vector3.UnitY, bulge), new Vector3(radius, bulge.Length(), radius)))
            return Turn([.. Arc(Vector2.Zero, 1, 0, 90, sides)], sides);
    }

    /// <summary>Two balls and what lies between them. The second may have a radius of its own.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        var lean = float.RadiansToDegrees(MathF.Asin(Math.Clamp((radius - end) / MathF.Max(length, 1e-5f), -1, 1)));
        using (Along(from, to - from))
            return Turn([.. Arc(Vector2.Zero, radius, -90, lean, sides), .. Arc(new Vector2(0, length), end, lean, 90, sides)],
                sides);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0, int sides = 0) =>
        Cone(from, to, radius, radius, bevel, sides);

    /// <summary>A cone, cut short if it has an end radius.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, float bevel = 0, int sides = 0)
    {
        var length = Vector3.Distance(from, to);
        bevel = IsFine ? MathF.Min(bevel, MathF.Min(length / 2, MathF.Min(radius, endRadius))) : 0;
        var outwards = Vector2.Normalize(new Vector2(length, radius - endRadius));
        using (Along(from, to - from))
        {
            return Turn(
            [
                new(Vector2.Zero, -Vector2.UnitY), new(new(radius - bevel, 0), -Vector2.UnitY),
                new(new(radius, bevel), outwards), new(new(endRadius, length - bevel), outwards),
                new(new(endRadius - bevel, length), Vector2.UnitY), new(new(0, length), Vector2.UnitY),
            ], sides);
        }
    }

    /// <summary>A flat circle, seen only from the side that its normal points to.</summary>
    public MeshBuilder Disc(Vector3 center, Vector3 normal, float radius, int sides = 0)
    {
        using (Along(center, normal))
            return Turn([new(new(radius, 0), Vector2.UnitY), new(Vector2.Zero, Vector2.UnitY)], sides);
    }

    /// <summary>A ring about an axis, of wire whose own radius is <paramref name="thickness"/>.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, float sweep = 360, int sides = 0)
    {
        using (Along(center, axis))
            return Turn([.. Arc(new Vector2(radius, 0), thickness, -180, 180, WireSidesFor(thickness))], sides, sweep);
    }

    /// <summary>A rivet's head of 5 triangles, or a round one close up. Distant models have none.</summary>
    public MeshBuilder Rivet(Vector3 position, Vector3 normal, float radius)
    {
        if (IsCloseUp)
            return Dome(position, normal.Normalized * radius * 0.6f, radius, sides: 8);
        using (Along(position, normal))
            return IsFine ? Turn([new(new(radius, 0), new(1, 0.3f)), new(new(0, radius * 0.6f), Vector2.UnitY)], 5) : this;
    }

    /// <summary>A row of rivets, the first and last at the given points.</summary>
    public MeshBuilder Rivets(Vector3 from, Vector3 to, Vector3 normal, int count, float radius)
    {
        for (var i = 0; i < count; i++)
            Rivet(Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), normal, radius);
        return this;
    }

    /// <summary>Rivets that face outwards from a circle about an axis.</summary>
    public MeshBuilder RivetRing(Vector3 center, Vector3 axis, float ringRadius, int count, float radius)
    {
        using (Along(center, axis))
            return Around(count, _ => Rivet(new Vector3(0, 0, ringRadius), Vector3.UnitZ, radius));
    }

    private int SidesFor(float radius) =>
        Math.Clamp((int)MathF.Round(Detail * MathF.Min(24, 5 + 12 * MathF.Sqrt(radius * MathF.Max(Stretch.X, Stretch.Z)))), 4,
            48);

    private int WireSidesFor(float radius) => Math.Max(3, SidesFor(radius) * 2 / 3);

    private IEnumerable<Outline.Point> Arc(Vector2 center, float radius, float from, float to, int sides)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling((sides > 0 ? sides : SidesFor(radius)) * (to - from) / 360 - 0.01f));
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180);
            yield return new Outline.Point(center + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        }
    }

    private MeshBuilder Turn(List<Outline.Point> profile, int sides, float sweep = 360)
    {
        var widest = profile.Max(point => point.Position.X);
        var steps = Math.Max(1, (int)MathF.Ceiling((sides > 0 ? sides : SidesFor(widest)) * sweep / 360));
        var stretch = new Vector2(Stretch.X, Stretch.Y);
        var heights = new float[profile.Count];
        for (var i = 1; i < heights.Length; i++)
            heights[i] = heights[i - 1] + ((profile[i].Position - profile[i - 1].Position) * stretch).Length();

        // Half a repeat at a time fits all the way round without a seam that shows.
        var half = Vertex.PatternSpan * Paint.PatternScale / 2;
        var girth = MathF.Max(1, MathF.Round(float.DegreesToRadians(sweep) * widest * stretch.X / half)) * half;
        Grid(steps + 1, profile.Count, (column, row) =>
        {
            var (point, normal) = profile[row];
            var (sin, cos) = float.SinCosPi(sweep / 180 * ((float)column / steps - 0.5f));
            var position = new Vector3(sin * point.X, point.Y, cos * point.X);
            var onSurface =
                IsOnCap(row) ? new Vector2(position.X, position.Z) * stretch.X
                    : new Vector2(girth * column / steps, heights[row]);
            Corner(position, new Vector3(sin * normal.X, normal.Y, cos * normal.X), onSurface);
        });
        return this;

        bool IsOnCap(int row) => profile[row].Normal.X == 0
            && (row > 0 && profile[row - 1].Normal == profile[row].Normal
                || row + 1 < profile.Count && profile[row + 1].Normal == profile[row].Normal);
    }
}
