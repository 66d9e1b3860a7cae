namespace Ironkey.Game.Hub;

/// <summary>
/// How a match ended for the whole room: the winning team, or <see cref="ModeManager.NoTeam"/> for a draw, and both teams'
/// scores. Each client keeps its own records, and they drift apart; so at the clock's end the master's verdict is everyone's.
/// </summary>
public readonly record struct Verdict(int Winner, int Score0, int Score1)
{
    /// <summary>Far beyond what a team scores in any match: a higher one is forged.</summary>
    public const int MostScore = 1_000_000;

    public int ScoreOf(int team) => team == 0 ? Score0 : Score1;

    /// <summary>The verdict that these arguments of a message stand for, or null if they could not have been sent.</summary>
    public static Verdict? Read(int winner, int score0, int score1) =>
        winner is 0 or 1 or ModeManager.NoTeam && IsScore(score0) && IsScore(score1) ? new(winner, score0, score1) : null;

    private static bool IsScore(int score) => score is >= 0 and <= MostScore;
}
