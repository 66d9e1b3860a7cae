using System.Data.Common;
using System.Net;
using Dapper;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Accounts;

/// <summary>
/// Limits the accounts that one network makes in an hour, as each costs a password hash and a starting balance. The count is
/// in the database, so that more servers do not mean more accounts.
/// </summary>
internal sealed class RegistrationLimit(Database database, TimeProvider clock, ServerSettings settings)
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    /// <summary>Refuses a network that has used up its hour, before a password is hashed for it.</summary>
    public async Task CheckAsync(IPAddress address)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var made = await database.WriteAsync(async sql =>
        {
            await sql.ExecuteAsync("DELETE FROM registrations WHERE expires_at <= @now", new { now });
            return await sql.ExecuteScalarAsync<int>(
                "SELECT accounts FROM registrations WHERE network = @network", new { network = LoginThrottle.Network(address) });
        });
        if (made >= settings.RegistrationsPerHour)
            throw Refused();
    }

    /// <summary>
    /// Counts an account in the transaction that makes it. The row stays locked until that ends, so requests that arrive at once
    /// are counted one after another, and the one over the limit is refused and undone.
    /// </summary>
    public async Task CountAsync(DbConnection sql, IPAddress address)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var made = await sql.ExecuteScalarAsync<int>(
            """
            INSERT INTO registrations (network, accounts, expires_at) VALUES (@network, 1, @expiry)
            ON CONFLICT (network) DO UPDATE SET
                accounts = CASE WHEN registrations.expires_at <= @now THEN 1 ELSE registrations.accounts + 1 END,
                expires_at = CASE WHEN registrations.expires_at <= @now THEN @expiry ELSE registrations.expires_at END
            RETURNING accounts
            """,
            new { network = LoginThrottle.Network(address), now, expiry = now + (long)Window.TotalMilliseconds });
        if (made > settings.RegistrationsPerHour)
            throw Refused();
    }

    private static Refusal Refused() =>
        new(ErrorCode.TooManyAccounts, "Too many new accounts from your network, please try again later");
}
