namespace Ironkey.Engine.Animation;

/// <summary>Steps an app's animators, seen or not, in the order of their creation.</summary>
public sealed class AnimationWorld(App app)
{
    private readonly List<Animator> animators = [];

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Step()
    {
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsRunning)
                animators[i].Advance(app.Time.Delta);
        }
        animators.RemoveAll(static animator => animator.IsGone);
    }
}
