using Ironkey.Engine;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Realtime;

/// <summary>Hears the realtime client's call-backs while it is enabled, each after the client's state has changed.</summary>
public abstract class RoomListener : Component
{
    protected RealtimeClient Realtime => field ??= App.Service<RealtimeClient>();

    /// <summary>The relay has let us in, or <see cref="RealtimeClient.Connect"/> was called in offline mode.</summary>
    public virtual void OnConnected() { }

    /// <summary>The connection ended or could not be made; <see cref="Explanations"/> has the words for it.</summary>
    public virtual void OnDisconnected(DisconnectCause cause) { }

    public virtual void OnJoinedLobby() { }

    public virtual void OnLeftLobby() { }

    /// <summary>The whole list after joining the lobby, and from then on the rooms that changed.</summary>
    public virtual void OnRoomListUpdate(IReadOnlyList<RoomListing> changes) { }

    public virtual void OnCreateRoomFailed(string message) { }

    public virtual void OnJoinRoomFailed(string message) { }

    public virtual void OnJoinedRoom() { }

    /// <summary>Also comes before <see cref="OnDisconnected"/> when the connection ends inside a room.</summary>
    public virtual void OnLeftRoom() { }

    public virtual void OnPlayerEntered(Player player) { }

    /// <summary>The player's objects are the master's by now. A switch of master has been reported first.</summary>
    public virtual void OnPlayerLeft(Player player) { }

    /// <summary>Also reported to a client that lost its room and goes on offline.</summary>
    public virtual void OnMasterSwitched(Player master) { }

    public virtual void OnPlayerPropertiesChanged(Player player, Properties changed) { }

    public virtual void OnRoomPropertiesChanged(Properties changed) { }

    protected sealed override void OnEnable() => Realtime.Listeners.Add(this);

    protected sealed override void OnDisable() => Realtime.Listeners.Remove(this);
}
