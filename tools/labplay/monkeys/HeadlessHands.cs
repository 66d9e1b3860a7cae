/*
 * Works a headless client's input directly, without a window. Restart replaces the client, so App
 * has to be read afresh and not kept.
 */
using Ironkey.Engine;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Monkeys;

/// <summary>Feeds the input of a game of its own at a table.</summary>
internal sealed class HeadlessHands(Table table) : IHands
{
    private Client client = table.Add();

    public App App => client.App;
    public int LeastFramesHeld => 0;

    public void PointAt(Vector2 pixel)
    {
        App.Input.Focused = true;
        // The motion is measured from the old pointer, so it must be sent before Pointer changes.
        App.Input.MoveMouse(pixel - App.Input.Pointer);
        App.Input.Pointer = pixel;
    }

    public void MoveMouse(Vector2 motion) => App.Input.MoveMouse(motion);

    public void Hold(Key key, bool down)
    {
        App.Input.Focused = true;
        if (down)
            App.Input.Press(key);
        else
            App.Input.Release(key);
    }

    public void Scroll(int notches) => App.Input.Scroll(notches);

    public void Type(string text) => App.Input.Type(text);

    public void Disturb(Random random)
    {
        // Of eight rolls, 0 cuts the line, or takes the focus if there is no connection to cut; 1
        // to 3 take the focus, and 4 to 7 resize.
        var roll = random.Next(8);
        if (roll == 0 && client.Realtime is { IsConnected: true, Offline: false })
            client.Line.Cut();
        else if (roll < 4)
            App.Input.Focused = false;
        else
            App.Input.ScreenSize = new Vector2(random.Next(960, 2561), random.Next(540, 1441));
    }

    public void Restart()
    {
        var settings = App.Settings;
        client.Quit();
        client = table.Add(setup => setup with { App = setup.App with { Settings = settings } });
    }
}
