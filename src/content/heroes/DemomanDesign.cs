using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Demoman, and the marble that he lobs.</summary>
internal static class DemomanDesign
{
    private const float MarbleRadius = 0.36f;
    private const float LaunchSpeed = 46;
    private const float TouchRadius = 0.9f;
    private const float BlastRadius = 5.5f;

    private static readonly ToyMesh Glass = new(m => ToadWeapons.ModelMarble(m, default, MarbleRadius));

    private static readonly Template Marble = new("Projectiles/Marble", root =>
    {
        root.Layer = Layers.Harm;
        root.Add(new DemomanNadeController
        {
            force = LaunchSpeed * GameTime.FramesPerSecond,
            body = root.Add(new RigidBody { Bounciness = 0.62f, Friction = 1.3f }),
            capsule = root.Add(new SphereCollider { Radius = MarbleRadius }),
            sphereCollider = root.Add(new SphereCollider { IsTrigger = true, Radius = TouchRadius }),
            bounceSound = root.Add(new SoundSource { Clip = Sounds.HitTin, Volume = 0.5f, Range = 50 }),
            nade = root.Add("Glass", glass =>
            {
                Glass.AddTo(glass);
                Effects.Fuse(glass);
            }),
            explosion = root.Add("Explosion", explosion =>
            {
                explosion.Shown = false;
                Effects.Shatter(explosion);
                explosion.Add(new SoundSource { Clip = Sounds.Blast, PlayOnEnable = true, Range = 200 });
            }),
            damageManager = root.Add("Blast", blast =>
            {
                blast.Shown = false;
                Projectiles.AddHarm(blast, new SphereCollider { IsTrigger = true, Radius = BlastRadius });
            }).Get<Damage>(),
        });
    });

    public static HeroDesign Hero { get; } = new(HeroClass.Demoman, Figures.Demoman, HeroSounds.Demoman)
    {
        Kit = _ => new DemomanController { bulletPrefap = Marble },

        // Bots aim straight, so they come near enough for the marble's drop to stay within a hero's height.
        Reach = [24, HeroDesigns.MeleeReach],
        Flashing = null,
        DamageType = Character.ExplosiveDamage,
    };
}
