namespace Ironkey.Engine.Navigation;

/// <summary>Walks its object over the navigation mesh. If something else moves the object, it goes on from there.</summary>
public sealed partial class NavAgent : Component
{
    private readonly Route route = new();
    private NavMesh? mesh;
    private Spot spot;
    private Vector3 placedAt;
    private Vector3? wanted;
    private Spot? goal;

    public float Speed { get; set; } = 12;
    public float Acceleration { get; set; } = 80;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>The room it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.8f;

    /// <summary>How far short of the destination it stops, measured along the way.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent back without making it forget its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns the object the way it walks.</summary>
    public bool TurnsToPath { get; set; } = true;

    /// <summary>Level, and exactly zero while it stands.</summary>
    public Vector3 Velocity => new(velocity.X, 0, velocity.Y);

    public bool IsOnMesh => IsRunning && App.Navigation.Mesh is not null;

    /// <summary>Whether it was trying to get somewhere in the last frame.</summary>
    public bool HasSomewhereToGo { get; private set; }

    /// <summary>
    /// Reads back as the nearest point that can be walked to, and as the object's own position before it is set.
    /// </summary>
    public Vector3 Destination
    {
        get => TakePlace() && Goal() is { } reachable ? reachable.Position : wanted ?? Node.Position;
        set
        {
            if (value != wanted && float.IsFinite(value.LengthSquared()))
                (wanted, goal) = (value, null);
        }
    }

    protected override void OnEnable() => App.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        App.Navigation.Agents.Remove(this);
        (mesh, velocity, HasSomewhereToGo) = (null, Vector2.Zero, false);
    }

    /// <summary>Finds the agent's spot again if the mesh has changed or the object was moved.</summary>
    internal bool TakePlace()
    {
        if (!IsRunning || App.Navigation.Mesh is not { } current)
            return false;
        if (current == mesh && Node.Position == placedAt)
            return true;

        var found = current.Locate(Node.Position);

        // A nudge, such as a sidestep, leaves the route good.
        if (current != mesh || Vector2.Distance(found.Point, spot.Point) > Radius || !spot.Sees(found))
        {
            (goal, velocity) = (null, Vector2.Zero);
            route.Forget();
        }
        (mesh, spot, placedAt) = (current, found, Node.Position);
        return true;
    }

    private Spot? Goal() => goal ??= wanted is { } point ? mesh!.Locate(point, spot.Patch.Island) : null;
}
