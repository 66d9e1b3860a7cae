namespace Ironkey.Wire.Realtime;

/// <summary>Bytes from the network broke the format or one of its limits.</summary>
public sealed class BadPacketException(string message) : Exception(message);
