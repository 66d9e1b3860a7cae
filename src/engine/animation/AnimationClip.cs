namespace Ironkey.Engine.Animation;

/// <summary>A movement of named objects. Its poses are relative to their rest, so it fits any build of the same rig.</summary>
public sealed class AnimationClip(float seconds, params Track[] tracks)
{
    public float Seconds => seconds;
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>Events in order, each at a phase from 0 to 1.</summary>
    public (float Phase, string Name)[] Events { get; init; } = [];

    /// <summary>How far one play carries the animator's own object while <see cref="Animator.RootMotion"/> is on.</summary>
    public Vector3 Travel { get; init; }
}
