using Ironkey.Game.Bots;

namespace Ironkey.Game.Modes.Payload;

/// <summary>The brain for Payload Race. In each life it draws whether to push its own cart or to stop the enemy's.</summary>
public sealed class AIPayloadRaceController : ObjectiveBrain
{
    private Errand caseAi;

    private enum Errand
    {
        Push,
        Stop,
    }

    protected override Vector3 ReturnPoint => CartOf(caseAi == Errand.Push ? character.team : character.enemyTeam).Node.Position;

    public override void StartBattle()
    {
        DrawErrand();
        base.StartBattle();
    }

    public override void Relive()
    {
        DrawErrand();
        base.Relive();
    }

    protected override void HeadForObjective() => HeadFor(ReturnPoint, ObjectiveDistance);

    /// <summary>Only the master counts who is at a cart, so another client's bot always turns back to its own.</summary>
    protected override void Arrive()
    {
        if (CartOf(character.team).Of(character.team).Count <= 1)
            caseAi = Errand.Push;
    }

    private static BombCartController CartOf(int team) => ArenaPayloadRaceManager.instan!.carts[team];

    private void DrawErrand() => caseAi = Random.OneIn(2) ? Errand.Push : Errand.Stop;
}
