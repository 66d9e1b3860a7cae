using Ironkey.Game.Core.Cameras;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes;

/// <summary>The camera through which everyone watches a bomb go off. Its object is hidden until then.</summary>
public sealed class DeployCamera : ArenaComponent
{
    public required StressReceiver stressReceiver;

    /// <summary>Stops the clock and the fighting and takes over the picture. The result waits for <c>BeginEndGame</c>.</summary>
    public void TakeOver()
    {
        Arena.endGame = true;
        Arena.ShowCameras();
        Arena.playerCharacter?.characterController.SwitchTPS();
        Arena.gUIController.playPanel.Shown = false;
        Node.Shown = true;
        Arena.StopCharacters();
    }

    /// <summary>Sets off the receiver's explosion, and shakes with it.</summary>
    public void Shake()
    {
        stressReceiver.InduceStress(1);
        stressReceiver.StartShake();
    }
}
