/*
 * Arms the Scout with the common cork template; Kit ignores the parts, because nothing here hangs
 * on the hero's nodes.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Scout, who fights from close by.</summary>
internal static class ScoutDesign
{
    public static HeroDesign Hero { get; } = new(HeroClass.Scout, Figures.Scout, HeroSounds.Scout)
    {
        Kit = _ => new ScoutController { bulletPrefap = Projectiles.Cork, botScatter = 3.5f },
        Reach = [22, HeroDesigns.MeleeReach],
    };
}
