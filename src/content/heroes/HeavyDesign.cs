using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Content.Heroes;

/// <summary>The Heavy, his rings of muzzles and the tracers that leave them.</summary>
internal static class HeavyDesign
{
    private const int RingPoints = 4;
    private const float RingRadius = 0.15f;

    /// <summary>Degrees by which each point of a ring aims away from its middle.</summary>
    private const float Spread = 0.7f;

    /// <summary>Within the body, and placed so that a tracer comes into view at the barrels.</summary>
    private static readonly Vector3 ViewRingPlace = new(0.55f, -0.55f, 0.2f);

    private static readonly Vector3 Convergence = new(0, 0, 35);

    private static readonly Lazy<Mesh> Streak = new(() => MeshBuilder.Make(m => m
        .With(Paint.Glowing(0xFFF2B0)).Cone(default, new(0, 0, 0.4f), 0.12f, sides: 5)
        .With(Paint.Glowing(0xFFB428)).Cone(default, new(0, 0, -3), 0.12f, sides: 5)));

    private static readonly Template Ricochet = new("Effects/Ricochet", Effects.Ricochet);

    private static readonly Template Tracer = new("Projectiles/Tracer", root =>
    {
        root.Add(new MeshRenderer { Mesh = Streak.Value });
        Projectiles.Fly(
            root, radius: 0.2f, new BulletController
            {
                reused = true,
                speed = 150,
                timeLife = 1,
                timeVFX = 0.3f,
                hitPrefab = Ricochet
            });
    });

    public static HeroDesign Hero { get; } = new(HeroClass.Heavy, Figures.Heavy, HeroSounds.Heavy)
    {
        Kit = parts => new HeavyController
        {
            bulletPrefap = Tracer,
            shotPointsFPS = AddRing(AddViewRingCentre(parts.Gaze)),
            shootPoints = AddRing(parts.Figure.Weapons[0].Muzzle),
            muzzle = AddBlaze(parts.Arms.Weapons[0].Muzzle, Layers.FirstPerson),
            muzzleTPS = AddBlaze(parts.Figure.Weapons[0].Muzzle, Layers.Default),
            spin = Sounds.RotarySpinUp,
            end = Sounds.RotarySpinDown,
            ammoShowType = 0,
            botScatter = 4,
        },
        Reach = [26, HeroDesigns.MeleeReach],
        Flashing = null,
    };

    private static Node AddViewRingCentre(Node gaze)
    {
        var centre = gaze.Add("Ring", ViewRingPlace);
        centre.LocalRotation = Quaternion.Facing(Convergence - ViewRingPlace);
        return centre;
    }

    private static Node[] AddRing(Node centre) => [.. Enumerable.Range(0, RingPoints).Select(index =>
    {
        var turn = Quaternion.FromEuler(0, 0, 360f * index / RingPoints);
        var point = centre.Add($"Barrel{index}", turn * Vector3.UnitX * RingRadius);
        point.LocalRotation = turn * Quaternion.FromEuler(0, Spread, 0);
        return point;
    })];

    public static Node AddBlaze(Node muzzle, Layer layer) => muzzle.Add("Blaze", blaze =>
    {
        (blaze.Layer, blaze.Shown) = (layer, false);
        Effects.Blaze(blaze);
    });
}
