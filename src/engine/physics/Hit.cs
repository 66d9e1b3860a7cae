namespace Ironkey.Engine.Physics;

/// <summary>Where something ran into a collider: the point on it, its outward normal there, and the distance travelled.</summary>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    internal Hit(in Gap contact, Collider collider) : this(contact.Point, contact.Normal, contact.Distance, collider)
    {
    }
}
