using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Relay;

/// <summary>
/// Who sits in a room, and what the master may do about it. Every record goes to all its receivers before the next is
/// looked at, which is what gives the room one sequence.
/// </summary>
internal sealed class Room
{
    private readonly List<Seat> kept = [];
    private readonly PacketWriter record = new();
    private RoomOptions options;

    public Room(Lobby lobby, string name, RoomOptions options)
    {
        this.options = options;
        Lobby = lobby;
        Name = name;
        Scene = new RoomScene(this, lobby.Limits, lobby.Tickets);
    }

    public Lobby Lobby { get; }
    public string Name { get; }
    public RoomScene Scene { get; }
    public bool IsOpen { get; private set; } = true;

    /// <summary>In order of arrival.</summary>
    public List<Seat> Seats { get; } = [];

    /// <summary>Whoever has been here longest.</summary>
    public Seat Master => Seats[0];

    /// <summary>Null while the room is not on the list.</summary>
    public RoomListing? Listing =>
        IsOpen && options.IsVisible && Seats.Count > 0 ? new(Name, Seats.Count + kept.Count, options.MaxPlayers, false) : null;

    /// <summary>Starts the record that <see cref="Broadcast"/> sends.</summary>
    public PacketWriter Begin(Notice notice) => record.Clear().Begin(notice);

    public void Broadcast(PacketWriter notice, Seat? except = null)
    {
        foreach (var seat in Seats)
            if (seat != except)
                seat.Peer.Out.Reliable().Raw(notice.Written);
    }

    public Refusal? Admit(Peer peer, Properties properties)
    {
        if (!IsOpen)
            return Refusal.RoomClosed;
        if ((kept.Find(seat => seat.Holder.PlayerId == peer.Holder!.PlayerId) ?? NewSeat(peer)) is not { } taken)
            return Refusal.RoomFull;

        kept.Remove(taken);
        taken.Peer = peer;
        taken.Properties = properties;
        taken.LoadsBehind = 0;
        peer.Seat = taken;
        Broadcast(taken.WriteTo(Begin(Notice.PlayerEntered)));
        Seats.Add(taken);

        options.WriteTo(peer.Tell(Notice.Joining).Text(Name)).Count(taken.Actor).Count(taken.Created).Count(Master.Actor);
        // One record each: ten players' properties together could outgrow a packet.
        foreach (var seat in Seats)
            seat.WriteTo(peer.Tell(Notice.Seated));
        peer.Tell(Notice.Joined);
        Scene.CatchUp(taken);
        Lobby.Changed(this);
        return null;
    }

    public void Leave(Seat seat, bool keepSeat, double now)
    {
        Seats.Remove(seat);
        seat.Peer.Seat = null;
        Scene.Abandon(seat);
        seat.KeptUntil = now + options.PlayerTtlMs / 1000.0;
        if (keepSeat && options.PlayerTtlMs > 0)
            kept.Add(seat);
        if (Seats.Count > 0)
            Broadcast(Begin(Notice.PlayerLeft).Count(seat.Actor).Count(Master.Actor));
        Lobby.Changed(this);
    }

    public void FreeExpiredSeats(double now)
    {
        while (kept.Count > 0 && kept[0].KeptUntil <= now)
        {
            kept.RemoveAt(0);
            Lobby.Changed(this);
        }
    }

    public void SetAccess(bool open, bool visible)
    {
        IsOpen = open;
        options = options with { IsVisible = visible };
        Broadcast(Begin(Notice.RoomAccess).Bool(open).Bool(visible));
        Lobby.Changed(this);
    }

    public void SetProperties(Properties change) => Apply(change, options.Properties, Begin(Notice.RoomProperties));

    public void SetProperties(Seat seat, Properties change) =>
        Apply(change, seat.Properties, Begin(Notice.PlayerProperties).Count(seat.Actor));

    private void Apply(Properties change, Properties to, PacketWriter notice)
    {
        if (!to.HasRoomFor(change))
            throw new BadPacketException("Too many properties.");
        to.Apply(change);
        Broadcast(change.WriteTo(notice));
    }

    // The lowest free number: the game makes player ids of them, which must stay below the bots' however many come and go.
    private Seat? NewSeat(Peer peer)
    {
        if (Seats.Count + kept.Count >= options.MaxPlayers)
            return null;
        for (var actor = 1; actor <= Protocol.MaxActor; actor++)
            if (!Scene.Remembers(actor) && !Seats.Concat(kept).Any(seat => seat.Actor == actor))
                return new Seat(this, actor, peer);
        return null;
    }
}
