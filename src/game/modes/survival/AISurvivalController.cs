using Ironkey.Game.Bots;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Survival;

/// <summary>
/// The plain brain made wary: it starts once its bot has landed, rests longer, and lets half its chances of a fight pass.
/// </summary>
public sealed class AISurvivalController : AIController
{
    private const float SecondsBetweenRolls = 2;

    private float nextTimeRan;

    protected override float LongestRest => 3;

    /// <summary>The bot has landed, on the client that runs it.</summary>
    public void DapDat() => StartBattle();

    protected override void OnCreate() => botMoment.Landed += DapDat;

    protected override bool WantsToFight()
    {
        if (Time.Now <= nextTimeRan)
            return false;
        nextTimeRan = Time.Now + SecondsBetweenRolls;
        return Random.OneIn(2);
    }

    // There is no respawn to wait for, and a bot that is still aloft has to come down first.
    protected override void CarryOn()
    {
        if (!Arena.startedGame)
            App.Slots.Require<ArenaManager>().Enlist(this);
        else if (botMoment.IsAloft)
            botMoment.JumpOutKhiCau();
        else
            StartBattle();
    }
}
