/*
 * Drives one robot through a per-frame loop, Moment, which puts carrying the bomb first, then an
 * enemy, then a new destination on arrival. Who carries is not stored here but read from the
 * bomb's holder, which PickupBomb and DropBomb change through BombBvMController. The master
 * announces a pickup and the client that runs the robot announces a drop; the handlers call the
 * same two methods, so each client changes its own copy.
 */
using Ironkey.Game.Bots;

namespace Ironkey.Game.Modes.Machines;

/// <summary>
/// A machine: it carries the bomb to the target without firing, fetches it when it lies free, escorts the tank, and fights.
/// </summary>
public sealed class AIBvMController : ModeBrain
{
    public const string TemplateName = "AIControllerMachine";

    private const float CarryingPace = 0.65f;
    private const float BombDistance = 1;
    private const float DeployDistance = 3;
    private const float SecondsBeforeSettingDown = 1.5f;

    private bool hasRespawned;

    public bool isHoldBomb => Bomb.holder == this;

    protected override bool MayFight => !isHoldBomb;

    private ArenaBvMController Mode => (ArenaBvMController)Arena.mode;
    private BombBvMController Bomb => Mode.bombController;

    public override void StartBattle()
    {
        // A carrier that is killed while it waits for the bomb sets off by its respawn.
        if (!character.death && !hasRespawned)
            base.StartBattle();
    }

    public override void Death()
    {
        // On every client, since the master may have handed the bomb over while this death was on its way.
        DropBomb();
        base.Death();
    }

    public void PickupBomb()
    {
        // A robot that is dead when the timeline hands it the bomb at second 15 is refused here,
        // and SetStartBomb then turns on the pickup trigger at second 20.
        if (!Mode.bomb.Shown || !character.Exists() || character.death)
            return;
        if (Realtime.IsMaster)
            netView.Send(nameof(RPC_PickupBom), Target.Others);
        // A default speed of 4 becomes 2.6 until DropBomb restores it.
        agent.Speed = defaultSpeedAI * CarryingPace;
        Bomb.Pickuped(this);
    }

    public void DropBomb()
    {
        // A drop can come twice, from this client's own Death and from the owner's message; the
        // second finds no bomb held and changes nothing.
        if (!isHoldBomb)
            return;
        if (RunsHere)
            netView.Send(nameof(RPC_DropBom), Target.Others);
        agent.StoppingDistance = RoamingDistance;
        agent.Speed = defaultSpeedAI;
        Bomb.Drop();
    }

    [Message(From.Master)]
    public void RPC_PickupBom() => PickupBomb();

    [Message(From.Owner)]
    public void RPC_DropBom() => DropBomb();

    protected override void SetOffAgain()
    {
        hasRespawned = true;
        HeadFor(RandomWaypoint(), RoamingDistance);
    }

    protected override float TurnBack()
    {
        // A carrier keeps its course to the target.
        if (!isHoldBomb)
            agent.Destination = RandomWaypoint();
        return 0;
    }

    protected override IEnumerator<Wait> Moment()
    {
        while (IsFighting)
        {
            if (isHoldBomb)
            {
                HeadFor(Mode.targetBomb.Position, BombDistance);
                if (DistanceTo(Mode.targetBomb.Position) < DeployDistance)
                    Run(Deploy());
            }
            else if (Enemy is { } enemy)
            {
                HeadFor(enemy.Node.Position, RoamingDistance);
                Run(Attack());
                // Ends this loop so that it does not steer the robot while Attack runs.
                yield break;
            }
            else if (HasArrived)
            {
                ChooseDestination();
            }
            MoveAFrame();
            yield return Wait.Frame;
        }
    }

    private void ChooseDestination()
    {
        // Between seconds 128 and 130 the bomb is out of play and the tank has not set off, so
        // robots roam.
        if (Mode.startedTank)
            HeadFor(Mode.tank.Node.Position, RoamingDistance);
        else if (Mode.startBomb && Bomb.holder is null)
            HeadFor(Mode.bomb.Position, BombDistance);
        else
            HeadFor(RandomWaypoint(), RoamingDistance);
    }

    private IEnumerator<Wait> Deploy()
    {
        character.heroRPC_Functions.SendDeployGame();
        character.characterController.DeplyBoom();
        // The first call has already lit a fuse of 5 seconds, so the setting down starts 1.5
        // seconds into it.
        yield return Wait.Seconds(SecondsBeforeSettingDown);
        character.heroRPC_Functions.SendDeployBoomEndGame();
        character.characterController.DeployEndGame();
    }
}
