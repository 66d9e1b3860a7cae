namespace Ironkey.Engine.Widgets;

/// <summary>The pointer's place on the canvas and its movement since the last event, in design units with y down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// A component that hears the pointer go down on its object's widget, and from then on until it comes up, wherever it goes.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerDrag(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }
}
