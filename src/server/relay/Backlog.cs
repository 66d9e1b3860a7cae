using System.Net;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

/// <summary>
/// Holds a connection's reliable packets back while its transport already has many unacknowledged. What a connection cannot
/// take, a late joiner's catch-up or everything behind a stalled link, then waits here, where it is counted and has a limit,
/// rather than in the transport's queues. Nothing overtakes what waits, so the room's one order is kept, and what waits is
/// gathered into full batches, as a packet is only a run of records.
/// </summary>
internal sealed class Backlog(ILink link, RelayLimits limits) : ILink
{
    private readonly Queue<PacketWriter> waiting = new();
    private PacketWriter? last;

    public int Bytes { get; private set; }

    public bool IsOverLimit => Bytes > limits.BacklogBytes;

    public int RoundTripMs => link.RoundTripMs;

    public IPAddress Address => link.Address;

    public int Unacknowledged => link.Unacknowledged + waiting.Count;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        if (delivery == Delivery.Newest)
        {
            // Behind a backlog, positions would be of objects not yet made; fresher ones follow once it has drained.
            if (waiting.Count == 0)
                link.Send(packet, delivery);
        }
        else if (waiting.Count == 0 && link.Unacknowledged < limits.PacketsInFlight)
        {
            link.Send(packet, delivery);
        }
        else
        {
            if (last is null || last.Length + packet.Length > Protocol.BatchBytes)
                waiting.Enqueue(last = new PacketWriter());
            last.Raw(packet);
            Bytes += packet.Length;
        }
    }

    /// <summary>Hands the transport what it has room for.</summary>
    public void Drain()
    {
        while (waiting.Count > 0 && link.Unacknowledged < limits.PacketsInFlight)
        {
            var batch = waiting.Dequeue();
            if (batch == last)
                last = null;
            Bytes -= batch.Length;
            link.Send(batch.Written, Delivery.Reliable);
        }
    }

    public void Close(DisconnectCause cause)
    {
        waiting.Clear();
        last = null;
        Bytes = 0;
        link.Close(cause);
    }
}
