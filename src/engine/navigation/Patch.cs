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

/// <summary>A place on the mesh.</summary>
internal readonly record struct Spot(Patch Patch, Vector2 Point)
{
    public Vector3 Position => new(Point.X, Patch.HeightAt(Point), Point.Y);

    /// <summary>Walks in a straight line as far as the mesh goes, and gives the axis on which it was stopped, or -1.</summary>
    public Spot Towards(Vector2 target, out int blockedAxis)
    {
        const float Slack = 1e-3f;
        var (patch, line) = (Patch, target - Point);
        while (Vector2.DistanceSquared(patch.Clamp(target), target) > Slack * Slack)
        {
            var border = new Vector2(line.X > 0 ? patch.Max.X : patch.Min.X, line.Y > 0 ? patch.Max.Y : patch.Min.Y);
            var toX = line.X == 0 ? float.MaxValue : (border.X - Point.X) / line.X;
            var toZ = line.Y == 0 ? float.MaxValue : (border.Y - Point.Y) / line.Y;
            blockedAxis = toX < toZ ? 0 : 1;
            var exit = patch.Clamp(Point + line * MathF.Min(toX, toZ));

            var left = patch;
            foreach (var portal in left.Portals)
            {
                if (portal.Axis == blockedAxis && Vector2.DistanceSquared(portal.Clamp(exit), exit) < Slack * Slack
                    && portal.Min[blockedAxis] == border[blockedAxis])
                    patch = portal.To;
            }
            if (patch == left)
                return new Spot(patch, exit);
        }
        blockedAxis = -1;
        return new Spot(patch, patch.Clamp(target));
    }

    /// <summary>Whether a straight walk ends at the other spot, and not above or below it.</summary>
    public bool Sees(Spot other)
    {
        var end = Towards(other.Point, out var blockedAxis);
        var (x, z) = (other.Point.X, other.Point.Y);
        return blockedAxis < 0 && MathF.Abs(end.Patch.Solid.FloorAt(x, z) - other.Patch.Solid.FloorAt(x, z)) < NavMesh.AgentHeight / 2;
    }

    /// <summary>Moves by an offset, sliding along the mesh's edge.</summary>
    public Spot Slide(Vector2 offset)
    {
        var target = Point + offset;
        var end = Towards(target, out var blockedAxis);
        if (blockedAxis < 0)
            return end;
        target[blockedAxis] = end.Point[blockedAxis];
        return end.Towards(target, out _);
    }
}
