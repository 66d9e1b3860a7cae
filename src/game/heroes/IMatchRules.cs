namespace Ironkey.Game.Heroes;

/// <summary>What heroes and bots ask of the rules of the match's mode.</summary>
public interface IMatchRules
{
    /// <summary>Every character is a team of its own, and all share team 0's rooms, seats, colours and pictures.</summary>
    bool FreeForAll { get; }

    /// <summary>Heroes come down by parachute, so they carry one and nothing on their backs.</summary>
    bool DropsIn { get; }

    /// <summary>A dead hero comes back after a wait. Without it, the local player's death ends his match.</summary>
    bool Respawns { get; }

    /// <summary>The seconds that a hero who dies now waits for his respawn.</summary>
    int RespawnSeconds { get; }

    /// <summary>A dead robot may come back now.</summary>
    bool RobotsMayRespawn { get; }

    /// <summary>A hero dies once, and after that plays on and cannot die again.</summary>
    bool DiesOnce { get; }

    /// <summary>A hero who comes back takes up his weapon again on the other clients.</summary>
    bool RearmsOnRespawn { get; }

    /// <summary>The head display shows the hero's name for the whole match, rather than his health and his calls.</summary>
    bool NamesOverHeads { get; }

    /// <summary>The match ends with a result: an end clip, the board, and heroes who stand still.</summary>
    bool HasResult { get; }

    /// <summary>The team whose rooms, seats, colours and pictures a character of this team uses.</summary>
    int SideOf(int team);

    /// <summary>The local hero's parachute has opened, or he has landed without it.</summary>
    void HideOpenButton();

    /// <summary>The local hero has landed and found his feet.</summary>
    void EndDrop();
}
