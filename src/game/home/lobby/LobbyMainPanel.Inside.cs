using Ironkey.Game.Hub;

namespace Ironkey.Game.Home.Lobby;

// Being in a room: its players' rows, their readiness, and the host's start.
public sealed partial class LobbyMainPanel
{
    public Widget playerList = null!;
    public Button StartGameButton = null!;

    /// <summary>Makes a row, which carries a <see cref="PlayerListEntry"/>.</summary>
    public Func<Widget> PlayerListEntryPrefab = null!;

    /// <summary>By actor number.</summary>
    public readonly Dictionary<int, PlayerListEntry> playerListEntries = [];

    private bool started;

    /// <summary>In a room that others can share, which the room of a solo start is not.</summary>
    public bool InRoom => playerListEntries.Count > 0;

    private InsideRoomManager RoomView => App.Slots.Require<InsideRoomManager>();
    private IReadOnlyList<Player> Players => Realtime.Room?.Players ?? [];

    public void ChangeHero(int hero) => Realtime.SetPlayerProperties(new Properties { [RoomKeys.Hero] = hero });

    public void SwitchGameMode(int gameMode) => Realtime.SetRoomProperties(new Properties { [RoomKeys.GameMode] = gameMode });

    public void SetAutoMatching(bool auto) => Realtime.SetRoomProperties(new Properties { [RoomKeys.AutoMatching] = auto });

    public void KickPlayer(int actorId) => Realtime.Kick(actorId);

    public bool CheckPlayersReady() => Realtime.IsMaster && Players.All(player => player.Properties.Bool(RoomKeys.Ready) == true);

    public int GetPlayerInATeam(int team) => Players.Count(player => player.Properties.Int(RoomKeys.Team) == team);

    public void SetListActorNumber()
    {
        Global.roomActors.Clear();
        Global.roomActors.AddRange(Players.Select(player => player.ActorNumber).Order().DefaultIfEmpty(1));
    }

    /// <summary>In a room of more than one team's worth, leaves nobody's team to chance: it could overfill one.</summary>
    public void SettleTeam()
    {
        if (Players.Count > ArenaManager.TeamSize)
            Global.user.team = TeamSeating.Seat(Players)[Realtime.LocalPlayer];
    }

    public void BackToRoom()
    {
        if (InRoom)
            SetActivePanel(InsideRoomPanel);
    }

    public void OnChangeClassButtonClicked()
    {
        Home.ChangeClassInRoom();
        SetActivePanel(null);
    }

    public void OnLeaveGameButtonClicked() => Realtime.LeaveRoom();

    public void OnStartGameButtonClicked()
    {
        if (started)
            return;
        started = true;
        Realtime.SetRoomAccess(open: false, visible: false);
        Home.StartMatching();
    }

    public override void OnJoinedRoom()
    {
        if (singlePlayer && Home.clickStarted)
            Home.StartMatching();
        else if (singlePlayer)
            LeaveSoloRoom();
        else
            ShowRoom(Realtime.Room!);
    }

    public override void OnLeftRoom()
    {
        singlePlayer = false;
        if (!InRoom)
            return;

        foreach (var row in playerListEntries.Values)
            row.Node.Destroy();
        playerListEntries.Clear();

        // Properties go along into the next room, whose host must not take us for ready.
        Realtime.SetPlayerProperties(new Properties { [RoomKeys.Ready] = false });
        Home.gameModes.Shown = false;
        if (Home.selectClassPanel.Shown)
            Home.CancelSelectClass();
        Realtime.JoinLobby();
        SetActivePanel(RoomListPanel);
        SetFunctionButtons();
    }

    public override void OnPlayerEntered(Player player)
    {
        AddPlayerRow(player);
        PlayersChanged();
    }

    public override void OnPlayerLeft(Player player)
    {
        if (playerListEntries.Remove(player.ActorNumber, out var row))
            row.Node.Destroy();
        PlayersChanged();
    }

    public override void OnMasterSwitched(Player master)
    {
        RoomView.OnSwitchMaster();
        foreach (var row in playerListEntries.Values)
            row.OnSwitchMaster();
    }

    public override void OnPlayerPropertiesChanged(Player player, Properties changed)
    {
        playerListEntries.GetValueOrDefault(player.ActorNumber)?.Apply(changed);
        StartGameButton.Shown = CheckPlayersReady();
    }

    // The master hears its own changes too, so that one made just before it took over is not missed.
    public override void OnRoomPropertiesChanged(Properties changed) => RoomView.Apply(changed);

    private void ShowRoom(Room room)
    {
        started = false;
        SetActivePanel(InsideRoomPanel);
        RoomView.InitOnJoinRoom(room);
        foreach (var player in room.Players)
            AddPlayerRow(player);
        PlayersChanged();
        SetFunctionButtons();
    }

    private void AddPlayerRow(Player player)
    {
        var row = playerList.Node.Mount(PlayerListEntryPrefab()).Node.Get<PlayerListEntry>();
        playerListEntries[player.ActorNumber] = row;
        row.Initialize(player);
    }

    private void PlayersChanged()
    {
        RoomView.UpdatePlayerCount(Players.Count, Realtime.Room!.MaxPlayers);
        StartGameButton.Shown = CheckPlayersReady();

        // The bot seats are shared out by this list, and those of a player who has gone would stay empty.
        if (Home.matching)
            SetListActorNumber();
    }
}
