/*
 * Builds the room view and connects it to its owners: LobbyMainPanel gets the view, the player
 * list and the start button, HomeManager is called to change the map, and a new InsideRoomManager
 * gets the labels and free seats. Build makes that manager first, since the panels bind to it and
 * write into its fields. Player rows are made later, through the factory left in
 * PlayerListEntryPrefab.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hud.Chat;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Lobby;
using Ironkey.Wire.Realtime;

namespace Ironkey.Content.Screens;

/// <summary>
/// The room view: the players on the left, one's own hero in the middle, and the map and the chat on the right.
/// </summary>
public static class RoomScreen
{
    private const float Margin = 16;
    private const float Height = 672;
    /// <summary>
    /// Shared by player rows and free seats, so that swapping one for the other keeps the list's
    /// height.
    /// </summary>
    private const float RowHeight = 47;

    /// <param name="hub">Takes the parts that go on working while the view is hidden.</param>
    public static Widget Build(Node hub, HomeManager home, LobbyMainPanel lobby, ChatManager chat)
    {
        var room = hub.Add(new InsideRoomManager { gameModeAvtSprite = MapPicker.PictureOf });
        // One fewer than the protocol's limit, as whoever sees the room fills a seat: a limit of
        // 10 would make 9. Players places these same objects in the view, so it must run
        // afterwards.
        room.freeSeats = [.. Enumerable.Range(1, Protocol.MaxPlayers - 1).Select(_ => FreeSeat())];
        lobby.PlayerListEntryPrefab = Row;
        // The buttons stand 46 right of centre because the side panels differ in width: they reach
        // 16 + 476 = 492 from the left and 16 + 384 = 400 from the right, and (492 − 400) / 2 =
        // 46. Change the offset together with either width.
        return Ui.Stack(
            Players(lobby, room).At(Anchor.Left, Margin, 10),
            Ui.Column(10, Map(home, room), ChatBox.ForRoom(chat).Tall(Length.Fill)).Sized(384, Height)
                .At(Anchor.Right, -Margin, 10),
            Ui.Column(12,
                Ui.Button("Start match", lobby.OnStartGameButtonClicked, Icons.Play, Tone.Primary, 70).Hidden()
                    .As(out lobby.StartGameButton),
                Ui.Button("Change class", lobby.OnChangeClassButtonClicked, Icons.Person)).Wide(280).At(Anchor.Bottom, 46, -22),
            LobbyScreens.Notice("Team full", Ui.Paragraph("That team is full.\nA team has five players at most.", 21))
                .As(out room.limitPanel)).Named("Room").Filling().Hidden().As(out lobby.InsideRoomPanel);
    }

    /// <summary>
    /// Free seats have their own column under the player list, so changes to the rows leave them
    /// alone. "Home screen" just clears the active panel instead of calling the leave handler, and
    /// LobbyScreens.Ways has the button back.
    /// </summary>
    private static Image Players(LobbyMainPanel lobby, InsideRoomManager room) => Ui.Panel(
        Ui.Plaque(Ui.Heading("", 22).Wide(280).As(out room.roomName)).Over(Anchor.Top, y: -22),
        Ui.Row(8,
            Ui.Icon(Icons.People, 24).Tinted(Theme.Gold),
            Ui.Heading("", 19).As(out room.txtPlayerCount),
            Ui.Spring(),
            LobbyScreens.Ping(out room.txtPing)).Tall(26).Padded((6, 0)),
        Ui.Well(Ui.Column(3).As(out lobby.playerList), Ui.Column(3, room.freeSeats)).InColumn(3).Padded(7).Tall(Length.Fill),
        Ui.Note("The host can start once everyone is ready.", 14),
        Ui.Row(10,
            Ui.Button("Leave room", lobby.OnLeaveGameButtonClicked, Icons.Quit, Tone.Danger, 44).Wide(Length.Fill),
            Ui.Button("Home screen", () => lobby.SetActivePanel(null), Icons.Home, height: 44).Wide(Length.Fill)))
        .InColumn(7).Padded(new Edges(18, 32, 18, 20)).Sized(476, Height);

    /// <summary>
    /// The picture lies under a button as large as itself, and the round button inside that one
    /// does the same. Hiding changeGameMode takes both away.
    /// </summary>
    private static Image Map(HomeManager home, InsideRoomManager room) => Ui.Panel(
        Ui.Stack(
            new Image { Fit = PictureFit.Cover }.Filling().As(out room.gameModeAvt),
            Ui.Clicking(new Button()).Named("Change map").OnClick(home._SelectMode).Filling()
                .With(Ui.RoundButton("Maps", Icons.Reload, home._SelectMode, 44).At(Anchor.BottomRight, -8, -8))
                .As(out room.changeGameMode)).Tall(160),
        Ui.Column(0, Ui.Heading("", 21).As(out room.txtGameMode), Ui.Note("", 14).As(out room.txtChangeGameMode)),
        Ui.Rule(),
        Ui.Toggle("Fill empty seats with bots").OnClick(room.OntogleChang).As(out room.autoMatching)).InColumn(8).Padded(20);

    private static Image FreeSeat() => Ui.Entry(
        Ui.Icon(Icons.Person, 24).Tinted(Theme.Teal.Faded(0.6f)),
        Ui.Text("Free seat", 16).Colored(Theme.Muted.Faded(0.55f)))
        .Tinted(Theme.Teal.Faded(0.12f)).InRow(15, justify: 0).Tall(RowHeight).Padded((15, 0));

    private static Image Row()
    {
        // The colours follow the order of the dropdown's options below: red, blue, auto.
        var row = new PlayerListEntry { teamColors = [Theme.Red.Faded(0.6f), Theme.Blue.Faded(0.6f), Theme.Teal.Faded(0.35f)] };
        // Two pairs share their places: the team dropdown with a plain team label, and the ready
        // button with the kick button. PlayerListEntry holds all four, to choose which of them
        // show.
        return Ui.Entry(
            Ui.Icon(null, 42).As(out row.PlayerHeroAvt),
            Ui.Icon(Icons.Crown, 18).Tinted(Theme.Gold).As<Widget>(out row.hostMark),
            Ui.Heading("", 17).Aligned(Anchor.Left).Wide(Length.Fill).As(out row.PlayerNameText),
            Ui.Stack(
                Ui.Dropdown("Team", "Red", "Blue", "Auto").Sized(Length.Fill, 36).Padded(new Edges(13, 0, 10, 2))
                    .As(out row.dropdown),
                Ui.Text("", 17).At(Anchor.Left, 13).As(out row.txtTeam)).Wide(92),
            Ui.Stack(
                Ui.Clicking(new Button(Skins.Button(Tone.Primary))).Named("Ready").OnClick(row.ToggleReady).Sized(Length.Fill, 36)
                    .Padded(new Edges(6, 0, 6, 3)).With(new Label
                    {
                        FontSize = 16,
                        Bold = true,
                        Color = Theme.Ink
                    }.As(out row.txtReady))
                    .As(out row.PlayerReadyButton),
                Ui.Button("Kick", row.Kick, height: 34).Wide(Length.Fill).As(out row.kickButton)).Wide(84),
            Ui.Icon(Skins.Disc, 30).Tinted(Theme.Ink.Faded(0.55f)).With(
                Ui.Icon(Skins.Disc, 26).Tinted(Theme.Green).With(Ui.Icon(Icons.Check, 16)).As(out row.PlayerReadyImage)),
            row).InRow(6, justify: 0).Tall(RowHeight).Padded(new Edges(6, 0, 8, 0)).As(out row.plate);
    }
}
