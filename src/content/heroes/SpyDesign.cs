/*
 * Arms the Spy with flying caps and with the materials and puffs of his cloak. The caps get their
 * harm and flight from Projectiles.Fly, and Puff makes both cloak effects, which differ only in
 * path and sound. Kit passes all of these to a new SpyController.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Spy, with his caps and his cloak.</summary>
public static class SpyDesign
{
    private static readonly ToyMesh CapMesh = new(CatWeapons.ModelFlyingCap);

    private static readonly Template Cap = new("Projectiles/Cap", root =>
    {
        CapMesh.AddTo(root).CastsShadow = false;
        // At 220 units a second for 2 seconds, a cap flies 440 at most.
        var flight = new BulletController
        {
            reused = true,
            speed = 220,
            timeLife = 2,
            timeTouchTakeDamage = 0.4f,
            hitPrefab = Projectiles.Impact,
        };
        Projectiles.Fly(root, radius: 0.2f, flight);
    });

    private static readonly Template Vanish = Puff("Effects/Vanish", Sounds.Cloak);
    private static readonly Template Appear = Puff("Effects/Appear", Sounds.Uncloak);

    /// <summary>
    /// Both materials are created inside Kit, so each controller has its own pair and retinting one
    /// leaves other Spies alone. The templates are shared.
    /// </summary>
    public static HeroDesign Hero { get; } = new(HeroClass.Spy, Figures.Spy, HeroSounds.Spy)
    {
        Kit = _ => new SpyController
        {
            bulletPrefap = Cap,
            weaponUsingBullet = SpyController.Revolver,
            throwMaterials = new Material { Tint = Color.Hex(0xCDB8FF).Faded(0.55f) },

            // Just enough for a sharp eye at close quarters.
            botThrowMaterial = new Material { Tint = Color.White.Faded(0.17f) },
            vanishEffect = Vanish,
            appearEffect = Appear,
        },
        Reach = [HeroDesigns.MeleeReach, 24],
        Flashing = SpyController.Revolver,
        HasUltimate = true,
    };

    /// <summary>
    /// The puff goes on a child so that it can be raised 2 above the origin, while the sound stays
    /// on the root and starts when the object is enabled.
    /// </summary>
    private static Template Puff(string path, SoundClip sound) => new(path, root =>
    {
        Effects.Vanishing(root.Add("Puff", new Vector3(0, 2, 0)));
        root.Add(new SoundSource { Clip = sound, PlayOnEnable = true, Range = 45 });
    });
}
