/*
 * Keeps a solver world in step with the game's limp limbs. PhysicsWorld calls Include for its limb
 * bodies that are not kinematic, and then Step, which drops limbs that are no longer limp, updates
 * the mirrored solids, hands over the game's changes, runs the solver and poses the bones. Solids
 * are copied in as static bodies when a limb comes near, and stay until their collider stops
 * running or no limbs are left.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ironkey.Engine.Physics;

/// <summary>
/// Runs limp limbs in the solver, which holds only them and the solids they have come near. Limbs do not meet each other.
/// </summary>
internal sealed class Ragdolls(PhysicsWorld world) : IBroadPhaseFilter, IDisposable
{
    private const float Margin = 0.5f;

    private readonly List<Limb> limbs = [];
    private readonly List<SolverShape> solids = [];
    private readonly HashSet<Collider> mirrored = [];
    private World? solver;

    /// <summary>Takes up a limb that is not kinematic, if its collider is on.</summary>
    public void Include(RigidBody body)
    {
        // Include runs again on each step, so a limb that is already taken up is left alone.
        if (body.Limb is not null)
            return;
        if (body.Solid is not { } collider)
        {
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            return;
        }

        solver ??= new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0, -PhysicsWorld.Gravity, 0),
            BroadPhaseFilter = this,
        };
        var limb = body.Limb = new Limb(solver, body, collider);

        // Posing a bone moves those below it, so they come after it.
        var index = limbs.Count;
        // Equal depths keep their order of arrival: a limb of depth 4 goes after the 3s and 4s and
        // before the 5s.
        while (index > 0 && limbs[index - 1].Depth > limb.Depth)
            index--;
        limbs.Insert(index, limb);
    }

    public void Step(float delta)
    {
        if (solver is null)
            return;
        DropStiffLimbs(solver);
        // This comes before the check for limbs, so that the solids are cleared out when the last
        // limb goes.
        FollowSolids(solver);
        if (limbs.Count == 0)
            return;

        foreach (var limb in limbs)
        {
            limb.Prepare(solver);
            // Prepare comes first, as it may change the velocity that sets how far to look for
            // solids.
            if (limb.Solved.IsActive)
                MirrorSolidsNear(solver, limb, delta);
        }
        solver.Step(delta, multiThread: false);
        foreach (var limb in limbs)
            limb.Pose();
    }

    /// <summary>
    /// Limbs are dynamic and mirrored solids static, so differing motion types leave just limb
    /// against solid. The game's own layers and ignored pairs then decide.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape a && proxyB is SolverShape b
        && a.RigidBody.MotionType != b.RigidBody.MotionType && world.Meets(a.Collider, b.Collider);

    public void Dispose() => solver?.Dispose();

    private void DropStiffLimbs(World from)
    {
        for (var i = limbs.Count - 1; i >= 0; i--)
        {
            if (limbs[i].IsLimp)
                continue;
            from.Remove(limbs[i].Solved);
            // Clearing this lets Include build a new limb, from the bone's pose at that time, if
            // the body goes limp again.
            limbs[i].Body.Limb = null;
            limbs.RemoveAt(i);
        }
    }

    private void FollowSolids(World from)
    {
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            var solid = solids[i];
            if (limbs.Count == 0 || !solid.Collider.IsRunning)
            {
                from.Remove(solid.RigidBody);
                // Forgetting the collider lets it be mirrored again later.
                mirrored.Remove(solid.Collider);
                solids.RemoveAt(i);
            }
            else if (solid.Collider.HasMoved)
            {
                solid.Shape = solid.Collider.Shape;
                // The shape already carries the collider's rotation, so the body is only
                // positioned, never turned.
                solid.RigidBody.Position = solid.Shape.Centre;
            }
        }
    }

    private void MirrorSolidsNear(World into, Limb limb, float delta)
    {
        // The reach covers this step's travel and a margin: at speed 6 and a delta of 0.02, it is
        // 0.62 beyond the bounds.
        var reach = limb.Collider.Bounds.Grown(Margin + limb.Body.Velocity.Length() * delta);
        foreach (var collider in world.Around(limb.Collider, new Corridor(reach)))
        {
            // Colliders on limb bodies are left out even when stiff, or a limb would collide with
            // a static copy of its neighbour.
            if (collider.IsTrigger || mirrored.Contains(collider) || collider.Node.Find<RigidBody>() is { IsLimb: true })
                continue;
            var (body, shape) = (into.CreateRigidBody(), new SolverShape(collider, collider.Shape));
            body.MotionType = MotionType.Static;
            body.Position = collider.Shape.Centre;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            mirrored.Add(collider);
            solids.Add(shape);
        }
    }
}
