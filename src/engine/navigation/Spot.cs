namespace Ironkey.Engine.Navigation;

/// <summary>A place on the mesh.</summary>
internal readonly record struct Spot(Patch Patch, Vector2 Point)
{
    public const float Slack = 1e-3f;

    public Vector3 Position => new(Point.X, Patch.HeightAt(Point), Point.Y);

    /// <summary>Walks in a straight line as far as the mesh goes, and gives the axis on which it was stopped, or -1.</summary>
    public Spot Towards(Vector2 target, out int blockedAxis)
    {
        var (patch, line, sideChanges) = (Patch, target - Point, 0);
        while (true)
        {
            var inside = patch.Clamp(target);
            var toX = MathF.Abs(inside.X - target.X) < Slack ? float.MaxValue : Share(inside.X - Point.X, line.X);
            var toZ = MathF.Abs(inside.Y - target.Y) < Slack ? float.MaxValue : Share(inside.Y - Point.Y, line.Y);
            blockedAxis = toX < toZ ? 0 : toZ < float.MaxValue ? 1 : -1;
            if (blockedAxis < 0)
                return new Spot(patch, inside);

            var exit = patch.Clamp(Point + line * MathF.Min(toX, toZ));
            var next = patch.Across(exit, blockedAxis, inside[blockedAxis]);

            // A walk along the seam of two patches may go on in either.
            if (next is null && sideChanges++ < 2)
                next = patch.Across(exit, 1 - blockedAxis, exit[1 - blockedAxis]);
            if (next is null)
                return new Spot(patch, exit);
            patch = next;
        }

        static float Share(float part, float whole) => whole == 0 ? 0 : part / whole;
    }

    /// <summary>Whether a straight walk ends at the other spot, and not above or below it.</summary>
    public bool Sees(Spot other)
    {
        var end = Towards(other.Point, out var blockedAxis);
        var (x, z) = (other.Point.X, other.Point.Y);
        return blockedAxis < 0
            && MathF.Abs(end.Patch.Solid.FloorAt(x, z) - other.Patch.Solid.FloorAt(x, z)) < NavMesh.AgentHeight / 2;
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
