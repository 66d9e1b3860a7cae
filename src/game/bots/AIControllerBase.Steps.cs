using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Bots;

// The steps that every brain's objective loop and attack loop are made of.
public abstract partial class AIControllerBase
{
    /// <summary>Whether an Engineer's wait between two buildings is over.</summary>
    protected bool engineerCanBuild;

    private Routine? waitEngineer;
    private float reachKept;

    /// <summary>The loops end when this no longer holds.</summary>
    protected bool IsFighting => !character.death && !Arena.endGame;

    /// <summary>The living enemy that the last scan found.</summary>
    protected HealthController? Enemy => FieldOfView.enemies is [{ death: false, IsGone: false } enemy, ..] ? enemy : null;

    protected float AttackDistance => character.distanceActtack;

    /// <summary>The agent measures its way on the level, so on a slope it stops further off than it was told to.</summary>
    protected bool HasArrived => DistanceTo(agent.Destination) < agent.StoppingDistance + 1
        || (!agent.HasSomewhereToGo && (agent.Destination - Node.Position).Flat.Length() < agent.StoppingDistance + 1);

    protected bool IsReadyToBuild => engineerCanBuild && character.characterController.canUltimate;

    protected float DistanceTo(Vector3 point) => Vector3.Distance(Node.Position, point);

    protected Vector3 RandomWaypoint() => Random.Pick(Arena.pathPoint.Children).Position;

    protected void HeadFor(Vector3 point, float stoppingDistance)
    {
        agent.StoppingDistance = stoppingDistance;
        agent.Destination = point;
    }

    /// <summary>Turns this frame's walking into animation.</summary>
    protected void MoveAFrame() => botMoment.Move(agent.Velocity.Flat.Normalized);

    protected void UseUltimate()
    {
        if (character.characterController.canUltimate)
            character.characterController.Ultimate();
    }

    /// <summary>
    /// One frame of a fight: strafe, close in, aim once within <paramref name="reach"/>, and use the ultimate. An Engineer's
    /// ultimate is a sentry, which he builds only between fights and once his wait between two buildings is over.
    /// </summary>
    protected void Engage(HealthController enemy, float reach)
    {
        if (aIRunAround.idle)
            aIRunAround.StartRunAround();
        KeepWeaponsDistance();
        agent.Destination = enemy.Node.Position;
        if (DistanceTo(enemy.Node.Position) < reach)
            botMoment.Aim(enemy.Node);
        if (character.heroID != HeroClass.Engineer)
            UseUltimate();
    }

    /// <summary>
    /// Aims at an enemy within reach without leaving its way, or lowers the weapon. False if there was neither to do.
    /// </summary>
    protected bool ShootInPassing()
    {
        if (Enemy is { } enemy && DistanceTo(enemy.Node.Position) < AttackDistance)
            botMoment.Aim(enemy.Node);
        else if (botMoment.aim)
            botMoment.EndShoot();
        else
            return false;
        return true;
    }

    protected void Disengage()
    {
        if (botMoment.aim)
            botMoment.EndShoot();
        if (!aIRunAround.idle)
            aIRunAround.Back();
    }

    /// <summary>Starts an Engineer's wait before its next building anew. Other heroes have none.</summary>
    protected void RestartBuildCooldown()
    {
        StopBuilding();
        if (character.heroID == HeroClass.Engineer)
            waitEngineer = Run(WaitCanBuild());
    }

    /// <summary>Leaves a dead bot where it has fallen.</summary>
    protected void StandDown()
    {
        FieldOfView.enemies.Clear();
        StopBuilding();
        Park();
        aIRunAround.Back();
    }

    protected void ReturnToSpawn()
    {
        Node.Position = defaultPos;
        agent.Speed = defaultSpeedAI;
        agent.Enabled = true;
        agent.IsStopped = false;
        RestartBuildCooldown();
    }

    /// <summary>
    /// With a new weapon in hand the bot stops within that weapon's reach, so that a Spy with his knife out closes in.
    /// </summary>
    private void KeepWeaponsDistance()
    {
        if (reachKept != AttackDistance)
            agent.StoppingDistance = (reachKept = AttackDistance) * 0.85f;
    }

    private IEnumerator<Wait> WaitCanBuild()
    {
        yield return Wait.Seconds(Random.Range(8, 15));
        engineerCanBuild = true;
    }

    private void StopBuilding()
    {
        waitEngineer?.Stop();
        engineerCanBuild = false;
    }

    private void Park()
    {
        agent.Speed = 0;
        agent.IsStopped = true;
        agent.Enabled = false;
    }
}
