/*
 * Builds its box from Size, whose changes mark the collider stale.
 */
namespace Ironkey.Engine.Physics;

/// <summary>A box about its <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// The offset is scaled before it is rotated, so it follows the object's own axes.
    /// </summary>
    internal override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Convex.Box(position + rotation * (Center * scale), rotation, Size * scale);
}
