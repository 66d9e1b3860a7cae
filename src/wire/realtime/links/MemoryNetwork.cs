using System.Net;

namespace Ironkey.Wire.Realtime.Links;

/// <summary>
/// A network without sockets, on which time passes only when it is told to: the same seed gives the same run.
/// A lost reliable packet comes again a round trip later and holds up those behind it, as over UDP.
/// </summary>
public sealed class MemoryNetwork
{
    /// <summary>A link that is cut is given up by both ends after this many seconds.</summary>
    public const double TimeoutSeconds = 8;

    private const double ResendMargin = 0.055;

    private readonly Random random;
    private readonly double delay;
    private readonly double loss;
    private int machines;

    /// <param name="delayMs">One way, between a client and the relay.</param>
    public MemoryNetwork(int delayMs = 0, double lossPercent = 0, int seed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delayMs);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(lossPercent, 100);
        random = new Random(seed);
        delay = delayMs / 1000.0;
        loss = lossPercent / 100;
        Host = new MemoryTransport(this, IPAddress.Loopback);
    }

    /// <summary>The relay's side.</summary>
    public MemoryTransport Host { get; }

    internal double Now { get; private set; }

    internal double Delay => delay;

    internal double ResendDelay => 2 * delay + ResendMargin;

    public void Advance(double seconds) => Now += seconds;

    /// <summary>A new client's side, already calling the host.</summary>
    /// <param name="from">Without one, every caller is a machine of its own, with an address that no real one has.</param>
    public MemoryTransport Dial(IPAddress? from = null)
    {
        machines++;
        var client = new MemoryTransport(this, from ?? new IPAddress([127, 1, (byte)(machines >> 8), (byte)machines]));
        MemoryLink.Join(this, client, Host);
        return client;
    }

    internal bool Loses() => random.NextDouble() < loss;
}
