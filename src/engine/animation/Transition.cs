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
public readonly record struct When(string Parameter, float Least, float Most, bool IsTrigger = false)
{
    public static When Trigger(string name) => new(name, 1, 1, IsTrigger: true);

    public static When True(string name) => new(name, 1, 1);

    public static When False(string name) => new(name, 0, 0);

    public static When Is(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);
}
