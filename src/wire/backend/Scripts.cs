namespace Ironkey.Wire.Backend;

/// <summary>
/// The cloud scripts: the only ways to earn anything. Each says what its answer's <see cref="ScriptAnswer.MessageValue"/> holds.
/// </summary>
public static class ScriptNames
{
    /// <summary>
    /// Takes the coins of a match and adds them to the iron keys and the score, once for each match that a relay attests, or
    /// for a match that none saw, once in the shortest match's time. Answers the coins paid.
    /// </summary>
    public const string AddCoinEndGame = "AddCoinEndGame";

    /// <summary>
    /// Pays the next step by the server's own record, whichever step is asked for, and notes the day and the step in the
    /// user data. Answers the step paid, from 1.
    /// </summary>
    public const string AddDailyReward = "AddDailyReward";

    /// <summary>Pays one crate for a video. Answers "1".</summary>
    public const string AddBox = "AddBox";

    /// <summary>Pays gold keys for a video. Answers how many.</summary>
    public const string WatchedAdsInHome = "WatchedAdsInHome_2";

    /// <summary>Spins the wheel and pays its prize. Answers the roll.</summary>
    public const string LuckyRotate = "LuckyRotate";

    /// <summary>Opens a crate for gold keys. Answers the item's id, or <see cref="ScriptAnswer.NothingUnboxed"/>.</summary>
    public const string Unboxing = "Unboxing";
}

/// <summary>Runs a cloud script. Sent again with the same id, it pays once and gives the same answer.</summary>
/// <param name="MatchReceipt">
/// For <see cref="ScriptNames.AddCoinEndGame"/> only: the relay's receipt for the match, in its text form, or null for a match
/// that no relay saw. It holds no secret, but is kept out of logs all the same.
/// </param>
public sealed record ScriptRequest(Guid RequestId, string FunctionName, ScriptArgument? Argument = null,
    string? MatchReceipt = null)
{
    public override string ToString() =>
        $"ScriptRequest {{ RequestId = {RequestId}, FunctionName = {FunctionName}, Argument = {Argument} }}";
}

/// <summary>A script's argument: a decimal number as text.</summary>
public sealed record ScriptArgument(string InputValue);

/// <summary>
/// A script's answer. With an <paramref name="Error"/>, the script changed nothing and the value is empty. Otherwise
/// the daily reward's <paramref name="Granted"/> is what the request paid, by its ledger, for a game that must not announce
/// more: a daily step answers its number even when its item was owned already. Other scripts and older servers leave it out.
/// </summary>
public sealed record ScriptAnswer(
    string FunctionName, string MessageValue, ErrorAnswer? Error = null, IReadOnlyList<Grant>? Granted = null)
{
    /// <summary>No crate was opened and nothing was charged: no crate, too few gold keys, or nothing left to win.</summary>
    public const string NothingUnboxed = "false";
}

/// <summary>One ledger row of a request: an amount of a currency, or (with <paramref name="IsItem"/>) one item.</summary>
public sealed record Grant(string Asset, int Amount, bool IsItem = false);
