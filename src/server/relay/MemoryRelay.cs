using System.Security.Cryptography;
using Ironkey.Wire.Realtime.Links;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ironkey.Server.Relay;

/// <summary>The real relay on a <see cref="MemoryNetwork"/>, for several games in one thread: step it once a frame.</summary>
public sealed class MemoryRelay : IDisposable
{
    private const int KeyBytes = 32;

    /// <param name="delayMs">One way, between a client and the relay.</param>
    /// <param name="key">The relay key of the server whose players it serves, so that the server honours its receipts.</param>
    /// <param name="clock">That server's clock, which receipts are dated by.</param>
    public MemoryRelay(
        int delayMs = 0,
        double lossPercent = 0,
        int seed = 0,
        ILogger? log = null,
        RelayLimits? limits = null,
        byte[]? key = null,
        TimeProvider? clock = null)
    {
        Network = new MemoryNetwork(delayMs, lossPercent, seed);
        Tickets = new RelayTickets(key ?? RandomNumberGenerator.GetBytes(KeyBytes), clock ?? TimeProvider.System);
        Relay = new RoomRelay(Network.Host, Tickets, log ?? NullLogger.Instance, limits);
    }

    public MemoryNetwork Network { get; }
    public RelayTickets Tickets { get; }
    public RoomRelay Relay { get; }

    public void Step(double seconds = 1.0 / 60)
    {
        Network.Advance(seconds);
        Relay.Step(seconds);
    }

    /// <summary>A way in for one player, with tickets that need no backend.</summary>
    public MemoryAccess AccessFor(string nickname) => new(Network, region => Tickets.Issue(nickname, nickname, region));

    /// <summary>The server goes away, and tells its clients so.</summary>
    public void Dispose() => Network.Host.Dispose();
}
