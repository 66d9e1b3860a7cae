using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Buildings;

// Bullets and rockets. Every client launches them; they hurt on the one that runs the Engineer.
public sealed partial class SentryController
{
    public const float BulletDamage = 16;
    public const float RocketDamage = 200;

    public required Template bulletPrefap;
    public required SoundClip shootSound;
    public required Template rocketPrefab;
    public required SoundClip rocket;
    public required Node rocketPoint;

    /// <summary>The firing animation has reached a shot.</summary>
    public void Shoot(Node muzzle) => Launch(bulletPrefap, muzzle, BulletDamage, shootSound);

    public void SendFireRocket() => netView.Send(nameof(RPC_FireRocket), Target.Others);

    [Message(From.Owner)]
    public void RPC_FireRocket()
    {
        if (rocketPoint.IsActive)
            ShootRocket();
    }

    private IEnumerator<Wait> WaitRocket()
    {
        while (!death)
        {
            yield return Wait.Seconds(Random.Range(5, 15));
            if (!shooting || !netView.IsMine)
                continue;
            SendFireRocket();
            ShootRocket();
        }
    }

    // The animation takes the loaded rocket off its rack, and brings the next.
    private void ShootRocket()
    {
        animator.SetTrigger(Animations.Building.FireRocket);
        SpawnRocket();
    }

    private void SpawnRocket()
    {
        rocketPoint.LookAt(target.Position);
        Launch(rocketPrefab, rocketPoint, RocketDamage, rocket);
    }

    private void Launch(Template projectile, Node muzzle, float damage, SoundClip sound)
    {
        if (character is null || death)
            return;
        Projectile.Launch(projectile, muzzle.Position, muzzle.Rotation, character, Node).Arm(damage);
        audioSource.PlayOnce(sound);

        // Each muzzle keeps its flash, which plays whenever it is shown.
        var flash = muzzle.Children[0];
        flash.Shown = false;
        flash.Shown = true;
    }
}
