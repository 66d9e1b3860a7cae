using Ironkey.Game.Bots;

namespace Ironkey.Game.Modes.Hill;

/// <summary>
/// A bot makes for the control point until its team owns it, and then patrols between the point and the waypoints.
/// </summary>
public sealed class AIKothController : ObjectiveBrain
{
    /// <summary>A far-shooting bot has arrived at most waypoints before it moves, and would choose anew in every frame.</summary>
    private const float SecondsBetweenChoices = 1;

    private float nextChoice;

    protected override Vector3 ReturnPoint => Near(Hill.point.Position);

    private KothManager Hill => field ??= App.Slots.Require<KothManager>();
    private bool OwnsPoint => Hill.pointOwer == character.team;

    // On its own team's point a bot keeps to its last choice until it gets there.
    protected override void HeadForObjective()
    {
        if (!OwnsPoint)
            HeadFor(Hill.point.Position, ObjectiveDistance);
    }

    protected override void Arrive()
    {
        if (!OwnsPoint || Time.Now < nextChoice)
            return;
        nextChoice = Time.Now + SecondsBetweenChoices;
        if (Random.OneIn(4))
            HeadFor(Hill.point.Position, ObjectiveDistance);
        else
            HeadFor(RandomWaypoint(), RoamingDistance);
    }
}
