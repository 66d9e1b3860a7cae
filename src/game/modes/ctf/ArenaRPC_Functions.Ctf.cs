/*
 * Carries the master's briefcase icons and captures to the other clients, where they go to the
 * mode's controller; the master applies its own in ArenaCTFController.
 */
using Ironkey.Game.Modes.Ctf;

namespace Ironkey.Game.Hub;

// The hub's messages in Capture The Flag.
public sealed partial class ArenaRPC_Functions
{
    public void SendSetVali(int team, int state) => netView.Send(nameof(RPC_SetValiState), Target.Others, team, state);

    public void SendOnAValiDone(int team) => netView.Send(nameof(RPC_OnAValiDone), Target.Others, team);

    [Message(From.Master)]
    public void RPC_SetValiState(int team, int state)
    {
        // Both values become array indices, so a team of 2 or an undefined state is dropped.
        if (team is 0 or 1 && Enum.IsDefined((ValiState)state))
            ArenaCTFController.instan?.ShowValiState(team, (ValiState)state);
    }

    [Message(From.Master)]
    public void RPC_OnAValiDone(int team)
    {
        if (team is 0 or 1)
            ArenaCTFController.instan?.CountCapture(team);
    }
}
