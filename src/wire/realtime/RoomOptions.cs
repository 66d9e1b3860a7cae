namespace Ironkey.Wire.Realtime;

/// <summary>What a room is created with. Every room keeps the objects of a player who leaves; they pass to the master.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = Protocol.MaxPlayers;

    /// <summary>Shown in the lobby's list. A hidden room is joined by its name.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>How long the seat and actor number of a player who left are kept for that player.</summary>
    public int PlayerTtlMs { get; init; }

    public Properties Properties { get; init; } = new();

    public static RoomOptions Read(ref PacketReader reader) => new()
    {
        MaxPlayers = Math.Clamp(reader.Int(), 1, Protocol.MaxPlayers),
        IsVisible = reader.Bool(),
        PlayerTtlMs = Math.Clamp(reader.Int(), 0, Protocol.MaxKeptSeatMs),
        Properties = Properties.Read(ref reader),
    };

    public PacketWriter WriteTo(PacketWriter writer) =>
        Properties.WriteTo(writer.Int(MaxPlayers).Bool(IsVisible).Int(PlayerTtlMs));
}
