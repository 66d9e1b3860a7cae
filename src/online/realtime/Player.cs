using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>Someone in the room, or the local player anywhere.</summary>
public sealed class Player
{
    internal const int NoActor = -1;

    /// <summary>From 1 up inside a room, below 0 outside one.</summary>
    public int ActorNumber { get; internal set; } = NoActor;

    /// <summary>Online it is the name on the player's ticket, whatever was set here.</summary>
    public string Nickname { get; set; } = "";

    public bool IsLocal { get; internal init; }

    /// <summary>Change the local player's with <see cref="RealtimeClient.SetPlayerProperties"/>.</summary>
    public Properties Properties { get; internal init; } = new();
}
