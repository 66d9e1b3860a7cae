/*
 * Steers a bot frame by frame in Moment, which starts an attack or a build and then ends, so that
 * two routines do not steer at once. ChooseTarget picks the destination afresh each frame from the
 * states of both briefcases and any intruder noted by the home base.
 */
using Ironkey.Game.Bots;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Modes.Ctf;

/// <summary>
/// Fetches the enemy's briefcase and carries it home without firing, chases thieves, and throws intruders out of its base.
/// </summary>
public sealed class AICTFController : ModeBrain
{
    private const float GoalDistance = 1;
    private const float LongestWaitToBuild = 5;

    /// <summary>In its first life a bot walks to a waypoint first, which spreads the team over the map.</summary>
    private bool goingToVali;

    private Vector3 firstWaypoint;

    protected override bool TendsWithWrench => false;

    private ArenaCTFController Mode => field ??= App.Slots.Require<ArenaCTFController>();
    private HomeCTFController Home => Mode.homes[character.team];
    private ValiController OwnVali => Mode.valies[character.team];
    private ValiController EnemyVali => Mode.valies[character.enemyTeam];
    private bool IsCarrier => character.characterController.isHoldVali;

    public override void StartBattle()
    {
        firstWaypoint = RandomWaypoint();
        base.StartBattle();
    }

    protected override void SetOffAgain() => goingToVali = true;

    protected override IEnumerator<Wait> Moment()
    {
        while (IsFighting)
        {
            if (!IsCarrier && Enemy is { } enemy)
            {
                // A bot that is ready to build does so first half the time, and otherwise closes
                // in to just under its attack distance.
                var buildsFirst = IsReadyToBuild && Random.OneIn(2);
                if (!buildsFirst)
                    HeadFor(enemy.Node.Position, AttackDistance * 0.9f);
                Run(buildsFirst ? BuildSoon() : Attack());
                yield break;
            }

            if (goingToVali && !IsCarrier && IsReadyToBuild && OwnVali.state != ValiState.Dropped && !ChasesThief())
            {
                Run(EngineerUltimate());
                yield break;
            }

            HeadFor(goingToVali ? ChooseTarget().Position : firstWaypoint, GoalDistance);
            // Once true it stays true, so the waypoint is visited only once.
            goingToVali |= HasArrived;
            MoveAFrame();
            yield return Wait.Frame;
        }
    }

    protected override void Fight(HealthController enemy)
    {
        // A thief nearer than the enemy takes his place: at 6 against 9, the thief is fought. The
        // list must already have an entry to overwrite.
        if (OwnVali.hoilder is { IsGone: false } thief && DistanceTo(OwnVali.Node.Position) < DistanceTo(enemy.Node.Position))
            FieldOfView.enemies[0] = enemy = thief.healthController;
        Engage(enemy, AttackDistance + 1);
    }

    protected override float TurnBack()
    {
        if (Home.enemyAttack is not null)
            Home.ResetCollider();
        return 0;
    }

    private Node ChooseTarget()
    {
        if (IsCarrier)
            return Home.Node;
        if (ChasesThief())
            return OwnVali.Node;
        // The base is defended only while its briefcase is home and the intruder is no farther
        // than the enemy's briefcase. A briefcase carried by a teammate moves with him, so heading
        // for it escorts him.
        if (OwnVali.state != ValiState.AtHome || Home.enemyAttack is not { IsGone: false, death: false } intruder
            || DistanceTo(intruder.Node.Position) > DistanceTo(EnemyVali.Node.Position))
            return EnemyVali.Node;

        FieldOfView.enemies.Clear();
        FieldOfView.enemies.Add(intruder);
        return intruder.Node;
    }

    /// <summary>
    /// With the enemy's briefcase already carried there is none to fetch, so distance no longer
    /// matters.
    /// </summary>
    private bool ChasesThief() => OwnVali.state == ValiState.Carried
        && (EnemyVali.state == ValiState.Carried || DistanceTo(EnemyVali.Node.Position) >= DistanceTo(OwnVali.Node.Position));

    private IEnumerator<Wait> BuildSoon()
    {
        // Keeps the bot moving for a random time of up to five seconds before it builds.
        for (var until = Time.Now + Random.Range(0f, LongestWaitToBuild); Time.Now < until && IsFighting; MoveAFrame())
            yield return Wait.Frame;
        if (IsFighting)
            Run(EngineerUltimate());
    }
}
