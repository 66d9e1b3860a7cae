namespace Ironkey.Game.Hud;

/// <summary>
/// The handle by which the player moves the control that it lies on. The control's place is kept in the settings.
/// </summary>
public sealed class CustomControl(string id, Widget thisRect) : Component, IPointerListener
{
    private Vector2 ofset;

    public void Custom() => Node.Shown = true;

    public void Save()
    {
        App.Settings.Set("SETBUTTON" + id, 1);
        App.Settings.Set(id + "x", thisRect.Offset.X);
        App.Settings.Set(id + "y", thisRect.Offset.Y);
        Node.Shown = false;
    }

    /// <summary>Puts the control back in its stored place. The first time, the place it was built in becomes that.</summary>
    public void Cancel()
    {
        if (!App.Settings.Has("SETBUTTON" + id))
            Save();
        thisRect.Offset =
            new Vector2(App.Settings.GetFloat(id + "x", thisRect.Offset.X), App.Settings.GetFloat(id + "y", thisRect.Offset.Y));
        Node.Shown = false;
    }

    public void OnPointerDown(PointerEvent pointer) => ofset = thisRect.Center - pointer.Position;

    // A control dragged out of the window could never be fetched back.
    public void OnPointerDrag(PointerEvent pointer) =>
        thisRect.Center =
            Vector2.Clamp(pointer.Position + ofset, thisRect.Size / 2, App.Input.ScreenSize / App.Ui.Scale - thisRect.Size / 2);
}
