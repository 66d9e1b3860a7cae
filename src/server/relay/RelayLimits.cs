namespace Ironkey.Server.Relay;

/// <summary>
/// What one connection, player or room may cost the relay. A match of ten keeps some 1.5 KB for late joiners and receives
/// under 8 KB a second, so the defaults leave honest players far inside them.
/// </summary>
public sealed record RelayLimits
{
    public int MaxPeers { get; init; } = 8192;

    /// <summary>A connection that has not shown a ticket by then is let go.</summary>
    public TimeSpan TicketWait { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Connections from one address that have yet to show a ticket; seated players are not counted.</summary>
    public int StrangersPerAddress { get; init; } = 16;

    /// <summary>What a player may send, on average and at once. The burst covers what piles up behind a stalled link.</summary>
    public int BytesPerSecond { get; init; } = 48 * 1024;

    public int BurstBytes { get; init; } = 128 * 1024;

    /// <summary>Objects that one player may have alive in a room, which everyone else must build.</summary>
    public int ObjectsPerPlayer { get; init; } = 512;

    /// <summary>What one player's objects and buffered messages may take of what a room keeps for late joiners.</summary>
    public int KeptBytesPerPlayer { get; init; } = 64 * 1024;

    /// <summary>
    /// What a room keeps for late joiners in all, counting those who have left, whose objects stay. Each kept record also
    /// counts <see cref="KeptRecordBytes"/>, so that many tiny ones cost what they take.
    /// </summary>
    public int KeptBytesPerRoom { get; init; } = 256 * 1024;

    public const int KeptRecordBytes = 32;

    /// <summary>
    /// What may wait for a connection that acknowledges too little of what it is sent: a late joiner's catch-up, or anyone's
    /// traffic behind a stalled link. Past it the connection is closed; it must hold a whole catch-up.
    /// </summary>
    public int BacklogBytes { get; init; } = 512 * 1024;

    /// <summary>Reliable packets that the transport may hold unacknowledged for one connection before the rest wait.</summary>
    public int PacketsInFlight { get; init; } = 32;

    /// <summary>
    /// How fast what waits, for all connections together, is handed on in turns: so many backlogs at once hold up nobody else's
    /// traffic, and still a dozen late joiners of the fullest rooms have their catch-ups within a second.
    /// </summary>
    public int BacklogBytesPerSecond { get; init; } = 4 * 1024 * 1024;
}
