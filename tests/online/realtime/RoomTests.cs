/*
 * Checks the life of a room: how the lobby lists it, who may enter, how seats and numbers are
 * kept, and what happens when the master leaves, the scene changes or the server stops. The tests
 * act through the clients' own calls, let the rig run so that the news gets round, and compare
 * what each player heard and now holds. Player numbers start at 1 in order of joining, and -1
 * means being in no room; many of the checks rest on that.
 */
using Ironkey.Online.Realtime;
using Ironkey.Wire.Realtime;
using static Ironkey.Online.Tests.Realtime.MemoryRig;

namespace Ironkey.Online.Tests.Realtime;

public sealed class RoomTests : IDisposable
{
    private readonly MemoryRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheLobbyListsOnlyItsRegionsOpenAndVisibleRooms()
    {
        var ann = rig.Create("Ann", new RoomOptions { MaxPlayers = 4 });
        var (watcher, abroad) = (rig.Connect("Wes"), rig.Connect("Yui", "jp"));
        watcher.Client.JoinLobby();
        abroad.Client.JoinLobby();
        rig.Run();
        Assert.Equal([new RoomListing(RoomName, 1, 4, false)], watcher.Events.Rooms.Values);

        rig.Join("Bob");
        rig.Create("Cy", new RoomOptions { IsVisible = false }, "secret");
        // Someone coming and going in the hidden room must not bring it into the list either.
        rig.Join("Di", "secret").Client.Disconnect();
        rig.Run();
        Assert.Equal([new RoomListing(RoomName, 2, 4, false)], watcher.Events.Rooms.Values);

        ann.Client.SetRoomAccess(open: false, visible: true);
        rig.Run();
        // A room that closes is reported as a listing marked removed, so the watcher learns that
        // it has gone.
        Assert.True(watcher.Events.Rooms[RoomName].Removed);
        // Yui watches another region's lobby and must have heard nothing of these rooms.
        Assert.Empty(abroad.Events.Rooms);

        // A region's lobby goes with the last who watched it, so that regions cost nothing while unused.
        Assert.Equal(2, rig.Relay.Relay.LobbyCount);
        abroad.Client.Disconnect();
        rig.Run();
        Assert.Equal(1, rig.Relay.Relay.LobbyCount);
    }

