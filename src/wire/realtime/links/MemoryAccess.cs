namespace Ironkey.Wire.Realtime.Links;

/// <summary>One player's way onto a <see cref="MemoryNetwork"/>, with a meter and a cable to pull.</summary>
public sealed class MemoryAccess(MemoryNetwork network, Func<string, string> ticketForRegion) : IRelayAccess
{
    private const string DefaultRegion = "eu";

    private readonly List<MemoryTransport> calls = [];

    /// <inheritdoc cref="MemoryTransport.BytesIn"/>
    public long BytesIn => calls.Sum(call => call.BytesIn);

    public void Call(string? region, Action<RelayCall?> answer)
    {
        calls.Add(network.Dial());
        answer(new RelayCall(calls[^1], RelayTicket.Parse(ticketForRegion(region ?? DefaultRegion))!));
    }

    /// <inheritdoc cref="MemoryTransport.Cut"/>
    public void Cut() => calls[^1].Cut();
}
