using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Modes.Machines;

/// <summary>The tank's health. Every client lowers it by the attackers' messages, and the master says when it is gone.</summary>
public sealed class TankHealthController : HealthController
{
    public required Template explosion;
    public required UIOnHealthController uIOnHealth;

    public float Share => Math.Clamp(currentHealth / maxHealth, 0, 1);

    protected override float NumberHeight => 3;
    protected override float SecondsBetweenNumbers => 0.4f;

    private NetView netView => field ??= Node.Get<NetView>();

    public override void StartRun()
    {
        currentHealth = maxHealth;
        HeadUI?.Shown = true;
        ShowHealth();
    }

    public override void TouchDamage(float damage, byte otherCharacterID, bool nl)
    {
        if (!CanBeHurtBy(otherCharacterID))
            return;

        // Sent first, so that the others count the hit before the death that it brings.
        netView.Send(nameof(RPC_TakeDamage), Target.Others, damage, otherCharacterID);
        TakeDamage(damage, otherCharacterID, nl: false);
    }

    public override void TakeDamage(float damage, byte otherCharacterID, bool nl)
    {
        if (!CanBeHurtBy(otherCharacterID))
            return;

        currentHealth -= damage;
        ShowHealth();
        ShowDamageNumber(damage);
        if (currentHealth <= 0 && Realtime.IsMaster)
            Death(otherCharacterID);
    }

    public override void Death(byte killerCharacterID)
    {
        if (death)
            return;

        if (Realtime.IsMaster)
            netView.Send(nameof(RPC_Death), Target.Others, killerCharacterID);
        (death, currentHealth) = (true, 0);
        ShowHealth();
        ((ArenaBvMController)Arena.mode).Win();
        App.Spawn(explosion, Node.Position, Node.Rotation);
        Node.Shown = false;
    }

    [Message(From.Anyone)]
    public void RPC_TakeDamage(float damage, byte otherID)
    {
        if (damage is >= 0 and <= HeroRPC_Functions.MostDamage && Records.IsRunBySender(otherID))
            TakeDamage(damage, otherID, nl: false);
    }

    [Message(From.Master)]
    public void RPC_Death(byte killerID) => Death(killerID);

    // A hero's head display starts hidden. The tank's bar is shown with the tank.
    protected override void OnStart()
    {
    }

    protected override void ShowHealth() => uIOnHealth.fillHealth?.LocalScale = new Vector3(Share, 1, 1);

    // A shot that is still in the air when the tank arrives comes too late.
    private bool CanBeHurtBy(byte attacker) => Node.Shown && !Arena.endGame && IsEnemy(Records.getCharacter(attacker));
}
