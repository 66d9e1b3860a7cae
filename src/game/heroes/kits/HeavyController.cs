namespace Ironkey.Game.Heroes.Kits;

/// <summary>The Heavy's rotary gun, which must spin up, never reloads and so runs dry, and his mitts.</summary>
public class HeavyController : SustainedKit
{
    public required Template bulletPrefap;

    /// <summary>The ring of points that the local player's bullets leave from in turn.</summary>
    public required Node[] shotPointsFPS;

    public required SoundClip spin;
    public required SoundClip end;

    private float timeSpunUp;

    protected override float MeleeDamage => damage * 6;
    protected override int SwingVariations => 3;

    private float timeFireDelay => Config.timeWaitShoot[0];

    /// <summary>The flash at the barrels, which flickers for as long as it is shown.</summary>
    private Node? Blaze => IsLocalPlayer ? muzzle : muzzleTPS;

    public override void _Shoot()
    {
        base._Shoot();
        if (!IsGunRunning || IsLocalPlayer)
            return;

        Blaze?.Shown = !outOfAmmo;
        if (outOfAmmo)
            return;
        PlayShootSound();
        if (character.IsBot)
            FireAsBot(bulletPrefap, NextOf(shootPoints), damage);
        else
            FireForShow(bulletPrefap, NextOf(shootPoints));
    }

    protected override void Fire()
    {
        base.Fire();
        if (!IsGunRunning || Time.Now < timeSpunUp || !TakeTurn(timeShot))
            return;

        Blaze?.Shown = bulletInClip > 0;
        if (bulletInClip > 0)
            FireBullet();
        else if (!outOfAmmo)
            RunDry();
    }

    protected override void OnGunStarted()
    {
        timeSpunUp = Time.Now + timeFireDelay;
        character.audioSource.PlayOnce(spin);
    }

    protected override void OnGunStopped()
    {
        Blaze?.Shown = false;
        character.audioSource.PlayOnce(end);
    }

    protected Node NextOf(Node[] ring)
    {
        var point = ring[nextShootPoint % ring.Length];
        nextShootPoint = (nextShootPoint + 1) % ring.Length;
        return point;
    }

    private void FireBullet()
    {
        shotPointFPS = NextOf(shotPointsFPS);
        FireFromEyes(bulletPrefap, damage);
        bulletInClip--;
        ShowAmmo();
        if (!character.audioSource.IsPlaying)
            character.audioSource.Play();
    }

    private void RunDry()
    {
        AmmoState(true);
        character.audioSource.Stop();
        character.audioSource.PlayOnce(end);
    }
}
