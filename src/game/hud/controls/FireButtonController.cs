/*
 * Passes press and release to the GUI controller as the start and end of fire, while each drag
 * between them moves the button and turns the aim.
 */
namespace Ironkey.Game.Hud;

/// <summary>The fire button. While it is held it follows the finger, and aims.</summary>
public sealed class FireButtonController(GUIController gUIController) : Component, IPointerListener
{
    private Vector2 defaultPos;

    private Widget Button => Node.Get<Widget>();

    public void OnPointerDown(PointerEvent pointer)
    {
        // Taken at each press, so that the release can undo the drag.
        defaultPos = Button.Offset;
        gUIController.ButtonFireDown();
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        Button.Center = pointer.Position;
        gUIController.roateCharacter.Aim(pointer.Delta);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Button.Offset = defaultPos;
        gUIController.ButtonFireUp();
    }
}
