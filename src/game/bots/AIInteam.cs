namespace Ironkey.Game.Bots;

/// <summary>One team's bot seats.</summary>
public sealed class AIInteam
{
    /// <summary>Enough for Survival, where nine bots sit in one team's seats.</summary>
    public const int SeatCount = 9;

    public readonly AIControllerBase?[] aIControllerBases = new AIControllerBase?[SeatCount];
}
