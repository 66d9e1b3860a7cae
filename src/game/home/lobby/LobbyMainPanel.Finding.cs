/*
 * Sends the player's requests to list, create or join rooms, and handles the answers that come
 * back through the overrides. Creating and joining both pass PingAllows first. The rows on screen
 * are kept in roomListEntries by room name, which OnRoomListUpdate changes and which is emptied on
 * entering and on leaving the lobby.
 */
using Ironkey.Game.Core;

namespace Ironkey.Game.Home.Lobby;

// Finding a room: the list, creating one, and joining by name.
public sealed partial class LobbyMainPanel
{
    private const int WorstPing = 400;
    private const int UsualMaxPlayers = 5;
    private const int SeatKeptMs = 30_000;

    public InputField RoomNameInputField = null!;
    public InputField MaxPlayersInputField = null!;
    public Toggle togglePublic = null!;
    public InputField txtRoomNameToJoin = null!;
    public Widget RoomListContent = null!;

    /// <summary>Makes a row, which carries a <see cref="RoomListEntry"/>.</summary>
    public Func<Widget> RoomListEntryPrefab = null!;

    private readonly Dictionary<string, RoomListEntry> roomListEntries = [];

    public bool ListsRooms => roomListEntries.Count > 0;

    public void OnRoomListButtonClicked()
    {
        GoOnline();
        Realtime.JoinLobby();
        SetActivePanel(RoomListPanel);
    }

    public void SelectCreateRoom()
    {
        MaxPlayersInputField.Placeholder = $"1 - {Global.maxPlayer}";
        RoomNameInputField.Text = $"room{Random.Range(1000, 10_000)}";
        SetActivePanel(CreateRoomPanel);
    }

    public void OnCreateRoomButtonClicked()
    {
        if (!PingAllows())
            return;

        var typed = byte.TryParse(MaxPlayersInputField.Text, out var number) ? number : 0;
        // Empty text, letters, a negative number or one above 255 fail to parse and count as 0,
        // which becomes 5, as does a number above Protocol.MaxPlayers. The clamp below then
        // applies the limit from Global: with a limit of 4, that 5 becomes 4. Its inner Math.Max
        // keeps the upper bound at 1 or more, since Math.Clamp throws when the bounds cross.
        var maxPlayers = typed is 0 or > Protocol.MaxPlayers ? UsualMaxPlayers : typed;
        Realtime.CreateRoom(RoomNameInputField.Text.Trim(), new RoomOptions
        {
            MaxPlayers = Math.Clamp(maxPlayers, 1, Math.Max(1, Global.maxPlayer)),
            PlayerTtlMs = SeatKeptMs,
            IsVisible = togglePublic.IsOn,
            Properties = new Properties
            {
                [RoomKeys.GameMode] = 0,
                [RoomKeys.Region] = Realtime.Region ?? "",
                [RoomKeys.AutoMatching] = true,
                [RoomKeys.Version] = GameManagerAll.version,
            },
        });
    }

    public void OnBtnJoinRoomByNameClick()
    {
        SetActivePanel(joinRoomByNamePanel);
        txtRoomNameToJoin.Focus();
    }

    public void JoinRoomByName() => JoinRoom(txtRoomNameToJoin.Text.Trim());

    public void JoinRoom(string name)
    {
        if (PingAllows())
            Realtime.JoinRoom(name);
    }

    /// <summary>
    /// Updates carry changes, not the whole list, so rows left from an earlier stay would never be
    /// removed.
    /// </summary>
    public override void OnJoinedLobby() => ClearRoomList();

    public override void OnLeftLobby() => ClearRoomList();

    public override void OnRoomListUpdate(IReadOnlyList<RoomListing> changes)
    {
        // Of several changes to one room, the last holds.
        var newest = changes.GroupBy(room => room.Name, (_, same) => same.Last());
        // Rooms with the most free seats come first, so new rows are mounted in that order: 2 of 5
        // goes before 4 of 5. Rows that are already there keep their place.
        foreach (var room in newest.OrderByDescending(room => room.MaxPlayers - room.PlayerCount))
        {
            if (room.Removed)
                RemoveRoomRow(room.Name);
            else
                RoomRow(room.Name).Initialize(room.Name, room.PlayerCount, room.MaxPlayers);
        }
    }

    public override void OnCreateRoomFailed(string message)
    {
        // A solo start has its own way out: the flag is cleared so that the next room counts as an
        // ordinary one, and FailMatching takes down the matching panel.
        if (singlePlayer)
        {
            singlePlayer = false;
            Home.FailMatching(message);
            return;
        }
        SetActivePanel(null);
        Notify(message);
    }

    public override void OnJoinRoomFailed(string message)
    {
        Notify(message);
        Realtime.JoinLobby();
    }

    /// <summary>
    /// Tells the player itself when it refuses, so callers just stop. A ping of 400 still passes,
    /// 401 does not.
    /// </summary>
    private bool PingAllows()
    {
        if (Realtime.Ping > WorstPing)
            Notify("Your ping is so bad, please choose a region with better ping!");
        return Realtime.Ping <= WorstPing;
    }

    // A row stays while its room does: one that was rebuilt at every change would lose the click that is on it.
    private RoomListEntry RoomRow(string name) => roomListEntries.GetValueOrDefault(name)
        ?? (roomListEntries[name] = RoomListContent.Node.Mount(RoomListEntryPrefab().Named(name)).Node.Get<RoomListEntry>());

    private void RemoveRoomRow(string name)
    {
        if (roomListEntries.Remove(name, out var row))
            row.Node.Destroy();
    }

    /// <summary>
    /// The names are copied to a list first, because RemoveRoomRow changes the dictionary during
    /// the loop.
    /// </summary>
    private void ClearRoomList() => roomListEntries.Keys.ToList().ForEach(RemoveRoomRow);
}
