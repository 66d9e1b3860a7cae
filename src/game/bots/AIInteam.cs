/*
 * Keeps a fixed array of brains, one slot per seat, null until filled.
 */
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Bots;

/// <summary>One team's bot seats.</summary>
public sealed class AIInteam
{
    public const int SeatCount = IBrain.SeatCount;

    public readonly AIControllerBase?[] aIControllerBases = new AIControllerBase?[SeatCount];
}
