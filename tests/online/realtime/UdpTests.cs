/*
 * Runs a UdpRelay and several TestPlayers over loopback sockets to check message order, late
 * joining, handover, kicks, shutdown and port conflicts, and last a sign-in through a whole
 * GameServer. Enter creates players, connects them and seats them in one room; Until steps the
 * listed players until a condition holds. LossyAccess gives a player its ticket and transport, and
 * sits in that transport's packet layer to drop datagrams. Dispose ends each test by checking that
 * no listed player logged an error.
 */
using System.Net;
using System.Net.Sockets;
using Ironkey.Online.Backend;
using Ironkey.Online.Realtime;
using Ironkey.Server;
using Ironkey.Server.Relay;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;
using LiteNetLib.Layers;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ironkey.Online.Tests.Realtime;

/// <summary>Real sockets on loopback. These wait for what must happen, however long a busy machine takes over it.</summary>
public sealed class UdpTests : IDisposable
{
    private readonly RelayTickets tickets = new(new byte[32], TimeProvider.System);
    private readonly List<TestPlayer> players = [];
    private readonly UdpRelay relay;

    // Several sockets on the relay's port, whatever this machine's own default, so that a room's players are spread over them.
    private static readonly UdpOptions Sharing = new() { Timeout = TimeSpan.FromSeconds(4), Sockets = 3 };

    /// <summary>
    /// Port 0 lets the system choose a free port, which is read back from relay.Port.
    /// </summary>
    public UdpTests() => relay = new UdpRelay(new IPEndPoint(IPAddress.Loopback, 0), tickets, NullLogger.Instance, Sharing);

    public void Dispose()
    {
        // Players close while the relay is still up, and the logs are read last so that errors
        // raised while closing count too. One test has disposed the relay by then, so a second
        // Dispose must do no harm.
        Parallel.ForEach(players, player => player.Dispose());
        relay.Dispose();
        Assert.Empty(players.SelectMany(player => player.App.Log.Errors));
    }

    [Fact]
    public async Task WithATenthLostTenClientsSeeOneOrderALateJoinerCatchesUpAndTheRoomIsHandedOverTwice()
    {
        await Enter(9, lossPercent: 10);
        var toys = players.ConvertAll(player => player.Spawn());
        for (var round = 0; round < 40; round++)
        {
            foreach (var toy in toys)
                toy.Send(nameof(Toy.Say), Target.OthersBuffered, $"{round}");
            await Until(() => true);
        }
        // The senders do not hear themselves: nine players each note 8 × 40 = 320 lines. The late
        // joiner sent none of them and needs all 9 × 40 = 360.
        await Until(() => players.All(player => player.Journal.Count == 8 * 40));
        var late = await Enter(1, lossPercent: 10);
        await Until(() => late.Journal.Count == 9 * 40);
        // players[1] is P1 and did not hear its own lines, so they are taken out of the late
        // journal before the two orders are compared.
        Assert.Equal(players[1].Journal, late.Journal.Where(line => !line.StartsWith("P1:")));
        Assert.All(toys, toy => Assert.NotNull(late.CopyOf(toy)));

        players.ForEach(player => player.Journal.Clear());
        for (var round = 0; round < 100; round++)
        {
            players.ForEach(player => player.Hub.Send(nameof(Toy.Say), Target.All, $"{round}"));
            await Until(() => true);
        }
        // Target.All includes the sender, so ten players and 100 rounds make 1000 lines in each
        // journal, and these must agree line by line.
        await Until(() => players.All(player => player.Journal.Count == 1000));
        Assert.All(players, player => Assert.Equal(late.Journal, player.Journal));
        Assert.Equal(Enumerable.Range(0, 100).Select(round => $"P4: {round}"),
            late.Journal.Where(line => line.StartsWith("P4:")));

        // Puts the test's players in the order of the room's own list, matched by actor number,
        // because mastership is expected to pass along that list.
        var byArrival = late.Client.Room!.Players
            .Select(seated => players.Single(player => player.Actor == seated.ActorNumber)).ToArray();
        byArrival[0].Client.LeaveRoom();
        await Until(() => byArrival[1].Client.IsMaster);
        ((LossyAccess)byArrival[1].Access!).LossPercent = 100;
        // The second master does not leave but falls silent, so the room passes on only once the
        // relay gives it up; Sharing sets the timeout to 4 seconds.
        await Until(() => byArrival[2..].All(player => player.Client.Room!.MasterActor == byArrival[2].Actor));
        Assert.True(byArrival[2].CopyOf(toys[0])!.IsMine);
    }

