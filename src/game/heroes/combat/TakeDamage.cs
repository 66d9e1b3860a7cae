/*
 * Sorts trigger contacts by the other object's tag. Entering settles what happens once per
 * contact: a bullet's hit, a pickup, a dispenser's ammunition. Staying repeats flame damage and a
 * dispenser's healing while the contact lasts. Harm passes only on the client that runs the
 * attacker, and pickups only on the one that owns the hero.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>A hit-box: the volume through which harm and supplies reach a hero's, a building's or the tank's health.</summary>
public sealed class TakeDamage : Component, ITriggerListener
{
    public required HealthController healthController;

    /// <summary>The tank takes no supplies.</summary>
    public bool isTank;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Tags.Bullet:
                Suffer(other);
                break;
            // At full health the medkit is left lying, and must be entered again after a wound. At
            // 80 of 100, its 50 is capped to 100 by UpHealth.
            case Tags.Medkit when TakesPickups && healthController.currentHealth < healthController.maxHealth:
                var medkit = other.Node.Get<MedkitController>();
                healthController.UpHealth(medkit.healthAmount);
                medkit.Pickup();
                break;
            case Tags.Ammo when TakesPickups:
                other.Node.Get<AmmoPackController>().Pickup();
                healthController.character.characterController.PickupAmmopack();
                break;
            case Tags.Dispenser when Supplier(other) is not null:
                healthController.character.characterController.PickupAmmopack();
                break;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.ThrowFire)
            Suffer(other);
        else if (other.Node.Tag == Tags.Dispenser && Supplier(other) is { } dispenser)
            healthController.UpHealth(dispenser.healthToAdd());
    }

    private bool TakesPickups => !isTank && healthController.character.IsMine;

    /// <summary>The dispenser of a supply zone, if it serves this hit-box now.</summary>
    private DispenserController? Supplier(Collider zone) =>
        !isTank && zone.Node.FindAbove<DispenserController>() is { } dispenser && dispenser.Supplies(healthController)
            ? dispenser
            : null;

    /// <summary>
    /// A copy for show has no attacker, so the pattern fails and nothing is sent. With nl false,
    /// HealthController drops hits from the victim's own team.
    /// </summary>
    private void Suffer(Collider volume)
    {
        if (volume.Node.Find<Damage>() is { character: { IsMine: true } attacker } harm)
            healthController.TouchDamage(harm.damage, attacker.playerID, nl: false);
    }
}
