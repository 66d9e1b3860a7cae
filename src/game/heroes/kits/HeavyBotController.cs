namespace Ironkey.Game.Heroes.Kits;

/// <summary>A robot's rotary gun. It never runs dry, and tells the other clients of every bullet.</summary>
public sealed class HeavyBotController : HeavyController
{
    public override void _Shoot()
    {
        // The others' copies animate too, and would show each bullet twice.
        if (!character.IsMine)
            return;
        Relay.SendShoot();
        Shoot();
    }

    public override void Shoot()
    {
        muzzleTPS?.Shown = IsGunRunning;
        PlayShootSound();
        FireAsBot(bulletPrefap, NextOf(shootPoints), damage);
    }
}
