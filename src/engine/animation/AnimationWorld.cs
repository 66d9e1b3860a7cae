namespace Ironkey.Engine.Animation;

public sealed class AnimationWorld(App app)
{
    public App App => app;

    internal void Step()
    {
    }
}
