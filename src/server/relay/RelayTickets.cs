using System.Security.Cryptography;
using System.Text;
using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Relay;

/// <summary>Who the backend says a connection belongs to, and which region's rooms it may see.</summary>
public sealed record TicketHolder(string PlayerId, string Nickname, string Region);

/// <summary>What a relay attests: that the player sat in the match when it began.</summary>
public sealed record MatchSeen(Guid MatchId, string PlayerId, DateTimeOffset StartedAt);

/// <summary>
/// Issues tickets for the backend and checks them for the relay, and signs match receipts for the relay and checks them for
/// the backend. The two share nothing but the key.
/// </summary>
public sealed class RelayTickets
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(60);

    private const int MatchIdBytes = 16;

    // Receipts are signed with a key of their own, so that no ticket's secret can sign one. Ticket claims are always longer
    // than this label, so none can be given out as that key either.
    private static readonly byte[] ReceiptLabel = Encoding.ASCII.GetBytes("receipt");

    private readonly byte[] key;
    private readonly byte[] receiptKey;
    private readonly TimeProvider clock;

    public RelayTickets(byte[] key, TimeProvider clock)
    {
        this.key = key;
        this.clock = clock;
        receiptKey = HMACSHA256.HashData(key, ReceiptLabel);
    }

    /// <summary>The time by which tickets expire and matches begin.</summary>
    public DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>The text holds a secret: give it to that player only, and keep it out of logs.</summary>
    public string Issue(string playerId, string nickname, string region)
    {
        var expiry = (clock.GetUtcNow() + Lifetime).ToUnixTimeSeconds();
        var claims = new PacketWriter().Raw(BitConverter.GetBytes(expiry)).Text(playerId).Text(nickname).Text(region);
        return TicketFor(claims.Written).ToText();
    }

    /// <summary>The holder, if the proof answers this challenge for claims that we issued and that have not expired.</summary>
    public TicketHolder? Check(ReadOnlySpan<byte> claims, ReadOnlySpan<byte> challenge, ReadOnlySpan<byte> proof)
    {
        if (!CryptographicOperations.FixedTimeEquals(proof, TicketFor(claims).Prove(challenge)))
            return null;
        var reader = new PacketReader(claims);
        var expiry = BitConverter.ToInt64(reader.Raw(sizeof(long)));
        return clock.GetUtcNow().ToUnixTimeSeconds() < expiry ? new(reader.Text(), reader.Text(), reader.Text()) : null;
    }

    /// <summary>Signs that the player sat in this match when it began.</summary>
    public MatchReceipt Attest(Guid matchId, string playerId, DateTimeOffset startedAt)
    {
        var claims = new PacketWriter()
            .Raw(matchId.ToByteArray()).Raw(BitConverter.GetBytes(startedAt.ToUnixTimeMilliseconds())).Text(playerId);
        return new(claims.Written.ToArray(), HMACSHA256.HashData(receiptKey, claims.Written));
    }

    /// <summary>What the receipt attests, if a relay with our key signed it; null for anything else.</summary>
    public MatchSeen? Read(MatchReceipt receipt)
    {
        if (!CryptographicOperations.FixedTimeEquals(receipt.Signature, HMACSHA256.HashData(receiptKey, receipt.Claims)))
            return null;
        var reader = new PacketReader(receipt.Claims);
        var matchId = new Guid(reader.Raw(MatchIdBytes));
        var startedAt = DateTimeOffset.FromUnixTimeMilliseconds(BitConverter.ToInt64(reader.Raw(sizeof(long))));
        return new(matchId, reader.Text(), startedAt);
    }

    private RelayTicket TicketFor(ReadOnlySpan<byte> claims) => new(claims.ToArray(), HMACSHA256.HashData(key, claims));
}
