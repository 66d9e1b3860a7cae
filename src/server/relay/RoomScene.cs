/*
 * Tracks the objects of one room's current scene, passes on what players do to them and replays
 * the kept part to whoever joins late. Load starts afresh and announces the scene; after that
 * Create, Message, Stream and Destroy check the sender before they relay anything. Created objects
 * and buffered messages go through Keep into the history, which CatchUp replays in order. Owners,
 * history and tallies describe the same objects, so they must change together.
 */
using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Relay;

/// <summary>A room's objects and their owners, the traffic about them, and what a late joiner must be told.</summary>
internal sealed class RoomScene(Room room, RelayLimits limits, RelayTickets tickets)
{
    private readonly Dictionary<int, int> owners = [];
    private readonly List<Kept> history = [];
    private readonly int[] keptBytes = new int[Protocol.MaxActor + 1];
    private readonly int[] objects = new int[Protocol.MaxActor + 1];
    /// <summary>
    /// Load leaves this set as it is, because Seat.Created also runs on across loads and ids from
    /// earlier scenes stay spent.
    /// </summary>
    private readonly HashSet<int> remembered = [];
    private readonly HashSet<int> destroyedOfScene = [];
    private int keptInAll;
    private int? index;
    private Match? match;

    /// <summary>Whether ids or kept messages bear this actor's number, so that nobody else may be given it.</summary>
    public bool Remembers(int actor) => remembered.Contains(actor);

    public void Load(int scene)
    {
        index = scene;
        owners.Clear();
        history.Clear();
        destroyedOfScene.Clear();
        keptInAll = 0;
        Array.Clear(keptBytes);
        Array.Clear(objects);
        // Must be set before the loop below, since SendReceipt reads it. Loading the same arena
        // again makes a new match with a new id.
        match = scene >= Protocol.FirstArenaScene
            ? new(Guid.NewGuid(), tickets.Now, [.. room.Seats.Select(seat => seat.Holder.PlayerId)])
            : null;
        foreach (var seat in room.Seats)
        {
            SendReceipt(seat);
            SendScene(seat, scene);
        }
    }

    public void CatchUp(Seat seat)
    {
        seat.Peer.Backlog.Hold();
        SendReceipt(seat);
        if (index is { } scene)
            SendScene(seat, scene);
        foreach (var kept in history)
        {
            var notice = seat.Peer.Tell(kept.Notice);
            // The owner is looked up now, not replayed: if actor 3 made the object and was then
            // abandoned, the newcomer is told MastersOwn. The entry exists because Destroy drops a
            // view's history along with its owner.
            if (kept.Notice == Notice.Created)
                notice.Count(owners[kept.View]);
            notice.Raw(kept.Fields);
        }
        foreach (var view in destroyedOfScene)
            seat.Peer.Tell(Notice.Destroyed).Count(view);
    }

    public void Abandon(Seat seat)
    {
        // The marker is stored instead of the master's number, so ownership follows whoever is
        // master later.
        foreach (var view in owners.Where(entry => entry.Value == seat.Actor).Select(entry => entry.Key).ToList())
            owners[view] = ViewIds.MastersOwn;
    }

    public void Create(Seat sender, int view, ReadOnlySpan<byte> fields)
    {
        var serial = ViewIds.SerialOf(view, sender.Actor);
        if (serial < sender.Created)
            throw new BadPacketException("An object's id is another player's, or has been used.");
        // Serials may skip but not go back: with Created at 3, serial 5 is taken and Created
        // becomes 6, so 4 is refused from then on. An id sent while a load is pending is spent
        // too.
        sender.Created = serial + 1;
        remembered.Add(sender.Actor);
        if (sender.LoadsBehind > 0)
            return;
        if (++objects[sender.Actor] > limits.ObjectsPerPlayer)
            throw new BadPacketException("Too many objects.");
        Keep(new(Notice.Created, view, sender.Actor, fields.ToArray()));
        owners[view] = sender.Actor;
        room.Broadcast(room.Begin(Notice.Created).Count(sender.Actor).Raw(fields), except: sender);
    }

