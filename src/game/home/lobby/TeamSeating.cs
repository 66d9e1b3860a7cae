using Ironkey.Game.Hub;

namespace Ironkey.Game.Home.Lobby;

/// <summary>Shares a room's players out over the two teams. Every client comes to the same answer.</summary>
public static class TeamSeating
{
    /// <summary>Those who chose a team have it while it has room. The others go, one by one, to the smaller team.</summary>
    public static Dictionary<Player, byte> Seat(IEnumerable<Player> players)
    {
        var teams = new Dictionary<Player, byte>();
        int[] sizes = [0, 0];
        foreach (var player in players.OrderBy(player => Wish(player) is null).ThenBy(player => player.ActorNumber))
        {
            var team = Wish(player) is { } wish && sizes[wish] < ArenaManager.TeamSize ? wish : sizes[1] < sizes[0] ? 1 : 0;
            sizes[team]++;
            teams[player] = (byte)team;
        }
        return teams;
    }

    private static int? Wish(Player player) => player.Properties.Int(RoomKeys.Team, 0, 1);
}
