/*
 * Implements IMatch explicitly, so these members are reached through the interface alone, and each
 * read passes on the hub's value at that moment.
 */
using Ironkey.Game.Bots;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

// What the heroes and the bots see of the hub, which they cannot name.
public sealed partial class ArenaManager
{
    IMatchRules IMatch.mode => mode;
    IHeroHud IMatch.gUIController => gUIController;
    bool IMatch.startedGame => startedGame;
    bool IMatch.endGame => endGame;
    SoundSource IMatch.audioSource => audioSource;
    Color[] IMatch.teamColors => teamColors;
    Node[] IMatch.tranformTeams => tranformTeams;
    Node IMatch.pathPoint => pathPoint;
    FloatingText IMatch.textDamageManager => textDamageManager;
    int IMatch.maxTimeRespawn => maxTimeRespawn;

    /// <summary>
    /// The brain must be an AIControllerBase, or the cast throws; whatever held this index before
    /// is replaced.
    /// </summary>
    void IMatch.SeatBot(int team, int index, IBrain brain) => SeatsOf(team).aIControllerBases[index] = (AIControllerBase)brain;
}
