using Ironkey.Game.Heroes;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>
/// Holds the pointer while the player plays, and hands its motion to the drag pads. Escape or a loss of focus lets it go until
/// the next click on this widget, which covers the world; a modal panel borrows it.
/// </summary>
public sealed class CursorLockHide(GUIController gUIController) : ArenaComponent, IPointerListener
{
    /// <summary>What tells how to let the pointer go, and how to give it back.</summary>
    public Widget heldHint = null!;
    public Widget freeHint = null!;

    private bool wanted = true;

    // On release, so that the click does not also fire a shot.
    public void OnPointerUp(PointerEvent pointer) => wanted = true;

    protected override void OnStep()
    {
        var input = App.Input;
        if (!input.Focused || (input.WasPressed(Key.Escape) && !App.Ui.HasModal && !App.Ui.IsTyping))
            wanted = false;

        var hero = gUIController.character;
        if (input.PointerLocked && hero.Exists())
            Look(hero, input.Motion);
        input.PointerLocked = wanted && hero.Exists() && !App.Ui.HasModal;
        heldHint.Shown = input.PointerLocked;
        freeHint.Shown = !wanted && !App.Ui.HasModal;
    }

    protected override void OnDisable() => App.Input.PointerLocked = false;

    // A hero who dances, lies dead or sits in the balloon is looked at from all round. Any other is turned, in either view.
    // The free-look pad also writes the rig's flag while the pointer is free, so it is set afresh on every held step.
    private void Look(Character hero, Vector2 motion)
    {
        var orbit = !hero.FPSMode
            && (hero.death
                || hero.characterController.dancing
                || hero.characterMovement is { khiCauStated: true, nhayDu: false });
        Arena.freeLookRig.freeCamera = orbit;

        if (gUIController.overviewPad.Node.Shown)
            gUIController.overviewPad.Turn(motion.X);
        else if (orbit)
            gUIController.freePad.Node.Get<FreeCameraButton>().Turn(motion.X);
        else if (motion != Vector2.Zero)
            gUIController.roateCharacter.Aim(motion);
    }
}
