using Ironkey.Game.Core;
using Ironkey.Game.Core.Cameras;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hud;

// Looking about, the Sniper's scope, the cameras and the dances.
public sealed partial class GUIController
{
    private const float ScopeFieldOfView = 12;
    private const float ScopeTurnShare = 0.25f;

    public RoateCharacterDrag roateCharacter = null!;

    // The third-person view's controls: the pad that covers the world, the small free-look pad, and the way back.
    public Widget roateTPS = null!;
    public Widget freePad = null!;
    public Widget blockPanel = null!;
    public Button viewButton = null!;

    /// <summary>Covers the world while the player watches through a fixed camera.</summary>
    public CameraOverviewRotate overviewPad = null!;

    public Widget crosshair = null!;
    public Widget sniperScopeBtn = null!;
    public Widget sniperScope = null!;

    /// <summary>Whether the player wants the scope up. It also drops for a moment after each shot.</summary>
    public bool scoping;

    public Widget dancePanel = null!;
    public Widget danceButtons = null!;
    public Widget noDancesNote = null!;

    /// <summary>Makes the button for the dance at a place in the list. It carries a <see cref="DanceButton"/>.</summary>
    public Func<int, Widget> danceButtonPref = null!;

    private Camera? FPSCam;
    private (float FieldOfView, LayerMask Mask, LayerMask OverlayMask) plainView;

    public void CancelTPS()
    {
        if (character is { characterMovement.lockFS: false })
            character.characterController.SwitchFPS();
    }

    /// <summary>The camera button: the other view or, for a dead player, the next fixed camera.</summary>
    public void SwitchSecurityCam()
    {
        if (character is null || Arena.endGame)
            return;
        if (character.death)
            Arena.SwitchCam();
        else if (!character.FPSMode)
            CancelTPS();
        else if (!character.characterMovement.lockFS)
            character.characterController.SwitchTPS();
    }

    public void Scope()
    {
        if (character is not { heroID: HeroClass.Sniper, death: false, FPSMode: true, characterController.currentWeapon: 0 })
            return;
        scoping = !sniperScope.Shown;
        ShowScope(scoping);
    }

    public void ForceScope()
    {
        if (character is { heroID: HeroClass.Sniper, death: false, FPSMode: true })
            ShowScope(true);
    }

    public void ForceEndScope() => ShowScope(false);

    public void _OpenDancePanel() => dancePanel.Shown = !dancePanel.Shown;

    public void InstanDanceButton(string danceName, byte idDance, string avtPath)
    {
        noDancesNote.Shown = false;
        var button = danceButtons.Node.Mount(danceButtonPref(danceButtons.Node.Children.Count));
        button.Node.Get<DanceButton>().SetButton(danceName, idDance, avtPath);
    }

    private void ShowView(Character hero)
    {
        crosshair.Shown = hero is { FPSMode: true, death: false } && !sniperScope.Shown;
        viewButton.Shown = hero.death || !hero.characterMovement.lockFS;
        viewButton.Caption.Text = hero.death ? "Next camera" : "First person";
    }

    private void SetUpScope(Character hero)
    {
        sniperScope.Shown = false;
        sniperScopeBtn.Shown = hero.heroID == HeroClass.Sniper;
        FPSCam = sniperScopeBtn.Shown ? Arena.camFPS.FindBelow<Camera>() : null;
        if (FPSCam is not null)
            plainView = (FPSCam.FieldOfView, FPSCam.Mask, FPSCam.OverlayMask);
    }

    private void ShowScope(bool up)
    {
        sniperScope.Shown = up;
        ApplyRotateSpeed();

        // The arms are only left out of the picture: hiding them would stop the animation that ends a shot.
        if (FPSCam is not null)
        {
            (FPSCam.FieldOfView, FPSCam.Mask, FPSCam.OverlayMask) =
                up ? (ScopeFieldOfView, ~(~plainView.Mask | plainView.OverlayMask), LayerMask.None) : plainView;
        }
    }

    private void ApplyRotateSpeed() =>
        character?.characterMovement.rotationSpeed = rotateSpeed * (sniperScope.Shown ? ScopeTurnShare : 1);
}
