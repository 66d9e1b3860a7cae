using System.Collections.Frozen;
using System.Net;
using Dapper;
using Ironkey.Server.Backend.Economy;
using Ironkey.Server.Backend.Rules;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Ironkey.Server.Backend.Accounts;

/// <summary>Registration and login. Names are unique within a title, whatever their case, and none is a bot's.</summary>
internal sealed class SignIn(
    Database database,
    Sessions sessions,
    LoginThrottle throttle,
    RegistrationLimit registrations,
    GameRules rules,
    ServerSettings settings)
{
    private const int ShortestName = 4;
    private const int LongestName = 20;
    private const int ShortestPassword = 6;
    private const int LongestPassword = 128;

    // Whoever plays against a bot must not take it for a player, nor a player for a bot.
    private static readonly FrozenSet<string> Bots = BotNames.All.ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    private readonly PasswordHasher<string> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = settings.PasswordIterations }));

    public async Task<SignInAnswer> RegisterAsync(RegisterRequest request, IPAddress address)
    {
        var (requestId, title, name, password) = request;
        CheckTitle(title);
        CheckName(name);
        if (password.Length is < ShortestPassword or > LongestPassword)
            throw new Refusal(
                ErrorCode.InvalidPassword, $"A password must have {ShortestPassword} to {LongestPassword} characters");
        if (Bots.Contains(name))
            throw NameTaken();

        if (await FindAsync(title, name) is null && await CreateAsync(request, address) is { } created)
            return created;

        // The account is the caller's own when this is a repeat of a registration whose answer was lost.
        if (await FindAsync(title, name) is { } account && account.RegistrationId == requestId.ToString())
            return await RepeatAsync(account, password, address);
        throw NameTaken();
    }

    public async Task<SignInAnswer> LoginAsync(LoginRequest request, IPAddress address)
    {
        var (title, name, password) = request;
        CheckTitle(title);
        CheckName(name);
        var account = await FindAsync(title, name);
        await throttle.AdmitAsync(account?.Id, address);

        // The game tries its next title on exactly these words.
        if (account is null)
            throw new Refusal(ErrorCode.UserNotFound, "User not found");

        var verdict = hasher.VerifyHashedPassword(account.Id, account.PasswordHash, password);
        if (verdict == PasswordVerificationResult.Failed)
            throw WrongPassword();
        return await OpenAsync(account, password, verdict, counted: address);
    }

    /// <summary>
    /// Signs in the client whose registration this is. Only it knows the request id, so a right password counts as no attempt,
    /// and repeats sent at once lock nobody out. A wrong one is counted as any other guess.
    /// </summary>
    private async Task<SignInAnswer> RepeatAsync(Account account, string password, IPAddress address)
    {
        var verdict = hasher.VerifyHashedPassword(account.Id, account.PasswordHash, password);
        if (verdict != PasswordVerificationResult.Failed)
            return await OpenAsync(account, password, verdict, counted: null);

        await throttle.AdmitAsync(account.Id, address);
        throw WrongPassword();
    }

    /// <summary>Takes back the attempt counted from <paramref name="counted"/>, if any, and strengthens a weak hash.</summary>
    private Task<SignInAnswer> OpenAsync(
        Account account, string password, PasswordVerificationResult verdict, IPAddress? counted)
    {
        var stronger = verdict == PasswordVerificationResult.SuccessRehashNeeded
            ? hasher.HashPassword(account.Id, password) : null;
        return database.WriteAsync(async sql =>
        {
            if (counted is not null)
                await LoginThrottle.ForgiveAsync(sql, account.Id, counted);
            if (stronger is not null)
                await sql.ExecuteAsync("UPDATE players SET password_hash = @stronger WHERE id = @Id",
                    new { stronger, account.Id });
            return await sessions.OpenAsync(sql, account.Id);
        });
    }

    /// <summary>Null when someone else took the name first.</summary>
    private async Task<SignInAnswer?> CreateAsync(RegisterRequest request, IPAddress address)
    {
        // A network that has made its accounts for the hour is turned away before its password costs a hash.
        await registrations.CheckAsync(address);
        var id = Guid.NewGuid().ToString("N");
        var now = settings.Clock.GetUtcNow();
        var player = new
        {
            id,
            title = request.TitleId,
            name = request.Username,
            lowerName = request.Username.ToLowerInvariant(),
            hash = hasher.HashPassword(id, request.Password),
            requestId = request.RequestId.ToString(),
            now = now.ToUnixTimeMilliseconds(),
        };
        return await database.WriteAsync(async sql =>
        {
            var added = await sql.ExecuteAsync(
                """
                INSERT INTO players (id, title, name, lower_name, password_hash, registration_id, created_at)
                VALUES (@id, @title, @name, @lowerName, @hash, @requestId, @now) ON CONFLICT DO NOTHING
                """,
                player);
            if (added == 0)
                return null;

            await registrations.CountAsync(sql, address);
            var wallet = new Wallet(sql, id, player.requestId, "Registration", now);
            foreach (var (currency, amount) in rules.StartingBalances)
                await wallet.CreditAsync(currency, amount);
            return await sessions.OpenAsync(sql, id);
        });
    }

    private Task<Account?> FindAsync(string title, string name) =>
        database.ReadAsync(sql => sql.QuerySingleOrDefaultAsync<Account>(
        """
        SELECT id, password_hash AS PasswordHash, registration_id AS RegistrationId
        FROM players WHERE title = @title AND lower_name = @lowerName
        """,
        new { title, lowerName = name.ToLowerInvariant() }));

    private void CheckTitle(string title)
    {
        if (!settings.Titles.Contains(title))
            throw new Refusal(ErrorCode.UnknownTitle, "This server does not host this game's title");
    }

    private static void CheckName(string name)
    {
        if (name.Length is < ShortestName or > LongestName)
            throw new Refusal(ErrorCode.InvalidName, $"A name must have {ShortestName} to {LongestName} characters");
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.'))
            throw new Refusal(ErrorCode.InvalidName, "A name may only have the letters A to Z, digits, and _ - .");
    }

    private static Refusal NameTaken() => new(ErrorCode.NameTaken, "That name is already taken");

    private static Refusal WrongPassword() => new(ErrorCode.WrongPassword, "Wrong password");

    private sealed record Account(string Id, string PasswordHash, string RegistrationId);
}
