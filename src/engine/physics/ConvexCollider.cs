namespace Ironkey.Engine.Physics;

/// <summary>The convex hull of some points: a ramp, a roof, a round tower.</summary>
public sealed class ConvexCollider : Collider
{
    private Vector3 middle;
    private Vector3[] aboutMiddle = [];

    /// <summary>In the object's space, offset by <see cref="Collider.Center"/>.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            middle = value.Aggregate(Vector3.Add) / value.Count;
            aboutMiddle = [.. value.Select(point => point - middle)];
            Reshape(ref field, value);
        }
    }

    internal override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Convex.Hull(position + rotation * ((Center + middle) * scale), rotation, scale, aboutMiddle);
}
