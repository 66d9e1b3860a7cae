/*
 * Builds the lobby's dialogs and wires them to LobbyMainPanel: out arguments fill the panel's
 * fields, and the buttons call its methods. Build stacks the room list, both forms and the failure
 * notice in one place. The buttons in functionBtn come from two methods, Ways for 0 and 3 and
 * RoomList for 1 and 2, so the array needs at least four elements beforehand, and both methods
 * must have run before code uses all four. Notice and Ping serve the room view too.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home.Lobby;
using Ironkey.Wire.Realtime;

namespace Ironkey.Content.Screens;

/// <summary>The ways into a room: the list with its regions, and the forms for a new room and for one known by name.</summary>
public static class LobbyScreens
{
    public static Widget Build(LobbyMainPanel lobby) => Ui.Stack(
        RoomList(lobby).As(out lobby.RoomListPanel),
        Creation(lobby).As(out lobby.CreateRoomPanel),
        JoinByName(lobby).As(out lobby.joinRoomByNamePanel),
        Notice("Lobby notice", Ui.Paragraph("", 21).As(out lobby.joinFailMess)).As(out lobby.roomFullNotifi)).Filling();

    /// <summary>The home screen's ways to a match: these while in no room, and else the way back to it.</summary>
    public static Widget Ways(LobbyMainPanel lobby, Button alone) => Ui.Column(0,
        Ui.Button("Back to room", lobby.BackToRoom, Icons.People, Tone.Primary, 74).WithKey(Key.Enter).Hidden()
            .As<Widget>(out lobby.functionBtn[0]),
        Ui.Column(18, alone, Ui.Button("Play with friends", lobby.OnRoomListButtonClicked, Icons.Globe))
            .As(out lobby.functionBtn[3]));

    /// <summary>A warning that a click anywhere puts away.</summary>
    public static Button Notice(string name, Label message)
    {
        // The button itself fills the window, so a click beside the panel lands on it and hides
        // the notice. It is kept in a local because Hide refers to it.
        var notice = new Button { Modal = true }.Named(name).Filling().Hidden().OnKey(Key.Escape);
        return notice.OnClick(Hide).With(
            new Image(Image.Plain).Tinted(Theme.Ink.Faded(0.62f)).Filling(),
            new Image(Skins.Panel).Padded(28).InColumn(18).Wide(500).With(
                Ui.Stack(Ui.Icon(Notices.Warning, 84)),
                message,
                Ui.Button("OK", Hide, tone: Tone.Primary).OnKey(Key.Enter),
                new PopIn()));

        // Hides the notice without removing it, so the same one can be shown again.
        void Hide() => notice.Shown = false;
    }

    public static Widget Ping(out Label text) =>
        Ui.Row(6, Ui.Icon(Icons.Signal, 18).Tinted(Theme.Muted), Ui.Text("", 16).Colored(Theme.Muted).As(out text));

    private static Widget RoomList(LobbyMainPanel lobby)
    {
        // Made first and attached last: the out arguments in between fill its ping label and its
        // three notes, so it joins the dialog complete.
        var list = new RoomListPanelManager();
        // Stored as a method, so that each call makes a row with its own RoomListEntry.
        lobby.RoomListEntryPrefab = Row;
        // The list and the three notes share one area of fixed height. The notes start hidden, and
        // stand for no rooms, still connecting, and connection lost.
        return Ui.Dialog("Rooms", 860, lobby.OnBackButtonClicked,
            Ui.Row(10,
                Ui.Icon(Icons.Globe, 26).Tinted(Theme.Gold),
                Ui.Heading("Region", 19),
                Ui.Dropdown("Regions", [.. LobbyMainPanel.regions.Select(region => region.Name)]).Wide(230)
                    .As(out lobby.dropDownRegions),
                Ui.Spring(),
                Ping(out list.txtPing)).Tall(44),
            Ui.Stack(
                Ui.List().Padded((14, 12)).Filling().As<Widget>(out lobby.RoomListContent),
                Blank(Ui.Icon(Icons.People, 84).Tinted(Theme.Teal), "No open rooms in this region",
                    Ui.Note("Create one, and your friends on this server will find it here.", 17)).As(out list.emptyNote),
                Blank(Ui.Spinner(72), "Connecting...", null).As(out list.connectingNote),
                Blank(Ui.Icon(Notices.Warning, 72), "The room server is out of reach",
                    Ui.Stack(Ui.Button("Reconnect", lobby.GoOnline, Icons.Reload, Tone.Primary))).As(out list.lostNote))
                        .Tall(384),
            Ui.Row(12,
                Ui.Button("Join by name", lobby.OnBtnJoinRoomByNameClick, Icons.Search, height: 56).Wide(Length.Fill)
                    .As<Widget>(out lobby.functionBtn[2]),
                Ui.Button("Create room", lobby.SelectCreateRoom, Icons.Plus, Tone.Primary, 56).Wide(Length.Fill)
                    .As<Widget>(out lobby.functionBtn[1]))).With(list);
    }

    /// <summary>
    /// The advice may be null, as it is under the connecting spinner.
    /// </summary>
    private static Widget Blank(Image picture, string heading, Widget? advice) =>
        Ui.Column(12, Ui.Stack(picture), Ui.Heading(heading, 22), advice).Wide(600).Hidden();

    private static Image Row()
    {
        // Created before the widgets because the Join button is bound to this very entry.
        var row = new RoomListEntry();
        return Ui.Entry(
            Ui.Icon(Icons.Flag, 24).Tinted(Theme.Gold),
            Ui.Heading("", 21).Aligned(Anchor.Left).Wide(Length.Fill).As(out row.RoomNameText),
            Ui.Progress(Theme.Gold, 16).Wide(110).As(out row.seatsTaken),
            Ui.Heading("", 18).Wide(76).As(out row.RoomPlayersText),
            Ui.Button("Join", row.Join, Icons.Next, height: 42).Wide(120),
            row).Padded(new Edges(16, 6, 8, 6));
    }

    private static Widget Creation(LobbyMainPanel lobby)
    {
        // Closing calls the handler that also opens the room list from the home screen. The 3
        // limits characters, as MaxNameLength does for the name, and not players.
        var form = Ui.Dialog("New room", 540, lobby.OnRoomListButtonClicked,
            Ui.Labelled("Name", Ui.Field("Room name", Protocol.MaxNameLength).As(out lobby.RoomNameInputField), 100),
            Ui.Labelled("Players", Ui.Field("Most players", 3).As(out lobby.MaxPlayersInputField), 100),
            Ui.Labelled("Public", Ui.Toggle("Show it in the room list", on: true).As(out lobby.togglePublic), 100),
            Ui.Rule(),
            Ui.Note("A room has five seats unless you say otherwise.\nOne that is not listed is joined by its name."),
            Ui.Button("Create", lobby.OnCreateRoomButtonClicked, Icons.Check, Tone.Primary, 56).OnKey(Key.Enter));
        // The fields are assigned while the dialog's arguments are evaluated, so these
        // subscriptions can't move above it. The submitted text is dropped because the handler
        // takes no argument.
        lobby.RoomNameInputField.Submitted += _ => lobby.OnCreateRoomButtonClicked();
        lobby.MaxPlayersInputField.Submitted += _ => lobby.OnCreateRoomButtonClicked();
        return form;
    }

    private static Widget JoinByName(LobbyMainPanel lobby)
    {
        var form = Ui.Dialog("Join a room", 540, lobby.OnRoomListButtonClicked,
            Ui.Paragraph("Type the name that your friend gave the room."),
            Ui.Field("Name of the room", Protocol.MaxNameLength).As(out lobby.txtRoomNameToJoin),
            Ui.Button("Join", lobby.JoinRoomByName, Icons.Next, Tone.Primary, 56).OnKey(Key.Enter));
        // Submitting the field does the same as the Join button.
        lobby.txtRoomNameToJoin.Submitted += _ => lobby.JoinRoomByName();
        return form;
    }
}
