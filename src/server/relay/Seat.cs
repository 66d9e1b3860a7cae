using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Relay;

/// <summary>A player's place in a room. It may outlast the connection, by the room's player time-to-live.</summary>
internal sealed class Seat(Room room, int actor, Peer peer)
{
    public Room Room { get; } = room;
    public int Actor { get; } = actor;
    public TicketHolder Holder { get; } = peer.Holder!;

    public Peer Peer { get; set; } = peer;
    public Properties Properties { get; set; } = new();

    /// <summary>When a seat that was left is given up.</summary>
    public double KeptUntil { get; set; }

    /// <summary>The lowest serial that the player's next object may carry.</summary>
    public int Created { get; set; }

    /// <summary>
    /// Scene loads that the player has yet to hear of. Until then, what it sends is about a scene that is gone.
    /// </summary>
    public int LoadsBehind { get; set; }

    public PacketWriter WriteTo(PacketWriter writer) => Properties.WriteTo(writer.Count(Actor).Text(Holder.Nickname));
}
