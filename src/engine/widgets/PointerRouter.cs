/*
 * Turns the input's pointer state into presses, drags, releases and scrolling. Each Step first
 * settles Hovered, then drags the pressed widget, then ends or starts a press, and last turns the
 * wheel. Between frames, pressed holds the widget that gets the drags, wherever the pointer is.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>Hands the pointer to the topmost widget under it, which keeps it from press to release.</summary>
internal sealed class PointerRouter(UiWorld ui, Input input)
{
    private const float DragThreshold = 8;

    /// <summary>
    /// NaN equals nothing, so the first Step counts as a move and looks for a widget.
    /// </summary>
    private Vector2 last = new(float.NaN);
    private Vector2 pressedAt;
    private Widget? pressed;
    private bool stale;

    public Widget? Hovered { get; private set; }

    /// <summary>Has the next frame look again at what is under a pointer that stands still.</summary>
    public void LookAgain() => stale = true;

    public void Step()
    {
        var position = input.Pointer / ui.Scale;
        var pointer = new PointerEvent(position, position - last);
        var moved = position != last;
        var clicking = input.WasPressed(Key.MouseLeft) || input.WasReleased(Key.MouseLeft);
        // While locked, stale stays set, so the first unlocked frame looks again even if the
        // pointer is still.
        if (input.PointerLocked)
            Hovered = null;
        else if (moved || stale || clicking || input.Wheel != 0)
            Hovered = ui.At(input.Pointer);
        (last, stale) = (position, input.PointerLocked);

        if (pressed is not null && moved)
            Drag(pressed, pointer);
        // Drag has already had the movement.
        pointer = pointer with { Delta = Vector2.Zero };
        if (pressed is not null && (input.WasReleased(Key.MouseLeft) || !pressed.IsRunning || input.PointerLocked))
            Release(pointer);
        else if (input.WasPressed(Key.MouseLeft) && !input.PointerLocked)
            Press(pointer);
        if (pressed is not null && !input.IsDown(Key.MouseLeft))
            Release(pointer);

        if (input.Wheel != 0 && Hovered?.Node.FindAbove<ScrollList>() is { } list)
        {
            list.Turn(input.Wheel);
            // Scrolling may have put another widget under the pointer.
            stale = true;
        }
    }

    private void Press(PointerEvent pointer)
    {
        // Focus is dropped before the press, so that the pressed widget can take it.
        if (ui.Focus != Hovered)
            ui.Focus = null;
        (pressed, pressedAt) = (Hovered, pointer.Position);
        pressed?.Press(pointer);
        // Press and release can fall in one frame; the tap still clicks.
        if (input.WasReleased(Key.MouseLeft))
            Release(pointer);
    }

    private void Drag(Widget widget, PointerEvent pointer)
    {
        // Past 8 units up or down, a scrollable list takes over the press, and the first widget is
        // released without a click.
        if (MathF.Abs(pointer.Position.Y - pressedAt.Y) > DragThreshold && widget.YieldsDrag
            && widget.Node.FindAbove<ScrollList>() is { CanScroll: true } list)
        {
            pressed = list;
            widget.Release(pointer, click: false);
        }
        pressed!.Drag(pointer);
    }

    private void Release(PointerEvent pointer)
    {
        // Cleared first, so a release that throws is not repeated next frame.
        var released = pressed;
        pressed = null;
        released?.Release(pointer, click: released == Hovered && released.IsRunning && input.Focused);
    }
}
