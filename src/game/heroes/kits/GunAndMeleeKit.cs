using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>A kit with a gun that fires one projectile a shot from a clip, and something to swing.</summary>
public abstract class GunAndMeleeKit : MeleeKit
{
    public required Template bulletPrefap;

    /// <summary>The third-person animator's trigger for one attack.</summary>
    protected virtual TriggerParameter AttackTrigger => Animations.Hero.ShootNow;

    /// <summary>What a player's projectile does. A bot's does the hero's damage.</summary>
    protected virtual float ShotDamage => damage;

    public override void Shoot()
    {
        Movement.TPSAnimator.SetTrigger(AttackTrigger);
        PlayShootSound();
        if (currentWeapon == Melee)
            return;
        FireForShow(bulletPrefap, shootPoints[Gun]);
        ActiveMuzzleTPS();
    }

    public override void _Shoot()
    {
        if (!character.IsBot)
            return;

        PlayShootSound();
        if (currentWeapon == Melee)
            fistDamageTPS.Shown = character.IsMine;
        else
            FireAsBot(bulletPrefap, shootPoints[Gun], damage).SpawnMuzzle(shootPoints[Gun]);
    }

    protected override void Fire()
    {
        if (currentWeapon == Melee)
        {
            if (!TakeTurn(timeShoot2))
                return;
            Relay.SendShoot();
            Swing();
        }
        else if (TakeTurn(Config.timeShoot[Gun]) && TakeRound())
        {
            Relay.SendShoot();
            FireFromEyes(bulletPrefap, ShotDamage);
            ActiveMuzzle();
            animator.SetTrigger(Animations.Hero.Fire);
            PlayShootSound();
        }
    }
}
