/*
 * Gathers the pairs of colliders that overlap during a step and tells their listeners what changed
 * since the step before. FindOverlaps fills the current set through Note, and whatever else is
 * noted for the step must also come before Report. Report compares that set with the previous one,
 * then makes it the previous one and leaves the current set empty.
 */
namespace Ironkey.Engine.Physics;

/// <summary>Finds the overlaps that somebody listens for, and tells entries, stays and exits apart by the step before.</summary>
internal sealed class Triggers(PhysicsWorld world)
{
    private readonly List<Collider> watched = [];
    private readonly Overlaps current = new();
    private readonly Overlaps previous = new();

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public void Watch(Collider collider) => watched.Add(collider);

    public void Unwatch(Collider collider) => watched.Remove(collider);

    /// <summary>Notes that two colliders overlap in this step. They are reported in the order of noting.</summary>
    public void Note(Collider a, Collider b)
    {
        var pair = new Pair(a, a.Serial, b, b.Serial);
        // A pair with no listener is dropped, and so is a repeat, as when both colliders are
        // watched and each finds the other.
        if ((a.Listens || b.Listens) && current.Keys.Add(pair.Key))
            current.Pairs.Add(pair);
    }

    public void FindOverlaps()
    {
        world.BroadPhase.Refresh();
        foreach (var collider in watched)
        {
            if (collider.IsSwept)
                continue;
            foreach (var other in world.Around(collider, new Corridor(collider.Bounds)))
            {
                if ((collider.IsTrigger || other.IsTrigger) && collider.Shape.Overlaps(other.Shape))
                    Note(collider, other);
            }
        }
    }

    public void Report()
    {
        // Exits are told before any entry or stay of the same step.
        foreach (var pair in previous.Pairs)
        {
            if (!current.Keys.Contains(pair.Key))
                Tell(pair, Change.Exit);
        }
        foreach (var pair in current.Pairs)
        {
            // An earlier listener may have switched either off. An entry that was never told must not be followed by an exit.
            var entering = !previous.Keys.Contains(pair.Key);
            // A stay that fails this test goes untold but keeps its key, so that its exit can
            // still follow.
            if (pair.A.Serial == pair.SerialOfA && pair.B.Serial == pair.SerialOfB)
                Tell(pair, entering ? Change.Enter : Change.Stay);
            else if (entering)
                current.Keys.Remove(pair.Key);
        }

        // The old keys are emptied because the swap below makes them the next step's current set.
        // The pairs are copied instead, to leave out entries whose key was removed above.
        previous.Pairs.Clear();
        previous.Keys.Clear();
        foreach (var pair in current.Pairs)
        {
            if (current.Keys.Contains(pair.Key))
                previous.Pairs.Add(pair);
        }
        (previous.Keys, current.Keys) = (current.Keys, previous.Keys);
        current.Pairs.Clear();
    }

    private static void Tell(in Pair pair, Change change)
    {
        Tell(pair.A, pair.SerialOfA, pair.B, change);
        Tell(pair.B, pair.SerialOfB, pair.A, change);
    }

    private static void Tell(Collider own, int serial, Collider other, Change change)
    {
        var components = own.Node.Components;
        // Tested before each call, since a listener may change the collider or the component list.
        // A changed serial silences this side only.
        for (var i = 0; own.Listens && own.Serial == serial && i < components.Count; i++)
        {
            if (!components[i].IsRunning || components[i] is not ITriggerListener listener)
                continue;
            try
            {
                if (change == Change.Enter)
                    listener.OnTriggerEnter(other);
                else if (change == Change.Stay)
                    listener.OnTriggerStay(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                components[i].Report(exception);
            }
        }
    }

    private readonly record struct Pair(Collider A, int SerialOfA, Collider B, int SerialOfB)
    {
        /// <summary>
        /// The smaller serial takes the upper half, so order does not matter: 7 and 3, or 3 and 7,
        /// give 3 * 2^32 + 7 = 12884901895.
        /// </summary>
        public long Key => (long)Math.Min(SerialOfA, SerialOfB) << 32 | (uint)Math.Max(SerialOfA, SerialOfB);
    }

    private sealed class Overlaps
    {
        public List<Pair> Pairs { get; } = [];
        public HashSet<long> Keys { get; set; } = [];
    }
}
