namespace Ironkey.Engine.Widgets;

/// <summary>
/// Finds widgets and works them through an app's input, as a player does. Each action steps the app as far as it needs.
/// </summary>
public static class Pointing
{
    /// <summary>The topmost shown widget whose object has that name or, failing that, the label with that text.</summary>
    public static Widget? Find(this UiWorld ui, string nameOrText)
    {
        ui.Layout();
        return ui.Shown.LastOrDefault(widget => widget.Node.Name == nameOrText)
            ?? ui.Shown.LastOrDefault(widget => widget is Label label && label.Text == nameOrText);
    }

    public static Widget Get(this UiWorld ui, string nameOrText) => ui.Find(nameOrText) ?? throw new InvalidOperationException(
        $"\"{nameOrText}\" is not on the screen, which reads: {string.Join(" | ", ui.Texts())}");

    /// <summary>Everything that can be read on the screen.</summary>
    public static IEnumerable<string> Texts(this UiWorld ui)
    {
        ui.Layout();
        return ui.Shown.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);
    }

    /// <summary>
    /// The pixel at which a widget can be clicked, once scrolled into view. It is an error if something else would get the click.
    /// </summary>
    public static Vector2 Reach(this UiWorld ui, Widget widget)
    {
        ui.Layout();
        widget.Node.Parent?.FindAbove<ScrollList>()?.Reveal(widget);
        var pixel = widget.ScreenRect.Center;
        var hit = ui.At(pixel);
        var meant = widget;
        while (meant is { Solid: false })
            meant = meant.Parent;
        if (!widget.IsRunning || hit is null || (hit != meant && !hit.Node.IsWithin(widget.Node)))
            throw new InvalidOperationException(
                $"{widget.Node} cannot be clicked: the pointer meets {hit?.Node.ToString() ?? "nothing"}.");
        return pixel;
    }

    public static void PointAt(this App app, Widget widget) => app.Input.Pointer = app.Ui.Reach(widget);

    public static void Click(this App app, string nameOrText) => app.Click(app.Ui.Get(nameOrText));

    public static void Click(this App app, Widget widget)
    {
        if (app.Input.PointerLocked)
            throw new InvalidOperationException($"{widget.Node} cannot be clicked while the pointer is locked.");
        app.PointAt(widget);
        app.Input.Tap(Key.MouseLeft);
        app.Step();
    }

    /// <summary>Presses on a widget, moves the pointer by so many pixels and lets go.</summary>
    public static void Drag(this App app, Widget widget, Vector2 pixels)
    {
        app.PointAt(widget);
        app.Input.Press(Key.MouseLeft);
        app.Step();
        app.Input.Pointer += pixels;
        app.Step();
        app.Input.Release(Key.MouseLeft);
        app.Step();
    }

    /// <summary>Clicks a field and types at the end of its text.</summary>
    public static void TypeInto(this App app, string name, string text)
    {
        app.Click(name);
        app.Input.Tap(Key.End);
        app.Step();
        app.Input.Type(text);
        app.Step();
    }
}
