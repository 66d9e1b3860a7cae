using System.Buffers;
using System.Net;

namespace Ironkey.Wire.Realtime.Links;

/// <summary>One machine on a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryTransport : ITransport
{
    // What the same traffic costs over UDP: IP and UDP headers for each flush, the transport's own for each packet in it.
    private const int DatagramBytes = 29;
    private const int PacketBytes = 6;
    private const int AcknowledgementBytes = 15;

    private readonly MemoryNetwork network;
    private readonly PriorityQueue<Arrival, (double Time, long Order)> arrivals = new();
    private readonly List<MemoryLink> links = [];
    private long order;
    private double lastDatagram = -1;

    internal MemoryTransport(MemoryNetwork network, IPAddress address)
    {
        this.network = network;
        Address = address;
    }

    internal IPAddress Address { get; }

    /// <summary>Everything that reached this machine, with the headers and acknowledgements that UDP would add.</summary>
    public long BytesIn { get; private set; }

    /// <summary>Pulls the cable: nothing more passes either way, and both ends find out by their time-out.</summary>
    public void Cut()
    {
        foreach (var link in links)
            link.Cut();
    }

    public void Poll(ILinkListener listener)
    {
        while (arrivals.TryPeek(out var arrival, out var due) && due.Time <= network.Now)
        {
            arrivals.Dequeue();
            if (!arrival.Link.IsClosed)
                Deliver(arrival, due.Time, listener);
            if (arrival.Bytes is not null)
                ArrayPool<byte>.Shared.Return(arrival.Bytes);
        }
    }

    public void Flush()
    {
        // Packets set off as they are sent.
    }

    public void Dispose()
    {
        foreach (var link in links)
            link.Close(this == network.Host ? DisconnectCause.ServerStopped : DisconnectCause.Requested);
        IsStopped = true;
    }

    internal bool IsStopped { get; private set; }

    internal void Expect(Arrival arrival, double time) => arrivals.Enqueue(arrival, (time, order++));

    internal void CountAcknowledgement() => BytesIn += AcknowledgementBytes;

    internal void Add(MemoryLink link)
    {
        links.RemoveAll(old => old.IsClosed);
        links.Add(link);
    }

    private void Deliver(Arrival arrival, double time, ILinkListener listener)
    {
        if (arrival.Bytes is not null)
        {
            BytesIn += arrival.Length + PacketBytes + (time == lastDatagram ? 0 : DatagramBytes);
            lastDatagram = time;
            listener.Received(arrival.Link, arrival.Bytes.AsSpan(0, arrival.Length), arrival.Delivery);
        }
        else if (arrival.Ending is { } cause)
        {
            arrival.Link.IsClosed = true;
            listener.Closed(arrival.Link, cause);
        }
        else
        {
            listener.Opened(arrival.Link);
        }
    }

    /// <summary>A packet, the link's end, or with neither its opening.</summary>
    internal readonly record struct Arrival(
        MemoryLink Link, byte[]? Bytes = null, int Length = 0, Delivery Delivery = default, DisconnectCause? Ending = null);
}
