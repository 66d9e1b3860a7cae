/*
 * Gives the Pyro two flames, one along the gaze for the first-person view and one at the figure's
 * weapon. Both come from AddFlame, which returns the Damage that the PyroController holds. Each
 * starts hidden, with its harmful box on the aiming node and its visible jet at the nozzle.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Pyro, with a flame for each view.</summary>
internal static class PyroDesign
{
    /// <summary>From the middle of the body.</summary>
    private const float FlameLength = 14;

    private const float FlameWidth = 2.2f;
    /// <summary>
    /// Below every array index, so it can stand for no weapon at all.
    /// </summary>
    private const int NoWeapon = -1;

    /// <summary>The arms are drawn through a longer lens than the world, in which the flame must meet them.</summary>
    private static readonly Vector3 OverlayZoom = new(1.11f, 1.11f, 1);

    public static HeroDesign Hero { get; } = new(HeroClass.Pyro, Figures.Pyro, HeroSounds.Pyro)
    {
        Kit = parts => new PyroController
        {
            bulletFPS = AddFlame(parts.Gaze, Bellows.ViewMuzzle * OverlayZoom),
            bulletPrefap = AddFlame(parts.Figure.Weapons[0].AimOrigin,
                Vector3.UnitZ * (Bellows.Handling.Hold.Place + Bellows.Muzzle)),
            weaponUsingBullet = NoWeapon,
            ammoShowType = 0,
        },
        Reach = [13.5f, HeroDesigns.MeleeReach],
        Flashing = null,
        DamageType = Character.FlameDamage,
    };

    private static WeaponDesign Bellows => StoveWeapons.Bellows;

    private static Damage AddFlame(Node aim, Vector3 nozzle)
    {
        // The tag is ThrowFire, not Bullet, so Projectiles.AddHarm would not do here.
        var flame = aim.Add("Flame");
        (flame.Tag, flame.Layer, flame.Shown) = (Tags.ThrowFire, Layers.Harm, false);
        var volume = flame.Add(new BoxCollider { IsTrigger = true, Size = new(FlameWidth) });
        flame.Add(new FlameVolume { volume = volume, length = FlameLength });

        var jet = flame.Add("Jet", nozzle);
        // Turns the jet towards the point 14 ahead of the aiming node, so that the flames meet the
        // line of aim there. A nozzle at (0.3, -0.3, 1) would face along (-0.3, 0.3, 13).
        jet.LocalRotation = Quaternion.Facing(Vector3.UnitZ * FlameLength - nozzle);
        Effects.Flames(jet);
        return flame.Add(new Damage());
    }
}
