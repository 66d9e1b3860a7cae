using System.Security.Cryptography;

namespace Ironkey.Wire.Realtime;

/// <summary>
/// A relay's word that a player sat in a room when its master loaded an arena: claims (match id, start, player id) and the
/// relay's signature of them. The backend pays a match's coins on it. It holds no secret, and proves only its own match.
/// </summary>
public sealed record MatchReceipt(byte[] Claims, byte[] Signature)
{
    public const int MaxClaimsBytes = 512;
    public const int SignatureBytes = HMACSHA256.HashSizeInBytes;

    /// <summary>Reads the form in which the game hands a receipt to the backend; null if it is not one.</summary>
    public static MatchReceipt? Parse(string? text) =>
        TwoParts.Parse(text) is var (claims, signature) ? new(claims, signature) : null;

    public static MatchReceipt Read(ref PacketReader reader) =>
        new(reader.Block(MaxClaimsBytes).ToArray(), reader.Block(SignatureBytes).ToArray());

    public string ToText() => TwoParts.Join(Claims, Signature);

    public PacketWriter WriteTo(PacketWriter writer) => writer.Block(Claims).Block(Signature);
}
