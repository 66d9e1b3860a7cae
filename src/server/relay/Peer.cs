using System.Security.Cryptography;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

/// <summary>One connection: a stranger until its ticket is checked, then in the lobby, in a room, or in neither.</summary>
internal sealed class Peer(ILink link, double openedAt)
{
    // Some ten times what a client that runs nine bots sends. The burst covers what piles up behind a stalled link.
    private const double BytesPerSecond = 48 * 1024;
    private const double BurstBytes = 128 * 1024;

    private double allowance = BurstBytes;
    private double allowanceAt = openedAt;

    public ILink Link { get; } = link;
    public Outbox Out { get; } = new(link);
    public double OpenedAt { get; } = openedAt;
    public byte[] Challenge { get; } = RandomNumberGenerator.GetBytes(RelayTicket.ChallengeBytes);

    public TicketHolder? Holder { get; set; }
    public Seat? Seat { get; set; }

    public PacketWriter Tell(Notice notice) => Out.Reliable().Begin(notice);

    public void Refuse(Request request, Refusal refusal) => Tell(Notice.Refused).Byte((byte)request).Byte((byte)refusal);

    /// <summary>Counts traffic against the peer's allowance.</summary>
    /// <exception cref="BadPacketException">The peer is flooding.</exception>
    public void Spend(int bytes, double now)
    {
        allowance = Math.Min(BurstBytes, allowance + (now - allowanceAt) * BytesPerSecond) - bytes;
        allowanceAt = now;
        if (allowance < 0)
            throw new BadPacketException("Too much traffic.");
    }
}
