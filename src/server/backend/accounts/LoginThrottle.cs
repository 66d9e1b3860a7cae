using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Dapper;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Accounts;

/// <summary>
/// Limits failed logins by account and address together, and by address, in the database so that more servers do not mean
/// more guesses. Guesses from one address do not lock the account's owner out at another. An attempt counts as failed from its
/// start until it has succeeded, or guesses sent all at once would all be checked.
/// </summary>
internal sealed class LoginThrottle(Database database, TimeProvider clock)
{
    private const int AttemptsPerAccountAndAddress = 10;
    private const int AttemptsPerAddress = 100;

    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    /// <summary>Counts an attempt, or refuses it. <paramref name="playerId"/> is null where there is no such account.</summary>
    public async Task AdmitAsync(string? playerId, IPAddress address)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        await database.WriteAsync(sql => sql.ExecuteAsync("DELETE FROM login_attempts WHERE expires_at <= @now", new { now }));

        var (network, expiry) = (Network(address), now + (long)Window.TotalMilliseconds);
        var admitted = await database.WriteAsync(async sql =>
            await CountAsync(sql, network, expiry) <= AttemptsPerAddress
            && (playerId is null || await CountAsync(sql, Pair(playerId, network), expiry) <= AttemptsPerAccountAndAddress));
        if (!admitted)
            throw new Refusal(ErrorCode.TooManyAttempts, "Too many failed logins, please wait a few minutes");
    }

    /// <summary>Takes back an attempt that turned out to have the right password.</summary>
    public static async Task ForgiveAsync(DbConnection sql, string playerId, IPAddress address)
    {
        var network = Network(address);
        await sql.ExecuteAsync("UPDATE login_attempts SET attempts = attempts - 1 WHERE subject = @network", new { network });
        await sql.ExecuteAsync("DELETE FROM login_attempts WHERE subject = @pair", new { pair = Pair(playerId, network) });
    }

    /// <summary>One household has one IPv4 address, but a whole /64 of IPv6.</summary>
    public static string Network(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetwork || address.IsIPv4MappedToIPv6
            ? address.MapToIPv4().ToString()
            : Convert.ToHexString(address.GetAddressBytes(), 0, 8);

    /// <summary>No network is written with an @, so a pair never reads as a network.</summary>
    private static string Pair(string playerId, string network) => $"{playerId}@{network}";

    private static Task<int> CountAsync(DbConnection sql, string subject, long expiry) => sql.ExecuteScalarAsync<int>(
        """
        INSERT INTO login_attempts (subject, attempts, expires_at) VALUES (@subject, 1, @expiry)
        ON CONFLICT (subject) DO UPDATE SET attempts = login_attempts.attempts + 1
        RETURNING attempts
        """,
        new { subject, expiry });
}
