namespace Ironkey.Wire.Realtime;

/// <summary>The limits that clients keep and the relay enforces.</summary>
public static class Protocol
{
    public const byte Version = 1;

    public const int MaxPlayers = 10;

    /// <summary>An actor number shares a byte with two flags; see <see cref="Stamp"/>.</summary>
    public const int MaxActor = 63;

    /// <summary>Scenes from here on are arenas, where matches are played: below are the loading and home scenes.</summary>
    public const int FirstArenaScene = 2;

    public const int MaxKeptSeatMs = 300_000;

    /// <summary>In characters: room names and property keys.</summary>
    public const int MaxNameLength = 40;

    /// <summary>In characters: any other text.</summary>
    public const int MaxTextLength = 256;

    public const int MaxProperties = 12;
    public const int MaxArgumentBytes = 2048;
    public const int MaxStreamBytes = 128;

    /// <summary>A reliable batch is sent once it passes this size, well short of <see cref="MaxPacketBytes"/>.</summary>
    public const int BatchBytes = 8 * 1024;

    public const int MaxPacketBytes = 24 * 1024;

    /// <summary>An unreliable batch must fit one datagram even after one more stream is added.</summary>
    public const int StreamBatchBytes = 800;

    public static bool IsRoomName(string name) =>
        name.Length <= MaxNameLength && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);
}
