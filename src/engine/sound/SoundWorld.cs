namespace Ironkey.Engine.Sound;

public sealed class SoundWorld(App app)
{
    public App App => app;

    internal void Step()
    {
    }
}
