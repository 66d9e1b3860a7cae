namespace Ironkey.Game.Bots;

/// <summary>The brain for modes with no objective: it roams between waypoints and fights whoever it sees.</summary>
public class AIController : AIControllerBase
{
    /// <summary>The longest that the bot stays at a waypoint.</summary>
    protected virtual float LongestRest => 1;

    public override void StartBattle()
    {
        if (!RunsHere)
            return;
        base.StartBattle();
        RestartBuildCooldown();
        Run(Moment());
    }

    /// <summary>Whether the bot goes for an enemy that it sees while roaming.</summary>
    protected virtual bool WantsToFight() => true;

    protected override IEnumerator<Wait> Moment()
    {
        while (IsFighting)
        {
            if (Enemy is not null && WantsToFight())
            {
                Run(SpyMoment());
                yield break;
            }

            MoveAFrame();
            if (HasArrived)
            {
                for (var until = Time.Now + Random.Range(0.2f, LongestRest); Time.Now < until; MoveAFrame())
                    yield return Wait.Frame;
                agent.Destination = RandomWaypoint();
            }

            if (!ShootInPassing() && IsReadyToBuild)
                EngineerUltimate();
            yield return Wait.Frame;
        }
    }

    /// <summary>The attack loop, whatever the bot's class.</summary>
    private IEnumerator<Wait> SpyMoment()
    {
        while (IsFighting && Enemy is { } enemy)
        {
            MoveAFrame();
            Engage(enemy, AttackDistance);
            yield return Wait.Frame;
        }
        if (!IsFighting)
            yield break;

        Disengage();
        agent.Destination = RandomWaypoint();
        Run(Moment());
    }

    private void EngineerUltimate()
    {
        character.characterController.Ultimate();
        character.characterController.SwitchWeapon(1);
        botMoment.EndShoot();
        RestartBuildCooldown();
    }
}
