using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>
/// The automatic gun. Its owner's client chooses what it looks at and when it fires, and says so when either changes; every copy
/// then turns by itself, which costs the network far less than streaming its aim would.
/// </summary>
public sealed partial class SentryController : BuildingController
{
    public const string Path = "Characters/Robot/Sentry";

    private const float SecondsBetweenScans = 0.75f;
    private const float EyeHeight = 2;
    private const float AimHeight = 3;
    private const float TrackingRate = 1.5f;
    private const float SweepingRate = 0.5f;

    /// <summary>The point that the gun is turned to.</summary>
    public required Node target;

    /// <summary>The points that it sweeps between when idle, in its own space. The first is where it rests.</summary>
    public required IReadOnlyList<Vector3> targetLookArows;

    public required float viewRadius;
    public LayerMask targetMask = Layers.Targets;
    public LayerMask obstacleMask = Layers.Scenery;

    /// <summary>What the last scan found: nothing, or the first enemy that it came across.</summary>
    public readonly List<HealthController> enemies = [];

    public bool shooting;

    private readonly List<Collider> nearby = [];
    private HealthController? watched;
    private byte lookPoint;
    private float sweepEnds;

    public int sentryIndex => level;
    public override int Icon => Math.Clamp(sentryIndex, 0, 2);

    private Vector3 defaultLookAround => targetLookArows[0];

    public override void Death()
    {
        RPC_Shoot(false);
        base.Death();
    }

    public void SendShoot(bool state) => netView.Send(nameof(RPC_Shoot), Target.Others, state);

    [Message(From.Owner)]
    public void RPC_Shoot(bool state)
    {
        shooting = state;
        animator.SetBool(Animations.Building.Fire, state);
    }

    /// <summary>The gun follows the object of that view, or with none sweeps to an idle point.</summary>
    [Message(From.Owner)]
    public void RPC_Look(int viewID, byte point)
    {
        watched = Realtime.FindView(viewID)?.Node.Find<HealthController>();
        if (point < targetLookArows.Count)
            lookPoint = point;
    }

    protected override void Join(EngineerController engineer)
    {
        engineer.sentry = this;
        Rest();
        Run(FindTargetsWithDelay(SecondsBetweenScans));
    }

    protected override void OnBuilt()
    {
        Rest();
        if (!HasNextLevel)
            Run(WaitRocket());
    }

    protected override void OnFrame()
    {
        if (realdy && netView.IsMine)
            LookAround();
        if (!IsWorking)
            return;

        var (point, rate) = watched is { death: false, IsGone: false }
            ? (watched.Node.Position.Raised(AimHeight), TrackingRate)
            : (Node.ToWorld(targetLookArows[lookPoint]), SweepingRate);
        target.Position = Vector3.Lerp(target.Position, point, Math.Min(1, rate * Time.Delta));
    }

    private void Rest() => target.LocalPosition = defaultLookAround;

    private void LookAround()
    {
        var enemy = !building && !Arena.endGame && enemies is [{ death: false, IsGone: false } found] ? found : null;
        if (enemy != watched || (enemy is null && Time.Now >= sweepEnds))
        {
            (watched, lookPoint) = (enemy, (byte)Random.Range(0, targetLookArows.Count));
            sweepEnds = Time.Now + Random.Range(2f, 4f);
            netView.Send(nameof(RPC_Look), Target.Others, enemy?.Node.Find<NetView>()?.Id ?? 0, lookPoint);
        }
        if (shooting == enemy is not null)
            return;
        RPC_Shoot(!shooting);
        SendShoot(shooting);
    }

    // It runs on every client, so that whoever inherits the sentry from a player who left carries on.
    private IEnumerator<Wait> FindTargetsWithDelay(float delay)
    {
        while (!death)
        {
            yield return Wait.Seconds(delay);
            if (netView.IsMine)
                FindVisibleTargets();
        }
    }

    private void FindVisibleTargets()
    {
        enemies.Clear();
        App.Physics.OverlapSphere(Node.Position, viewRadius, targetMask, nearby);
        foreach (var collider in nearby)
        {
            var offset = collider.Node.Position - Node.Position;
            if (collider.Node.Find<HealthController>() is { } other && other.IsPreyFor(team)
                && !App.Physics.Raycast(
                    Node.Position.Raised(EyeHeight), offset.Flat.Normalized, offset.Length(), obstacleMask, out _))
            {
                enemies.Add(other);
                return;
            }
        }
    }
}
