namespace Ironkey.Wire.Realtime;

/// <summary>A room as the lobby lists it. The count includes seats kept for players who may come back.</summary>
/// <param name="Removed">The room has closed, hidden or ended, and leaves the list.</param>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool Removed)
{
    public static RoomListing Read(ref PacketReader reader) =>
        new(reader.Text(Protocol.MaxNameLength), reader.Count(), reader.Count(), reader.Bool());

    public PacketWriter WriteTo(PacketWriter writer) => writer.Text(Name).Count(PlayerCount).Count(MaxPlayers).Bool(Removed);
}
