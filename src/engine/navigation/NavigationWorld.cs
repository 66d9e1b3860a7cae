namespace Ironkey.Engine.Navigation;

public sealed class NavigationWorld(App app)
{
    public App App => app;

    internal void Step()
    {
    }
}
