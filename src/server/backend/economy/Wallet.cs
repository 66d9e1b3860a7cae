using System.Data.Common;
using Dapper;

namespace Ironkey.Server.Backend.Economy;

/// <summary>
/// One player's balances and items, inside a transaction that has the player to itself. Nothing else changes either, and
/// every change here writes its ledger row.
/// </summary>
internal sealed class Wallet(DbConnection sql, string playerId, string requestId, string reason, DateTimeOffset now)
{
    /// <summary>The ledger's kind of a row for an item; the other is "currency".</summary>
    public const string ItemKind = "item";

    /// <summary>The transaction, for what must change together with the wallet.</summary>
    public DbConnection Sql => sql;

    public string PlayerId => playerId;

    public DateTimeOffset Now => now;

    /// <summary>The server's day, which turns at midnight UTC, counted from the year 1.</summary>
    public int Day => DateOnly.FromDateTime(now.UtcDateTime).DayNumber;

    public Task<int> BalanceAsync(string currency) => sql.ExecuteScalarAsync<int>(
        "SELECT amount FROM balances WHERE player_id = @playerId AND currency = @currency", new { playerId, currency });

    public Task<IEnumerable<string>> ItemsAsync() =>
        sql.QueryAsync<string>("SELECT item_id FROM items WHERE player_id = @playerId", new { playerId });

    /// <summary>Adds as much of the amount as a 32-bit balance has room for, and returns that.</summary>
    public async Task<int> CreditAsync(string currency, int amount)
    {
        var balance = await BalanceAsync(currency);
        var paid = Math.Min(amount, int.MaxValue - balance);
        await ChangeAsync(currency, balance, paid);
        return paid;
    }

    /// <summary>False, with nothing taken, when the balance does not cover the amount.</summary>
    public async Task<bool> TryDebitAsync(string currency, int amount)
    {
        var balance = await BalanceAsync(currency);
        if (balance < amount)
            return false;

        await ChangeAsync(currency, balance, -amount);
        return true;
    }

    /// <summary>False when the player owns the item already.</summary>
    public async Task<bool> TryGrantAsync(string itemId)
    {
        var added = await sql.ExecuteAsync(
            "INSERT INTO items (player_id, item_id) VALUES (@playerId, @itemId) ON CONFLICT DO NOTHING",
            new { playerId, itemId });
        if (added == 0)
            return false;

        await RecordAsync(ItemKind, itemId, 1);
        return true;
    }

    private async Task ChangeAsync(string currency, int balance, int change)
    {
        if (change == 0)
            return;

        await sql.ExecuteAsync(
            """
            INSERT INTO balances (player_id, currency, amount) VALUES (@playerId, @currency, @amount)
            ON CONFLICT (player_id, currency) DO UPDATE SET amount = excluded.amount
            """,
            new { playerId, currency, amount = balance + change });
        await RecordAsync("currency", currency, change);
    }

    private Task<int> RecordAsync(string kind, string asset, int amount) => sql.ExecuteAsync(
        """
        INSERT INTO ledger (player_id, request_id, reason, kind, asset, amount, made_at)
        VALUES (@playerId, @requestId, @reason, @kind, @asset, @amount, @madeAt)
        """,
        new { playerId, requestId, reason, kind, asset, amount, madeAt = now.ToUnixTimeMilliseconds() });
}
