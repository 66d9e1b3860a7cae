/*
 * Carries the hill's state from the master to the other clients: KothManager sends as it changes,
 * and each handler calls the same KothManager method there, which sends nothing on, as only a
 * master does.
 */
using Ironkey.Game.Modes.Hill;

namespace Ironkey.Game.Hub;

// King of the hill's messages.
public sealed partial class ArenaRPC_Functions
{
    public void SendSetTime(byte team, int time) => netView.Send(nameof(RPC_SetTime), Target.Others, team, time);

    public void SendInitEmptyPoint() => netView.Send(nameof(RPC_EmptyPoint), Target.Others);

    public void SendKothEndGame() => netView.Send(nameof(RPC_KothEndGame), Target.Others);

    [Message(From.Master)]
    public void RPC_SetTime(byte team, int time)
    {
        // The team indexes arrays of two, so 2 or more is dropped, as is a negative time.
        if (team <= 1 && time >= 0)
            KothManager.instan?.SetTime(team, time);
    }

    [Message(From.Master)]
    public void RPC_EmptyPoint() => KothManager.instan?.InitEmptyPoint();

    [Message(From.Master)]
    public void RPC_KothEndGame() => KothManager.instan?.EndGame();
}
