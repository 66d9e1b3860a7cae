namespace Ironkey.Wire.Backend;

/// <summary>A title is a separate population of accounts on one backend, with its own names and leaderboard.</summary>
public static class Titles
{
    /// <summary>The titles that a server holds, and a game tries in this order, unless they are told others.</summary>
    public static readonly IReadOnlyList<string> Default = ["1C0A0", "1C0A1", "1C0A2"];
}

/// <summary>Creates an account, whose display name is its user name. Sent again with the same id, it signs in.</summary>
public sealed record RegisterRequest(Guid RequestId, string TitleId, string Username, string Password)
{
    /// <summary>Leaves the password out, so that no log can come to hold it.</summary>
    public override string ToString() => $"Registration of {Username}";
}

/// <summary>Signs in to an account of a title.</summary>
public sealed record LoginRequest(string TitleId, string Username, string Password)
{
    /// <summary>Leaves the password out, so that no log can come to hold it.</summary>
    public override string ToString() => $"Login of {Username}";
}

/// <summary>Who signed in, and the token for their further calls.</summary>
public sealed record SignInAnswer(string PlayerId, string Token);

/// <summary>The signed-in player.</summary>
public sealed record PlayerProfile(string PlayerId, string DisplayName);

/// <summary>The keys of a player's user data. The values are decimal integers.</summary>
public static class UserDataKeys
{
    /// <summary>The day of the year of the last daily reward.</summary>
    public const string DayLast = "day_last";

    /// <summary>The step of the last daily reward.</summary>
    public const string DailyStep = "moc_da_nhan";

    /// <summary>The ban level, which only the host can set.</summary>
    public const string Ban = "ban";
}

/// <summary>Asks which relay serves a region, or the server's default region, and for a ticket to it.</summary>
public sealed record RelayRequest(string? Region);

/// <summary>Where a relay listens, and a short-lived ticket that admits the player to it.</summary>
/// <param name="Host">Null on the wire for the backend's own host, which the client then fills in.</param>
public sealed record RelayAnswer(string? Host, int Port, string Region, string Ticket);
