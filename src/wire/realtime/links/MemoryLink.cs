/*
 * Simulates one end of a connection by scheduling events on a transport at times of the network's
 * clock. Join pairs two ends and schedules their opening; Send and Close schedule on the other
 * end's transport, Cut on both. Reliable packets and closings share lastReliable, so none arrives
 * before an earlier one, while Newest packets may overtake them.
 */
using System.Buffers;
using System.Net;

namespace Ironkey.Wire.Realtime.Links;

/// <summary>One end of a link on a <see cref="MemoryNetwork"/>.</summary>
internal sealed class MemoryLink : ILink
{
    private readonly MemoryNetwork network;
    private readonly MemoryTransport home;
    private MemoryLink other = null!;
    private double lastReliable;
    private bool isCut;

    // When each reliable packet's acknowledgement gets back: a round trip after it left, resends included.
    private readonly Queue<double> acknowledgements = new();

    private MemoryLink(MemoryNetwork network, MemoryTransport home)
    {
        this.network = network;
        this.home = home;
        home.Add(this);
    }

    public int RoundTripMs => (int)Math.Round(2000 * network.Delay);

    public IPAddress Address => other.home.Address;

    public int Unacknowledged
    {
        get
        {
            // Due times never decrease along the queue, so checking the front is enough.
            while (acknowledgements.TryPeek(out var due) && due <= network.Now)
                acknowledgements.Dequeue();
            return acknowledgements.Count;
        }
    }

    public bool IsClosed { get; set; }

    public static void Join(MemoryNetwork network, MemoryTransport client, MemoryTransport host)
    {
        var near = new MemoryLink(network, client);
        var far = new MemoryLink(network, host) { other = near };
        near.other = far;
        if (host.IsStopped)
        {
            client.Expect(new(near, Ending: DisconnectCause.Unreachable), network.Now + network.Delay);
            return;
        }
        // Starting lastReliable at the opening keeps reliable packets from arriving before it.
        // With a 50 ms delay the host opens at 50 ms and the client at 100.
        host.Expect(new(far), near.lastReliable = network.Now + network.Delay);
        client.Expect(new(near), far.lastReliable = network.Now + 2 * network.Delay);
    }

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        // The random draw comes last, so a dead link uses none; reordering would change the run a
        // seed gives.
        if (IsClosed || isCut || (delivery == Delivery.Newest && network.Loses()))
            return;
        if (delivery == Delivery.Reliable)
            home.CountAcknowledgement();

        // The caller may reuse its buffer, so the bytes are copied. A rented array can be longer
        // than asked, hence the separate length.
        var bytes = ArrayPool<byte>.Shared.Rent(packet.Length);
        packet.CopyTo(bytes);
        var time = delivery == Delivery.Reliable ? NextInOrder() : network.Now + network.Delay;
        if (delivery == Delivery.Reliable)
            acknowledgements.Enqueue(time + network.Delay);
        other.home.Expect(new(other, bytes, packet.Length, delivery), time);
    }

    public void Close(DisconnectCause cause)
    {
        if (!IsClosed && !isCut)
            other.home.Expect(new(other, Ending: cause), NextInOrder());
        IsClosed = true;
    }

    public void Cut()
    {
        foreach (var end in (ReadOnlySpan<MemoryLink>)[this, other])
        {
            end.isCut = true;
            end.home.Expect(new(end, Ending: DisconnectCause.TimedOut), network.Now + MemoryNetwork.TimeoutSeconds);
        }
    }

    private double NextInOrder()
    {
        var time = network.Now + network.Delay;
        // Ends because the network refuses a loss of 100 percent. With a 50 ms delay, two losses
        // give 50 + 2 * 155 = 360 ms, and a packet sent right behind waits until then too.
        while (network.Loses())
            time += network.ResendDelay;
        return lastReliable = Math.Max(lastReliable, time);
    }
}
