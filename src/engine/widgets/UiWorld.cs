namespace Ironkey.Engine.Widgets;

public sealed class UiWorld(App app)
{
    public App App => app;

    internal void HandleInput()
    {
    }

    internal void Layout()
    {
    }
}
