namespace Ironkey.Game.Modes;

/// <summary>How a match ended for the local player.</summary>
public enum MatchResult
{
    Victory,
    Defeated,
    Draw,
}

/// <summary>What the match hub tells and asks the manager of its scene's mode. By default the teams' scores decide.</summary>
public abstract class ModeManager : ArenaComponent
{
    public const int NoTeam = -1;

    /// <summary>The team that has won, or would if the match ended now; <see cref="NoTeam"/> for a draw.</summary>
    public virtual int Winner => Records.LeadingTeam;

    /// <summary>For the local player: by the match's verdict once it has one, else as things stand on this client.</summary>
    public virtual MatchResult Result => (Arena.verdict?.Winner ?? Winner) switch
    {
        NoTeam => MatchResult.Draw,
        var winner when winner == Arena.playerTeam => MatchResult.Victory,
        _ => MatchResult.Defeated,
    };

    /// <summary>The local hero has been spawned.</summary>
    public virtual void SetCharacter(Character character)
    {
    }

    /// <summary>This client has created its share of the bots.</summary>
    public virtual void OnSeatsFilled()
    {
    }

    /// <summary>The battle has started on this client.</summary>
    public virtual void StartBattle()
    {
    }

    /// <summary>A kill has been recorded.</summary>
    public virtual void OnKill()
    {
    }

    /// <summary>The match clock has run out.</summary>
    public virtual void PlayTimeOutSound() => Arena.PlayAudioByScore();
}
