using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// The Soldier's firework launcher and drumstick. The blast and the rocket jump are part of <see cref="BulletController"/>.
/// </summary>
public sealed class SoldierController : GunAndMeleeKit
{
    protected override TriggerParameter AttackTrigger => Animations.Hero.ShootX;
}
