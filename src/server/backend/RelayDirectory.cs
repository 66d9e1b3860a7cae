using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend;

/// <summary>Sends a player to a region's relay with a ticket. This server's own relay serves all that no other does.</summary>
internal sealed class RelayDirectory(RelayTickets tickets, UdpRelay ownRelay, ServerSettings settings)
{
    private const int LongestRegion = 16;

    public RelayAnswer Direct(Caller player, RelayRequest request)
    {
        var region = request.Region ?? settings.DefaultRegion;
        if (region.Length is 0 or > LongestRegion || !region.All(char.IsAsciiLetterOrDigit))
            throw new Refusal(ErrorCode.BadRequest, "There is no such region");

        var other = settings.Relays.GetValueOrDefault(region);
        return new RelayAnswer(other?.Host, other?.Port ?? ownRelay.Port, region, tickets.Issue(player.Id, player.Name, region));
    }
}
