using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

/// <summary>How a match ended for the local player.</summary>
public enum MatchResult
{
    Victory,
    Defeated,
    Draw,
}

/// <summary>
/// What the match hub tells and asks the manager of its scene's mode. Each member gives the rule that most modes share, so that
/// a mode's manager answers only for what it does differently, and nothing outside the modes needs to ask which mode it is.
/// </summary>
public abstract class ModeManager : ArenaComponent, IMatchRules
{
    public const int NoTeam = -1;

    private const int UsualRespawnGrowth = 15;

    /// <summary>The team that has won, or would if the match ended now; <see cref="NoTeam"/> for a draw.</summary>
    public virtual int Winner => Records.LeadingTeam;

    /// <summary>For the local player: by the match's verdict once it has one, else as things stand on this client.</summary>
    public virtual MatchResult Result => (Arena.verdict?.Winner ?? Winner) switch
    {
        NoTeam => MatchResult.Draw,
        var winner when winner == Arena.playerTeam => MatchResult.Victory,
        _ => MatchResult.Defeated,
    };

    /// <summary>Every character is a team of its own, and all share team 0's rooms, seats, colours and pictures.</summary>
    public virtual bool FreeForAll => false;

    /// <summary>The team that every player joins whatever his preference, or none where the player's choice counts.</summary>
    public virtual byte? PlayersTeam => null;

    /// <summary>How many characters, players and bots, a team's seats hold. Bots fill what the players leave.</summary>
    public virtual int SeatsInTeam(int team) => ArenaManager.TeamSize;

    /// <summary>The name of the bots' brain template within "Characters/Bot".</summary>
    public string BotBrain => Arena.gameMode.BrainTemplate();

    /// <summary>Bots are started by the mode once they have reached the ground, not by the battle's start.</summary>
    public virtual bool BotsStartOnLanding => false;

    /// <summary>Heroes come down by parachute, so they carry one and nothing on their backs.</summary>
    public virtual bool DropsIn => false;

    /// <summary>A dead hero comes back after a wait. Without it, the local player's death ends his match.</summary>
    public virtual bool Respawns => true;

    /// <summary>The seconds that a hero who dies now waits for his respawn.</summary>
    public virtual int RespawnSeconds => Arena.maxTimeRespawn;

    /// <summary>By how many seconds the respawn wait grows from the start of the battle to its end.</summary>
    public virtual int RespawnGrowth => UsualRespawnGrowth;

    /// <summary>A dead robot may come back now. The mode's timeline can hold them back.</summary>
    public virtual bool RobotsMayRespawn => true;

    /// <summary>A hero dies once, and after that plays on and cannot die again.</summary>
    public virtual bool DiesOnce => false;

    /// <summary>A hero who comes back takes up his weapon again on the other clients.</summary>
    public virtual bool RearmsOnRespawn => true;

    /// <summary>The head display shows the hero's name for the whole match, rather than his health and his calls.</summary>
    public virtual bool NamesOverHeads => false;

    /// <summary>Heroes have ultimates, with a button for them.</summary>
    public virtual bool HasUltimates => true;

    /// <summary>
    /// The match ends with a result: an end clip, the board, and heroes who stand still. Without one, they dance on.
    /// </summary>
    public virtual bool HasResult => true;

    /// <summary>The board shows team 1's table beside team 0's.</summary>
    public virtual bool BoardShowsBothTeams => true;

    /// <summary>The mode shows its ending through a camera of its own, which the player's view must leave alone.</summary>
    public virtual bool HasEndingCamera => false;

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

    /// <summary>
    /// A character has joined after the start, or has fallen: of <paramref name="total"/>, <paramref name="dead"/> are dead.
    /// </summary>
    public virtual void UpdatePlayerRemaning(int total, int dead)
    {
    }

    /// <summary>The local hero's parachute has opened, or he has landed without it.</summary>
    public virtual void HideOpenButton()
    {
    }

    /// <summary>The local hero has landed and found his feet.</summary>
    public virtual void EndDrop()
    {
    }

    /// <summary>The match clock has run out.</summary>
    public virtual void PlayTimeOutSound() => Arena.PlayAudioByScore();

    /// <summary>The result has been shown on this client.</summary>
    public virtual void OnResultShown()
    {
    }

    /// <summary>The team whose rooms, seats, colours and pictures a character of this team uses.</summary>
    public int SideOf(int team) => FreeForAll ? 0 : team;
}
