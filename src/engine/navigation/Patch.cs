namespace Ironkey.Engine.Navigation;

/// <summary>A walkable rectangle on top of one solid. Flat vectors hold the world's x and z.</summary>
internal sealed class Patch(int index, Vector2 min, Vector2 max, NavSolid solid)
{
    public int Index { get; } = index;
    public Vector2 Min { get; } = min;
    public Vector2 Max { get; } = max;
    public NavSolid Solid { get; } = solid;
    public Portal[] Portals { get; set; } = [];

    /// <summary>Patches with the same number are joined. 0 is for those that nobody can walk to.</summary>
    public int Island { get; set; }

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The patch beyond a point of the border that lies at <paramref name="side"/> on an axis.</summary>
    public Patch? Across(Vector2 point, int axis, float side)
    {
        foreach (var portal in Portals)
        {
            if (portal.Axis == axis && MathF.Abs(portal.Min[axis] - side) < Spot.Slack
                && Vector2.DistanceSquared(portal.Clamp(point), point) < Spot.Slack * Spot.Slack)
                return portal.To;
        }
        return null;
    }

    /// <summary>The exact height underfoot. Near a border that may be the next solid's, since borders follow the grid.</summary>
    public float HeightAt(Vector2 point)
    {
        var height = float.MinValue;
        foreach (var portal in Portals)
        {
            var other = portal.To.Solid;
            if (other != Solid && Vector2.DistanceSquared(portal.Clamp(point), point) < FloorGrid.Cell * FloorGrid.Cell)
                height = MathF.Max(height, Underfoot(other, point));
        }
        return height == float.MinValue ? Solid.FloorAt(point.X, point.Y) : MathF.Max(height, Underfoot(Solid, point));
    }

    private static float Underfoot(NavSolid solid, Vector2 point) =>
        solid.Pierce(point.X, point.Y, 0, out _, out var top, out _) ? top : float.MinValue;
}

/// <summary>The stretch of a patch's border across which another patch is reached.</summary>
internal readonly record struct Portal(Patch To, Vector2 Min, Vector2 Max)
{
    /// <summary>The axis along which it is crossed: 0 for x, 1 for z.</summary>
    public int Axis => Min.X == Max.X ? 0 : 1;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
