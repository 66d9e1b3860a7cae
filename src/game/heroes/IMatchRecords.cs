using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

/// <summary>What heroes and bots ask of the match's records of who is in it.</summary>
public interface IMatchRecords
{
    List<Character> characters { get; }

    Character? getCharacter(int playerID);

    /// <summary>False for a refused duplicate, which must take no further part in the match.</summary>
    bool AddCharacter(Character character);

    /// <summary>The sender of the message being handled runs the character with this id.</summary>
    bool IsRunBySender(int playerID);

    /// <summary>The sender of the message being handled runs a hero of this class in this team.</summary>
    bool SenderRuns(HeroClass hero, int team);
}
