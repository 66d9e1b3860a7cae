using Ironkey.Game.Core;

namespace Ironkey.Game.Hub;

/// <summary>Tells the hub when players leave the room and when the master changes.</summary>
public sealed class ArenaRoomManager : RoomListener
{
    private ArenaManager Arena => App.Slots.Require<ArenaManager>();

    public override void OnPlayerLeft(Player player)
    {
        // Bot seats that are yet to be filled are shared among those who remain.
        App.Slots.Require<GameManagerAll>().roomActors.Remove(player.ActorNumber);
        if (Realtime.IsMaster)
            Arena.OnSwitchMaster();
    }

    public override void OnMasterSwitched(Player master) => Arena.RaiseMasterSwitched();
}
