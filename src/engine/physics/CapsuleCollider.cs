namespace Ironkey.Engine.Physics;

/// <summary>A capsule along its object's y axis, about its <see cref="Collider.Center"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The direction of its length in its object's space, for a limb that does not lie along y.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value.Normalized); } = Vector3.UnitY;

    internal override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var across = Vector3.Abs(scale);
        var radius = Radius * (Axis == Vector3.UnitY
            ? MathF.Max(across.X, across.Z) : MathF.Max(across.X, MathF.Max(across.Y, across.Z)));
        var along = Axis * scale;
        var halfLine = along.Normalized * MathF.Max(Height * along.Length() / 2 - radius, 0);
        return Convex.Capsule(position + rotation * (Center * scale), rotation * halfLine, radius);
    }
}
