/*
 * Checks the room list and room creation as players see them: seat limits, listing by region,
 * refusals, bad ping and a lost server. Each test puts several clients on one Table, lets one act,
 * and waits with Reads until another's screen shows the expected words. Since Reads only proves
 * that a text appears, absence is asserted after a further stretch of game time. Title data and
 * DelayMs are assigned before the first client is added, because they are read when Table is
 * created.
 */
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home.Lobby;

public sealed class LobbyTests : MenuTest
{
    [Fact]
    public void TheSeatsTypedAreBoundedByTheTitleData()
    {
        TitleData["max_player"] = "6";
        var player = Table.AddAtHome();
        // Text that is no number, 0, and 11 or more fall back to 5 seats, while 8 is accepted as a
        // number and then cut to the title data's 6.
        foreach (var (typed, seats) in new[] { ("0", 5), ("11", 5), ("300", 5), ("abc", 5), ("", 5), ("1", 1), ("8", 6) })
        {
            player.CreateRoom($"Room {typed}", typed);
            Reads(player, $"1/{seats}");
            player.Press("Leave room");
            // Leaving takes time, and the next round needs the create button back.
            Table.RunUntil(() => player.Sees("Create room"));
        }
    }

    [Fact]
    public void TheListFollowsTheOpenRoomsOfItsRegion()
    {
        var (host, hidden, looker) = (Table.AddAtHome(), Table.AddAtHome(), Table.AddAtHome());
        looker.OpenRoomList();
        host.CreateRoom("Open", "4");
        hidden.CreateRoom("Secret", listed: false);
        Reads(looker, "1 / 4");
        // Gives the unlisted room time to turn up, as its absence would otherwise prove nothing.
        Table.Run(2);
        Assert.False(looker.Sees("Secret"));

        looker.Choose("Regions", "Japan");
        Reads(looker, "No open rooms");
        Assert.Equal("jp", looker.Realtime.Region);
        looker.Choose("Regions", "Europe");
        Reads(looker, "1 / 4");
        // A room that has started drops off the list, though its host is still in it.
        Rooms.Start(host);
        Reads(looker, "No open rooms");

        // Unlisted means hidden, not closed: the exact name still gets a player in.
        looker.JoinByName("Secret");
        Reads(hidden, "2/5");
    }

    [Fact]
    public void EachRefusalIsSaidAndThePlayerGoesOn()
    {
        var (full, playing, open, player) = (Table.AddAtHome(), Table.AddAtHome(), Table.AddAtHome(), Table.AddAtHome());
        full.CreateRoom("Full", "1");
        open.CreateRoom("Open");
        playing.CreateRoom("Playing");
        // Has to start before the attempts, so that joining by name meets a running match.
        Rooms.Start(playing);

        (Action Try, string Words)[] attempts =
        [
            (() => player.CreateRoom("Open"), "already exists"),
            (() => player.CreateRoom(" "), "needs a name"),
            (() => player.JoinListed("Full"), "is full"),
            (() => player.JoinByName("Playing"), "already started"),
            (() => player.JoinByName("Nowhere"), "no room with that name"),
        ];
        foreach (var (attempt, words) in attempts)
        {
            attempt();
            Reads(player, words);
            player.Press("OK");
        }

        player.Press("Close");
        player.JoinListed("Open");
        // The kick arrives while class selection is open; the last assertion checks that this
        // screen does not reappear over the next room.
        player.Press("Change class");
        open.Press("Kick");
        Reads(player, "The host removed you");
        player.Press("OK");
        player.CreateRoom("Mine");
        Assert.True(player.Sees("Leave room") && !player.Sees("Class selection"));
    }

    [Fact]
    public void ABadPingKeepsThePlayerOutOfRooms()
    {
        // Must be set before a client is added; it is this delay that makes the ping too bad for a
        // room.
        DelayMs = 220;
        var player = Table.AddAtHome();
        player.CreateRoom("Far away");
        Reads(player, "Your ping is so bad");
        Assert.Null(player.Realtime.Room);
    }

    [Theory]
    [InlineData("list")]
    [InlineData("room")]
    [InlineData("matching")]
    public void ALostServerIsSaidAndCanBeCalledAgain(string place)
    {
        DelayMs = 30;
        var (host, player) = (Table.AddAtHome(), Table.AddAtHome());
        player.OpenRoomList();
        if (place != "list")
            Rooms.Meet([host, player], seats: 2);
        // Matching builds on the room case: both clients are in a room, then the start is pressed
        // and the player has to have noticed it.
        if (place == "matching")
        {
            Rooms.Start(host, player);
            Table.RunUntil(() => player.Home.matching);
        }

        player.Line.Cut();
        host.Quit();
        Reads(player, "connection to the room server was lost");
        player.Press("OK");
        Reads(player, "No Connected");
        player.Press("Reconnect");
        player.CreateRoom("Again");
        Rooms.Start(player);
        // Reaching the arena shows that the reconnected client can create and start a room, not
        // just that the message went away.
        Table.RunUntil(() => player.App.Scenes.Active.Index == GameScenes.Arena(0));
    }
}
