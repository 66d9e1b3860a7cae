/*
 * Decodes one request at a time from a peer's packet, charges its extra cost, and passes it to the
 * lobby, room or scene it concerns. Received calls Handle repeatedly while bytes remain and the
 * peer is still connected, so each branch must leave the shared reader exactly at the next
 * request. A refusal is answered with a notice and the connection lives on, whereas a
 * BadPacketException climbs to Received, which hangs up. What a peer may ask depends on its Holder
 * and Seat, which earlier requests in the same packet may just have changed.
 */
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

// Reading requests. Each is read to its end before it is judged, so that a refused one leaves the rest of its packet readable.
public sealed partial class RoomRelay
{
    // Charged on top of their bytes: these make the relay send a whole room list, or every client redraw or build something.
    private const int LobbyRequestCost = 2048;
    /// <summary>
    /// With the default limits, a full allowance of 131072 bytes covers at most 256 of these at
    /// once, and 49152 bytes a second sustains at most 96 a second, before packet bytes are
    /// counted.
    /// </summary>
    private const int RoomRequestCost = 512;
    private const int CreateCost = 256;

    private void Handle(Peer peer, ref PacketReader reader, Delivery delivery)
    {
        // The cast accepts any byte; a value with no case of its own is charged as a room request
        // and then throws in HandleRoom.
        var request = (Request)reader.Byte();
        var expected = request == Request.Stream ? Delivery.Newest : Delivery.Reliable;
        // Hello is valid exactly while the peer has no holder, so both a second Hello and anything
        // sent before the first one end the connection.
        if (delivery != expected || (request == Request.Hello) != (peer.Holder is null))
            throw new BadPacketException("A request is out of place.");

        switch (request)
        {
            case Request.Hello:
                Greet(peer, ref reader);
                break;
            case Request.JoinLobby or Request.LeaveLobby or Request.CreateRoom or Request.JoinRoom:
                peer.Spend(LobbyRequestCost, now);
                if (HandleLobby(peer, request, ref reader) is { } refusal)
                    peer.Refuse(request, refusal);
                break;
            case Request.Create or Request.Destroy or Request.Message or Request.Stream:
                peer.Spend(request == Request.Create ? CreateCost : 0, now);
                HandleScene(peer.Seat, request, ref reader);
                break;
            default:
                peer.Spend(RoomRequestCost, now);
                HandleRoom(peer, request, ref reader);
                break;
        }
    }

    private Refusal? HandleLobby(Peer peer, Request request, ref PacketReader reader)
    {
        var lobby = LobbyOf(peer);
        if (request is Request.CreateRoom or Request.JoinRoom)
        {
            var name = reader.Text();
            // Null options mark a join from here on; only a creation carries them, between the
            // name and the properties.
            var options = request == Request.CreateRoom ? RoomOptions.Read(ref reader) : null;
            var properties = Properties.Read(ref reader);
            if (peer.Seat is not null)
                return Refusal.OutOfTurn;
            return options is null ? lobby.Join(peer, name, properties) : lobby.Create(peer, name, options, properties);
        }

        if (peer.Seat is not null)
            return Refusal.OutOfTurn;
        if (request == Request.JoinLobby)
            lobby.Watch(peer);
        else
            lobby.StopWatching(peer);
        return null;
    }

    private void HandleRoom(Peer peer, Request request, ref PacketReader reader)
    {
        switch (request)
        {
            case Request.LeaveRoom:
                var keepSeat = reader.Bool();
                if (SeatFor(peer, request) is not { } leaving)
                    break;
                // Leave clears the peer's seat and takes it out of the room before broadcasting,
                // so the leaver hears only the Left notice that follows.
                leaving.Room.Leave(leaving, keepSeat, now);
                peer.Tell(Notice.Left);
                break;
            case Request.SetPlayerProperties:
                var own = Properties.Read(ref reader);
                SeatFor(peer, request)?.Room.SetProperties(peer.Seat!, own);
                break;
            case Request.SceneSeen:
                // The count stops at zero, and a peer without a seat is ignored rather than
                // refused.
                if (peer.Seat is { LoadsBehind: > 0 })
                    peer.Seat.LoadsBehind--;
                break;
            case Request.SetRoomAccess:
                var (open, visible) = (reader.Bool(), reader.Bool());
                RoomMasteredBy(peer, request)?.SetAccess(open, visible);
                break;
            case Request.SetRoomProperties:
                var change = Properties.Read(ref reader);
                RoomMasteredBy(peer, request)?.SetProperties(change);
                break;
            case Request.LoadScene:
                var scene = reader.Count();
                RoomMasteredBy(peer, request)?.Scene.Load(scene);
                break;
            case Request.Kick:
                // Arguments are evaluated left to right, so the actor is read even when the sender
                // turns out not to be master.
                Kick(reader.Count(), RoomMasteredBy(peer, request));
                break;
            default:
                throw new BadPacketException("Unknown request.");
        }
    }

    // These are still on their way when a player leaves, so from outside a room they are dropped without a word.
    private static void HandleScene(Seat? sender, Request request, ref PacketReader reader)
    {
        var target = request == Request.Message ? (Target)reader.Count((int)Target.Master) : default;
        // A copy of the reader marks where the view begins. If 50 bytes remain here and 20 after
        // the fields are read, the 30 between are passed on as they arrived, without the target.
        var start = reader;
        var view = reader.Count();
        switch (request)
        {
            case Request.Create:
                // The values are discarded; reading them only finds where the record ends.
                reader.Text();
                reader.Vector();
                reader.Rotation();
                sender?.Room.Scene.Create(sender, view, start.Raw(start.Remaining - reader.Remaining));
                break;
            case Request.Message:
                reader.UShort();
                reader.Block(Protocol.MaxArgumentBytes);
                sender?.Room.Scene.Message(sender, target, view, start.Raw(start.Remaining - reader.Remaining));
                break;
            case Request.Stream:
                var state = reader.Block(Protocol.MaxStreamBytes);
                sender?.Room.Scene.Stream(sender, view, state);
                break;
            // Only Destroy gets here, as Handle sends no other kind, and the view is its whole
            // body.
            default:
                sender?.Room.Scene.Destroy(sender, view);
                break;
        }
    }

    private void Kick(int actor, Room? room)
    {
        // An unknown actor, or the master's own, is ignored without a refusal. HangUp keeps no
        // seat for the kicked player.
        if (room?.Seats.Find(seat => seat.Actor == actor) is { } kicked && kicked != room.Master)
            HangUp(kicked.Peer, DisconnectCause.Kicked);
    }

    /// <summary>
    /// Sends the refusal itself, so on null a caller has only to stop.
    /// </summary>
    private static Seat? SeatFor(Peer peer, Request request)
    {
        if (peer.Seat is null)
            peer.Refuse(request, Refusal.OutOfTurn);
        return peer.Seat;
    }

    private static Room? RoomMasteredBy(Peer peer, Request request)
    {
        if (SeatFor(peer, request) is not { } seat)
            return null;
        if (seat == seat.Room.Master)
            return seat.Room;
        peer.Refuse(request, Refusal.NotAllowed);
        return null;
    }
}
