using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>
/// A widget that the player works. It lights up under the pointer, sinks when pressed, and fades when it cannot be used.
/// </summary>
public abstract class Control : Image
{
    private const float HoverGlow = 0.22f;
    private const float DisabledOpacity = 0.45f;

    private bool keyHeld;

    protected Control(Sprite? sprite) : base(sprite) => Solid = true;

    /// <summary>Raised when the player clicks it or strikes its key, after the control has done its own part.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// A key that presses it while it is shown and under no modal panel. Mouse buttons count only while the pointer is locked.
    /// </summary>
    public Key? Key { get; set; }

    public bool IsPressed { get; private set; }

    private protected override float Glow => Interactable && !IsPressed && Ui.Hovered == this ? HoverGlow : 0;

    private protected override float OwnOpacity => Opacity * (Interactable ? 1 : DisabledOpacity);

    internal override void Press(PointerEvent pointer)
    {
        IsPressed = Interactable;
        if (IsPressed)
            base.Press(pointer);
    }

    internal override void Drag(PointerEvent pointer)
    {
        if (IsPressed)
            base.Drag(pointer);
    }

    internal override void Release(PointerEvent pointer, bool click)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        base.Release(pointer, click);
        if (click && Interactable)
            Click();
    }

    // A key clicks as it goes down: nobody wants to jump on letting go.
    internal void KeyDown()
    {
        keyHeld = Interactable && IsRunning && !IsPressed;
        if (!keyHeld)
            return;
        Press(new PointerEvent(Center, Vector2.Zero));
        Click();
    }

    internal void KeyUp()
    {
        if (keyHeld)
            Release(new PointerEvent(Center, Vector2.Zero), click: false);
        keyHeld = false;
    }

    private protected virtual void Click() => Clicked?.Invoke();
}
