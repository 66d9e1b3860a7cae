namespace Ironkey.Engine.Physics;

/// <summary>An app's colliders and bodies. A step moves the bodies, sweeps the projectiles, and then reports what met.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    private readonly App app;
    private readonly LayerMask[] contacts = [.. Enumerable.Repeat(LayerMask.All, Layer.Count)];
    private readonly List<(Collider Striker, Hit Hit)> collisions = [];
    private readonly FreeBodies freeBodies;
    private readonly Ragdolls ragdolls;
    private int serials;

    internal PhysicsWorld(App app)
    {
        this.app = app;
        Triggers = new Triggers(this);
        Projectiles = new Projectiles(this);
        freeBodies = new FreeBodies(this);
        ragdolls = new Ragdolls(this);
    }

    internal BroadPhase BroadPhase { get; } = new();
    internal Triggers Triggers { get; }
    internal Projectiles Projectiles { get; }
    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Lets a layer meet exactly these layers, and they it. At first all meet all. Queries and motors go by their own masks.
    /// </summary>
    public void SetContacts(Layer layer, LayerMask others)
    {
        for (var index = 0; index < Layer.Count; index++)
        {
            if (others.Contains(new Layer(index)))
                contacts[index] |= layer;
            else
                Ignore(layer, new Layer(index));
        }
        contacts[layer.Index] = others;
    }

    /// <summary>Keeps two layers from meeting.</summary>
    public void Ignore(Layer a, Layer b)
    {
        contacts[a.Index] = ~(~contacts[a.Index] | b);
        contacts[b.Index] = ~(~contacts[b.Index] | a);
    }

    /// <summary>Keeps two colliders from meeting, for good.</summary>
    public void IgnoreContacts(Collider a, Collider b) => a.Ignore(b);

    public void Dispose() => ragdolls.Dispose();

    internal int NextSerial() => ++serials;

    internal bool Meets(Collider a, Collider b) =>
        a.Node != b.Node && contacts[a.Node.Layer.Index].Contains(b.Node.Layer) && !a.Shuns(b) && !b.Shuns(a);

    /// <summary>The colliders in a corridor that one may meet, projectiles aside. The list lasts until the next query.</summary>
    internal List<Collider> Around(Collider collider, in Corridor corridor)
    {
        BroadPhase.Gather(corridor, contacts[collider.Node.Layer.Index], near);
        for (var i = near.Count - 1; i >= 0; i--)
        {
            if (near[i].IsSwept || !Meets(collider, near[i]))
                near.RemoveAt(i);
        }
        return near;
    }

    internal void NoteCollision(Collider striker, in Hit hit) => collisions.Add((striker, hit));

    internal void Step()
    {
        var delta = app.Time.Delta;
        if (delta <= 0)
            return;

        BroadPhase.Refresh();
        foreach (var body in Bodies)
        {
            if (body.IsKinematic)
                continue;
            if (body.IsLimb)
                ragdolls.Include(body);
            else
                freeBodies.Move(body, delta);
        }
        ragdolls.Step(delta);
        Projectiles.Sweep();
        Triggers.FindOverlaps();

        // Listeners may change anything, so they hear only when all has been worked out.
        Triggers.Report();
        foreach (var (striker, hit) in collisions)
            ReportCollision(striker, hit);
        collisions.Clear();
    }

    private static void ReportCollision(Collider striker, in Hit hit)
    {
        var components = striker.Node.Components;
        for (var i = 0; i < components.Count && striker.IsRunning; i++)
        {
            if (!components[i].IsRunning || components[i] is not ICollisionListener listener)
                continue;
            try
            {
                listener.OnCollision(hit);
            }
            catch (Exception exception)
            {
                components[i].Report(exception);
            }
        }
    }
}
