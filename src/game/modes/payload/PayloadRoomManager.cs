using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Game.Modes.Payload;

/// <summary>Has a new master take a cart over from where the old one's stream left it.</summary>
public sealed class PayloadRoomManager(CoasterfollowerAdv follower) : RoomListener
{
    public override void OnMasterSwitched(Player master)
    {
        // A master that goes on offline hears of a switch too, and already runs the cart.
        if (Realtime.IsMaster && !follower.canMove)
            follower.SetNew();
    }
}
