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
            case Tags.Medkit when TakesPickups && healthController.currentHealth < healthController.maxHealth:
                var medkit = other.Node.Get<MedkitController>();
                healthController.UpHealth(medkit.healthAmount);
                medkit.Pickup();
                break;
            case Tags.Ammo when TakesPickups:
                other.Node.Get<AmmoPackController>().Pickup();
                healthController.character.characterController.PickupAmmopack();
                break;
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.ThrowFire)
            Suffer(other);
    }

    private bool TakesPickups => !isTank && healthController.character.IsMine;

    private void Suffer(Collider volume)
    {
        if (volume.Node.Find<Damage>() is { character: { IsMine: true } attacker } harm)
            healthController.TouchDamage(harm.damage, attacker.playerID, nl: false);
    }
}
