/*
 * Reads one player's score or a page of a title's ranking, and adds to scores, in a table with one
 * row per player and name. Both reads check the name and open their own connection through the
 * database. Additions run on the caller's connection, so they belong to whatever transaction it
 * has open.
 */
using System.Data.Common;
using Dapper;
using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Economy;

/// <summary>Players' scores, which only the scripts raise, and each title's ranking by them.</summary>
internal sealed class Statistics(Database database)
{
    private const int LongestLeaderboard = 100;

    /// <summary>
    /// A player without a row gets 0, the default that ExecuteScalarAsync returns for an empty
    /// result.
    /// </summary>
    public Task<StatisticAnswer> ReadAsync(Caller player, StatisticRequest request) => database.ReadAsync(async sql =>
        new StatisticAnswer(Shown(await sql.ExecuteScalarAsync<long>(
            "SELECT value FROM statistics WHERE player_id = @Id AND name = @name",
                new { player.Id, name = Known(request.Name) }))));

    public Task<Leaderboard> ReadLeaderboardAsync(Caller player, LeaderboardRequest request) => database.ReadAsync(async sql =>
    {
        if (request.Start < 0 || request.Count is < 1 or > LongestLeaderboard)
            throw new Refusal(ErrorCode.BadRequest, $"A leaderboard is read 1 to {LongestLeaderboard} entries at a time");

        // Ordering equal scores by player_id keeps ties in the same order from page to page.
        var rows = await sql.QueryAsync<(string Name, long Value)>(
            """
            SELECT p.name, s.value FROM statistics s JOIN players p ON p.id = s.player_id
            WHERE s.title = @Title AND s.name = @name ORDER BY s.value DESC, s.player_id LIMIT @Count OFFSET @Start
            """,
            new { player.Title, name = Known(request.Name), request.Count, request.Start });
        // Positions count from 0 over the whole ranking: with Start 20, the third row gets 22.
        return new Leaderboard([.. rows.Select((row, i) => new LeaderboardEntry(request.Start + i, row.Name, Shown(row.Value)))]);
    });

    /// <summary>
    /// Adds to the stored value: 5 with an amount of 3 becomes 8. An existing row keeps the title
    /// it was first inserted with.
    /// </summary>
    public static Task AddAsync(DbConnection sql, string playerId, string title, string name, int amount) => sql.ExecuteAsync(
        """
        INSERT INTO statistics (player_id, title, name, value) VALUES (@playerId, @title, @name, @amount)
        ON CONFLICT (player_id, name) DO UPDATE SET value = statistics.value + excluded.value
        """,
        new { playerId, title, name, amount });

    private static string Known(string name) =>
        name == StatisticNames.TopPlayer ? name : throw new Refusal(ErrorCode.BadRequest, "There is no such statistic");

    /// <summary>
    /// Caps instead of wrapping: 3,000,000,000 is shown as 2,147,483,647, though the ranking still
    /// sorts by the full value.
    /// </summary>
    private static int Shown(long value) => int.CreateSaturating(value);
}
