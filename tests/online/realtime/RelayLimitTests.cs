/*
 * Checks the bounds the relay puts on what one connection, player or room may cost it. The tests
 * drive it past a limit, with connections that show no ticket, visitors who leave buffered
 * messages behind, or a joiner behind a narrow window, and then check that the offender is let go
 * while the others play on. Small limits are passed to the rig where the default ones would take
 * long to reach. Stranger is a bare connection that only notes whether it was challenged and how
 * it ended.
 */
using System.Net;
using Ironkey.Server.Relay;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Realtime;

/// <summary>What strangers, visitors and slow joiners may cost the relay, and that it costs nobody else anything.</summary>
public sealed class RelayLimitTests
{
    [Fact]
    public void ConnectionsWithoutATicketAreFewPerAddressAndSoonLetGo()
    {
        using var rig = new MemoryRig();
        var limits = new RelayLimits();
        var from = IPAddress.Parse("127.9.9.9");
        var strangers = new List<Stranger>();
        // The rig does not know the strangers, so they are polled here after each of its steps.
        void Run(double seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                rig.Step();
                strangers.ForEach(stranger => stranger.Poll());
            }
        }

        // Ten more than one address may have, so exactly ten must be turned away as ServerFull
        // while the others are challenged and wait.
        strangers.AddRange(Enumerable.Range(0, limits.StrangersPerAddress + 10)
            .Select(_ => new Stranger(rig.Relay.Network.Dial(from))));
        Run(0.5);
        Assert.Equal(10, strangers.Count(stranger => stranger.Ending == DisconnectCause.ServerFull));
        Assert.Equal(limits.StrangersPerAddress, strangers.Count(stranger => stranger.Challenged && stranger.Ending is null));

        // A player with a ticket gets in while the strangers still hold their places.
        var ann = rig.Create("Ann");
        // Half a second and Ann's arrival have already passed, so the full wait on top takes each
        // stranger beyond its time.
        Run(limits.TicketWait.TotalSeconds);
        Assert.All(strangers, stranger => Assert.NotNull(stranger.Ending));
        Assert.Equal(1, rig.Relay.Relay.PeerCount);

        // The same address is welcome again, which shows that its places were given back.
        strangers.Add(new Stranger(rig.Relay.Network.Dial(from)));
        Run(0.5);
        Assert.True(strangers[^1].Challenged);
        Assert.True(ann.Client.IsMaster);
    }

    [Fact]
    public void ARoomKeepsItsBoundForLateJoinersHoweverManyVisitsPassThrough()
    {
        // A room may keep 12288 bytes, three times what one player may.
        var limits = new RelayLimits { KeptBytesPerPlayer = 4096, KeptBytesPerRoom = 3 * 4096 };
        using var rig = new MemoryRig(limits: limits);
        var ann = rig.Create("Ann");
        var bob = rig.Join("Bob");
        var line = new string('v', 200);
        TestPlayer? refused = null;
        for (var visit = 0; visit < 8 && refused is null; visit++)
        {
            var visitor = rig.Join($"Vis{visit}");
            var toy = visitor.Spawn();
            // Twelve lines of over 200 characters stay below a player's 4096 bytes. At 2400 bytes
            // or more a visit, the sixth at the latest takes the room past its 12288, well before
            // the loop runs out.
            for (var said = 0; said < 12; said++)
                toy.Send(nameof(Toy.Say), Target.OthersBuffered, $"{visit}.{said} {line}");
            rig.Run(0.2);
            if (!visitor.Client.IsConnected)
                refused = visitor;
            else
                visitor.Client.LeaveRoom(keepSeat: false);
            rig.Run(0.2);
        }
        // If no visitor was refused this compares with null, and so fails.
        Assert.Equal("disconnected BrokeProtocol", refused?.Events.Heard[^1]);

        // A visitor who has left is no longer named, so only what was said is compared.
        static List<string> Said(TestPlayer player) =>
            [.. player.Journal.Where(heard => heard.EndsWith('v')).Select(heard => heard[(heard.IndexOf(':') + 2)..])];
        // Late knows the room only from what was kept, while Bob heard it live. Equal lists show
        // that nothing accepted was thrown away to make room.
        var late = rig.Join("Late");
        rig.Run();
        Assert.Equal(Said(bob), Said(late));
        // At least two whole visits, 24 lines, must fit. At most 61 can, as 12288 / 200 rounds
        // down to that.
        Assert.InRange(Said(late).Count, 2 * 12, limits.KeptBytesPerRoom / line.Length);
        Assert.True(ann.Client.IsMaster && bob.Client.Room is not null);
    }

    [Fact]
    public void ALateJoinerCatchesUpInOrderThroughANarrowWindow()
    {
        // With a single packet in flight, the catch-up has to be spread over many steps.
        using var rig = new MemoryRig(limits: new RelayLimits { PacketsInFlight = 1 });
        var (ann, bob, _) = rig.Trio();
        var toy = ann.Spawn();
        for (var round = 0; round < 300; round++)
            toy.Send(nameof(Toy.Say), Target.OthersBuffered, $"{round} {new string('k', 100)}");
        rig.Run();

        var late = rig.Join("Late");
        // Join returns as soon as the room is entered, so Ann speaks while the 300 kept lines are
        // still on their way to Late. They must not overtake those.
        for (var round = 0; round < 60; round++)
        {
            ann.Hub.Send(nameof(Toy.Say), Target.All, $"live {round}");
            rig.Step();
        }
        rig.Run(2);
        Assert.Equal(bob.Journal, late.Journal);
        // The 300 kept lines and the 60 live ones, none lost or doubled.
        Assert.Equal(360, late.Journal.Count);
    }

    [Fact]
    public void AJoinerThatTakesTooLittleOfItsCatchUpIsLetGoAndTheRoomPlaysOn()
    {
        // The 120 lines below hold at least 30000 characters, which is more than the 16384 bytes
        // of backlog allowed.
        using var rig = new MemoryRig(limits: new RelayLimits { PacketsInFlight = 1, BacklogBytes = 16 * 1024 });
        var (ann, bob, _) = rig.Trio();
        var toy = ann.Spawn();
        for (var round = 0; round < 120; round++)
        {
            toy.Send(nameof(Toy.Say), Target.OthersBuffered, $"{round} {new string('k', 250)}");
            rig.Step();
        }
        rig.Run();

        // Connects and asks by hand, since Join would insist on an arrival that may not happen
        // here.
        var slow = rig.Connect("Slow");
        slow.Client.JoinRoom(MemoryRig.RoomName);
        rig.Run(2);
        Assert.Equal("disconnected TimedOut", slow.Events.Heard[^1]);

        ann.Hub.Send(nameof(Toy.Say), Target.Others, "still here");
        rig.Run();
        Assert.Equal("Ann: still here", bob.Journal[^1]);
    }

    /// <summary>Opens a connection and never shows a ticket.</summary>
    private sealed class Stranger : ILinkListener
    {
        private readonly MemoryTransport transport;

        public Stranger(MemoryTransport transport) => this.transport = transport;

        public bool Challenged { get; private set; }
        public DisconnectCause? Ending { get; private set; }

        public void Poll() => transport.Poll(this);

        public void Opened(ILink link)
        {
        }

        /// <summary>
        /// Any packet counts as the challenge, because the relay speaks first and a stranger never
        /// sends anything.
        /// </summary>
        public void Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery) => Challenged = true;

        public void Closed(ILink link, DisconnectCause cause) => Ending = cause;
    }
}
