using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Backend;

/// <summary>Sends a player to a region's relay with a ticket. This server's own relay serves all that no other does.</summary>
internal sealed class RelayDirectory(RelayTickets tickets, UdpRelay ownRelay, ServerSettings settings)
{
    // Every region named in a ticket has a lobby on some relay, so strangers may not make them up.
    private readonly HashSet<string> served =
        [.. Regions.Offered.Select(region => region.Code), .. settings.Relays.Keys, settings.DefaultRegion];

    public RelayAnswer Direct(Caller player, RelayRequest request)
    {
        var region = request.Region ?? settings.DefaultRegion;
        if (!served.Contains(region))
            throw new Refusal(ErrorCode.BadRequest, "There is no such region");

        var other = settings.Relays.GetValueOrDefault(region);
        return new RelayAnswer(other?.Host, other?.Port ?? ownRelay.Port, region, tickets.Issue(player.Id, player.Name, region));
    }
}
