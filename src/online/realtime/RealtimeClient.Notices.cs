/*
 * Turns the bytes received from the relay into room state and call-backs. BeforeFrame has Read go
 * through the reliable notices, then the streams, and ReportListings hand on the listings
 * gathered. Read picks a method for each notice by whether Room is set at that moment, so Joined
 * and Left change how the bytes after them are read. The methods share one PacketReader by
 * reference and must take a notice's fields whole and in order, or the next notice would start in
 * the wrong place. A notice that the chosen switch does not accept throws BadPacketException, on
 * which BeforeFrame hangs up.
 */
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Realtime;

// Reading what the relay says.
public sealed partial class RealtimeClient
{
    private readonly List<RoomListing> listings = [];
    /// <summary>
    /// The room being entered, from Joining until Joined. It is kept apart from Room so that
    /// call-backs do not see a room with only some of its players.
    /// </summary>
    private Room? joining;

    // Stops short when a call-back hangs up or a scene begins to load; the rest waits in the inbox.
    private void Read(RelayConnection from, PacketWriter inbox)
    {
        var reader = new PacketReader(inbox.Written);
        while (reader.Remaining > 0 && connection == from && !app.Scenes.IsSwitching)
        {
            var notice = (Notice)reader.Byte();
            // Taken with or without a room, whereas a message outside one falls through to
            // ReadOutsideRoom, which throws.
            if (notice == Notice.Stream)
                Views.ReadStream(reader.Count(), reader.Block(Protocol.MaxStreamBytes));
            else if (notice == Notice.Message && Room is not null)
                ReadMessage(ref reader);
            else if (Room is { } room)
                ReadInRoom(room, notice, ref reader);
            else
                ReadOutsideRoom(from, notice, ref reader);
        }
        // Drops only what was read: of 40 bytes with 12 still unread, the first 28 go.
        inbox.Remove(0, inbox.Length - reader.Remaining);
    }

    private void ReadMessage(ref PacketReader reader)
    {
        var (stamp, view, id) = (Stamp.Unpack(reader.Byte()), Views.Find(reader.Count()), reader.UShort());
        // Read even when the view is unknown, so that the reader still ends at the next notice.
        var arguments = reader.Block(Protocol.MaxArgumentBytes);
        if (view is not null)
            Messages.Deliver(view, stamp, id, arguments);
    }

    private void ReadOutsideRoom(RelayConnection from, Notice notice, ref PacketReader reader)
    {
        switch (notice)
        {
            // The guard itself takes the version byte, so the case below it must not read that
            // byte again.
            case Notice.Challenge when reader.Byte() == Protocol.Version:
                from.Ticket.WriteHello(from.Out.Reliable(), reader.Block(RelayTicket.ChallengeBytes));
                break;
            case Notice.Challenge:
                HangUp(DisconnectCause.WrongVersion);
                break;
            case Notice.Welcome:
                (LocalPlayer.Nickname, Region, stage) = (reader.Text(), reader.Text(), Stage.Connected);
                Notify(listener => listener.OnConnected());
                break;
            case Notice.Listing:
                listings.Add(RoomListing.Read(ref reader));
                break;
            case Notice.Refused:
                Refused((Request)reader.Byte(), (Refusal)reader.Byte());
                break;
            // Seated notices build on this: ReadPlayer knows us by ownActor. Instantiate numbers
            // our next objects onward from objectsCreated.
            case Notice.Joining:
                var (name, options) = (reader.Text(), RoomOptions.Read(ref reader));
                (ownActor, objectsCreated) = (reader.Count(Protocol.MaxActor), reader.Count());
                joining = new Room(name, options, masterActor: reader.Count());
                break;
            case Notice.Seated when joining is not null:
                joining.Add(ReadPlayer(ref reader));
                break;
            case Notice.Joined when joining is not null:
                (Room, joining, stage) = (joining, null, Stage.InRoom);
                // Set before the call-back, because IsMaster compares it with the room's master.
                LocalPlayer.ActorNumber = ownActor;
                Notify(listener => listener.OnJoinedRoom());
                break;
            default:
                throw new BadPacketException($"{notice} came outside a room.");
        }
    }

