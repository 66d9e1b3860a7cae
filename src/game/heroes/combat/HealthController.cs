using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>
/// A hero's health, and the base of the buildings' and the tank's. The attacker's client decides a hit, every client lowers
/// the health by it, and the victim's owner decides the death.
/// </summary>
public partial class HealthController : HeroComponent
{
    private const float MedicHealthPerFrame = 0.15f;
    private const float BurnSeconds = 5;
    private const float MedicCallSeconds = 5;

    /// <summary>The display over the head.</summary>
    public Node? HeadUI;

    /// <summary>The flames that can show on the body.</summary>
    public Node[] fires = [];

    public int maxHealth;
    public float currentHealth;
    public int team;
    public bool death;

    /// <summary>Unseen by sentries, bots and objectives.</summary>
    public bool hided;

    public bool callingMedic;

    private bool activeFire;
    private float nextTimeTextDamage;

    protected virtual float NumberHeight => 3.2f;
    protected virtual float SecondsBetweenNumbers => 0.5f;

    /// <summary>Whether the bots and sentries of a team would attack this.</summary>
    public bool IsPreyFor(int hunters) => team != hunters && !death && !hided;

    public virtual void StartRun()
    {
        team = character.team;
        currentHealth = maxHealth = character.characterConfig.maxHealth;
        ShowHealth();
    }

    /// <summary>
    /// A hit, on the attacker's client. <paramref name="nl"/> lets it through within a team, for a rocket's own shooter.
    /// </summary>
    public virtual void TouchDamage(float damage, byte otherCharacterID, bool nl)
    {
        if (character.death || !Arena.startedGame || (!nl && !IsEnemy(Records.getCharacter(otherCharacterID))))
            return;
        Relay.SendTakeDamage(damage, otherCharacterID);
        TakeDamage(damage, otherCharacterID, nl);
    }

    /// <summary>Applies a hit on this client.</summary>
    public virtual void TakeDamage(float damage, byte otherCharacterID, bool nl)
    {
        if (character.death || !Arena.startedGame || Records.getCharacter(otherCharacterID) is not { } attacker)
            return;
        if (!nl && !IsEnemy(attacker))
            return;

        currentHealth -= damage;
        if (attacker.BurnsOnHit && !activeFire && fires.Length > 0)
            Run(Burn(Random.Pick(fires)));
        character.characterController.FinishUltimate();
        Arena.AddDamageGaven(otherCharacterID, damage);
        if (Hud is null)
            ShowDamageNumber(damage);

        if (character.IsMine && currentHealth <= 0)
        {
            currentHealth = 0;
            Death(otherCharacterID);
        }
        ShowHealth();
    }

    public void UpHealth(float healthAdd)
    {
        if (currentHealth >= maxHealth)
            return;
        currentHealth = Math.Min(currentHealth + healthAdd, maxHealth);
        ShowHealth();
    }

    /// <summary>One frame of a Medic's beam, on the Medic's client.</summary>
    public void MedicUpHealth()
    {
        if (death || currentHealth >= maxHealth)
            return;
        UpHealth(MedicHealthPerFrame);
        character.netView.Send(nameof(RPC_UpdateHealth), Target.Others, currentHealth);
    }

    /// <summary>From the hero's owner, or from a client that runs a Medic of the hero's team.</summary>
    [Message(From.Anyone, NewestOnly = true)]
    public void RPC_UpdateHealth(float currHealth)
    {
        // Only heroes are healed.
        if (Node.Find<Character>() is null
            || !(Realtime.SenderOwns(character.netView) || Records.SenderRuns(HeroClass.Medic, team)))
            return;

        // The Medic's copy may lag behind a medkit, and must not take it back from the one whose health counts.
        if (death || currHealth > maxHealth || currHealth <= 0 || (character.IsMine && currHealth < currentHealth))
            return;
        currentHealth = currHealth;
        ShowHealth();
    }

    public void SetFires(bool state)
    {
        activeFire = state;
        foreach (var fire in fires)
            fire.Shown = state;
    }

    public void CallMedic()
    {
        // Where the display shows the name, that must stay.
        if (callingMedic || death || Arena.mode.NamesOverHeads)
            return;
        HeadUI?.Shown = callingMedic = true;
        After(MedicCallSeconds, () => HeadUI?.Shown = callingMedic = false);
    }

    protected bool IsEnemy(Character? attacker) => attacker is not null && attacker.team != team;

    /// <summary>Lets the damage float up over the victim, at most twice a second.</summary>
    protected void ShowDamageNumber(float damage)
    {
        if (Time.Now <= nextTimeTextDamage)
            return;
        nextTimeTextDamage = Time.Now + SecondsBetweenNumbers;
        Arena.textDamageManager.Show($"-{(int)damage}", Node.Position.Raised(NumberHeight), "default");
    }

    protected virtual void ShowHealth() => Hud?.ShowHealth(death ? 0 : currentHealth, maxHealth);

    private IEnumerator<Wait> Burn(Node fire)
    {
        fire.Shown = activeFire = true;
        yield return Wait.Seconds(BurnSeconds);
        if (!death)
            fire.Shown = activeFire = false;
    }
}
