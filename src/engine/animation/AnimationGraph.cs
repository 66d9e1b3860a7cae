namespace Ironkey.Engine.Animation;

/// <summary>Layers of state machines, lowest first. It never changes, so any number of animators can share it.</summary>
public sealed class AnimationGraph
{
    private readonly Dictionary<(string Name, bool IsTrigger), int> parameters = [];
    private readonly List<string> nodes = [];

    public AnimationGraph(params AnimationLayer[] layers) => Layers = [.. layers.Select(Link)];

    /// <summary>
    /// Parameters that no condition reads but that the graph takes all the same, for the code that drives every graph alike.
    /// </summary>
    public IReadOnlyList<AnimatorParameter> Accepts
    {
        get;
        init
        {
            field = value;
            foreach (var parameter in value)
                Declare(parameter);
        }
    } = [];

    internal LinkedLayer[] Layers { get; }
    internal IReadOnlyList<string> Nodes => nodes;
    internal int ParameterCount => parameters.Count;

    /// <summary>A graph that plays one clip from the moment its object is shown.</summary>
    public static AnimationGraph Playing(AnimationClip clip) => new(new AnimationLayer(new AnimationState(clip)));

    /// <summary>A graph that rests until one of the triggers plays its clip from the start.</summary>
    public static AnimationGraph Triggered(params (TriggerParameter Trigger, AnimationClip Clip)[] clips) =>
        new(new AnimationLayer(
            new AnimationState(),
            [.. clips.Select(entry =>
                new Transition(null, new AnimationState(entry.Clip), When.Trigger(entry.Trigger)) { Fade = 0 })]));

    /// <summary>A parameter's index, or -1.</summary>
    internal int IndexOf(AnimatorParameter parameter) => parameters.GetValueOrDefault((parameter.Name, parameter.IsTrigger), -1);

    private LinkedLayer Link(AnimationLayer layer)
    {
        var states = layer.Transitions.SelectMany(way => new[] { way.From, way.To }).Prepend(layer.Start)
            .OfType<AnimationState>().Distinct().ToArray();
        var linked = Array.ConvertAll(states, state => new LinkedState(
            state,
            Array.ConvertAll(state.Points, point => TracksOf(point.Clip)),
            [.. layer.Transitions.Where(way => LeadsOut(way, state)).Select(LinkWay)],
            Declare(state.X), Declare(state.Y), Declare(state.SpeedFrom), Declare(state.SecondsFrom)));
        var posed = linked.SelectMany(state => state.Clips).SelectMany(tracks => tracks).Select(entry => entry.Node).Distinct();
        return new LinkedLayer(linked, [.. posed], layer.Additive);

        (int, Track)[] TracksOf(AnimationClip clip) =>
            [.. clip.Tracks.Where(track => layer.Mask?.Contains(track.Node) ?? true)
                .Select(track => (NodeIndex(track.Node), track))];

        LinkedTransition LinkWay(Transition way) => new(
            Array.IndexOf(states, way.To), way.Fade, way.AtEnd,
            Array.ConvertAll(way.Conditions, when => (Declare(when.Parameter), when.Least, when.Most)));
    }

    private static bool LeadsOut(Transition way, AnimationState state) =>
        way.From is null ? way.To != state || way.Conditions.Any(when => when.Parameter.IsTrigger) : way.From == state;

    private int NodeIndex(string name)
    {
        if (!nodes.Contains(name))
            nodes.Add(name);
        return nodes.IndexOf(name);
    }

    private int Declare(AnimatorParameter? parameter)
    {
        if (parameter is null)
            return -1;
        var key = (parameter.Name, parameter.IsTrigger);
        parameters.TryAdd(key, parameters.Count);
        return parameters[key];
    }
}

// A graph's parts with every name turned into an index, so that playing looks nothing up.
internal sealed record LinkedLayer(LinkedState[] States, int[] Nodes, bool Additive);

internal sealed record LinkedState(
    AnimationState Source, (int Node, Track Track)[][] Clips, LinkedTransition[] Exits, int X, int Y, int Speed, int Seconds);

internal sealed record LinkedTransition(int To, float Fade, bool AtEnd, (int Parameter, float Least, float Most)[] Conditions);
