namespace Ironkey.Engine.Widgets;

/// <summary>An app's widgets: their layout, and who gets the pointer and the keys.</summary>
public sealed class UiWorld
{
    /// <summary>
    /// The window that screens are designed for. Another is scaled to hold this, and has room to spare one way.
    /// </summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    private readonly App app;
    private readonly List<Canvas> canvases = [];
    private readonly List<Control> reachable = [];
    private readonly PointerRouter pointer;
    private readonly Shortcuts shortcuts;
    private bool changed;

    internal UiWorld(App app)
    {
        this.app = app;
        pointer = new PointerRouter(this, app.Input);
        shortcuts = new Shortcuts(app.Input);
    }

    /// <summary>Pixels to a design unit.</summary>
    public float Scale => MathF.Max(MathF.Min(app.Input.ScreenSize.X / DesignSize.X, app.Input.ScreenSize.Y / DesignSize.Y),
        0.01f);

    /// <summary>The field that has the keys.</summary>
    public InputField? Focus { get => field is { IsRunning: true } ? field : null; set; }

    /// <summary>Whether this frame's keys went to a field. The game should then leave them alone.</summary>
    public bool IsTyping { get; private set; }

    /// <summary>Whether a modal panel is shown.</summary>
    public bool HasModal { get; private set; }

    public Widget? Hovered => pointer.Hovered;

    /// <summary>Every widget that is shown, bottom first.</summary>
    public IEnumerable<Widget> Shown => canvases.SelectMany(canvas => canvas.Visible);

    /// <summary>The topmost solid widget at a pixel.</summary>
    public Widget? At(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Hit(pixel / Scale) is { } hit)
                return hit;
        }
        return null;
    }

    public void Draw(IUiSurface surface)
    {
        Layout();
        var brush = new Brush(surface, Matrix3x2.CreateScale(Scale), new Rect(Vector2.Zero, app.Input.ScreenSize), Scale);
        foreach (var canvas in canvases)
            canvas.Draw(brush);
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => changed |= canvases.Remove(canvas);

    /// <summary>Gives the keys to the next field on from one, or to the one before it.</summary>
    internal void FocusNext(InputField from, bool backwards)
    {
        var fields = reachable.OfType<InputField>().Where(field => field.Interactable || field == from).ToList();
        fields[(fields.IndexOf(from) + fields.Count + (backwards ? -1 : 1)) % fields.Count].Focus();
    }

    internal void HandleInput()
    {
        Layout();
        try
        {
            pointer.Step();

            // A click may have shown a panel and given one of its fields the keys.
            Layout();
            if (Focus is not { Interactable: true } focused || !reachable.Contains(focused))
                Focus = null;
            IsTyping = Focus is not null;
            Focus?.Edit(app.Input);
            // While the pointer is held the world has the keys, and Tab is no way into the chat.
            if (!IsTyping && !app.Input.PointerLocked && app.Input.WasPressed(Key.Tab))
                reachable.OfType<InputField>().FirstOrDefault(field => field.Interactable)?.Focus();
            shortcuts.Step(reachable, IsTyping);
        }
        catch (Exception exception)
        {
            app.Log.Error("A widget's action failed", exception);
        }
    }

    internal void Layout()
    {
        foreach (var canvas in canvases)
            changed |= canvas.Refresh(app.Input.ScreenSize / Scale);
        if (!changed)
            return;

        (changed, HasModal) = (false, false);
        pointer.LookAgain();
        reachable.Clear();
        foreach (var canvas in canvases)
        {
            foreach (var widget in canvas.Visible)
            {
                HasModal |= widget.Modal;
                if (widget.Modal)
                    reachable.Clear();
                if (widget is Control control)
                    reachable.Add(control);
            }
        }
    }
}