    [Fact]
    public async Task StrayDatagramsDisturbNobodyAndTheReasonForAKickOrAShutdownArrives()
    {
        var (ann, bob) = (await Enter(1), await Enter(1));
        using var stray = new UdpClient(AddressFamily.InterNetwork);
        var random = new Random(5);
        for (var burst = 0; burst < 50; burst++)
        {
            for (var i = 0; i < 100; i++)
            {
                var datagram = new byte[random.Next(1, i == 0 ? 4000 : 60)];
                random.NextBytes(datagram);
                stray.Send(datagram, new IPEndPoint(IPAddress.Loopback, relay.Port));
            }
            ann.Hub.Send(nameof(Toy.Say), Target.Others, new string('語', Protocol.MaxTextLength));
            await Until(() => true);
        }
        await Until(() => bob.Journal.Count == 50);

        ann.Client.Kick(bob.Actor);
        await Until(() => bob.Events.Heard.Contains("disconnected Kicked"));
        relay.Dispose();
        await Until(() => ann.Events.Heard.Contains("disconnected ServerStopped"));
    }

    [Fact]
    public void ARelayIsRefusedAPortThatAnotherRelayOrAnyOtherSocketHolds()
    {
        using var plain = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        foreach (var port in new[] { relay.Port, ((IPEndPoint)plain.Client.LocalEndPoint!).Port })
        {
            // Sharing puts three sockets of one relay on one port, so this makes sure that a
            // second relay cannot slip in among them, nor join a port held by a plain socket.
            Assert.Throws<IOException>(
                () => new UdpRelay(new IPEndPoint(IPAddress.Loopback, port), tickets, NullLogger.Instance, Sharing));
        }
    }

    [Fact]
    public async Task ASignedInPlayerReachesTheServersRelayUnderTheAccountsName()
    {
        var folder = Directory.CreateTempSubdirectory();
        var settings = new ServerSettings { DataFolder = folder.FullName, PasswordIterations = 1 };
        await using (var server = await GameServer.StartAsync(settings))
        {
            using var app = new Engine.App();
            var backend = app.Add(new BackendClient(new BackendSettings(server.Address), app.Post));
            var client = app.Add(new RealtimeClient(app, new UdpRelayAccess(app, backend)));
            backend.Register("Tinker", "a good password", _ => client.Connect("jp"), error => app.Log.Error(error.ToString()));
            // This app is not in players, so the condition steps it. A logged error also ends the
            // wait, so a failure shows at the assertion and not after a full minute.
            await Until(() =>
            {
                app.Step();
                return client.IsConnected || app.Log.ErrorCount > 0;
            });
            Assert.Equal(("Tinker", "jp"), (client.LocalPlayer.Nickname, client.Region));
        }
        folder.Delete(recursive: true);
    }

    private async Task<TestPlayer> Enter(int count, int lossPercent = 0)
    {
        // Numbers carry on from the players already there, so names stay unique: after nine
        // players, the tenth is P9.
        var newcomers = Enumerable.Range(players.Count, count)
            .Select(number => new TestPlayer(new LossyAccess(this, number) { LossPercent = lossPercent })).ToList();
        players.AddRange(newcomers);
        newcomers.ForEach(player => player.Client.Connect());
        await Until(() => newcomers.All(player => player.Client.IsConnected));
        if (players[0].Client.Room is null)
            players[0].Client.CreateRoom("den");
        await Until(() => players[0].Client.Room is not null);
        newcomers.Except([players[0]]).ToList().ForEach(player => player.Client.JoinRoom("den"));
        // Compares with the whole list, so players from earlier calls must still be in the room,
        // or the wait runs out.
        await Until(() => players.All(player => player.Client.Room?.PlayerCount == players.Count));
        return players[^1];
    }

    // At least one frame, at a few times the game's pace: flat out, the relay would take the clients for a flood.
    private async Task Until(Func<bool> done)
    {
        // After 60 seconds the token cancels the tick, and the test fails with an
        // OperationCanceledException instead of hanging. The condition is tested after the step,
        // so Until(() => true) plays exactly one frame.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var frames = new PeriodicTimer(TimeSpan.FromMilliseconds(4));
        do
        {
            await frames.WaitForNextTickAsync(patience.Token);
            players.ForEach(player => player.App.Step());
        }
        while (!done());
    }

    /// <summary>Loses datagrams in both directions.</summary>
    private sealed class LossyAccess(UdpTests test, int number) : PacketLayerBase(0), IRelayAccess
    {
        private readonly Random random = new(number);

        public int LossPercent { get; set; }

        public void Call(string? region, Action<RelayCall?> answer) => answer(new RelayCall(
            UdpTransport.Dial(new IPEndPoint(IPAddress.Loopback, test.relay.Port), new UdpOptions { Layer = this }),
            RelayTicket.Parse(test.tickets.Issue($"{number}", $"P{number}", "eu"))!));

        public override void ProcessInboundPacket(ref IPEndPoint from, ref byte[] data, ref int length) => Lose(ref length);

        public override void ProcessOutBoundPacket(ref IPEndPoint to, ref byte[] data, ref int offset, ref int length) =>
            Lose(ref length);

        private void Lose(ref int length)
        {
            // A length of 0 leaves nothing of the datagram. Next(100) gives 0 to 99, so a
            // LossPercent of 10 loses about a tenth, 0 none and 100 all. The lock is needed
            // because Random is not thread-safe and both directions share it.
            lock (random)
                length = random.Next(100) < LossPercent ? 0 : length;
        }
    }
}
