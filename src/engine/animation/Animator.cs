namespace Ironkey.Engine.Animation;

/// <summary>
/// Plays a graph on the objects below its own, which it finds by name and whose first poses are their rest.
/// A parameter that the graph lacks changes nothing and is logged as an error. Hidden or switched off, it forgets its bools
/// and triggers, keeps its numbers, and later starts again from its first states.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimationGraph graph;
    private readonly float[] parameters;
    private readonly List<int> triggers = [];
    private readonly HashSet<int> bools = [];
    private readonly Queue<string> events = [];
    private readonly HashSet<AnimatorParameter> unknown = [];
    private readonly LayerPlayer[] layers;
    private readonly Pose[] poses;
    private (Node? Node, Pose AtRest)[] targets = [];

    public Animator(AnimationGraph graph)
    {
        this.graph = graph;
        parameters = new float[graph.ParameterCount];
        poses = new Pose[graph.Nodes.Count];
        layers = Array.ConvertAll(graph.Layers, layer => new LayerPlayer(layer, poses.Length, parameters, events));
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether a clip's travel moves the animator's own object.</summary>
    public bool RootMotion { get; set; }

    /// <summary>Hand and look goals, reached in order after each pose.</summary>
    public List<IGoal> Goals { get; } = [];

    public float GetFloat(FloatParameter parameter) => Read(parameter);

    public int GetInt(IntParameter parameter) => (int)Read(parameter);

    public bool GetBool(BoolParameter parameter) => Read(parameter) != 0;

    public void SetFloat(FloatParameter parameter, float value)
    {
        if (float.IsFinite(value) && IndexOf(parameter) is >= 0 and var index)
            parameters[index] = value;
    }

    /// <summary>
    /// Moves a parameter one frame's worth towards a value; most of the way takes <paramref name="dampTime"/> seconds.
    /// </summary>
    public void SetFloat(FloatParameter parameter, float value, float dampTime) =>
        SetFloat(parameter, dampTime > 0 ? float.Lerp(value, GetFloat(parameter), MathF.Exp(-Time.Delta / dampTime)) : value);

    public void SetInt(IntParameter parameter, int value)
    {
        if (IndexOf(parameter) is >= 0 and var index)
            parameters[index] = value;
    }

    public void SetBool(BoolParameter parameter, bool value)
    {
        if (IndexOf(parameter) is not (>= 0 and var index))
            return;
        parameters[index] = value ? 1 : 0;
        bools.Add(index);
    }

    /// <summary>Every layer sees the trigger in the next animation step, and then it is over, used or not.</summary>
    public void SetTrigger(TriggerParameter trigger)
    {
        if (IndexOf(trigger) is not (>= 0 and var index) || !IsRunning)
            return;
        parameters[index] = 1;
        triggers.Add(index);
    }

    /// <summary>Plays so many seconds at once, as when a figure is posed for a picture.</summary>
    public void Advance(float seconds)
    {
        var travel = Vector3.Zero;
        foreach (var layer in layers)
            travel += layer.Advance(seconds * Speed);
        ClearTriggers();
        while (events.TryDequeue(out var name))
            Announce(name);
        if (!IsRunning)
            return;

        if (RootMotion && travel != Vector3.Zero)
            Node.LocalPosition += Node.LocalRotation * travel;
        PoseTargets();
        foreach (var goal in Goals)
            goal.Reach();
    }

    protected override void OnCreate()
    {
        targets = [.. graph.Nodes.Select(Node.Find).Select(node => (node, node is null ? Pose.Rest : PoseOf(node)))];
        App.Animation.Add(this);
    }

    protected override void OnEnable()
    {
        foreach (var layer in layers)
            layer.Restart();
    }

    protected override void OnDisable()
    {
        ClearTriggers();
        events.Clear();
        foreach (var index in bools)
            parameters[index] = 0;
    }

    private float Read(AnimatorParameter parameter) => IndexOf(parameter) is >= 0 and var index ? parameters[index] : 0;

    /// <summary>
    /// A parameter that the graph lacks is a misspelt or forgotten name, and said once, since it is asked every frame.
    /// </summary>
    private int IndexOf(AnimatorParameter parameter)
    {
        var index = graph.IndexOf(parameter);
        if (index < 0 && unknown.Add(parameter))
            App.Log.Error($"The animator on {Node} has no {parameter.GetType().Name} \"{parameter.Name}\"");
        return index;
    }

    private static Pose PoseOf(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    private void ClearTriggers()
    {
        foreach (var index in triggers)
            parameters[index] = 0;
        triggers.Clear();
    }

    private void Announce(string name)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            var component = Node.Components[i];
            try
            {
                (component as IAnimationListener)?.OnAnimationEvent(name);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }

    private void PoseTargets()
    {
        Array.Fill(poses, Pose.Rest);
        foreach (var layer in layers)
            layer.Apply(poses);
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i].Node is not { } node)
                continue;

            // What stands still is left alone, so that its colliders and children need no new place.
            var pose = targets[i].AtRest + poses[i];
            if (pose.Rotation != node.LocalRotation || pose.Offset != node.LocalPosition)
                node.SetLocalPose(pose.Offset, pose.Rotation);
            if (pose.Scale != node.LocalScale)
                node.LocalScale = pose.Scale;
        }
    }
}
