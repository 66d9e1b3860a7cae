/*
 * Plays the lobby and a room of ten with several clients at one table. Lobby and Room are
 * iterators whose yielded client is photographed by MenuSheets.Sheet before the next step runs, so
 * a picture shows what the other clients have done up to then. Buttons are pressed by their text,
 * so a changed label breaks a walk.
 */
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Pictures;

/// <summary>The lobby, a full room and the chat, at the smallest, the usual and the largest window.</summary>
public sealed class RoomSheets : ISheets
{
    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
        from height in new[] { 540, 720, 1440 }
        from walk in new (string Name, Func<Table, IEnumerable<Client>> Steps)[] { ("lobby", Lobby), ("room", Room) }
        select ($"screen-{walk.Name}-{height}", (Func<Photo>)(() => MenuSheets.Sheet(studio, walk.Steps, height)));

    private static IEnumerable<Client> Lobby(Table table)
    {
        var player = table.AddAtHome();
        player.OpenRoomList();
        yield return player;

        // These clients arrive after the first picture, which therefore shows the list without
        // their rooms.
        foreach (var (name, seats) in new[] { ("Tin soldiers", "10"), ("room4821", "2"),
            ("A room whose name goes on and on and on", "1") })
            table.AddAtHome().CreateRoom(name, seats);
        player.Press("Regions");
        yield return player;
        player.Press("Europe");
        player.Press("Create room");
        yield return player;
        player.Press("Close");
        player.Press("Join by name");
        yield return player;
        player.JoinByName("Nowhere");
        yield return player;
        player.Press("OK");
        // Cut before the second OK, so that the last picture shows the client without its
        // connection.
        player.Line.Cut();
        player.Press("OK");
        yield return player;
    }

    private static IEnumerable<Client> Room(Table table)
    {
        var players = Enumerable.Range(0, 10).Select(_ => table.AddAtHome()).ToArray();
        var (host, guest) = (players[0], players[1]);
        host.CreateRoom(Rooms.UsualName, "10");
        yield return host;

        foreach (var (index, player) in players.Index().Skip(1))
        {
            player.JoinListed(Rooms.UsualName);
            player.Press("Change class");
            // The remainder deals out the heroes: player 1 takes value 1, and player 9 goes round
            // to value 0.
            player.Press($"{(HeroClass)(index % 9)}");
            player.Press("Back");
            // Player 1 is Red, 2 is Blue, 3 is Auto, and so on round.
            player.Choose("Team", (index % 3) switch { 0 => "Auto", 1 => "Red", _ => "Blue" });
        }
        // The first three hold back, so that the guest's picture has ready and unready players
        // together.
        Array.ForEach(players[3..], player => player.Press("Ready?"));
        Talk(players);
        yield return guest;
        Array.ForEach(players[..3], player => player.Press("Ready?"));
        yield return host;

        // Seven leave before the start, so just three heroes have to be waited for.
        Array.ForEach(players[3..], player => player.Quit());
        host.Press("Start match");
        table.RunUntil(() => players[..3].All(player => player.HasHero));
        Talk(players);
        guest.App.Input.Tap(Key.Enter);
        yield return guest;
    }

    private static void Talk(Client[] players)
    {
        players[0].Say("*Hello, everyone!");
        players[2].Say("*I will take the left flank, past the clock tower, if somebody comes along with me");
        players[1].Say("On my way");
    }
}
