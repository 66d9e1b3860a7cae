namespace Ironkey.Engine.Animation;

/// <summary>A state machine. Its states are the first one and those that its transitions name.</summary>
public sealed record AnimationLayer(AnimationState Start, params Transition[] Transitions)
{
    /// <summary>The only objects that the layer may pose; all of them if there is no mask.</summary>
    public IReadOnlyCollection<string>? Mask { get; init; }

    /// <summary>Puts its poses on top of the layers below rather than in their place.</summary>
    public bool Additive { get; init; }
}
