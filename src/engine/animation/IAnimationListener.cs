namespace Ironkey.Engine.Animation;

/// <summary>A component that hears the events of the <see cref="Animator"/> on its own object.</summary>
public interface IAnimationListener
{
    /// <summary>Comes before this frame's pose, so whatever was aimed after the last frame's animation is still aimed.</summary>
    void OnAnimationEvent(string name);
}
