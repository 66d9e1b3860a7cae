using System.Security.Cryptography;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

/// <summary>One connection: a stranger until its ticket is checked, then in the lobby, in a room, or in neither.</summary>
internal sealed class Peer
{
    private readonly RelayLimits limits;
    private double allowance;
    private double allowanceAt;

    public Peer(ILink link, double openedAt, RelayLimits limits)
    {
        this.limits = limits;
        Link = link;
        Backlog = new Backlog(link, limits);
        Out = new Outbox(Backlog);
        OpenedAt = allowanceAt = openedAt;
        allowance = limits.BurstBytes;
    }

    public ILink Link { get; }
    public Backlog Backlog { get; }
    public Outbox Out { get; }
    public double OpenedAt { get; }
    public byte[] Challenge { get; } = RandomNumberGenerator.GetBytes(RelayTicket.ChallengeBytes);

    public TicketHolder? Holder { get; set; }
    public Seat? Seat { get; set; }

    public PacketWriter Tell(Notice notice) => Out.Reliable().Begin(notice);

    public void Refuse(Request request, Refusal refusal) => Tell(Notice.Refused).Byte((byte)request).Byte((byte)refusal);

    /// <summary>Counts traffic against the peer's allowance.</summary>
    /// <exception cref="BadPacketException">The peer is flooding.</exception>
    public void Spend(int bytes, double now)
    {
        allowance = Math.Min(limits.BurstBytes, allowance + (now - allowanceAt) * limits.BytesPerSecond) - bytes;
        allowanceAt = now;
        if (allowance < 0)
            throw new BadPacketException("Too much traffic.");
    }
}
