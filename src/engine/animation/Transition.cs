namespace Ironkey.Engine.Animation;

/// <summary>
/// A way to a state, taken when all its conditions hold. With no <paramref name="From"/> it leads out of any state,
/// and out of <paramref name="To"/> itself only by a trigger. The first transition listed wins.
/// </summary>
public sealed record Transition(AnimationState? From, AnimationState To, params When[] Conditions)
{
    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>Waits for the end of the clip, or of a lap of a looping one.</summary>
    public bool AtEnd { get; init; }
}

/// <summary>A condition on a parameter: that it lies between two values, inclusive.</summary>
public readonly record struct When
{
    private When(AnimatorParameter parameter, float least, float most) => (Parameter, Least, Most) = (parameter, least, most);

    public AnimatorParameter Parameter { get; }
    public float Least { get; }
    public float Most { get; }

    public static When Trigger(TriggerParameter trigger) => new(trigger, 1, 1);

    public static When True(BoolParameter flag) => new(flag, 1, 1);

    public static When False(BoolParameter flag) => new(flag, 0, 0);

    public static When Is(IntParameter number, int value) => new(number, value, value);

    public static When Above(IntParameter number, float value) => new(number, MathF.BitIncrement(value), float.MaxValue);
}
