namespace Ironkey.Wire.Backend;

/// <summary>The statistics that the backend keeps of each player.</summary>
public static class StatisticNames
{
    /// <summary>The sum of the coins earned in matches.</summary>
    public const string TopPlayer = "TopPlayer";
}

/// <summary>Asks for one of the player's statistics.</summary>
public sealed record StatisticRequest(string Name);

/// <summary>The value is 0 for a player who has none yet.</summary>
public sealed record StatisticAnswer(int Value);

/// <summary>
/// Asks for the best players of the caller's title, from position <paramref name="Start"/>, where 0 is the best.
/// </summary>
public sealed record LeaderboardRequest(string Name, int Start, int Count);

/// <summary>A run of a leaderboard, best first.</summary>
public sealed record Leaderboard(IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>One player on a leaderboard.</summary>
public sealed record LeaderboardEntry(int Position, string DisplayName, int Value);
