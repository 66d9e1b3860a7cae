using System.Security.Cryptography;
using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Relay;

/// <summary>Who the backend says a connection belongs to, and which region's rooms it may see.</summary>
public sealed record TicketHolder(string PlayerId, string Nickname, string Region);

/// <summary>Issues tickets for the backend and checks them for the relay. The two share nothing but the key.</summary>
public sealed class RelayTickets(byte[] key, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(60);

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

    private RelayTicket TicketFor(ReadOnlySpan<byte> claims) => new(claims.ToArray(), HMACSHA256.HashData(key, claims));
}
