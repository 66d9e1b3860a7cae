using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;

namespace Ironkey.Lab.Play;

/// <summary>Works the lobby, the room view and the chat by clicks and keys, as a player does.</summary>
public static class Rooms
{
    public const string UsualName = "Workbench";

    extension(Client client)
    {
        public LobbyMainPanel Lobby => client.App.Slots.Require<LobbyMainPanel>();
    }

    /// <summary>
    /// Takes players from their home screens through one room to its matching count, in alternate teams. The first hosts.
    /// </summary>
    public static void StartTogether(Client[] players, int choice, HeroClass hero)
    {
        Meet(players, seats: Math.Max(players.Length, 5));
        players[0].Press("Change map");
        players[0].PickMap(choice);
        foreach (var (index, player) in players.Index())
        {
            player.Press("Change class");
            player.Press($"{hero}");
            player.Press("Back");
            player.Choose("Team", index % 2 == 0 ? "Red" : "Blue");
        }
        Start(players);
    }

    /// <summary>The first creates a room, and the others join it from the list.</summary>
    public static void Meet(Client[] players, int seats)
    {
        var host = players[0];
        host.CreateRoom(UsualName, $"{seats}");
        foreach (var guest in players[1..])
            guest.JoinListed(UsualName);
        host.Table.RunUntil(() => players.All(player => player.Lobby.playerListEntries.Count == players.Length));
    }

    public static void Start(params Client[] players)
    {
        foreach (var player in players)
            player.Press("Ready?");
        players[0].Press("Start match");
    }

    public static void OpenRoomList(this Client client)
    {
        if (!client.Lobby.RoomListPanel.Shown)
            client.Press("Play with friends");
    }

    public static void CreateRoom(this Client client, string name, string seats = "", bool listed = true)
    {
        client.OpenRoomList();
        client.Press("Create room");
        client.Fill("Room name", name);
        client.Fill("Most players", seats);
        if (listed != client.Lobby.togglePublic.IsOn)
            client.Press("Show it in the room list");
        client.Press("Create");
        client.AwaitAnswer();
    }

    public static void JoinListed(this Client client, string name)
    {
        client.OpenRoomList();
        client.Table.RunUntil(() => client.Sees(name), what: $"{name} is listed");
        client.App.Click(client.App.Ui.Get(name).Node.FindBelow<Button>()!);
        client.AwaitAnswer();
    }

    public static void JoinByName(this Client client, string name)
    {
        if (!client.Sees("Name of the room"))
        {
            client.OpenRoomList();
            client.Press("Join by name");
        }
        client.Fill("Name of the room", name);
        client.Press("Join");
        client.AwaitAnswer();
    }

    /// <summary>Opens a drop-down list and clicks one of its options.</summary>
    public static void Choose(this Client client, string dropdown, string option)
    {
        client.Press(dropdown);
        client.Press(option);
    }

    /// <summary>Opens the chat with its key, types a line and sends it.</summary>
    public static void Say(this Client client, string line)
    {
        var input = client.App.Input;
        input.Tap(Key.Enter);
        client.Table.Step(2);
        input.Type(line);
        input.Tap(Key.Enter);
        client.Table.Step(2);
    }

    private static void AwaitAnswer(this Client client) =>
        client.Table.RunUntil(() => client.Lobby.InRoom || client.Lobby.roomFullNotifi.Shown, what: "the relay has answered");
}
