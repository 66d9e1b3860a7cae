using System.Data.Common;
using Dapper;
using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Economy;

/// <summary>Runs a player's changes one at a time, each in one transaction and each only once.</summary>
internal sealed class Bank(Database database, TimeProvider clock)
{
    /// <summary>
    /// Runs <paramref name="change"/> and keeps its answer, unless this request has been through already: then it gives the
    /// answer it gave before. A change that throws leaves no trace.
    /// </summary>
    public Task<string> ChangeOnceAsync(Caller player, Guid request, string reason, Func<Wallet, Task<string>> change) =>
        database.WriteAsync(async sql =>
        {
            var (playerId, requestId) = (player.Id, request.ToString());
            await sql.ExecuteScalarAsync($"SELECT 1 FROM players WHERE id = @playerId {database.ForUpdate}", new { playerId });

            var receipt = await sql.QuerySingleOrDefaultAsync<Receipt>(
                "SELECT reason, answer FROM receipts WHERE player_id = @playerId AND request_id = @requestId",
                new { playerId, requestId });
            if (receipt is not null)
            {
                return receipt.Reason == reason
                    ? receipt.Answer
                    : throw new Refusal(ErrorCode.BadRequest, "That request id has been used for something else");
            }

            var answer = await change(new Wallet(sql, playerId, requestId, reason, clock.GetUtcNow()));
            await sql.ExecuteAsync(
                "INSERT INTO receipts (player_id, request_id, reason, answer) VALUES (@playerId, @requestId, @reason, @answer)",
                new { playerId, requestId, reason, answer });
            return answer;
        });

    /// <summary>What a request that went through changed, by its ledger rows, which never change afterwards.</summary>
    public async Task<IReadOnlyList<Grant>> PaidForAsync(Caller player, Guid request)
    {
        var rows = await database.ReadAsync(sql => sql.QueryAsync<(string Kind, string Asset, int Amount)>(
            "SELECT kind, asset, amount FROM ledger WHERE player_id = @playerId AND request_id = @requestId",
            new { playerId = player.Id, requestId = request.ToString() }));
        return [.. rows.Select(row => new Grant(row.Asset, row.Amount, row.Kind == Wallet.ItemKind))];
    }

    public Task<Inventory> ReadInventoryAsync(Caller player) => database.ReadAsync(sql => ReadInventoryAsync(sql, player.Id));

    public static async Task<Inventory> ReadInventoryAsync(DbConnection sql, string playerId)
    {
        // One statement, so that a purchase cannot come between the balances and the items.
        var rows = await sql.QueryAsync<(string Asset, int? Amount)>(
            """
            SELECT currency, amount FROM balances WHERE player_id = @playerId
            UNION ALL SELECT item_id, NULL FROM items WHERE player_id = @playerId
            """,
            new { playerId });

        var balances = Currencies.All.ToDictionary(currency => currency, _ => 0);
        var items = new List<InventoryItem>();
        foreach (var (asset, amount) in rows.OrderBy(row => row.Asset, StringComparer.Ordinal))
        {
            if (amount is { } balance)
                balances[asset] = balance;
            else
                items.Add(new InventoryItem(asset));
        }

        return new Inventory(items, balances);
    }

    private sealed record Receipt(string Reason, string Answer);
}
