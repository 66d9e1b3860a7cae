/*
 * Bounds shapes cheaply, so that callers can rule out distant pairs before any exact test.
 */
namespace Ironkey.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public static Aabb Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb Joined(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that merely touch count as overlapping, because the comparison on each axis includes
    /// equality.
    /// </summary>
    public bool Overlaps(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
