/*
 * Gives the widget tests their app and the steps they share: Show mounts a canvas, Strike taps
 * keys and Box writes an expected rectangle.
 */
using Ironkey.Engine.Widgets;

namespace Ironkey.Engine.Tests.Widgets;

/// <summary>An app with one canvas. A test fails if anything was logged as an error.</summary>
public abstract class UiTest : IDisposable
{
    protected App App { get; } = new();

    public void Dispose()
    {
        Assert.Empty(App.Log.Errors);
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(params Component[] parts) => Show(0, parts);

    protected void Show(int order, params Component[] parts)
    {
        App.Scenes.Active.Root.Mount(new Canvas(order).With(parts));
        // Lays the widgets out, so a test can read their rectangles straight away.
        App.Step();
    }

    protected void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            App.Input.Tap(key);
            // One frame for each key, so that a key finds the focus and visibility left by the one
            // before.
            App.Step();
        }
    }

    protected static Rect Box(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));
}
