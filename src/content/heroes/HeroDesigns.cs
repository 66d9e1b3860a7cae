using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The playable classes.</summary>
public static class HeroDesigns
{
    internal const float MeleeReach = 4.5f;

    public static HeroDesign Soldier { get; } = new(HeroClass.Soldier, Figures.Soldier, HeroSounds.Soldier)
    {
        Kit = _ => new SoldierController { bulletPrefap = Projectiles.Rocket },
        Reach = [30, MeleeReach],
        DamageType = 1,
    };

    public static HeroDesign Scout { get; } = new(HeroClass.Scout, Figures.Scout, HeroSounds.Scout)
    {
        Kit = _ => new ScoutController { bulletPrefap = Projectiles.Cork, botScatter = 4 },
        Reach = [22, MeleeReach],
    };

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<HeroDesign> All { get; } = [Soldier, HeavyDesign.Hero, SniperDesign.Hero, SpyDesign.Hero, PyroDesign.Hero, MedicDesign.Hero, EngineerDesign.Hero, Scout, DemomanDesign.Hero];
}
