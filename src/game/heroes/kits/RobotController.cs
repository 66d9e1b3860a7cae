using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// A robot's kit: guns that its attack animation fires through a <see cref="BotGun"/> each, and that never run dry.
/// </summary>
public sealed class RobotController : CharacterControllerM
{
    public required Template bulletPrefap;

    /// <summary>Fires on every client. A shot hurts only on the one that runs the robot.</summary>
    public void _Shoot(int gunPoint)
    {
        var point = shootPoints[gunPoint];
        Projectile.Launch(bulletPrefap, point.Position, point.Rotation, character, character.Node).Arm(damage);
        ActiveMuzzleTPS();
        PlayShootSound();
    }
}
