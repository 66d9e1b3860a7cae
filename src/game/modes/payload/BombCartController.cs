using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Game.Modes.Payload;

/// <summary>
/// A cart with its bomb, in either mode. It rolls while only its own team stands at it, and faster with up to three.
/// </summary>
public sealed class BombCartController : Presence
{
    private const float SpeedBase = 0.02f;
    private const int MostPushers = 3;

    /// <summary>The team that pushes it.</summary>
    public required int team;

    public required CoasterfollowerAdv coasterfollowerAdv;
    public required Node targetBomb;
    public required DeployCamera camDeploy;

    public float DistanceToTarget => Vector3.Distance(Node.Position, targetBomb.Position);

    protected override void OnCreate()
    {
        coasterfollowerAdv.speedFactor = 0;
        base.OnCreate();
    }

    protected override void OnScanned() =>
        coasterfollowerAdv.speedFactor = SoleTeam == team ? SpeedBase * Math.Min(Of(team).Count, MostPushers) : 0;
}
