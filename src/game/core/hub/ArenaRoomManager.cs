namespace Ironkey.Game.Core.Hub;

/// <summary>Tells the hub when players leave the room and when the master changes.</summary>
public sealed class ArenaRoomManager : RoomListener
{
    private ArenaManager Arena => App.Slots.Require<ArenaManager>();

    public override void OnPlayerLeft(Player player)
    {
        if (App.Service<RealtimeClient>().IsMaster)
            Arena.OnSwitchMaster();
    }

    public override void OnMasterSwitched(Player master) => Arena.RaiseMasterSwitched();
}
