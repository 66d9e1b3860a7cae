using Ironkey.Game.Bots;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Modes.Machines;

/// <summary>A bot on the players' side: it roams and fights, hunts the bomb's carrier, and at last goes for the tank.</summary>
public sealed class AIManController : ModeBrain
{
    /// <summary>Further from the tank than this, the bot is not drawn into fights.</summary>
    private const float distandToTank = 40;

    private const float SecondsToTurnBack = 0.3f;

    private ArenaBvMController Mode => (ArenaBvMController)Arena.mode;
    private Vector3 TankPosition => Mode.tank.Node.Position;

    protected override float TurnBack()
    {
        agent.Destination = RandomWaypoint();
        return SecondsToTurnBack;
    }

    protected override IEnumerator<Wait> Moment()
    {
        while (IsFighting)
        {
            if (Pursue() is not null)
            {
                Run(Attack());
                yield break;
            }

            MoveAFrame();
            if (HasArrived)
                agent.Destination = Mode.startedTank ? TankPosition : RandomWaypoint();

            if (!ShootInPassing() && IsReadyToBuild)
            {
                Run(EngineerUltimate());
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Heads for the bomb or the tank if it is their time, and answers with the enemy that is worth a fight.</summary>
    private HealthController? Pursue()
    {
        if (Mode is { startBomb: true, bombController.holder: { } carrier })
        {
            // The bomb itself rides too high to say which floor it is on.
            agent.Destination = carrier.Node.Position;
            return Enemy == carrier.character.healthController ? Enemy : null;
        }
        if (!Mode.startedTank)
            return Enemy;
        if (DistanceTo(TankPosition) > distandToTank)
            return null;
        agent.Destination = TankPosition;
        return Enemy;
    }
}
