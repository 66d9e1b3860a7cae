namespace Ironkey.Game.Heroes;

/// <summary>
/// What heroes and bots ask of the match that they play in. The match hub answers it: it spawns them, so they cannot name it.
/// </summary>
public interface IMatch
{
    /// <summary>The characters that a team holds, players and bots.</summary>
    const int TeamSize = 5;

    /// <summary>The rules of the match's mode.</summary>
    IMatchRules mode { get; }

    IHeroHud gUIController { get; }

    bool startedGame { get; }

    bool endGame { get; }

    /// <summary>The match's music.</summary>
    SoundSource audioSource { get; }

    /// <summary>The colour of the HUD's health bar, by team.</summary>
    Color[] teamColors { get; }

    /// <summary>By team, the parent of the players' spawn points.</summary>
    Node[] tranformTeams { get; }

    /// <summary>The parent of the waypoints between which bots roam.</summary>
    Node pathPoint { get; }

    FloatingText textDamageManager { get; }

    int maxTimeRespawn { get; }

    void SetAvatarInGUI(Sprite avatar, Sprite classIcon, Character character);

    /// <summary>Puts the brain of a bot into its team's seat.</summary>
    void SeatBot(int team, int index, IBrain brain);

    void AddDamageGaven(int playerID, float damage);

    void AddKilled(int playerDeathID, int playerKilledID);

    void PlayerCharacterFPS();

    void PlayerCharacterTPS();

    /// <summary>Follows a living team mate while the local hero is dead.</summary>
    void GetTeamMate();

    void BeginEndGame(bool mode7);
}
