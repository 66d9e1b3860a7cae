using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

// The lobby and the room. Online, a change takes effect when the relay reports it, so that all clients see the same order.
public sealed partial class RealtimeClient
{
    private const int OfflineActor = 1;

    // Outlasts the room: after a lost connection it still says which objects are ours.
    private int ownActor = OfflineActor;

    /// <summary>Null outside a room, and once the connection is lost.</summary>
    public Room? Room { get; private set; }

    public bool IsMaster => Room?.MasterActor == LocalPlayer.ActorNumber;

    public bool InLobby { get; private set; }

    /// <summary>Where to write to the room; null unless we are in one online.</summary>
    internal Outbox? RoomOutbox
    {
        get
        {
            ReportScenesSeen();
            return stage == Stage.InRoom ? connection!.Out : null;
        }
    }

    /// <summary>Asks for the room list and its changes. Does nothing unless connected and outside a room.</summary>
    public void JoinLobby()
    {
        if (stage != Stage.Connected || InLobby)
            return;
        InLobby = true;
        Ask(Request.JoinLobby);
        NotifyLater(listener => listener.OnJoinedLobby());
    }

    public void LeaveLobby()
    {
        if (!InLobby)
            return;
        InLobby = false;
        Ask(Request.LeaveLobby);
        NotifyLater(listener => listener.OnLeftLobby());
    }

    /// <summary>Creates a room and joins it. The local player's properties go along.</summary>
    public void CreateRoom(string name, RoomOptions? options = null)
    {
        if (BeginJoining(Request.CreateRoom, name) is { } request)
            LocalPlayer.Properties.WriteTo((options ?? new()).WriteTo(request));
    }

    /// <summary>Joins a room; a seat that it has kept for us is ours again. The local player's properties go along.</summary>
    public void JoinRoom(string name)
    {
        if (BeginJoining(Request.JoinRoom, name) is { } request)
            LocalPlayer.Properties.WriteTo(request);
    }

    /// <param name="keepSeat">Whether the room holds our seat for its player time-to-live.</param>
    public void LeaveRoom(bool keepSeat = true)
    {
        if (stage != Stage.InRoom)
            return;
        Ask(Request.LeaveRoom).Bool(keepSeat);
        stage = Stage.Leaving;
    }

    /// <summary>Master only. A closed room admits nobody; a hidden one is not listed.</summary>
    public void SetRoomAccess(bool open, bool visible)
    {
        if (Offline)
            (Room!.IsOpen, Room.IsVisible) = (open, visible);
        else
            AskAsMaster(Request.SetRoomAccess)?.Bool(open).Bool(visible);
    }

    /// <summary>Master only.</summary>
    public void SetRoomProperties(Properties change)
    {
        if (Offline)
        {
            Room!.Properties.Apply(change);
            NotifyLater(listener => listener.OnRoomPropertiesChanged(change));
        }
        else if (AskAsMaster(Request.SetRoomProperties) is { } request)
        {
            change.WriteTo(request);
        }
    }

    /// <summary>Changes the local player's. Outside a room they are kept for the next one.</summary>
    public void SetPlayerProperties(Properties change)
    {
        // While joining too: the relay reads this after the join, and we may be in by then.
        if (stage is Stage.Joining or Stage.InRoom)
            change.WriteTo(Ask(Request.SetPlayerProperties));
        if (stage != Stage.InRoom)
            LocalPlayer.Properties.Apply(change);
        if (Offline)
            NotifyLater(listener => listener.OnPlayerPropertiesChanged(LocalPlayer, change));
    }

    /// <summary>Master only: the relay closes that player's connection.</summary>
    public void Kick(int actorNumber) => AskAsMaster(Request.Kick)?.Count(Math.Max(0, actorNumber));

    private PacketWriter Ask(Request request) => connection!.Out.Reliable().Begin(request);

    private PacketWriter? AskAsMaster(Request request) => IsMaster ? RoomOutbox?.Reliable().Begin(request) : null;

    private PacketWriter? BeginJoining(Request request, string name)
    {
        if (stage == Stage.Connected && Protocol.IsRoomName(name))
        {
            LeaveLobby();
            stage = Stage.Joining;
            return Ask(request).Text(name);
        }

        // A second click while the first is under way is no failure.
        var refusal = stage == Stage.Connected ? Refusal.BadName : Refusal.OutOfTurn;
        if (stage != Stage.Joining)
            NotifyLater(JoinFailed(request, refusal));
        return null;
    }

    private static Action<RoomListener> JoinFailed(Request request, Refusal refusal) => request == Request.CreateRoom
        ? listener => listener.OnCreateRoomFailed(refusal.Explain())
        : listener => listener.OnJoinRoomFailed(refusal.Explain());

    private void EnterOfflineRoom()
    {
        if (Views.AnyCreated)
            NotifyLater(listener => listener.OnMasterSwitched(LocalPlayer));
        else
            ownActor = OfflineActor;
        LocalPlayer.ActorNumber = ownActor;
        Room = new Room("Offline", new RoomOptions { MaxPlayers = 1, IsVisible = false }, ownActor);
        Room.Add(LocalPlayer);
    }

    private void ForgetRoom()
    {
        Room = null;
        LocalPlayer.ActorNumber = Player.NoActor;
        scenesUnreported = 0;
    }
}
