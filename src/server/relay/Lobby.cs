using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Relay;

/// <summary>One region's rooms, and the peers that watch their list.</summary>
internal sealed class Lobby(RelayLimits limits, RelayTickets tickets)
{
    private readonly Dictionary<string, Room> rooms = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, RoomListing> listed = [];
    private readonly HashSet<string> changed = [];
    private readonly HashSet<Peer> watchers = [];

    public RelayLimits Limits { get; } = limits;

    /// <summary>Signs the receipts of the matches played here.</summary>
    public RelayTickets Tickets { get; } = tickets;

    public int RoomCount => rooms.Count;

    /// <summary>Nothing to keep: no room, nobody watching, nothing still to publish.</summary>
    public bool IsEmpty => rooms.Count == 0 && watchers.Count == 0 && listed.Count == 0 && changed.Count == 0;

    public void Watch(Peer peer)
    {
        if (!watchers.Add(peer))
            return;
        foreach (var listing in listed.Values)
            listing.WriteTo(peer.Tell(Notice.Listing));
    }

    public void StopWatching(Peer peer) => watchers.Remove(peer);

    public Refusal? Create(Peer peer, string name, RoomOptions options, Properties properties)
    {
        if (!Protocol.IsRoomName(name))
            return Refusal.BadName;
        return rooms.TryAdd(name, new Room(this, name, options)) ? Join(peer, name, properties) : Refusal.NameTaken;
    }

    public Refusal? Join(Peer peer, string name, Properties properties)
    {
        var refusal = rooms.TryGetValue(name, out var room) ? room.Admit(peer, properties) : Refusal.NoSuchRoom;
        if (refusal is null)
            StopWatching(peer);
        return refusal;
    }

    /// <summary>A room ends with its last player, whatever seats it kept.</summary>
    public void Changed(Room room)
    {
        changed.Add(room.Name);
        if (room.Seats.Count == 0)
            rooms.Remove(room.Name);
    }

    public void Update(double now)
    {
        foreach (var room in rooms.Values)
            room.FreeExpiredSeats(now);
        foreach (var name in changed)
            Publish(name, rooms.GetValueOrDefault(name) is { } room && room.Name == name ? room.Listing : null);
        changed.Clear();
    }

    // A room that was never on the list is never named, not even as removed: its name is all that keeps it private.
    private void Publish(string name, RoomListing? listing)
    {
        if (listing is not null)
            listed[name] = listing;
        else if (listed.Remove(name, out var last))
            listing = last with { Removed = true };
        else
            return;
        foreach (var watcher in watchers)
            listing.WriteTo(watcher.Tell(Notice.Listing));
    }
}
