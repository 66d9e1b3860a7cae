using System.Security.Cryptography;

namespace Ironkey.Wire.Realtime;

/// <summary>
/// A pass to the relay: claims about the player, and a secret that the backend derived from them. The relay's transport is
/// not encrypted, so the secret never travels on it: the client only proves that it has it, for one connection's challenge.
/// </summary>
public sealed record RelayTicket(byte[] Claims, byte[] Secret)
{
    public const int MaxClaimsBytes = 1024;
    public const int ProofBytes = HMACSHA256.HashSizeInBytes;
    public const int ChallengeBytes = 16;

    /// <summary>Reads the form in which the backend hands a ticket out; null if it is not one.</summary>
    public static RelayTicket? Parse(string text) => TwoParts.Parse(text) is var (claims, secret) ? new(claims, secret) : null;

    public string ToText() => TwoParts.Join(Claims, Secret);

    public byte[] Prove(ReadOnlySpan<byte> challenge) => HMACSHA256.HashData(Secret, challenge);

    public PacketWriter WriteHello(PacketWriter writer, ReadOnlySpan<byte> challenge) =>
        writer.Begin(Request.Hello).Block(Claims).Block(Prove(challenge));
}
