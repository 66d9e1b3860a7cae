namespace Ironkey.Engine.Animation;

/// <summary>
/// A parameter of animation graphs, by name and kind. Graphs and the code that drives them share one instance, so that the
/// two cannot spell it differently, and a bool cannot be set where the graph reads a trigger.
/// </summary>
public abstract record AnimatorParameter(string Name)
{
    /// <summary>Triggers have names of their own, so "Fire" can be a trigger and a bool.</summary>
    internal abstract bool IsTrigger { get; }

    public sealed override string ToString() => Name;
}

public sealed record FloatParameter(string Name) : AnimatorParameter(Name)
{
    internal override bool IsTrigger => false;
}

/// <summary>A whole number, kept as a float as the graph compares it.</summary>
public sealed record IntParameter(string Name) : AnimatorParameter(Name)
{
    internal override bool IsTrigger => false;
}

public sealed record BoolParameter(string Name) : AnimatorParameter(Name)
{
    internal override bool IsTrigger => false;
}

/// <summary>Holds for one animation step after it is set.</summary>
public sealed record TriggerParameter(string Name) : AnimatorParameter(Name)
{
    internal override bool IsTrigger => true;
}
