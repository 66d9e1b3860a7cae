using Ironkey.Game.Hub;
using Ironkey.Game.Heroes;
using Ironkey.Game.Modes.Ctf;
using Ironkey.Game.Modes.Hill;
using Ironkey.Game.Modes.Machines;
using Ironkey.Game.Modes.Payload;

namespace Ironkey.Lab.Play;

/// <summary>Where each mode wants a player to be.</summary>
internal static class Objectives
{
    /// <summary>None in a mode that is only about fighting.</summary>
    public static Vector3? Of(ArenaManager arena, Character hero) => arena.mode switch
    {
        KothManager hill => hill.point.Position,
        ArenaCTFController ctf =>
            (hero.characterController.isHoldVali ? ctf.homes[hero.team].Node : ctf.valies[hero.enemyTeam].Node).Position,
        ArenaPayloadManager payload => payload.bomb.Position,
        ArenaPayloadRaceManager race => race.carts[hero.team].Node.Position,
        ArenaBvMController siege => (siege.startedTank ? siege.tank.Node : siege.bomb).Position,
        _ => null,
    };
}
