namespace Ironkey.Engine.Widgets;

/// <summary>
/// A rectangle of the user interface, one to an object, somewhere below a <see cref="Canvas"/>. Lengths are in design units, with
/// y down.
/// Its object's local scale and roll (anticlockwise) act about its centre. See <see cref="Describing"/> for how screens are
/// written.
/// </summary>
public partial class Widget : Component
{
    private readonly List<Component> parts = [];
    private bool attached;
    private bool startsHidden;

    /// <summary>The name of the object that <see cref="Describing.Mount"/> makes for it.</summary>
    public string? Name { get; set; }

    /// <summary>The point that it shares with its room; the centre if none.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>Moves it from where the layout puts it. Changing this costs no new layout.</summary>
    public Vector2 Offset { get; set; }

    public Length Width { get; set => Change(ref field, value); }
    public Length Height { get; set => Change(ref field, value); }
    public Edges Margin { get; set => Change(ref field, value); }
    public Edges Padding { get; set => Change(ref field, value); }
    public Flow Flow { get; set => Change(ref field, value); } = Flow.Free;

    /// <summary>Whether it is anchored on the whole of its parent, outside the parent's flow, padding and size.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Fades it and all within it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what sticks out of it is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Whether it catches the pointer. Controls do, and so does a widget with an <see cref="IPointerListener"/>.
    /// </summary>
    public bool Solid { get; set; }

    /// <summary>While shown, it frees the pointer and switches off the keys of everything beneath it.</summary>
    public bool Modal { get; set => Change(ref field, value); }

    /// <summary>Its object's switch, which can also be set before it has an object.</summary>
    public bool Shown
    {
        get => attached ? Node.Shown : !startsHidden;
        set
        {
            if (attached)
                Node.Shown = value;
            else
                startsHidden = !value;
        }
    }

    /// <summary>The app's widgets; for a widget that has been mounted.</summary>
    private protected UiWorld Ui => App.Ui;

    internal void Include(Component part)
    {
        Solid |= part is IPointerListener and not Widget;
        if (!attached)
            parts.Add(part);
        else if (part is Widget child)
            Node.Mount(child);
        else
            Node.Add(part);
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Node.FindAbove<Canvas>()?.MarkChanged();

    private protected override void OnAttach()
    {
        attached = true;
        if (startsHidden)
            Node.Shown = false;
        foreach (var part in parts)
            Include(part);
        parts.Clear();
    }

    private protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }

    private void Invalidate()
    {
        if (IsRunning)
            Node.FindAbove<Canvas>()?.MarkChanged();
    }
}
