namespace Ironkey.Game.Core.Hud;

/// <summary>
/// The handle by which the player moves the control that it lies on. The control's place is kept in the settings.
/// </summary>
public sealed class CustomControl(string id, Widget control) : Component, IPointerListener
{
    private Vector2 grip;

    public void Custom() => Node.Shown = true;

    public void Save()
    {
        App.Settings.Set("SETBUTTON" + id, 1);
        App.Settings.Set(id + "x", control.Offset.X);
        App.Settings.Set(id + "y", control.Offset.Y);
        Node.Shown = false;
    }

    /// <summary>Puts the control back in its stored place. The first time, the place it was built in becomes that.</summary>
    public void Cancel()
    {
        if (!App.Settings.Has("SETBUTTON" + id))
            Save();
        control.Offset =
            new Vector2(App.Settings.GetFloat(id + "x", control.Offset.X), App.Settings.GetFloat(id + "y", control.Offset.Y));
        Node.Shown = false;
    }

    public void OnPointerDown(PointerEvent pointer) => grip = control.Center - pointer.Position;

    // A control dragged out of the window could never be fetched back.
    public void OnPointerDrag(PointerEvent pointer) =>
        control.Center =
            Vector2.Clamp(pointer.Position + grip, control.Size / 2, App.Input.ScreenSize / App.Ui.Scale - control.Size / 2);
}
