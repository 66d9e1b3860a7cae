/*
 * Plays one layer's states for one animator, which calls Restart when enabled and, in each step,
 * Advance on every layer and then, while still running, Apply on each. Advance reads the parameter
 * array that the animator writes, picks the state, moves its phase and queues event names for the
 * animator to announce before Apply. Apply samples the clips at that phase and writes into the
 * pose array that all layers share, so lower layers must go first.
 */
namespace Ironkey.Engine.Animation;

/// <summary>
/// Where one animator is in one layer. A cross-fade starts from the pose last shown, so only one state ever plays.
/// </summary>
internal sealed class LayerPlayer(LinkedLayer layer, int nodeCount, float[] parameters, Queue<string> events)
{
    private readonly Pose[] shown = new Pose[nodeCount];
    private readonly Pose[] fadingFrom = new Pose[nodeCount];
    private readonly float[] shares = new float[nodeCount];
    /// <summary>
    /// Sized for the state with the most clips; entries beyond the current state's clips are
    /// leftovers and go unread.
    /// </summary>
    private readonly float[] weights = new float[layer.States.Max(state => state.Clips.Length)];
    private LinkedState state = layer.States[0];
    private AnimationClip? leading;
    private Vector2? weighedAt;
    private float clipSeconds;
    private double phase;
    private int nextEvent;
    private float fadeSeconds;
    private float fadeLeft;
    /// <summary>
    /// False from Restart until the next Apply, as shown holds no current pose to fade from; states
    /// entered meanwhile cut in.
    /// </summary>
    private bool hasPose;

    public void Restart()
    {
        hasPose = false;
        Enter(0, 0);
    }

    /// <summary>Takes a transition if one is open, and moves on in time. Returns the root motion.</summary>
    public Vector3 Advance(float seconds)
    {
        // A state without a clip has no end to wait for, so its AtEnd exits are open at once.
        TryLeave(atEnd: leading is null);
        fadeLeft -= seconds;
        Weigh(seconds);
        if (leading is not { } clip)
            return Vector3.Zero;

        var length = Value(state.Seconds) > 0 ? Value(state.Seconds) : clipSeconds;
        var step = Math.Max(0, (double)seconds * Value(state.Speed, 1) / length);
        // A clip that holds travels only through what is left: at phase 0.9, a step of 0.3 counts
        // as 0.1.
        var travel = clip.Travel * (float)(clip.Loops ? step : Math.Min(step, 1 - phase));
        phase += step;
        // One pass per lap: a looping clip going from 0.9 to 1.2 queues its remaining events,
        // tries its exits, then goes on at 0.2 with the new lap's events. Taking an exit drops the
        // 0.2.
        while (true)
        {
            while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Phase <= phase)
                events.Enqueue(clip.Events[nextEvent++].Name);
            if (phase < 1 || TryLeave(atEnd: true))
                return travel;
            if (!clip.Loops)
            {
                phase = 1;
                return travel;
            }
            phase--;
            nextEvent = 0;
        }
    }

    /// <summary>Lays this layer over the poses of those below.</summary>
    public void Apply(Pose[] poses)
    {
        foreach (var node in layer.Nodes)
        {
            // Nodes that no playing clip tracks keep this value: the pose from below, or a rest
            // that adds nothing.
            shown[node] = layer.Additive ? Pose.Rest : poses[node];
            shares[node] = 0;
        }
        for (var i = 0; i < state.Clips.Length; i++)
        {
            if (weights[i] > 0)
                MixIn(state.Clips[i], weights[i]);
        }

        var old = fadeLeft > 0 ? fadeLeft / fadeSeconds : 0;
        foreach (var node in layer.Nodes)
        {
            if (old > 0)
                shown[node] = Pose.Lerp(shown[node], fadingFrom[node], old * old * (3 - 2 * old));
            poses[node] = layer.Additive ? poses[node] + shown[node] : shown[node];
        }
        hasPose = true;
    }

    private void MixIn((int Node, Track Track)[] tracks, float weight)
    {
        foreach (var (node, track) in tracks)
        {
            var pose = track.At((float)phase);
            // A running mean: weights 0.5, 0.25 and 0.25 mix in by 1, 1/3 and 1/4. Clips without
            // this node take no share.
            shown[node] = shares[node] == 0 ? pose : Pose.Lerp(shown[node], pose, weight / (shares[node] + weight));
            shares[node] += weight;
        }
    }

    private float Value(int parameter, float otherwise = 0) => parameter < 0 ? otherwise : parameters[parameter];

    private bool TryLeave(bool atEnd)
    {
        foreach (var exit in state.Exits)
        {
            if ((exit.AtEnd && !atEnd) || !Holds(exit))
                continue;
            Enter(exit.To, hasPose ? exit.Fade : 0);
            return true;
        }
        return false;
    }

    private bool Holds(LinkedTransition exit)
    {
        foreach (var (parameter, least, most) in exit.Conditions)
        {
            if (parameters[parameter] < least || parameters[parameter] > most)
                return false;
        }
        return true;
    }

    private void Enter(int index, float fade)
    {
        // Only Apply writes shown, so a fade cut short by another continues from its half-blended
        // pose.
        shown.CopyTo(fadingFrom, 0);
        state = layer.States[index];
        (phase, nextEvent, fadeSeconds, fadeLeft, weighedAt) = (0, 0, fade, fade, null);
        // With weighedAt null, the blend starts right at its parameters instead of easing there.
        Weigh(0);
    }

    // The heaviest clip of a blend leads: its events are the ones that are heard.
    private void Weigh(float seconds)
    {
        var place = new Vector2(Value(state.X), Value(state.Y));
        if (place == weighedAt)
            return;
        // Within 0.01 the blend snaps to its parameters, so later steps can return early.
        if (state.Source.Easing > 0 && weighedAt is { } last && Vector2.Distance(last, place) > 0.01f)
            place = Vector2.Lerp(place, last, MathF.Exp(-seconds / state.Source.Easing));
        weighedAt = place;
        state.Source.Weigh(place, weights);

        var heaviest = 0f;
        (leading, clipSeconds) = (null, 0);
        for (var i = 0; i < state.Clips.Length; i++)
        {
            var clip = state.Source.Points[i].Clip;
            // One phase drives all clips, so the lap lasts their weighted mean: 1 s and 0.6 s in
            // equal shares give 0.8 s.
            clipSeconds += clip.Seconds * weights[i];
            if (weights[i] > heaviest)
                (leading, heaviest) = (clip, weights[i]);
        }
    }
}
