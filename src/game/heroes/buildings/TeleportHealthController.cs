/*
 * Fills in what BuildingHealth leaves open: TakeDamage there asks Mends about an owner's hit, and
 * calls Repair only while no build is going on.
 */
namespace Ironkey.Game.Heroes.Buildings;

/// <summary>A teleporter end's health, which any hit by its owner repairs.</summary>
public sealed class TeleportHealthController : BuildingHealth
{
    private const int FullHealth = 216;
    private const float HitsPerRepair = 5;

    public override float Ceiling => FullHealth;

    protected override float SecondsBetweenNumbers => 0.4f;

    public override void StartRun() => currentHealth = maxHealth = FullHealth;

    protected override bool Mends(float damage) => true;

    /// <summary>
    /// A hit of 40 passes 8 to UpHealth.
    /// </summary>
    protected override void Repair(float damage) => UpHealth(damage / HitsPerRepair);
}
