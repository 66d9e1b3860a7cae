using System.Buffers.Text;

namespace Ironkey.Wire.Realtime;

/// <summary>
/// The text form of tickets and receipts: two runs of bytes in base64url, joined by a dot, fit for JSON and URLs.
/// </summary>
internal static class TwoParts
{
    public static (byte[] First, byte[] Second)? Parse(string? text) =>
        text?.Split('.') is [var first, var second] && Base64Url.IsValid(first) && Base64Url.IsValid(second)
            ? (Base64Url.DecodeFromChars(first), Base64Url.DecodeFromChars(second))
            : null;

    public static string Join(byte[] first, byte[] second) =>
        $"{Base64Url.EncodeToString(first)}.{Base64Url.EncodeToString(second)}";
}
