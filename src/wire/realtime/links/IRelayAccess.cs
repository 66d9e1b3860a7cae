namespace Ironkey.Wire.Realtime.Links;

/// <summary>A transport that is calling a relay, and the ticket to show there.</summary>
public sealed record RelayCall(ITransport Transport, RelayTicket Ticket);

/// <summary>A player's way to the relays.</summary>
public interface IRelayAccess
{
    /// <summary>Gets a ticket and calls the region's relay. Answers once, on the game's thread; null on failure.</summary>
    /// <param name="region">Null for the server's default.</param>
    void Call(string? region, Action<RelayCall?> answer);
}
