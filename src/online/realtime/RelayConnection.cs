using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Realtime;

/// <summary>One call to a relay. It keeps what arrives until the client is ready to read it.</summary>
internal sealed class RelayConnection(RelayCall call) : ILinkListener, IDisposable
{
    private ILink? link;
    private Outbox? outbox;

    public RelayTicket Ticket => call.Ticket;

    /// <summary>There once the link is open, which it is before any notice arrives.</summary>
    public Outbox Out => outbox!;

    /// <summary>Reliable notices not yet read.</summary>
    public PacketWriter Notices { get; } = new();

    /// <summary>The streams of the last poll only: older ones are of no use.</summary>
    public PacketWriter Streams { get; } = new();

    public DisconnectCause? Ending { get; private set; }

    public int RoundTripMs => link?.RoundTripMs ?? 0;

    public void Poll()
    {
        Streams.Clear();
        call.Transport.Poll(this);
    }

    public void Flush()
    {
        outbox?.Flush();
        call.Transport.Flush();
    }

    public void Dispose()
    {
        Flush();
        call.Transport.Dispose();
    }

    void ILinkListener.Opened(ILink opened) => (link, outbox) = (opened, new Outbox(opened));

    void ILinkListener.Received(ILink from, ReadOnlySpan<byte> packet, Delivery delivery) =>
        (delivery == Delivery.Reliable ? Notices : Streams).Raw(packet);

    void ILinkListener.Closed(ILink closed, DisconnectCause cause) => Ending = cause;
}
