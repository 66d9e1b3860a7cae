namespace Ironkey.Engine.Physics;

/// <summary>
/// A shape that follows its object, on that object's layer: a solid, or a trigger that only notices what is in it.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? ignored;
    private bool stale;
    private int moveStamp;
    private int componentCount;

    public bool IsTrigger { get; set; }

    /// <summary>The shape's offset in its object's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>An object that this collider never meets, nor anything below it: a projectile's shooter.</summary>
    public Node? Ignores { get; set; }

    /// <summary>
    /// Rises with every collider that is switched on, so it orders them and tells one spell from the next. 0 while off.
    /// </summary>
    internal int Serial { get; private set; }

    internal Convex Shape;
    internal Aabb Bounds;

    /// <summary>Where the broad phase keeps this collider.</summary>
    internal Berth Berth;

    internal bool HasMoved { get; private set; }
    internal bool Listens { get; private set; }
    internal virtual bool IsSwept => false;

    /// <summary>The shape as it is for an object at the given place.</summary>
    internal abstract Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale);

    internal void Ignore(Collider other)
    {
        ignored ??= [];
        if (!ignored.Contains(other))
            ignored.Add(other);
    }

    internal bool Shuns(Collider other) =>
        (Ignores is not null && other.Node.IsWithin(Ignores)) || (ignored?.Contains(other) ?? false);

    /// <summary>Catches up with the object.</summary>
    internal void Refresh()
    {
        stale = false;
        if (Serial == 0)
            return;

        HasMoved |= Berth.IsTaken && moveStamp != Node.MoveStamp;
        moveStamp = Node.MoveStamp;
        Shape = ShapeAt(Node.Position, Node.Rotation, Node.Scale);
        Bounds = Shape.Bounds;
        App.Physics.BroadPhase.Place(this);

        if (Listens || componentCount == Node.Components.Count)
            return;
        componentCount = Node.Components.Count;
        Listens = Node.Find<ITriggerListener>() is not null;
        if (Listens)
            App.Physics.Triggers.Watch(this);
    }

    protected override void OnEnable()
    {
        Serial = App.Physics.NextSerial();
        MarkStale();
    }

    protected override void OnDisable()
    {
        App.Physics.BroadPhase.Remove(this);
        if (Listens)
            App.Physics.Triggers.Unwatch(this);
        (Serial, Listens, componentCount) = (0, false, 0);
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    /// <summary>Told by its object that it has moved or gained a component. Does nothing while switched off.</summary>
    internal void MarkStale()
    {
        if (stale || Serial == 0)
            return;
        stale = true;
        App.Physics.BroadPhase.AwaitRefresh(this);
    }
}
