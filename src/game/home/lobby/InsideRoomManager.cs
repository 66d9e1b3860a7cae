using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Home.Lobby;

/// <summary>
/// The room view's name, head count and ping, and what the host chooses for all: the map, and whether bots fill up.
/// </summary>
public sealed class InsideRoomManager : GameComponent
{
    private const int RobotDefenceChoice = 2;
    private const float SecondsBetweenPings = 2;

    /// <summary>The picture of a map choice.</summary>
    public required Func<int, Sprite> gameModeAvtSprite;

    public Image gameModeAvt = null!;
    public Button changeGameMode = null!;
    public Label txtGameMode = null!;
    public Label txtChangeGameMode = null!;
    public Label roomName = null!;
    public Label txtPlayerCount = null!;
    public Widget[] freeSeats = [];
    public Label txtPing = null!;
    public Toggle autoMatching = null!;

    /// <summary>Says that a team is full.</summary>
    public Button limitPanel = null!;

    private Routine? pinging;

    public static InsideRoomManager? instance => App.Current.Slots.Get<InsideRoomManager>();

    private LobbyMainPanel Lobby => App.Slots.Require<LobbyMainPanel>();
    private HomeManager Home => App.Slots.Require<HomeManager>();

    public void InitOnJoinRoom(Room room)
    {
        roomName.Text = room.Name;
        SetAutoMatching(Realtime.IsMaster || Global.autoMatching);
        UpdateGameMode(Home.gameMode);
        Apply(room.Properties);
        OnSwitchMaster();
        pinging?.Stop();
        pinging = Run(UpdatePing());
    }

    /// <summary>Takes on those of the room's properties that are there and make sense.</summary>
    public void Apply(Properties properties)
    {
        if (properties.Int(RoomKeys.GameMode, 0, HomeManager.gameModesName.Count - 1) is { } gameMode)
            UpdateGameMode(gameMode);
        if (properties.Bool(RoomKeys.AutoMatching) is { } auto)
            SetAutoMatching(auto);
    }

    public void OnSwitchMaster()
    {
        txtChangeGameMode.Text = Realtime.IsMaster ? "(Tap to switch mode)" : "(Only owner can change the mode)";
        autoMatching.Interactable = changeGameMode.Shown = Realtime.IsMaster;
    }

    public void UpdatePlayerCount(int count, int max)
    {
        txtPlayerCount.Text = $"{count}/{max}";
        foreach (var (index, seat) in freeSeats.Index())
            seat.Shown = index < max - count;
    }

    /// <summary>The players all stand in one team against the machines, so there must be no more of them than that.</summary>
    public bool CheckCanBvM() => Realtime.Room?.MaxPlayers <= ArenaManager.TeamSize;

    public void SetGameMode(int gameMode)
    {
        if (!Realtime.IsMaster || (gameMode == RobotDefenceChoice && !CheckCanBvM()))
            return;
        Lobby.SwitchGameMode(gameMode);
        UpdateGameMode(gameMode);
    }

    public void OntogleChang()
    {
        Global.autoMatching = autoMatching.IsOn;
        Lobby.SetAutoMatching(autoMatching.IsOn);
    }

    protected override void OnCreate() => App.Slots.Set(this);

    private void SetAutoMatching(bool auto) => autoMatching.SetQuietly(Global.autoMatching = auto);

    private void UpdateGameMode(int gameMode)
    {
        Home.gameMode = gameMode;
        gameModeAvt.Sprite = gameModeAvtSprite(gameMode);
        txtGameMode.Text = HomeManager.gameModesName[gameMode].Replace('\n', ' ');
    }

    private IEnumerator<Wait> UpdatePing()
    {
        while (Realtime.Room is not null)
        {
            txtPing.Text = $"Ping: {Realtime.Ping}ms";
            yield return Wait.Seconds(SecondsBetweenPings);
        }
    }
}
