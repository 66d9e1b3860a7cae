using Ironkey.Game.Core.Cameras;

namespace Ironkey.Game.Hub;

// Which camera the player looks through.
public sealed partial class ArenaManager
{
    public required Node camFPS;
    public required CameraController freeLookRig;

    /// <summary>The third-person camera, carried by <see cref="freeLookRig"/>.</summary>
    public required Node camFree;

    /// <summary>The parent of the fixed cameras that a dead player watches through.</summary>
    public required Node cams;

    private int currentCam;

    public void PlayerCharacterFPS()
    {
        ShowCameras(firstPerson: true);
        gUIController.roateTPS.Shown = false;
    }

    public void PlayerCharacterTPS()
    {
        if (endGame && mode.HasEndingCamera)
            return;
        ShowCameras(thirdPerson: true);
        gUIController.roateTPS.Shown = true;
    }

    public void GetTeamMate()
    {
        if (!endGame)
            SwitchCam();
    }

    /// <summary>Moves a dead player on to the next fixed camera.</summary>
    public void SwitchCam()
    {
        if (playerCharacter is { death: true })
            ShowFixedCamera((currentCam + 1) % cams.Children.Count);
    }

    /// <summary>Switches the hub's cameras on and off. With no arguments it leaves the picture to a mode's camera.</summary>
    public void ShowCameras(bool firstPerson = false, bool thirdPerson = false, bool spectator = false)
    {
        camFPS.Shown = firstPerson;
        freeLookRig.Node.Shown = camFree.Shown = thirdPerson;
        cams.Shown = gUIController.overviewPad.Node.Shown = spectator;
    }

    private void ShowFixedCamera(int index)
    {
        currentCam = index;
        for (var i = 0; i < cams.Children.Count; i++)
            cams.Children[i].Shown = i == index;

        // Shown anew, so that each camera starts out looking where it was set to.
        gUIController.overviewPad.Node.Shown = false;
        gUIController.overviewPad.offset = cams.Children[index].Children[0];
        ShowCameras(spectator: true);
    }
}