    private void ReadInRoom(Room room, Notice notice, ref PacketReader reader)
    {
        switch (notice)
        {
            case Notice.Created:
                // The owner comes before the id here, but CreateCopy takes them the other way
                // round.
                var (owner, id, path) = (reader.Count(), reader.Count(), reader.Text());
                Views.CreateCopy(path, id, owner, reader.Vector(), reader.Rotation());
                break;
            case Notice.Destroyed:
                if (Views.Find(reader.Count()) is { } view)
                    Views.Destroy(view);
                break;
            case Notice.LoadScene:
                FollowSceneLoad(reader.Count());
                break;
            case Notice.Receipt:
                Receipt = MatchReceipt.Read(ref reader);
                break;
            case Notice.PlayerEntered:
                PlayerEntered(room, ReadPlayer(ref reader));
                break;
            case Notice.PlayerLeft:
                PlayerLeft(room, PlayerOf(room, reader.Count()), master: PlayerOf(room, reader.Count()));
                break;
            case Notice.PlayerProperties:
                PlayerChanged(PlayerOf(room, reader.Count()), Properties.Read(ref reader));
                break;
            case Notice.RoomProperties:
                RoomChanged(room, Properties.Read(ref reader));
                break;
            case Notice.RoomAccess:
                (room.IsOpen, room.IsVisible) = (reader.Bool(), reader.Bool());
                break;
            case Notice.Refused:
                Refused((Request)reader.Byte(), (Refusal)reader.Byte());
                break;
            case Notice.Left:
                // Set before the call-back, so that a listener can join another room at once:
                // BeginJoining accepts only this stage.
                stage = Stage.Connected;
                ForgetRoom();
                Notify(listener => listener.OnLeftRoom());
                break;
            default:
                throw new BadPacketException($"{notice} came inside a room.");
        }
    }

    /// <summary>
    /// Takes all fields even for ourselves, then returns the one LocalPlayer object, whose own
    /// nickname and properties stand.
    /// </summary>
    private Player ReadPlayer(ref PacketReader reader)
    {
        var (actor, nickname, properties) = (reader.Count(), reader.Text(), Properties.Read(ref reader));
        return actor == ownActor ? LocalPlayer : new Player { ActorNumber = actor, Nickname = nickname, Properties = properties };
    }

    private static Player PlayerOf(Room room, int actor) =>
        room.FindPlayer(actor) ?? throw new BadPacketException("Unknown actor.");

    private void PlayerEntered(Room room, Player player)
    {
        room.Add(player);
        Notify(listener => listener.OnPlayerEntered(player));
    }

    /// <summary>
    /// Both players are looked up before the removal. If master 1 leaves and the relay names 2,
    /// listeners hear of the switch to 2, then that 1 left; if 3 leaves and 1 stays master, only
    /// the leaving is reported.
    /// </summary>
    private void PlayerLeft(Room room, Player player, Player master)
    {
        var switched = room.MasterActor != master.ActorNumber;
        room.MasterActor = master.ActorNumber;
        room.Remove(player);
        Views.PassToMaster(player.ActorNumber);
        if (switched)
            Notify(listener => listener.OnMasterSwitched(master));
        Notify(listener => listener.OnPlayerLeft(player));
    }

    /// <summary>
    /// Our own changes made inside a room are applied here too, as SetPlayerProperties then only
    /// sends them.
    /// </summary>
    private void PlayerChanged(Player player, Properties change)
    {
        player.Properties.Apply(change);
        Notify(listener => listener.OnPlayerPropertiesChanged(player, change));
    }

    private void RoomChanged(Room room, Properties change)
    {
        room.Properties.Apply(change);
        Notify(listener => listener.OnRoomPropertiesChanged(change));
    }

    /// <summary>
    /// Only a refused create or join has a stage to take back; a refused Kick, for one, changes
    /// nothing here.
    /// </summary>
    private void Refused(Request request, Refusal refusal)
    {
        if (stage != Stage.Joining || request is not (Request.CreateRoom or Request.JoinRoom))
            return;
        stage = Stage.Connected;
        Notify(JoinFailed(request, refusal));
    }

    /// <summary>
    /// Listings that come in after we left the lobby are dropped. Listeners get a copy, since the
    /// list is cleared for the next round.
    /// </summary>
    private void ReportListings()
    {
        if (listings.Count > 0 && InLobby)
            Notify(ListChanged([.. listings]));
        listings.Clear();

        static Action<RoomListener> ListChanged(RoomListing[] changes) => listener => listener.OnRoomListUpdate(changes);
    }
}
