using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Modes.Ctf;

/// <summary>A team's base. It notes an enemy who stands in it, for the defending bots.</summary>
public sealed class HomeCTFController : Component, ITriggerListener
{
    public required int team;
    public required BoxCollider boxCollider;

    public HealthController? enemyAttack;

    public void OnTriggerEnter(Collider other)
    {
        if (IsFighter(other)
            && other.Node.Find<HealthController>() is { death: false, hided: false } health
            && health.team != team)
            enemyAttack = health;
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsFighter(other))
            ResetCollider();
    }

    /// <summary>Forgets the intruder, and has whoever is still inside report again.</summary>
    public void ResetCollider()
    {
        boxCollider.Enabled = false;
        enemyAttack = null;
        boxCollider.Enabled = true;
    }

    private static bool IsFighter(Collider other) => other.Node.Tag is Tags.Player or Tags.Turret;
}
