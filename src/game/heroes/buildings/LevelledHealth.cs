using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>Health that the owner's wrench raises from one level's threshold to the next, where it starts the upgrade.</summary>
public abstract class LevelledHealth : BuildingHealth
{
    private const float RepairShare = 0.125f;

    /// <summary>What each level begins with. The last entry only caps the repairs.</summary>
    private static readonly float[] health = [150, 180, 216, 216, 216];

    public override float Ceiling => health[Building.level + 1];

    public override void StartRun() => currentHealth = health[0];

    protected override bool Mends(float damage) =>
        character.characterController.currentWeapon == EngineerController.Wrench && damage == character.characterStat.damage;

    protected override void Repair(float damage)
    {
        currentHealth = Math.Min(Ceiling, currentHealth + damage * RepairShare);
        if (currentHealth >= Ceiling && Building.netView.IsMine)
            Building.Upgrade();
    }
}

/// <summary>A sentry's health.</summary>
public sealed class TurretHealthController : LevelledHealth;

/// <summary>A dispenser's health.</summary>
public sealed class DispenserHealth : LevelledHealth;
