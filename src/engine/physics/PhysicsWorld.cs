namespace Ironkey.Engine.Physics;

public sealed class PhysicsWorld(App app) : IDisposable
{
    public App App => app;

    internal void Step()
    {
    }

    public void Dispose()
    {
    }
}
