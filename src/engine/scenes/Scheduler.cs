/*
 * Sorts components into one call list per phase, using reflection once per type to leave out
 * phases whose call-back the type does not override. Run first starts waiting components, then
 * ticks its phase's list, while ResumeRoutines advances routines separately. Destroy only queues
 * its target; the removal waits for RemoveDestroyed, so a tick can ask for it in mid-pass.
 */
using System.Reflection;

namespace Ironkey.Engine;

/// <summary>The points of a frame at which components are called.</summary>
internal enum Phase
{
    Step,
    Frame,
    AfterAnimation,
}

/// <summary>Calls an app's components and routines in the order of their creation, and carries out destruction.</summary>
internal sealed class Scheduler(App app)
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();

    /// <summary>
    /// Indexed by the phase's number, so the values of Phase must run from 0 without gaps.
    /// </summary>
    private readonly List<Component>[] listeners = [.. Phases.Select(_ => new List<Component>())];
    private readonly Dictionary<Type, Phase[]> phasesByType = [];
    private readonly Queue<Component> unstarted = [];
    private readonly List<Routine> routines = [];
    /// <summary>
    /// The queue keeps no order among equal priorities, so a running number breaks ties: of two
    /// nodes due at 2.0 s, the one destroyed first goes first.
    /// </summary>
    private readonly PriorityQueue<Node, (double Time, long Order)> doomedNodes = new();
    private readonly Queue<Component> doomedComponents = [];
    private long destructions;

    public void Add(Component component)
    {
        var type = component.GetType();
        if (!phasesByType.TryGetValue(type, out var phases))
            phasesByType[type] = phases = PhasesOverriddenBy(type);
        foreach (var phase in phases)
            listeners[(int)phase].Add(component);
    }

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void Run(Phase phase)
    {
        while (unstarted.TryDequeue(out var waiting))
            waiting.StartOnce();

        var components = listeners[(int)phase];
        var anyGone = false;
        // Count is read again on each turn, so components added by a tick are reached in this
        // pass. Gone ones are dropped only afterwards, which keeps the indices steady.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.Started)
                component.Tick(phase);
            anyGone |= component.IsGone;
        }
        if (anyGone)
            components.RemoveAll(static component => component.IsGone);
    }

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive)
        {
            app.Log.Error($"{owner.GetType().Name} cannot start a routine while {owner.Node} is hidden or destroyed.");
            routine.Stop();
            return routine;
        }

        using var entered = app.Enter();
        // The first step runs before the caller gets the handle; a routine that ends in it is
        // never listed.
        routine.Advance(app.Time);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void ResumeRoutines()
    {
        // A routine started by another's step is met later in this pass, but it has already
        // advanced in this frame, so IsDue turns it down.
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsDue(app.Time) && routine.IsRunning)
                routine.Advance(app.Time);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Destroy(Node node, float afterSeconds) =>
        doomedNodes.Enqueue(node, (app.Time.Precise + afterSeconds, destructions++));

    public void Destroy(Component component) => doomedComponents.Enqueue(component);

    public void RemoveDestroyed()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.EndLife();
            component.Node.Remove(component);
        }
        // The earliest due node is at the head, so the first one not yet due ends the search.
        while (doomedNodes.TryPeek(out _, out var due) && due.Time <= app.Time.Precise)
            doomedNodes.Dequeue().Remove();
    }

    // Most components override few call-backs, and are spared the others.
    private static Phase[] PhasesOverriddenBy(Type type) => Array.FindAll(Phases, phase =>
        type.GetMethod(Component.CallBackOf(phase), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component));
}
