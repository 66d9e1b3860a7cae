/*
 * Passes the steps of the machines' timeline from the master to the other clients.
 * ArenaBvMController sends each step and also takes it itself, and the handler here takes it on
 * the receiver without sending again.
 */
using Ironkey.Game.Modes.Machines;

namespace Ironkey.Game.Hub;

// The timeline of Brask vs. Machine.
public sealed partial class ArenaRPC_Functions
{
    public void SendStartTimeLine() => netView.Send(nameof(RPC_StartTimeLine), Target.Others);
    public void SendSetStartBomb(bool state) => netView.Send(nameof(RPC_SetSatrtBoom), Target.Others, state);
    public void SendSetSpawnBot(bool state) => netView.Send(nameof(RPC_SetSpawnBot), Target.Others, state);
    public void SendPlayAudio(int audio) => netView.Send(nameof(RPC_PlayAudio), Target.Others, audio);
    public void SendStartTank() => netView.Send(nameof(RPC_StartTank), Target.Others);
    public void SendTankGo() => netView.Send(nameof(RPC_TankGo), Target.Others);

    [Message(From.Master)]
    public void RPC_StartTimeLine() => ArenaBvMController.instan?.StartTimeLine();

    [Message(From.Master)]
    public void RPC_SetSatrtBoom(bool state) => ArenaBvMController.instan?.SetStartBomb(state);

    /// <summary>
    /// The flag also lets the receiver's own timeline move on, since its cues at seconds 100 and
    /// 125 wait until they see it change.
    /// </summary>
    [Message(From.Master)]
    public void RPC_SetSpawnBot(bool state) => ArenaBvMController.instan?.spawnRobot = state;

    [Message(From.Master)]
    public void RPC_PlayAudio(int audio)
    {
        // An index outside the clips is dropped: with three clips, only 0 to 2 play.
        if (audio >= 0 && audio < Arena.audioClips.Length)
            Arena.PlayAudio(audio);
    }

    [Message(From.Master)]
    public void RPC_StartTank() => ArenaBvMController.instan?.StartTank();

    [Message(From.Master)]
    public void RPC_TankGo() => ArenaBvMController.instan?.TankGo();
}
