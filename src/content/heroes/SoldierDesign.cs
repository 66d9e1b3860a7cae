/*
 * Arms the Soldier with the common rocket template and marks his damage as explosive; Kit needs
 * nothing from the hero's parts, so it ignores them.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Soldier, whose rockets set alight whoever they finish.</summary>
internal static class SoldierDesign
{
    public static HeroDesign Hero { get; } = new(HeroClass.Soldier, Figures.Soldier, HeroSounds.Soldier)
    {
        Kit = _ => new SoldierController { bulletPrefap = Projectiles.Rocket },
        Reach = [30, HeroDesigns.MeleeReach],
        DamageType = Character.ExplosiveDamage,
    };
}
