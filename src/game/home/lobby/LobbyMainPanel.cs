using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Game.Home.Lobby;

/// <summary>The home scene's line to the relay and its rooms.</summary>
public sealed class LobbyMainPanel : RoomListener
{
    /// <summary>The currency counters, which make way for the screens that need their room.</summary>
    public Widget keyPanel = null!;

    /// <summary>The room, or the one being made, is that of a solo start.</summary>
    public bool singlePlayer;

    public static LobbyMainPanel? instan => App.Current.Slots.Get<LobbyMainPanel>();

    private GameManagerAll Global => App.Slots.Require<GameManagerAll>();
    private HomeManager Home => App.Slots.Require<HomeManager>();

    public void ChangeHero(int hero) => Realtime.SetPlayerProperties(new Properties { ["PlayerHero"] = hero });

    public void KickPlayer(int actorId) => Realtime.Kick(actorId);

    public void SetKeyPanelActive() => keyPanel.Shown = !Home.selectClassPanel.Shown;

    public void SetListActorNumber()
    {
        Global.roomActors.Clear();
        Global.roomActors.AddRange(Realtime.Room?.Players.Select(player => player.ActorNumber).Order().ToArray() ?? [1]);
    }

    /// <summary>Undoes a solo start's room, whether it is on the relay or offline.</summary>
    public void LeaveSoloRoom()
    {
        Realtime.LeaveRoom(keepSeat: false);
        GoOnline();
    }

    public override void OnJoinedRoom()
    {
        if (singlePlayer && Home.clickStarted)
            Home.StartMatching();
        else if (singlePlayer)
            LeaveSoloRoom();
    }

    public override void OnLeftRoom() => singlePlayer = false;

    public override void OnCreateRoomFailed(string message)
    {
        singlePlayer = false;
        Home.FailMatching(message);
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        singlePlayer = false;
        if (cause != DisconnectCause.Requested && !Realtime.Offline)
            Home.FailMatching(cause.Explain());
    }

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        Realtime.SyncScenes = true;
    }

    protected override void OnStart()
    {
        Realtime.LocalPlayer.Nickname = Global.user.username;
        GoOnline();
    }

    private void GoOnline()
    {
        Realtime.Offline = false;
        Realtime.Connect();
    }
}
