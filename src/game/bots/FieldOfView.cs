namespace Ironkey.Game.Bots;

/// <summary>A bot's eyes: now and then it looks for one enemy inside a cone, with nothing in the way.</summary>
public sealed class FieldOfView : Component
{
    private const float EyeHeight = 2;

    public required float viewRadius;

    /// <summary>The cone's whole opening, in degrees.</summary>
    public required float viewAngle;

    public LayerMask targetMask = Layers.Targets;
    public LayerMask obstacleMask = Layers.Scenery;
    public int team;
    public Character character = null!;

    /// <summary>What the last scan found: nothing, or the first enemy that it came across.</summary>
    public readonly List<HealthController> enemies = [];

    private readonly List<Collider> nearby = [];

    public IEnumerator<Wait> FindTargetsWithDelay(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            FindVisibleTargets();
        }
    }

    public void FindVisibleTargets()
    {
        enemies.Clear();
        if (character.death)
            return;

        App.Physics.OverlapSphere(Node.Position, viewRadius, targetMask, nearby);
        foreach (var collider in nearby)
        {
            if (collider.Node.Find<HealthController>() is { } health && health.IsPreyFor(team) && Sees(collider.Node))
            {
                enemies.Add(health);
                return;
            }
        }
    }

    private bool Sees(Node target)
    {
        var offset = target.Position - Node.Position;
        return Node.Forward.AngleTo(offset) < viewAngle / 2
            && !App.Physics.Raycast(Node.Position.Raised(EyeHeight), offset.Normalized, offset.Length(), obstacleMask, out _);
    }
}
