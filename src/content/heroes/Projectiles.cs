/*
 * Defines the templates for shots and for what they leave behind, and the helpers that make a node
 * harmful. A projectile's builder adds its model and then calls Fly, which has AddHarm set the
 * tag, layer, collider and Damage before it adds the flight controller. Impact and Blast reach the
 * projectiles through the controller's hitPrefab.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Content.Heroes;

/// <summary>What the guns fire, and what that leaves where it strikes.</summary>
public static class Projectiles
{
    private const float BlastRadius = 5.5f;

    public static Template Flash { get; } = new("Effects/Flash", Effects.MuzzleFlash);

    public static Template Impact { get; } = new("Effects/Impact", root =>
    {
        Effects.Sparks(root);
        root.Add(new SoundSource { Clip = Sounds.HitTin, PlayOnEnable = true, Range = 70 });
    });

    /// <summary>
    /// A blast stays where it is, so it calls AddHarm directly and has no flight controller.
    /// </summary>
    public static Template Blast { get; } = new("Effects/Blast", root =>
    {
        Effects.Blast(root);
        root.Add(new SoundSource { Clip = Sounds.Blast, PlayOnEnable = true, Range = 200 });
        AddHarm(root, new SphereCollider { IsTrigger = true, Radius = BlastRadius });
    });

    public static Template Cork { get; } = new("Projectiles/Cork", root =>
    {
        SmallModels.Cork(root);
        Fly(root, radius: 0.3f,
            new BulletController { reused = true, speed = 170, timeLife = 2, timeTouchTakeDamage = 0.4f, hitPrefab = Impact });
    });

    public static Template Rocket { get; } = new("Projectiles/Rocket", root =>
    {
        SmallModels.Rocket(root);
        var smoke = root.Add("Smoke", Effects.SmokeTrail);
        smoke.LocalPosition = new(0, 0, -0.55f);
        // This radius of 7 and the 5.5 of Blast's trigger are separate numbers: changing one
        // leaves the other as it was.
        Fly(root, radius: 0.25f, new BulletController
        {
            speed = 65,
            isRocket = true,
            radius = 7,
            hitPrefab = Blast,
            timeVFX = 2,
            rocketSmoke = smoke
        });
    });

    /// <summary>Makes an object a projectile that flies straight and misses nothing on its way.</summary>
    public static void Fly(Node root, float radius, BulletController flight)
    {
        // At 170 units a second a cork moves about 2.8 in a sixtieth of a second, far more than
        // its radius of 0.3, so the collider is swept along the path.
        AddHarm(root, new SphereCollider { Radius = radius, Swept = true });
        // Replaces any muzzle prefab that the caller has set.
        flight.muzzlePrefab = Flash;
        root.Add(flight);
    }

    /// <summary>Makes an object hurt each hit-box that its collider enters, once it is given an attacker.</summary>
    public static void AddHarm(Node root, Collider volume)
    {
        (root.Tag, root.Layer) = (Tags.Bullet, Layers.Harm);
        root.Add(volume);
        root.Add(new Damage());
    }
}
