using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>A kit with one weapon that is swung. It starts with the other in hand.</summary>
public abstract class MeleeKit : HeroKit
{
    /// <summary>The volume that the local player's swing switches on.</summary>
    public Node fistDamageFPS = null!;

    /// <summary>The volume that a bot's attack animation switches on.</summary>
    public Node fistDamageTPS = null!;

    private Routine? waitEndFire;

    /// <summary>Which of the two weapons is the one that is swung.</summary>
    protected virtual byte Melee => 1;

    protected byte Gun => (byte)(1 - Melee);
    protected float timeShoot2 => Config.timeShoot[Melee];

    /// <summary>How long the local player's swing hurts.</summary>
    protected virtual float SwingSeconds => 0.5f;

    /// <summary>Half the hero's damage, rounded down, unless a kit says otherwise.</summary>
    protected virtual float MeleeDamage => character.characterStat.damage / 2;

    public override void StartRun()
    {
        if (character.isROBOT)
            return;
        fistDamageFPS.Get<Damage>().Set(character, MeleeDamage);
        fistDamageTPS.Get<Damage>().Set(character, MeleeDamage);
        SwitchWeapon(Gun);
    }

    public override void _EndShoot() => _OffKnife();

    /// <summary>Starts the local player's swing, in one of so many ways.</summary>
    protected void Swing(int variations = 2)
    {
        animator.SetInt(Animations.Hero.Random, Random.Range(0, variations));
        animator.SetTrigger(Animations.Hero.Fire);
        PlayShootSound();
        fistDamageFPS.Shown = true;
        waitEndFire?.Stop();
        waitEndFire = Run(WaitEndFire());
    }

    protected void EndFire() => fistDamageFPS.Shown = false;

    protected void _OffKnife()
    {
        if (!character.isROBOT)
            fistDamageTPS.Shown = false;
    }

    private IEnumerator<Wait> WaitEndFire()
    {
        yield return Wait.Seconds(SwingSeconds);
        EndFire();
    }
}
