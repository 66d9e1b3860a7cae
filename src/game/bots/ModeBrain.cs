using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Bots;

/// <summary>
/// A brain for a mode with an objective: an objective loop and an attack loop, each of which starts the other as it ends.
/// </summary>
public abstract class ModeBrain : AIControllerBase
{
    /// <summary>Within the wrench's reach of a sentry, but not inside it.</summary>
    private const float TendingDistance = 3;

    /// <summary>How near a bot goes to a waypoint.</summary>
    protected float RoamingDistance => AttackDistance * 0.85f;

    /// <summary>Whether an Engineer takes out his wrench for a new sentry, which hurries it on.</summary>
    protected virtual bool TendsWithWrench => true;

    /// <summary>The attack loop ends when this no longer holds.</summary>
    protected virtual bool MayFight => true;

    public override void StartBattle()
    {
        agent.IsStopped = false;
        HeadFor(RandomWaypoint(), RoamingDistance);
        RestartBuildCooldown();
        character.characterController.StartBattle();
        Run(Moment());
    }

    /// <summary>The attack loop. It fights while there is an enemy, and then goes back to the objective.</summary>
    protected IEnumerator<Wait> Attack()
    {
        while (IsFighting && MayFight && Enemy is { } enemy)
        {
            MoveAFrame();
            Fight(enemy);
            yield return Wait.Frame;
        }
        if (!IsFighting)
            yield break;

        Disengage();
        for (var until = Time.Now + TurnBack(); Time.Now < until; MoveAFrame())
            yield return Wait.Frame;
        Run(Moment());
    }

    /// <summary>One frame of the attack loop.</summary>
    protected virtual void Fight(HealthController enemy) => Engage(enemy, AttackDistance);

    /// <summary>Chooses where the bot goes after a fight, and answers for how many seconds that holds.</summary>
    protected abstract float TurnBack();

    /// <summary>An Engineer builds a sentry and works on it until it stands, then takes up the objective again.</summary>
    protected IEnumerator<Wait> EngineerUltimate()
    {
        var (kit, stoppingDistance) = ((EngineerController)character.characterController, agent.StoppingDistance);
        kit.Ultimate();
        if (kit.sentry is { realdy: false, death: false } sentry)
        {
            HeadFor(sentry.Node.Position, TendingDistance);
            botMoment.Aim(sentry.Node);
            if (TendsWithWrench)
                kit.SwitchWeapon(EngineerController.Wrench);
            while (IsFighting && sentry is { realdy: false, death: false, IsGone: false })
            {
                botMoment.Move(Vector3.Zero);
                yield return Wait.Frame;
            }
            agent.StoppingDistance = stoppingDistance;
        }
        if (!IsFighting)
            yield break;

        kit.SwitchWeapon(1);
        botMoment.EndShoot();
        RestartBuildCooldown();
        Run(Moment());
    }
}
