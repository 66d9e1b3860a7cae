using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Buildings;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Bots;

/// <summary>A bot's eyes: now and then it looks for one enemy inside a cone, with nothing in the way.</summary>
public sealed class FieldOfView : Component
{
    private const float EyeHeight = 2;
    private const float SecondsOfPatience = 5;
    private const float SecondsOfIndifference = 12;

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
    private (HealthController? Building, float Health, float Since) siege;
    private float ignoresBuildingsUntil;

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
            if (collider.Node.Find<HealthController>() is { } health && health.IsPreyFor(team)
                && Sees(collider.Node) && !GivesUpOn(health))
            {
                enemies.Add(health);
                return;
            }
        }
        siege = default;
    }

    /// <summary>
    /// A building never moves, so a bot that sees one but cannot hit it would stand there for the rest of the match.
    /// </summary>
    private bool GivesUpOn(HealthController enemy)
    {
        if (enemy is BuildingHealth && Time.Now < ignoresBuildingsUntil)
            return true;

        if (enemy is not BuildingHealth || enemy != siege.Building || enemy.currentHealth < siege.Health)
            siege = (enemy, enemy.currentHealth, Time.Now);
        if (Time.Now - siege.Since < SecondsOfPatience)
            return false;
        (siege, ignoresBuildingsUntil) = (default, Time.Now + SecondsOfIndifference);
        return true;
    }

    private bool Sees(Node target)
    {
        var offset = target.Position - Node.Position;
        return Node.Forward.AngleTo(offset) < viewAngle / 2
            && !App.Physics.Raycast(Node.Position.Raised(EyeHeight), offset.Normalized, offset.Length(), obstacleMask, out _);
    }
}
