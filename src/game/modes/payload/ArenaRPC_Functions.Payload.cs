/*
 * Relays a cart's arrival from the master to the other clients, whose own mode manager then runs
 * the same Deploy without sending again.
 */
using Ironkey.Game.Modes.Payload;

namespace Ironkey.Game.Hub;

// The arrival of a cart.
public sealed partial class ArenaRPC_Functions
{
    public void SendDeployPayload() => netView.Send(nameof(RPC_DeployPayload), Target.Others);

    public void SendDeployPayloadRace(byte teamWon) => netView.Send(nameof(RPC_DeployPayloadRace), Target.Others, teamWon);

    [Message(From.Master)]
    public void RPC_DeployPayload() => ArenaPayloadManager.instan?.Deploy();

    [Message(From.Master)]
    public void RPC_DeployPayloadRace(byte teamWon)
    {
        // Deploy uses this byte as an index into carts, so 2 or more is dropped.
        if (teamWon <= 1)
            ArenaPayloadRaceManager.instan?.Deploy(teamWon);
    }
}
