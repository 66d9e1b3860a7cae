using System.Net;
using LiteNetLib;

namespace Ironkey.Wire.Realtime.Links;

/// <summary>A link over one LiteNetLib peer.</summary>
internal sealed class UdpLink : ILink
{
    // The other end may wait this long for a packet to put its acknowledgement in.
    private const int AcknowledgeMs = UdpTransport.IdleUpdateMs + 15;
    private const int AssumedRoundTripMs = 100;

    // A peer that stays connected but acknowledges nothing would otherwise grow the queue without end.
    private const int MaxQueuedPackets = 4096;

    private readonly LiteNetPeer peer;

    public UdpLink(LiteNetPeer peer)
    {
        this.peer = peer;
        peer.Tag = this;
        // The library's own estimate swells under loss, and resends then come seconds late.
        peer.ResendRttMultiplier = 0;
        peer.ResendFixedDelay = AssumedRoundTripMs + AcknowledgeMs;
    }

    public int RoundTripMs { get; private set; }

    public IPAddress Address => peer.Address;

    public int Unacknowledged => peer.GetPacketsCountInReliableQueue(ordered: true);

    /// <summary>This end closed the link, and is told nothing more.</summary>
    public bool IsClosed { get; private set; }

    public void Measured(int roundTripMs)
    {
        RoundTripMs = RoundTripMs == 0 ? roundTripMs : (RoundTripMs + roundTripMs) / 2;
        peer.ResendFixedDelay = RoundTripMs + AcknowledgeMs;
    }

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        if (Unacknowledged > MaxQueuedPackets)
            peer.Disconnect([(byte)DisconnectCause.TimedOut]);
        else
            peer.Send(packet, delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);
    }

    public void Close(DisconnectCause cause)
    {
        IsClosed = true;
        peer.Disconnect([(byte)cause]);
    }
}
