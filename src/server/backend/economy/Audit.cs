using Dapper;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Economy;

/// <summary>Reads the books straight from the database, to check the backend or a game against them.</summary>
public sealed class Audit(Database database)
{
    public Task<Inventory> ReadInventoryAsync(string playerId) =>
        database.ReadAsync(sql => Bank.ReadInventoryAsync(sql, playerId));

    /// <summary>How many balances and items, of all players, differ from the sum of their ledger rows.</summary>
    public Task<int> CountMismatchesAsync() => database.ReadAsync(sql => sql.ExecuteScalarAsync<int>(
        """
        SELECT COUNT(*) FROM (
            SELECT player_id FROM (
                SELECT player_id, kind, asset, amount FROM ledger
                UNION ALL SELECT player_id, 'currency', currency, -amount FROM balances
                UNION ALL SELECT player_id, 'item', item_id, -1 FROM items
            ) AS entries
            GROUP BY player_id, kind, asset HAVING SUM(amount) <> 0
        ) AS mismatches
        """));
}
