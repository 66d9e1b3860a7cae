using Ironkey.Game.Core;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Game.Home.Lobby;

/// <summary>
/// The home scene's line to the relay and its rooms. This file holds the connection and the way through the lobby's panels;
/// finding a room and being in one have a file each.
/// </summary>
public sealed partial class LobbyMainPanel : RoomListener
{
    /// <summary>In the order of <see cref="dropDownRegions"/>.</summary>
    public static IReadOnlyList<(string Code, string Name)> regions => Regions.Offered;

    /// <summary>
    /// The way back to one's room, the ways into a new and a named room, and the home screen's ways to a match.
    /// </summary>
    public readonly Widget[] functionBtn = new Widget[4];

    public Widget RoomListPanel = null!;
    public Widget CreateRoomPanel = null!;
    public Widget joinRoomByNamePanel = null!;
    public Widget InsideRoomPanel = null!;
    public Dropdown dropDownRegions = null!;

    /// <summary>The notification box, which a click hides.</summary>
    public Button roomFullNotifi = null!;
    public Label joinFailMess = null!;

    /// <summary>The currency counters, which make way for the screens that need their room.</summary>
    public Widget keyPanel = null!;

    /// <summary>The room, or the one being made, is that of a solo start.</summary>
    public bool singlePlayer;

    public static LobbyMainPanel? instan => App.Current.Slots.Get<LobbyMainPanel>();

    private GameManagerAll Global => App.Slots.Require<GameManagerAll>();
    private HomeManager Home => App.Slots.Require<HomeManager>();
    private Widget[] Panels => [RoomListPanel, CreateRoomPanel, joinRoomByNamePanel, InsideRoomPanel];
    private bool IsOpen => Panels.Any(panel => panel.Shown);

    public void SetKeyPanelActive() => keyPanel.Shown = !IsOpen && !Home.selectClassPanel.Shown;

    /// <summary>Shows one of the lobby's panels, or with none the home screen.</summary>
    public void SetActivePanel(Widget? active)
    {
        // The room view takes the main screen's place; the other panels lie over whatever is there.
        if (InsideRoomPanel.Shown || active == InsideRoomPanel)
            Home.selectionPanel.Shown = active != InsideRoomPanel;
        foreach (var panel in Panels)
            panel.Shown = panel == active;
        SetKeyPanelActive();
    }

    public void OnBackButtonClicked()
    {
        Realtime.LeaveLobby();
        SetActivePanel(null);
    }

    /// <summary>Calls the relay, unless it is on the line already.</summary>
    public void GoOnline()
    {
        Realtime.Offline = false;
        Realtime.Connect();
    }

    /// <summary>Undoes a solo start's room, whether it is on the relay or offline.</summary>
    public void LeaveSoloRoom()
    {
        Realtime.LeaveRoom(keepSeat: false);
        GoOnline();
    }

    public override void OnConnected()
    {
        SetFunctionButtons();
        var code = Realtime.Region?.Split('/')[0];
        if (regions.ToList().FindIndex(region => region.Code == code) is >= 0 and var index)
            dropDownRegions.SetQuietly(index);
        if (RoomListPanel.Shown)
            Realtime.JoinLobby();
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        singlePlayer = false;
        ClearRoomList();
        SetFunctionButtons();
        if (cause == DisconnectCause.Requested || Realtime.Offline)
            return;

        if (Home.clickStarted || Home.matching)
        {
            Home.FailMatching(cause.Explain());
        }
        else if (IsOpen)
        {
            SetActivePanel(RoomListPanel);
            Notify(cause.Explain());
        }

        // A kick closes the whole connection, but only that room is barred.
        if (cause == DisconnectCause.Kicked)
            GoOnline();
    }

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        Realtime.SyncScenes = true;
    }

    protected override void OnStart()
    {
        Realtime.LocalPlayer.Nickname = Global.user.username;
        dropDownRegions.Changed += index => Realtime.Connect(regions[index].Code);
        GoOnline();
        SetFunctionButtons();
        if (Realtime.IsConnected)
            OnConnected();
        if (Realtime.Room is not null)
            OnJoinedRoom();
    }

    private void SetFunctionButtons()
    {
        functionBtn[0].Shown = InRoom;
        functionBtn[1].Shown = functionBtn[2].Shown = !InRoom && Realtime.IsConnected;
        functionBtn[3].Shown = !InRoom;
    }

    private void Notify(string message)
    {
        joinFailMess.Text = message;
        roomFullNotifi.Shown = true;
    }
}
