namespace Ironkey.Engine.Widgets;

public partial class Widget
{
    /// <summary>Whether a drag that starts here is left to a scroll list around it.</summary>
    internal virtual bool YieldsDrag => Node.Find<IPointerListener>() is null;

    internal virtual void Press(PointerEvent pointer) => Tell(pointer, static (listener, e) => listener.OnPointerDown(e));

    internal virtual void Drag(PointerEvent pointer) => Tell(pointer, static (listener, e) => listener.OnPointerDrag(e));

    /// <summary>Ends a press, which makes a click if the pointer is still on the widget.</summary>
    internal virtual void Release(PointerEvent pointer, bool click) =>
        Tell(pointer, static (listener, e) => listener.OnPointerUp(e));

    /// <summary>A point of the canvas as seen from this widget's top left corner.</summary>
    private protected Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) ? Vector2.Transform(point * Ui.Scale, fromScreen) : Vector2.Zero;

    private void Tell(PointerEvent pointer, Action<IPointerListener, PointerEvent> tell)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IPointerListener listener and Component { Enabled: true, IsGone: false })
                tell(listener, pointer);
        }
    }
}
