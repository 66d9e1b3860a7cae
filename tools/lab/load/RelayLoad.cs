using System.Diagnostics;
using System.Net;
using Ironkey.Lab.Attack;
using Ironkey.Online.Backend;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;
using LiteNetLib.Layers;

namespace Ironkey.Lab.Load;

/// <summary>What the relay did under load. Delays run from client to client, so they include the clients' polling.</summary>
/// <param name="Dropped">Clients that lost their connection.</param>
/// <param name="BytesInPerSecond">For one client, with IP and UDP headers.</param>
/// <param name="PollGapP99Ms">Since its receiver had last looked, when a message was read: the most that polling adds.</param>
/// <param name="CpuMsPerMillion">The server process's processor time while measured, per million messages delivered then.</param>
public sealed record RelayFigures(
    double P50Ms, double P99Ms, double PollGapP99Ms, long MessagesDelivered, long MessagesLost, int Dropped,
    double BytesInPerSecond, double CpuMsPerMillion);

/// <summary>Full rooms of <see cref="LoadClient"/>s, each with its own account and ticket, over UDP.</summary>
public sealed class RelayLoad(Func<TimeSpan> serverCpu)
{
    // Each polls its clients in turn, so a message may wait a whole round, and a stalled thread holds up all of its clients.
    // Fewer clients to a thread keep that well short of what is measured; with 3, a busy machine made it a third of the p99.
    private const int Threads = 6;
    private const double WarmUpMs = 3000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Meter meter = new();
    private volatile LoadSchedule schedule = LoadSchedule.NotYet;
    private volatile bool isOver;

    public static async Task<RelayFigures> RunAsync(Uri address, int roomCount, TimeSpan duration, Func<TimeSpan> serverCpu)
    {
        var tickets = new RelayAnswer[roomCount * Protocol.MaxPlayers];
        await Parallel.ForAsync(0, tickets.Length, async (i, _) => tickets[i] = await SignUpAsync(address));
        return await new RelayLoad(serverCpu).PlayAsync(tickets, duration);
    }

    private static async Task<RelayAnswer> SignUpAsync(Uri address)
    {
        using var link = new BackendLink(new BackendSettings(address));
        var name = $"load-{Guid.NewGuid():N}"[..20];
        await link.SendAsync(BackendCalls.Register, new(Guid.NewGuid(), Titles.Default[^1], name, $"{Guid.NewGuid()}"));
        var (relay, error) = await link.SendAsync(BackendCalls.Relay, new(null));
        return relay ?? throw new InvalidOperationException(error?.Report);
    }

    private async Task<RelayFigures> PlayAsync(RelayAnswer[] tickets, TimeSpan duration)
    {
        var rooms = tickets.Chunk(Protocol.MaxPlayers).Select(Dial).ToList();
        var clients = rooms.SelectMany(room => room).ToList();
        var drivers = rooms.Chunk((rooms.Count + Threads - 1) / Threads)
            .Select(share => Task.Factory.StartNew(() => Drive(share), TaskCreationOptions.LongRunning)).ToList();
        long Missing() => clients.Sum(client => (long)client.Sent * (Protocol.MaxPlayers - 1) - client.Received);
        long Delivered() => clients.Sum(client => (long)client.Received);
        double bytesIn;
        double cpuPerMillion;
        try
        {
            if (!await WaitAsync(() => clients.All(client => client.IsInRoom)))
                throw new TimeoutException($"{clients.Count(client => !client.IsInRoom)} clients never got into their room.");
            var start = clock.Elapsed.TotalMilliseconds;
            schedule = new LoadSchedule(start, start + WarmUpMs, start + WarmUpMs + duration.TotalMilliseconds);
            await Task.Delay(TimeSpan.FromMilliseconds(WarmUpMs));
            var (before, cpuBefore, deliveredBefore) = (meter.BytesIn, serverCpu(), Delivered());
            await Task.Delay(duration);
            bytesIn = (meter.BytesIn - before) / duration.TotalSeconds / clients.Count;
            cpuPerMillion = (serverCpu() - cpuBefore).TotalMilliseconds * 1e6 / Math.Max(1, Delivered() - deliveredBefore);
            await WaitAsync(() => Missing() == 0);
        }
        finally
        {
            isOver = true;
            await Task.WhenAll(drivers);
            clients.ForEach(client => client.Dispose());
        }

        var delays = clients.SelectMany(client => client.DelaysMs).Order().ToList();
        var gaps = clients.SelectMany(client => client.PollGapsMs).Order().ToList();
        return new RelayFigures(
            delays[delays.Count / 2], delays[(int)(delays.Count * 0.99)], gaps[(int)(gaps.Count * 0.99)],
            clients.Sum(client => (long)client.Received), Missing(),
            clients.Count(client => client.Ending is not null), bytesIn, cpuPerMillion);
    }

    private LoadClient[] Dial(RelayAnswer[] seats, int room) => [.. seats.Select((seat, place) =>
    {
        var options = new UdpOptions { OwnThreads = false, Layer = meter };
        // A room's players share an address, as a household would, and each room has its own.
        var transport = UdpTransport.Dial(new IPEndPoint(IPAddress.Loopback, seat.Port), options, Loopback.Household(room));
        var call = new RelayCall(transport, RelayTicket.Parse(seat.Ticket)!);
        return new LoadClient(call, $"load {room}", creates: place == 0, clock);
    })];

    private void Drive(LoadClient[][] rooms)
    {
        const double GoldenRatio = 0.6180339887;
        while (!isOver)
        {
            var number = 0;
            foreach (var room in rooms)
            {
                foreach (var client in room)
                    client.Step(schedule, phase: ++number * GoldenRatio % 1, roomExists: room[0].IsInRoom);
            }
            Thread.Sleep(1);
        }
    }

    private static async Task<bool> WaitAsync(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        do
            await Task.Delay(200);
        while (!done() && waited.Elapsed < Patience);
        return done();
    }

    private sealed class Meter() : PacketLayerBase(0)
    {
        private const int HeaderBytes = 28;

        private long bytesIn;

        public long BytesIn => Interlocked.Read(ref bytesIn);

        public override void ProcessInboundPacket(ref IPEndPoint from, ref byte[] data, ref int length) =>
            Interlocked.Add(ref bytesIn, length + HeaderBytes);

        public override void ProcessOutBoundPacket(ref IPEndPoint to, ref byte[] data, ref int offset, ref int length)
        {
        }
    }
}
