using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

/// <summary>The match's characters and their records, as this client has seen them. Scores and coins follow from these.</summary>
public sealed class MatchProperties : ArenaComponent, IMatchRecords
{
    private const float ScorePerDamage = 0.01f;
    private const float CoinsPerDamage = 0.1f;
    private const int CoinsPerKill = 10;
    private const int CoinsForPlaying = 50;

    /// <summary>In the order of registration. A character whose object is destroyed stays listed.</summary>
    public readonly List<Character> characters = [];

    /// <summary>By player id.</summary>
    public readonly Dictionary<int, Properties> AllProperties = [];

    /// <summary>The ids of those who have died, in the order of their first deaths.</summary>
    private readonly List<int> fallen = [];

    public static MatchProperties? instance => App.Current.Slots.Get<MatchProperties>();

    /// <summary>The team with the higher score, or <see cref="ModeManager.NoTeam"/> when they are level.</summary>
    public int LeadingTeam => GetTeamScore(0).CompareTo(GetTeamScore(1)) switch { > 0 => 0, < 0 => 1, _ => ModeManager.NoTeam };

    /// <summary>Registers a character. One whose id is taken is destroyed instead.</summary>
    /// <returns>
    /// False for a refused duplicate, which must take no further part in the match, its scoreboard slot least of all.
    /// </returns>
    public bool AddCharacter(Character character)
    {
        if (Arena.endGame)
            return true;

        if (!characters.Contains(character) && AllProperties.TryAdd(character.playerID, new Properties()))
        {
            characters.Add(character);

            // One who spawns after the start still counts among those to outlive.
            if (Arena.startedGame)
                UpdatePlayerRemaning();
            return true;
        }
        if (character.netView.IsMine)
            Realtime.Destroy(character.Node);
        else
            character.Node.Destroy();
        return false;
    }

    public Character? getCharacter(int playerID)
    {
        foreach (var character in characters)
        {
            if (character.playerID == playerID)
                return character;
        }
        return null;
    }

    /// <summary>Inside a message's handler: whether its sender is the client that runs the character of that id.</summary>
    public bool IsRunBySender(int playerID) => getCharacter(playerID) is { } character && Realtime.SenderOwns(character.netView);

    /// <summary>Inside a message's handler: whether its sender runs a hero of that class in that team.</summary>
    public bool SenderRuns(HeroClass hero, int team) => characters.Exists(character =>
        character.heroID == hero && character.team == team && character.Exists() && Realtime.SenderOwns(character.netView));

    public int GetNumberPlayerInATeam(int team) => characters.Count(character => character.team == team);

    public Character? GetPlayerCharacterInGui(int guiIndex) => characters.Find(character => character.indexInGui == guiIndex);

    public void AddDamage(int playerID, float damage) => AllProperties.GetValueOrDefault(playerID)?.damage += damage;

    public void AddKill(int playerDeathID, int playerKilledID)
    {
        AllProperties.GetValueOrDefault(playerDeathID)?.deaths += 1;
        AllProperties.GetValueOrDefault(playerKilledID)?.kill += 1;
        if (!fallen.Contains(playerDeathID))
            fallen.Add(playerDeathID);
        Arena.mode.OnKill();
    }

    public void UpdatePlayerRemaning() => Arena.mode.UpdatePlayerRemaning(
        characters.Count(character => character.Exists()), characters.Count(character => character.Exists() && character.death));

    /// <summary>
    /// Survival's ranking: the living by their kills, then the dead, last to fall first, and then those who ran away.
    /// </summary>
    public List<Character> ByPlacing() => [.. characters
        .OrderByDescending(character =>
            fallen.Contains(character.playerID) ? fallen.IndexOf(character.playerID) : character.Exists() ? int.MaxValue : -1)
        .ThenByDescending(character => AllProperties[character.playerID].kill)
        .ThenByDescending(character => AllProperties[character.playerID].damage)];

    public int GetTeamScore(int team)
    {
        var score = 0f;
        foreach (var character in characters)
        {
            if (character.team == team && AllProperties.TryGetValue(character.playerID, out var record))
                score += record.damage * ScorePerDamage + record.kill - record.deaths;
        }
        return Math.Max(0, (int)score);
    }

    /// <summary>The coins that a player has earned in this match.</summary>
    public float GetPlayerCharacter(int playerID)
    {
        var record = AllProperties.GetValueOrDefault(playerID) ?? new Properties();
        var coins = record.damage * CoinsPerDamage + (record.kill * CoinsPerKill + CoinsForPlaying) - record.deaths;
        return Math.Max(CoinsForPlaying, Math.Min(coins, Global.maxCoinPerMatch));
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            App.Slots.Set(this);
            App.Slots.Set<IMatchRecords>(this);
        }
    }

    List<Character> IMatchRecords.characters => characters;

    /// <summary>One character's record.</summary>
    public sealed class Properties
    {
        public float damage;
        public int kill;
        public int deaths;
    }
}
