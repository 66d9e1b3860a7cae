namespace Ironkey.Wire.Realtime;

/// <summary>What a client asks of the relay. A packet is a run of records, each this byte and the fields named here.</summary>
public enum Request : byte
{
    /// <summary>The ticket's claims (block) and the proof (block): the answer to <see cref="Notice.Challenge"/>.</summary>
    Hello = 1,
    JoinLobby,
    LeaveLobby,
    /// <summary>Name, <see cref="RoomOptions"/>, the player's properties.</summary>
    CreateRoom,
    /// <summary>Name, the player's properties.</summary>
    JoinRoom,
    /// <summary>Whether to keep the seat.</summary>
    LeaveRoom,
    /// <summary>Open, visible. Master only.</summary>
    SetRoomAccess,
    /// <summary>The change. Master only.</summary>
    SetRoomProperties,
    /// <summary>The change, always to the sender's own.</summary>
    SetPlayerProperties,
    /// <summary>Actor. Master only.</summary>
    Kick,
    /// <summary>Scene index. Master only.</summary>
    LoadScene,
    /// <summary>Answers <see cref="Notice.LoadScene"/>: what the client sends from here on belongs to the new scene.</summary>
    SceneSeen,
    /// <summary>View id, template path, position (vector), rotation.</summary>
    Create,
    /// <summary>View id. Owner only.</summary>
    Destroy,
    /// <summary><see cref="Target"/>, view id, message id (ushort), arguments (block).</summary>
    Message,
    /// <summary>View id, state (block). Owner only, and the one request that travels unreliably.</summary>
    Stream,
}

/// <summary>What the relay tells a client, laid out like a <see cref="Request"/>.</summary>
public enum Notice : byte
{
    /// <summary>Protocol version (byte), random bytes (block).</summary>
    Challenge = 1,
    /// <summary>Nickname, region.</summary>
    Welcome,
    /// <summary>A <see cref="RoomListing"/> that is new or has changed.</summary>
    Listing,
    /// <summary>The <see cref="Request"/> and the <see cref="Refusal"/>.</summary>
    Refused,
    /// <summary>Name, <see cref="RoomOptions"/>, own actor, objects created so far, master. Begins a join.</summary>
    Joining,
    /// <summary>One of the room's players, the joiner too, as in <see cref="PlayerEntered"/>.</summary>
    Seated,
    /// <summary>Ends a join. The scene, its objects and their buffered messages follow as records of their own.</summary>
    Joined,
    Left,
    /// <summary>Actor, nickname, properties.</summary>
    PlayerEntered,
    /// <summary>Actor, and the master from now on.</summary>
    PlayerLeft,
    /// <summary>Open, visible.</summary>
    RoomAccess,
    /// <summary>The change.</summary>
    RoomProperties,
    /// <summary>Actor, the change.</summary>
    PlayerProperties,
    /// <summary>Scene index.</summary>
    LoadScene,
    /// <summary>Owner, then the fields of <see cref="Request.Create"/>.</summary>
    Created,
    /// <summary>View id.</summary>
    Destroyed,
    /// <summary><see cref="Stamp"/>, view id, message id (ushort), arguments (block).</summary>
    Message,
    /// <summary>View id, state (block).</summary>
    Stream,
    /// <summary>A <see cref="MatchReceipt"/> for the player alone, as the master loads an arena.</summary>
    Receipt,
}

/// <summary>Who receives a message.</summary>
public enum Target : byte
{
    Others,
    /// <summary>The others, and whoever joins while the object lives.</summary>
    OthersBuffered,
    /// <summary>Everyone; the sender too gets it from the relay, in its place in the room's sequence.</summary>
    All,
    Master,
}

/// <summary>Why the relay turned a request down.</summary>
public enum Refusal : byte { OutOfTurn, NotAllowed, BadName, NameTaken, NoSuchRoom, RoomClosed, RoomFull }

/// <summary>Begins a record with its kind.</summary>
public static class Records
{
    public static PacketWriter Begin(this PacketWriter writer, Request request) => writer.Byte((byte)request);

    public static PacketWriter Begin(this PacketWriter writer, Notice notice) => writer.Byte((byte)notice);
}
