/*
 * Arms the Medic: the Kit delegate builds a MedicController for one set of parts and hands it the
 * pin template and two healing beams. Pins are templates, whose flight and harm come from
 * Projectiles.Fly. The beams are made inside Kit by AddBeam, since they hang on that hero's own
 * nodes.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Medic, with his pins and his beam.</summary>
public static class MedicDesign
{
    private static readonly ToyMesh PinMesh = new(OwlWeapons.ModelFlyingPin);

    /// <summary>
    /// Runs the common impact's builder on a root already halved in scale, so a change to
    /// Projectiles.Impact shows here too.
    /// </summary>
    private static readonly Template PinPrick = new("Effects/PinPrick", root =>
    {
        root.LocalScale = new(0.5f);
        Projectiles.Impact.Build(root);
    });

    private static readonly Template Pin = new("Projectiles/Pin", root =>
    {
        PinMesh.AddTo(root).CastsShadow = false;
        var flight = new BulletController
        {
            reused = true,
            speed = 110,
            timeLife = 2,
            timeTouchTakeDamage = 0.4f,
            hitPrefab = PinPrick
        };
        Projectiles.Fly(root, radius: 0.2f, flight);
    });

    public static HeroDesign Hero { get; } = new(HeroClass.Medic, Figures.Medic, HeroSounds.Medic)
    {
        Kit = parts => new MedicController
        {
            bullet2 = Pin,
            botScatter = 2,
            weaponUsingBullet = MedicController.PinGun,
            laserScript = AddBeam(parts.Root, parts.Arms.Weapons[MedicController.OilCan].Muzzle, Layers.FirstPerson, width: 0.2f),
            laserScriptTPS = AddBeam(parts.Root, parts.Figure.Weapons[MedicController.OilCan].Muzzle, Layers.Default,
                width: 0.3f),
            medicGunRed = Theme.Red,
            medicGunBlue = Theme.Blue,
        },
        Reach = [24, 24],
        Flashing = null,
    };

    /// <summary>
    /// Hangs a hidden sparkle on the hero and a disabled beam on the nozzle, and ties both to one
    /// HealBeam. Kit calls this twice, so each view has its own sparkle, layer and width.
    /// </summary>
    private static HealBeam AddBeam(Node hero, Node nozzle, Layer layer, float width)
    {
        var sparkle = hero.Add("Sparkle");
        sparkle.Shown = false;
        Effects.Mending(sparkle);

        var node = nozzle.Add("Beam");
        node.Layer = layer;
        return node.Add(new HealBeam { beam = node.Add(new Beam { Enabled = false }), width = width, sparkle = sparkle });
    }
}