    public void Destroy(Seat sender, int view)
    {
        if (!IsLive(sender, view) || !Owns(sender, view))
            return;
        if (!owners.Remove(view))
            destroyedOfScene.Add(view);
        // Refunds go to the actor each entry was charged to, who need not be the owner, and must
        // come before RemoveAll discards the entries.
        foreach (var kept in history.Where(kept => kept.View == view))
        {
            keptBytes[kept.Actor] -= kept.Cost;
            keptInAll -= kept.Cost;
            objects[kept.Actor] -= kept.Notice == Notice.Created ? 1 : 0;
        }
        history.RemoveAll(kept => kept.View == view);
        room.Broadcast(room.Begin(Notice.Destroyed).Count(view), except: sender);
    }

    public void Message(Seat sender, Target target, int view, ReadOnlySpan<byte> fields)
    {
        if (!IsLive(sender, view))
            return;
        var stamp = new Stamp(sender.Actor, sender == room.Master, Owns(sender, view));
        var notice = room.Begin(Notice.Message).Byte(stamp.Packed).Raw(fields);
        // Drops the leading notice byte, which CatchUp writes anew, but keeps the stamp, so a late
        // joiner sees the sender's standing as it was at sending.
        if (target == Target.OthersBuffered)
            Keep(new(Notice.Message, view, sender.Actor, notice.Written[1..].ToArray()));

        if (target == Target.Master)
            room.Master.Peer.Out.Reliable().Raw(notice.Written);
        else
            room.Broadcast(notice, except: target == Target.All ? null : sender);
    }

    public void Stream(Seat sender, int view, ReadOnlySpan<byte> state)
    {
        if (!IsLive(sender, view) || !Owns(sender, view))
            return;
        foreach (var seat in room.Seats)
            if (seat != sender && seat.LoadsBehind == 0)
                seat.Peer.Out.Stream().Begin(Notice.Stream).Count(view).Block(state);
    }

    // Only to those seated as the match began: one who comes back to a kept seat gets the same receipt again.
    private void SendReceipt(Seat seat)
    {
        if (match is { } played && played.Players.Contains(seat.Holder.PlayerId))
            tickets.Attest(played.Id, seat.Holder.PlayerId, played.StartedAt).WriteTo(seat.Peer.Tell(Notice.Receipt));
    }

    private static void SendScene(Seat seat, int scene)
    {
        seat.LoadsBehind++;
        seat.Peer.Tell(Notice.LoadScene).Count(scene);
    }

    // An honest client too may speak of an object that has just gone, so that is no offence.
    private bool IsLive(Seat sender, int view) =>
        sender.LoadsBehind == 0 && (ViewIds.IsOfScene(view) ? !destroyedOfScene.Contains(view) : owners.ContainsKey(view));

    /// <summary>
    /// A view without an entry reads as owner 0 and goes through the same comparison, so the value
    /// of MastersOwn also decides who may act on scene objects.
    /// </summary>
    private bool Owns(Seat seat, int view) =>
        owners.GetValueOrDefault(view) is var owner && (owner == ViewIds.MastersOwn ? seat == room.Master : owner == seat.Actor);

    // Whoever would take the room past its bound is hung up, as it is the one sending: honest matches keep a few kilobytes.
    private void Keep(Kept kept)
    {
        // Both limits are tested before either tally changes, so a refused entry leaves them as
        // they were. Reaching a limit exactly is allowed.
        if (keptBytes[kept.Actor] + kept.Cost > limits.KeptBytesPerPlayer)
            throw new BadPacketException("Too much to keep for late joiners.");
        if (keptInAll + kept.Cost > limits.KeptBytesPerRoom)
            throw new BadPacketException("The room keeps too much for late joiners.");
        keptBytes[kept.Actor] += kept.Cost;
        keptInAll += kept.Cost;
        remembered.Add(kept.Actor);
        history.Add(kept);
    }

    private sealed record Match(Guid Id, DateTimeOffset StartedAt, HashSet<string> Players);

    private readonly record struct Kept(Notice Notice, int View, int Actor, byte[] Fields)
    {
        public int Cost => Fields.Length + RelayLimits.KeptRecordBytes;
    }
}
