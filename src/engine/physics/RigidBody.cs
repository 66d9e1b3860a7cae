namespace Ironkey.Engine.Physics;

/// <summary>How <see cref="RigidBody.AddForce"/> is meant. Each acts for one step.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
}

/// <summary>The motions that a free body is kept from, along the world's axes.</summary>
[Flags]
public enum Constraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = 8,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Moves its object by velocity and gravity, from wherever the object is at each step; the object's first solid collider keeps
/// it out of other solids. With a <see cref="RagdollJoint"/> at either end it is a limb, which moves only while that collider
/// is on.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body is left to whoever moves its object. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; set => field = MathF.Max(value, 0.001f); } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed into a surface that the body comes back with.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    public Constraints Constraints { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsLimb { get; set; }

    /// <summary>The body's stand-in in the solver, while it is a limp limb.</summary>
    internal Limb? Limb { get; set; }

    internal Collider? Solid
    {
        get
        {
            var components = Node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning && components[i] is Collider { IsTrigger: false } solid)
                    return solid;
            }
            return null;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * Effect(mode);

    /// <summary>Spins the body as if its mass lay one unit from its centre.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AngularVelocity += torque * Effect(mode);

    /// <summary>Applies a step's gravity and drag.</summary>
    internal void Accelerate(float delta) =>
        Velocity = Velocity.Raised(UseGravity ? -PhysicsWorld.Gravity * delta : 0) / (1 + Drag * delta);

    protected override void OnEnable() => App.Physics.Bodies.Add(this);

    protected override void OnDisable() => App.Physics.Bodies.Remove(this);

    // The step is taken at its usual length, so that a throw carries as far in slow motion.
    private float Effect(ForceMode mode) =>
        IsKinematic ? 0 : mode == ForceMode.Acceleration ? GameTime.FrameLength : GameTime.FrameLength / Mass;
}