    /// <summary>
    /// Creating FULL is refused beside the room full, so names that differ only in case count as
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(false, "full", Refusal.RoomFull)]
    [InlineData(false, "closed", Refusal.RoomClosed)]
    [InlineData(false, "nowhere", Refusal.NoSuchRoom)]
    [InlineData(true, "FULL", Refusal.NameTaken)]
    [InlineData(true, " ", Refusal.BadName)]
    public void ARefusedPlayerIsToldWhyAndCanGoOn(bool create, string room, Refusal why)
    {
        rig.Create("Ann", new RoomOptions { MaxPlayers = 1 }, "full");
        rig.Create("Bob", room: "closed").Client.SetRoomAccess(open: false, visible: false);
        var cy = rig.Connect("Cy");

        if (create)
            cy.Client.CreateRoom(room);
        else
            cy.Client.JoinRoom(room);
        rig.Run();
        Assert.Equal([$"not {(create ? "created" : "joined")}: {why.Explain()}"], cy.Events.Heard);

        // A refusal must leave the client free to ask again, here with a request that succeeds.
        cy.Client.CreateRoom("mine");
        rig.Until(() => cy.Client.IsMaster);
    }

    [Fact]
    public void PropertiesReachEveryoneAndThoseOfTheWrongKindOrRangeReadAsAbsent()
    {
        var ann = rig.Create("Ann", new RoomOptions { Properties = new() { ["Map"] = 0, ["Ver"] = "1.0" } });
        var bob = rig.Connect("Bob");
        // Set only on Bob's own machine. Ann must still hear of him as Bob, the name he connected
        // with.
        bob.Client.LocalPlayer.Nickname = "Impostor";
        // Set before he is in any room, so it has to travel along when he joins.
        bob.Client.SetPlayerProperties(new() { ["Hero"] = 7 });
        bob.Client.JoinRoom(RoomName);
        rig.Run();
        ann.Client.SetRoomProperties(new() { ["Map"] = 99 });
        bob.Client.SetPlayerProperties(new() { ["Ready"] = true });
        rig.Run();
        // Sorted before comparing, so the test does not depend on the order in which the news
        // arrives.
        Assert.Equal(["Bob changed", "Bob entered", "room changed"], ann.Events.Heard.Order());

        foreach (var room in new[] { ann, bob, rig.Join("Cy") }.Select(player => player.Client.Room!))
        {
            // Cy joins after the changes and must read the same values as those who saw them
            // happen. Bob is at index 1, behind Ann.
            Assert.Equal((99, "1.0"), (room.Properties.Int("Map"), room.Properties.Text("Ver")));
            Assert.Equal((7, true), (room.Players[1].Properties.Int("Hero"), room.Players[1].Properties.Bool("Ready")));
            Assert.Null(room.Properties.Int("Map", 0, 10));
            Assert.Null(room.Properties.Bool("Map"));
        }
    }

    [Fact]
    public void ASeatIsKeptForItsPlayerUntilTheTimeToLiveEndsAndItsNumberIsThenFree()
    {
        var (ann, bob, _) = rig.Trio(new RoomOptions { MaxPlayers = 3, PlayerTtlMs = 10_000 });
        var di = rig.Connect("Di");
        // Leaves without giving up the seat, which the room keeps for ten seconds.
        bob.Client.LeaveRoom();
        rig.Run();
        di.Client.JoinRoom(RoomName);
        rig.Run();
        // Only two are counted, yet Di is kept out: Bob's empty seat still fills the third place.
        Assert.Equal((2, -1, -1), (ann.Client.Room!.PlayerCount, bob.Actor, di.Actor));

        bob.Client.JoinRoom(RoomName);
        // Coming back in time gives Bob his old number. The next leave starts the ten seconds
        // again.
        rig.Until(() => bob.Actor == 2);
        bob.Client.LeaveRoom();
        // Eleven seconds is past the time to live, so the seat and number 2 are free for Di.
        rig.Run(11);
        di.Client.JoinRoom(RoomName);
        rig.Until(() => di.Actor == 2);
    }

    [Fact]
    public void TheNumberOfAPlayerWhoLeftObjectsBehindGoesToNobodyElseAndItsIdsAreNotUsedAgain()
    {
        var (ann, bob, _) = rig.Trio(new RoomOptions { PlayerTtlMs = 3000 });
        var first = bob.Spawn();
        bob.Client.Disconnect();
        rig.Run();

        // One second has passed of the three that the seat is kept, so Bob gets number 2 back.
        var returned = rig.Join("Bob");
        var second = returned.Spawn();
        rig.Run();
        // His old object has passed to the master meanwhile, and returning does not give it back.
        Assert.Equal((2, false), (returned.Actor, returned.CopyOf(first)!.IsMine));
        // If the returned Bob began counting his ids afresh, both toys would have the same id and
        // Ann would find one node for the two.
        Assert.NotSame(ann.CopyOf(first)!.Node, ann.CopyOf(second)!.Node);

        returned.Client.Disconnect();
        rig.Run(4);
        // The seat has run out after four seconds, but objects made under number 2 are still in
        // the room. Di therefore gets 4 and not the free-looking 2.
        Assert.Equal(4, rig.Join("Di").Actor);
    }

    [Fact]
    public void AKickEndsTheConnectionWithItsReasonAndFreesTheSeat()
    {
        // The long time to live matters: if a kicked player's seat were kept like a leaver's, Di
        // could not take the third place below.
        var (ann, bob, cy) = rig.Trio(new RoomOptions { MaxPlayers = 3, PlayerTtlMs = 30_000 });
        ann.Client.Kick(bob.Actor);
        rig.Run();

        Assert.Equal(["left", "disconnected Kicked"], bob.Events.Heard);
        Assert.Equal(["Bob left"], cy.Events.Heard);
        rig.Join("Di");
        // A kick ends the connection but does not bar the player from connecting again.
        bob.Client.Connect();
        rig.Until(() => bob.Client.IsConnected);
    }

    [Fact]
    public void WhenTheMasterLeavesTheNextOneGetsTheRoomTheSceneAndTheLeaversObjects()
    {
        var (ann, bob, cy) = rig.Trio();
        var (anns, cys) = (ann.Spawn(), cy.Spawn());
        ann.Client.LeaveRoom();
        rig.Run();

        Assert.Equal(["master Bob", "Ann left"], cy.Events.Heard);
        // Bob inherits the hub as well as Ann's toy, but Cy's toy stays with Cy.
        Assert.Equal([true, true, true], new[] { bob.Client.IsMaster, bob.Hub.IsMine, bob.CopyOf(anns)!.IsMine });
        Assert.False(bob.CopyOf(cys)!.IsMine);
        Assert.Equal([false, false, false], new[] { cy.Client.IsMaster, cy.Hub.IsMine, cy.CopyOf(anns)!.IsMine });

        // Moving and then destroying the toy shows that the relay, too, takes Bob for its owner,
        // since Cy would see neither otherwise.
        bob.CopyOf(anns)!.Node.Position = new(5, 0, 0);
        rig.Run();
        Assert.Equal(5, cy.CopyOf(anns)!.Node.Position.X, 0.02);
        bob.Client.Destroy(bob.CopyOf(anns)!.Node);
        rig.Until(() => cy.CopyOf(anns) is null);

        bob.Client.Disconnect();
        cy.Client.Disconnect();
        // A room goes with its last player, as no time to live was set to keep a seat.
        rig.Until(() => rig.Relay.Relay.RoomCount == 0);
    }

    [Fact]
    public void ARoomLoadsTogetherAndWhatComesMeanwhileWaitsForTheNewScenesStart()
    {
        var (ann, bob, cy) = rig.Trio();
        ann.Client.LoadScene(TestPlayer.Arena);
        rig.Until(() => bob.App.Scenes.IsSwitching);
        // Bob is already leaving the hall, so what he makes and says here belongs to the old scene
        // and must not turn up in the arena.
        var stale = bob.Spawn();
        bob.Hub.Send(nameof(Toy.Say), Target.Others, "from the hall");

        // Cy's machine is slow: it stands still while the others arrive and talk.
        for (var frame = 0; frame < 60; frame++)
        {
            // Steps the relay, Ann and Bob by hand, as the rig's own Step would move Cy too.
            rig.Relay.Step();
            ann.App.Step();
            bob.App.Step();
            if (frame == 40)
                ann.Spawn().Send(nameof(Toy.Say), Target.Others, "in the arena");
        }
        rig.Run();

        // What Ann said while Cy stood still was held back until his scene had started, so it
        // comes after that line.
        Assert.Equal(["started", "Ann: in the arena"], cy.Journal);
        Assert.Null(cy.CopyOf(stale));
        var late = rig.Join("Di");
        rig.Run();
        Assert.All([ann, bob, cy, late], player => Assert.Equal(TestPlayer.Arena, player.App.Scenes.Active.Index));
    }

    [Fact]
    public void AServerThatGoesAwayIsReportedAndSoIsOneThatIsNotThere()
    {
        var ann = rig.Create("Ann");
        rig.Relay.Dispose();
        rig.Run();
        // The relay is gone, so this attempt must end as Unreachable, unlike the ServerStopped of
        // the connection that was open when it closed.
        ann.Client.Connect();
        rig.Run();
        // Without a connection the request cannot be sent, but it must still be answered with a
        // refusal.
        ann.Client.JoinRoom(RoomName);
        rig.Run();

        Assert.Equal(
            ["left", "disconnected ServerStopped", "disconnected Unreachable", $"not joined: {Refusal.OutOfTurn.Explain()}"],
            ann.Events.Heard);
    }
}
