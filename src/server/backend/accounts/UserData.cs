using System.Data.Common;
using System.Globalization;
using Dapper;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Accounts;

/// <summary>A player's own notes. The player can write most of them, so the server never relies on any.</summary>
internal sealed class UserData(Database database)
{
    private static readonly string[] Writable = [UserDataKeys.DayLast, UserDataKeys.DailyStep];

    public Task<TextMap> ReadAsync(Caller player) => database.ReadAsync(async sql =>
    {
        var rows = await sql.QueryAsync<(string, string)>("SELECT key, value FROM user_data WHERE player_id = @Id", player);
        return new TextMap(rows.ToDictionary());
    });

    public Task<Nothing> WriteAsync(Caller player, TextMap request) => database.WriteAsync(async sql =>
    {
        if (!request.Data.Keys.All(Writable.Contains))
            throw new Refusal(ErrorCode.Forbidden, "That data cannot be changed");

        // Always in one order, so that two writers cannot each hold the row that the other waits for.
        foreach (var key in Writable.Where(request.Data.ContainsKey))
        {
            if (!int.TryParse(request.Data[key], CultureInfo.InvariantCulture, out var value))
                throw new Refusal(ErrorCode.BadRequest, $"\"{key}\" must be a whole number");
            await SetAsync(sql, player.Id, key, value);
        }

        return new Nothing();
    });

    public static Task SetAsync(DbConnection sql, string playerId, string key, int value) => sql.ExecuteAsync(
        """
        INSERT INTO user_data (player_id, key, value) VALUES (@playerId, @key, @text)
        ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value
        """,
        new { playerId, key, text = value.ToString(CultureInfo.InvariantCulture) });
}
