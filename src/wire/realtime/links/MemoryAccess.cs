namespace Ironkey.Wire.Realtime.Links;

/// <summary>One player's way onto a <see cref="MemoryNetwork"/>, with a meter and a cable to pull.</summary>
/// <param name="fetchTicket">Gets a ticket for a region, in its text form, and hands it on, or null if there is none.</param>
public sealed class MemoryAccess(MemoryNetwork network, Action<string, Action<string?>> fetchTicket) : IRelayAccess
{
    private const string DefaultRegion = "eu";

    private readonly List<MemoryTransport> calls = [];

    /// <summary>With tickets that are at hand at once.</summary>
    public MemoryAccess(MemoryNetwork network, Func<string, string> ticketForRegion)
        : this(network, (region, give) => give(ticketForRegion(region)))
    {
    }

    /// <inheritdoc cref="MemoryTransport.BytesIn"/>
    public long BytesIn => calls.Sum(call => call.BytesIn);

    public void Call(string? region, Action<RelayCall?> answer) => fetchTicket(region ?? DefaultRegion, text =>
    {
        if (RelayTicket.Parse(text ?? "") is not { } ticket)
        {
            answer(null);
            return;
        }
        calls.Add(network.Dial());
        answer(new RelayCall(calls[^1], ticket));
    });

    /// <inheritdoc cref="MemoryTransport.Cut"/>
    public void Cut() => calls[^1].Cut();
}
