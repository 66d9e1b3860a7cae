using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>
/// A building's health. Enemies lower it, but never during a build or an upgrade; of its own team only its Engineer counts.
/// </summary>
public abstract class BuildingHealth : HealthController
{
    public const float WreckSeconds = 5;

    /// <summary>The hit-box.</summary>
    public Node takeDamage = null!;

    /// <summary>The health that repairs can reach.</summary>
    public abstract float Ceiling { get; }

    protected BuildingController Building => field ??= Node.Get<BuildingController>();
    protected override float NumberHeight => 3;

    public void SetUp(Character owner)
    {
        (character, team) = (owner, owner.team);
        SetSolid(true);
    }

    public override void TouchDamage(float damage, byte otherCharacterID, bool nl)
    {
        if (death || Records.getCharacter(otherCharacterID) is not { } attacker || !(IsEnemy(attacker) || attacker == character))
            return;

        // Sent first, so that the others count the hit before the upgrade or the death that it brings.
        Building.SendTakeDamage(damage, otherCharacterID);
        TakeDamage(damage, otherCharacterID, nl);
    }

    public override void TakeDamage(float damage, byte otherCharacterID, bool nl)
    {
        if (death || Records.getCharacter(otherCharacterID) is not { } attacker)
            return;

        if (attacker == character && Mends(damage))
        {
            if (!Building.building)
                Repair(damage);
            else if (Building.level < 0)
                Building.BuildsBonus();
        }
        else if (IsEnemy(attacker) && !Building.building)
        {
            currentHealth -= damage;
            if (currentHealth <= 0 && Building.netView.IsMine)
                Death(otherCharacterID);
            ShowDamageNumber(damage);
        }
    }

    public override void Death(byte killerCharacterID)
    {
        if (death)
            return;

        if (Building.netView.IsMine)
            Building.SendDeath(killerCharacterID);
        (death, currentHealth) = (true, 0);
        SetSolid(false);
        Building.Death();
        Run(WaitDestroy());
    }

    /// <summary>Whether a hit by the owner does the building any good.</summary>
    protected abstract bool Mends(float damage);

    protected abstract void Repair(float damage);

    // The HUD's health is the Engineer's own.
    protected override void ShowHealth()
    {
    }

    // Timed on every client, since the owner may leave meanwhile. Only whoever has it by then can destroy it.
    private IEnumerator<Wait> WaitDestroy()
    {
        yield return Wait.Seconds(WreckSeconds);
        Realtime.Destroy(Node);
    }

    private void SetSolid(bool state) => takeDamage.Shown = Node.Get<Collider>().Enabled = state;
}
