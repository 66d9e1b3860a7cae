namespace Ironkey.Game.Heroes.Kits;

/// <summary>A kit whose second weapon is swung.</summary>
public abstract class MeleeKit : HeroKit
{
    protected const byte Melee = 1;

    private const float SwingSeconds = 0.5f;

    /// <summary>The volume that the local player's swing switches on.</summary>
    public Node fistDamageFPS = null!;

    /// <summary>The volume that a bot's attack animation switches on.</summary>
    public Node fistDamageTPS = null!;

    private Routine? waitEndFire;

    protected float timeShoot2 => Config.timeShoot[Melee];

    /// <summary>Half the hero's damage, rounded down, unless a kit says otherwise.</summary>
    protected virtual float MeleeDamage => character.characterStat.damage / 2;

    public override void StartRun()
    {
        if (character.isROBOT)
            return;
        fistDamageFPS.Get<Damage>().Set(character, MeleeDamage);
        fistDamageTPS.Get<Damage>().Set(character, MeleeDamage);
        SwitchWeapon(0);
    }

    public override void _EndShoot() => _OffKnife();

    /// <summary>Starts the local player's swing, in one of so many ways.</summary>
    protected void Swing(int variations = 2)
    {
        animator.SetInt("Random", Random.Range(0, variations));
        animator.SetTrigger("Fire");
        PlayShootSound();
        fistDamageFPS.Shown = true;
        waitEndFire?.Stop();
        waitEndFire = After(SwingSeconds, EndFire);
    }

    protected void EndFire() => fistDamageFPS.Shown = false;

    protected void _OffKnife()
    {
        if (!character.isROBOT)
            fistDamageTPS.Shown = false;
    }
}
