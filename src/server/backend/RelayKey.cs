using System.Security.Cryptography;
using Dapper;
using Ironkey.Server.Backend.Storage;

namespace Ironkey.Server.Backend;

/// <summary>
/// Signs relay tickets. It is kept in the database, so that servers which share one honour each other's tickets.
/// </summary>
internal static class RelayKey
{
    public const int Length = 32;

    public static Task<byte[]> LoadAsync(Database database) => database.WriteAsync(async sql =>
    {
        await sql.ExecuteAsync(
            "INSERT INTO secrets (name, value) VALUES ('relay', @fresh) ON CONFLICT DO NOTHING",
            new { fresh = RandomNumberGenerator.GetHexString(2 * Length) });
        return Convert.FromHexString(await sql.QuerySingleAsync<string>("SELECT value FROM secrets WHERE name = 'relay'"));
    });
}
