/*
 * Issues the token a client gets on signing in, and turns it back into its player on later calls.
 * OpenAsync writes on the connection it is given, so a new session stands or falls with the
 * caller's transaction. FindAsync reads by itself and gives null for an unknown or expired token.
 */
using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Accounts;

/// <summary>The player whose token came with a call.</summary>
internal sealed record Caller(string Id, string Title, string Name);

/// <summary>Tokens are random and only their hashes are stored, so a copy of the database signs nobody in.</summary>
internal sealed class Sessions(Database database, TimeProvider clock)
{
    /// <summary>
    /// Counted in hex digits, not bytes: 64 digits carry 256 random bits.
    /// </summary>
    private const int TokenLength = 64;

    private static readonly TimeSpan Life = TimeSpan.FromDays(30);

    public async Task<SignInAnswer> OpenAsync(DbConnection sql, string playerId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        var now = clock.GetUtcNow();
        // Clears every player's expired rows, but only at a sign-in, so FindAsync must still check
        // the expiry itself.
        await sql.ExecuteAsync("DELETE FROM sessions WHERE expires_at <= @now", new { now = now.ToUnixTimeMilliseconds() });
        await sql.ExecuteAsync(
            "INSERT INTO sessions (token_hash, player_id, expires_at) VALUES (@hash, @playerId, @expiry)",
            new { hash = Hash(token), playerId, expiry = (now + Life).ToUnixTimeMilliseconds() });
        return new SignInAnswer(playerId, token);
    }

    public Task<Caller?> FindAsync(string token) => database.ReadAsync(sql => sql.QuerySingleOrDefaultAsync<Caller>(
        "SELECT id, title, name FROM sessions JOIN players ON id = player_id WHERE token_hash = @hash AND expires_at > @now",
        new { hash = Hash(token), now = clock.GetUtcNow().ToUnixTimeMilliseconds() }));

    /// <summary>
    /// Unsalted, as FindAsync looks the row up by this hash alone.
    /// </summary>
    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
