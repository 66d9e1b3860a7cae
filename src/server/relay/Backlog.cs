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
    private bool isHeld;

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
        else if (!isHeld && waiting.Count == 0 && link.Unacknowledged < limits.PacketsInFlight)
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

    public bool IsWaiting => waiting.Count > 0;

    /// <summary>
    /// Lets what is sent from now on go only at the relay's pace: a catch-up, whose size a stranger can choose.
    /// </summary>
    public void Hold() => isHeld = true;

    /// <summary>Hands the transport what it has room for, up to about this many bytes.</summary>
    /// <returns>The bytes handed on.</returns>
    public int Drain(int most)
    {
        var sent = 0;
        while (waiting.Count > 0 && sent < most && link.Unacknowledged < limits.PacketsInFlight)
        {
            var batch = waiting.Dequeue();
            if (batch == last)
                last = null;
            Bytes -= batch.Length;
            sent += batch.Length;
            link.Send(batch.Written, Delivery.Reliable);
        }
        isHeld = waiting.Count > 0;
        return sent;
    }

    public void Close(DisconnectCause cause)
    {
        waiting.Clear();
        last = null;
        Bytes = 0;
        link.Close(cause);
    }
}
