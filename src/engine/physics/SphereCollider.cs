namespace Ironkey.Engine.Physics;

/// <summary>A ball about its <see cref="Collider.Center"/>, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// Makes this a projectile. Each step it is swept from where it last was: it enters the triggers on its way in order,
    /// and its object is put back at the first solid, which <see cref="ICollisionListener"/>s hear of. Projectiles never meet.
    /// </summary>
    public bool Swept { get; init; }

    internal override bool IsSwept => Swept;
    internal Vector3 SweptTo { get; set; }
    internal bool HasStruck { get; set; }

    internal override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return Convex.Sphere(position + rotation * (Center * scale), Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Swept)
            return;
        (SweptTo, HasStruck) = (Node.ToWorld(Center), false);
        App.Physics.Projectiles.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Swept)
            App.Physics.Projectiles.Remove(this);
    }
}
