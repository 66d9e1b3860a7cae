/*
 * Arms the Sniper with pellets, a tracer and arrows, all of them templates that Kit hands to a
 * SniperController. Pellet and Arrow get their harm and flight from Projectiles.Fly, while Trail
 * only draws a line and has no collider or Damage. Kit needs the parts because the arrow's origin
 * is a node of that hero's figure.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Sniper, with his pellets and his arrows.</summary>
public static class SniperDesign
{
    private static readonly ToyMesh ArrowMesh = new(HeronWeapons.ModelArrow);

    /// <summary>Too fast to be seen but by its tracer, and small enough to pass wherever the crosshair does.</summary>
    private static readonly Template Pellet = new("Projectiles/Pellet", root =>
    {
        // At 900 units a second for 0.6 seconds, a pellet covers 540 at most. It crosses 15 in a
        // sixtieth of a second, so with a radius of 0.03 it relies on the swept collider from Fly.
        var flight = new BulletController
        {
            speed = 900,
            timeLife = 0.6f,
            timeTouchTakeDamage = 0.4f,
            hitPrefab = Projectiles.Impact
        };
        Projectiles.Fly(root, radius: 0.03f, flight);
    });

    /// <summary>
    /// The inner Add runs first, so the beam is on the root before the Tracer that holds it.
    /// </summary>
    private static readonly Template Trail = new("Effects/Tracer", root =>
        root.Add(new Tracer { line = root.Add(new Beam { Color = Color.Hex(0xFFD27A), Width = 0.14f }) }));

    private static readonly Template Arrow = new("Projectiles/Arrow", root =>
    {
        ArrowMesh.AddTo(root).CastsShadow = false;
        Projectiles.Fly(
            root, radius: 0.25f, new BulletController
            {
                speed = 105,
                timeTouchTakeDamage = 0.4f,
                hitPrefab = Projectiles.Impact
            });
    });

    /// <summary>
    /// The timeShoota value is read from the bow's own handling, so retuning the bow's aiming time
    /// carries over to the controller.
    /// </summary>
    public static HeroDesign Hero { get; } = new(HeroClass.Sniper, Figures.Sniper, HeroSounds.Sniper)
    {
        Kit = parts => new SniperController
        {
            bulletPrefap = Pellet,
            tracerPrefab = Trail,
            arrowPrefab = Arrow,
            timeShoota = HeronWeapons.Bow.Handling.AimSeconds,
            originArrowAim = parts.Figure.Weapons[SniperController.Bow].Muzzle,
            drawSound = Sounds.BowDraw,
        },
        Reach = [42, 30],
    };
}
