namespace Ironkey.Game.Heroes.Kits;

/// <summary>A kit with a gun that fires one projectile a shot from a clip, and something to swing.</summary>
public abstract class GunAndMeleeKit : MeleeKit
{
    public required Template bulletPrefap;

    /// <summary>The third-person animator's trigger for one attack.</summary>
    protected virtual string AttackTrigger => "ShootNow";

    public override void Shoot()
    {
        Movement.TPSAnimator.SetTrigger(AttackTrigger);
        PlayShootSound();
        if (currentWeapon == Melee)
            return;
        FireForShow(bulletPrefap, shootPoints[nextShootPoint]);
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
            FireAsBot(bulletPrefap, shootPoints[0], damage).SpawnMuzzle(shootPoints[0]);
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
        else if (TakeTurn(timeShot) && TakeRound())
        {
            Relay.SendShoot();
            FireFromEyes(bulletPrefap, damage);
            ActiveMuzzle();
            animator.SetTrigger("Fire");
            PlayShootSound();
        }
    }
}
