namespace Ironkey.Content.Painting;

/// <summary>
/// A flat figure, known by each point's distance from its edge (negative inside). Join figures with +, cut with -, and overlap
/// with &amp;.
/// y is down, and angles are degrees clockwise from the top. Lists of points are x, y, x, y and so on.
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    /// <summary>
    /// The middle of the 100 by 100 square that icons are drawn in. Turning, scaling and mirroring are about it.
    /// </summary>
    private static readonly Vector2 Middle = new(50);

    public float Distance(Vector2 point) => distance(point);

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Shape Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Edge(width);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) => new(p =>
    {
        var radii = new Vector2(radiusX, radiusY);
        var unit = (p - new Vector2(x, y)) / radii;
        return unit.Length() < 1e-4f ? -MathF.Min(radiusX, radiusY)
            : unit.Length() * (unit.Length() - 1) / (unit / radii).Length();
    });

    /// <summary>A rectangle about its centre.</summary>
    public static Shape Box(float x, float y, float width, float height, float rounding = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    /// <summary>A stroke through points, with round ends and joints.</summary>
    public static Shape Line(float width, params float[] points)
    {
        var path = Paired(points);
        return new Shape(p => ToPath(path, p) - width / 2);
    }

    public static Shape Polygon(params float[] points)
    {
        var path = Paired([.. points, points[0], points[1]]);
        return new Shape(p =>
        {
            var inside = false;
            for (var i = 1; i < path.Length; i++)
            {
                var (a, b) = (path[i - 1], path[i]);
                inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            return ToPath(path, p) * (inside ? -1 : 1);
        });
    }

    public static Shape Arc(float x, float y, float radius, float from, float to, float width) =>
        Line(width, [.. Enumerable.Range(0, 25).SelectMany(i => Polar(x, y, radius, float.Lerp(from, to, i / 24f)))]);

    public static Shape Star(float x, float y, float outer, float inner, int tips = 5) =>
        Polygon([.. Enumerable.Range(0, tips * 2).SelectMany(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / tips))]);

    public static Shape operator +(Shape a, Shape b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    /// <summary>Thicker all round, which also rounds its corners; thinner for a negative amount.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount);

    public Shape Edge(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    /// <summary>Laid over another figure, with a gap cut round it.</summary>
    public Shape Over(Shape beneath, float gap = 4) => beneath - Grown(gap) + this;

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Shape Scaled(float factor) => new(p => distance((p - Middle) / factor + Middle) * factor);

    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), Middle);
        return new Shape(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>The same figure, far quicker to draw beyond a plain one that holds it with room to spare.</summary>
    public Shape Within(Shape fence) => new(p => fence.Distance(p) > 0 ? 1000 : distance(p));

    /// <summary>Together with its mirror image, left to right.</summary>
    public Shape Mirrored() => this + new Shape(p => distance(p with { X = 2 * Middle.X - p.X }));

    /// <summary>Repeated evenly round the middle.</summary>
    public Shape Around(int times) => Enumerable.Range(0, times).Select(i => Turned(360f * i / times)).Aggregate((a, b) => a + b);

    private static float[] Polar(float x, float y, float radius, float degrees) =>
        [x + radius * float.SinPi(degrees / 180), y - radius * float.CosPi(degrees / 180)];

    private static Vector2[] Paired(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static float ToPath(Vector2[] path, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, to) = (path[i] - path[i - 1], point - path[i - 1]);
            nearest = MathF.Min(nearest,
                (to - along * Math.Clamp(Vector2.Dot(to, along) / along.LengthSquared(), 0, 1)).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }
}
