/*
 * Builds a rifle and a bow whose moving parts are driven by poses, and offers the arrow model and
 * its resting point to other code. Telescoping makes its poses from keyed Grasps, while Archery
 * computes them from the phase with easing functions. In both weapons Bones.Action holds the part
 * that Slide moves: the sliding end of the spyglass, or the middle of the bowstring. The mesh
 * measurements and the pose offsets therefore depend on each other and have to be changed
 * together. Nock and ArrowLength tie the bow's muzzle, left grip, string and arrow to the same
 * place.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Sniper's spyglass rifle and bow.</summary>
internal static class HeronWeapons
{
    private const float Bore = 0.3f;
    private const float ArrowLength = 1.7f;

    private static readonly Paint Lens = Paint.Tin(0x8FE3F2) with { Glow = 0.5f };

    /// <summary>Where the arrow sits on the slack string.</summary>
    public static readonly Vector3 Nock = new(-0.1f, 0.24f, -0.42f);

    public static WeaponDesign SpyglassRifle { get; } = new()
    {
        Name = "SpyglassRifle",
        Mesh = new(ModelRifle),
        Muzzle = new(0, Bore, 2.05f),
        LeftGrip = new(0, 0.08f, 0.62f),
        Axle = new(0, Bore, 0),
        Handling = Telescoping(),
    };

    /// <summary>
    /// Muzzle works out as (-0.1, 0.24, -0.42 + 1.7 = 1.28), the tip of the resting arrow. This
    /// reads Nock during static initialisation, so Nock must stay declared above.
    /// </summary>
    public static WeaponDesign Bow { get; } = new()
    {
        Name = "Bow",
        Mesh = new(ModelBow),
        Muzzle = Nock + Vector3.UnitZ * ArrowLength,
        LeftGrip = Nock + new Vector3(-0.05f, -0.06f, -0.04f),
        LeftGripAngles = new(0, 35, 0),
        Handling = Archery(),
        IconAngles = new(-35, 0, 0),
    };

    /// <summary>An arrow with a rubber cup, which is at the origin and faces +z.</summary>
    public static void ModelArrow(MeshBuilder m)
    {
        // Barrel turns the y axis to point along +z, so the negative heights below run back from
        // the cup towards the tail.
        using var shaft = m.Barrel(0);
        m.With(Beech).Cylinder(new(0, -ArrowLength, 0), new(0, -0.1f, 0), 0.03f, sides: 6);
        m.With(Paint.Tin(0xF2762E)).Lathe([new(0, -0.24f), new(0.05f, -0.22f), new(0.06f, -0.12f), new(0.15f, 0),
            new(0, -0.05f)]);
        // Measured from the tail by subtracting ArrowLength, giving heights of -1.2 to -1.6, so
        // the vanes stay at the end if the arrow's length changes.
        Vector2[] vane =
            [new(0, 0.5f - ArrowLength), new(0.13f, 0.32f - ArrowLength), new(0.14f, 0.1f - ArrowLength),
                new(0, 0.16f - ArrowLength)];
        m.With(Sunflower).Around(3, _ => m.Extrude(vane, 0.016f));
    }

    /// <summary>A shot knocks the spyglass shut, and it slides open again.</summary>
    private static Handling Telescoping()
    {
        // The sliding tube spans 1.5 to 2.05, so -0.55 brings it to 0.95 to 1.5, right up against
        // the front of the casing. The other poses are added to this one and so keep the spyglass
        // shut.
        var shut = new Grasp { Slide = new(0, 0, -0.55f) };
        var kick = shut + new Grasp(new(0, 0.06f, -0.36f), new(-12, 0, 0)) { Chest = new(-8, 5, 0) };
        var cocked = shut + new Grasp(new(0, -0.06f, 0), new(-4, -6, -14)) { Spin = 90 };
        var tipped = shut + new Grasp(new(0, -0.12f, 0), new(-16, -32, -18));
        // The last reload key overrides the inherited Slide with default, so the tube opens while
        // the left hand moves forward and Spin reaches 180. Spent is not used, as the rifle's mesh
        // puts nothing on Bones.Round.
        return Handling.Gun with
        {
            Hold = Handling.Gun.Hold with { Place = new(0.3f, -0.36f, 0.62f) },
            AttackSeconds = 0.9f,
            Attack = Grasp.Keys((0.1f, default), (0.17f, kick), (0.5f, cocked), (0.8f, default)),
            ViewAttacks = [Grasp.Keys((0.07f, kick), (0.42f, cocked), (0.55f, cocked), (0.85f, default))],
            Reload = Grasp.Keys(
                (0.15f, tipped), (0.3f, tipped with { Left = new(-0.35f, -1, -0.4f) }),
                (0.48f, tipped with { Left = new(-0.2f, 0.5f, -0.4f) }),
                (0.56f, tipped with { Left = new(-0.15f, 0.32f, -0.4f) }), (0.7f, tipped with { Left = new(0, 0, 0.4f) }),
                (0.84f, tipped with { Left = new(0, 0, 0.9f), Slide = default, Spin = 180 })),
        };
    }

    private static Handling Archery()
    {
        // Full draw. Aim gives this offset to the hand, the string and the arrow alike, so they
        // stay together at any phase.
        var pull = new Vector3(0, 0, -0.75f);
        var raised = new Grasp(new(-0.4f, 0.4f, 0.4f), new(0, 0, 10)) { Chest = new(0, -32, 0) };
        // Sends the hand to -0.9, a little past full draw. Slide and Round are left out, which
        // frees the string and the arrow at the moment of release.
        var loosed = raised with { Left = pull * 1.2f };
        // Aim adds two overlapping movements: the bow is raised over phases 0 to 0.4 while the
        // draw runs from 0.1 to 1. Because raised sets none of the drawn offsets, the sum ends at
        // exactly one pull.
        return new Handling
        {
            Hold = new(new(0.28f, -0.4f, 0.98f), new(0, 0, -20)) { Chest = new(0, -22, 0) },
            ViewHold = new(new(1.2f, -1.05f, 2.7f), new(-5, -10, -42)),
            AimSeconds = 0.9f,
            Aim = phase => raised * Ease(phase, 0, 0.4f)
                + new Grasp { Left = pull, Slide = pull, Round = pull } * Ease(phase, 0.1f, 1),
            AttackSeconds = 0.4f,
            Attack = Loose,
            ViewAttacks = [Loose],
        };

        // The string twangs while the hand fetches the next arrow.
        Grasp Loose(float phase) => loosed * (1 - Ease(phase, 0.35f, 1)) + new Grasp(new(0, 0, 0.1f * Arc(phase, 0, 0.4f)))
        {
            // These values belong to the second Grasp, so the fade applied to loosed does not
            // weaken them. The twang has its own decay: at phase 0.5 its factor is 0.14 * 0.5 =
            // 0.07, and it is zero at phase 1. Spent stays 1 until 0.75 and reaches 0 at 0.85,
            // when the next arrow is in place.
            Left = new(0, -0.5f * Arc(phase, 0.25f, 1), 0),
            Slide = new(0, 0, 0.14f * Wave(phase * 5) * (1 - phase)),
            Spent = 1 - Ease(phase, 0.75f, 0.85f),
        };
    }

    private static void ModelRifle(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.2f, -0.07f), new(0, 0.18f, 0.03f), 0.1f, 0.085f);
        m.Capsule(new(0, 0.17f, 0), new(0, 0.17f, 0.85f), 0.1f, 0.08f);
        using (m.Scaled(new(0.55f, 1, 1)))
            m.Capsule(new(0, 0.24f, -0.15f), new(0, 0.1f, -0.62f), 0.11f, 0.19f);
        using (m.Barrel(Bore))
        {
            m.With(Brass).Lathe([new(0, -0.3f), new(0.1f, -0.26f), new(0.12f, -0.15f), new(0.12f, 0.1f)]);
            m.With(TeamPaint).Lathe([new(0.11f, 0.05f), new(0.14f, 0.08f), new(0.14f, 0.95f), new(0.08f, 0.97f)]);
            m.With(Steel).Lathe([new(0.085f, 0.95f), new(0.085f, 1.55f)]);
            if (m.IsFine)
                m.With(Brass).Band(0.86f, 0.97f, 0.155f).RivetRing(new(0, 0.16f, 0), Vector3.UnitY, 0.138f, 8, 0.024f);

            // Wider than the steel tube of radius 0.085, so it can slide back over it. Open, the
            // two still overlap from 1.5 to 1.55, which leaves no gap.
            m.On(Bones.Action).With(Brass).Lathe(
                [new(0.085f, 1.5f), new(0.12f, 1.52f), new(0.13f, 1.85f), new(0.19f, 1.92f), new(0.19f, 2.05f),
                    new(0.15f, 2.05f)]);
            m.With(Lens).Lathe([new(0.15f, 2.04f), new(0, 2.08f)]);
            if (m.IsFine)
                m.With(TeamPaint).Band(1.6f, 1.78f, 0.137f);
        }

        // Returns to the weapon bone; without this the mount and the sight would slide with the
        // spyglass.
        m.On(Bones.Weapon).With(Steel).Box(new(0, Bore + 0.17f, 0.32f), new(0.05f, 0.16f, 0.26f));
        using var sight = m.Barrel(Bore + 0.3f);
        m.With(Lens).Lathe([new(0, -0.06f), new(0.06f, -0.05f)]);
        m.With(Brass).Lathe([new(0.06f, -0.05f), new(0.085f, -0.06f), new(0.085f, 0.02f), new(0.055f, 0.04f), new(0.06f, 0.2f)]);
        m.With(Ink).Lathe([new(0.055f, 0.18f), new(0.085f, 0.2f), new(0.095f, 0.52f)]);
        m.With(Brass).Lathe([new(0.09f, 0.5f), new(0.125f, 0.54f), new(0.125f, 0.68f), new(0.1f, 0.68f)]);
        m.With(Lens).Lathe([new(0.1f, 0.67f), new(0, 0.7f)]);
    }

    private static void ModelBow(MeshBuilder m)
    {
        // Selecting the action bone here only fetches its handle for the threads; the next line
        // must switch back, or the limbs would move with the string.
        var stringBone = m.On(Bones.Action).Bone;
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.3f, 0), new(0, 0.3f, 0), 0.085f);
        foreach (var up in (int[])[1, -1])
        {
            // The tips share Nock's z, so the slack string does not bend forwards or back.
            var tip = new Vector3(0, 1.12f * up, Nock.Z);
            Vector3[] limb = [new(0, 0.3f * up, 0), new(0, 0.58f * up, 0.04f), new(0, 0.88f * up, -0.2f), tip,
                new(0, 1.3f * up, -0.34f)];
            m.With(TeamPaint).Curve(limb, 0.08f, 0.035f);
            m.With(Brass).Sphere(new(0, 1.32f * up, -0.33f), 0.07f)
                .Cylinder(new(0, 0.28f * up, 0), new(0, 0.38f * up, 0.01f), 0.1f);
            // One end stays on the limb and the other follows the string bone, so a pull on Slide
            // draws the string into a V.
            m.With(Ivory).Thread(tip, Nock, stringBone, m.IsCloseUp ? 0.012f : 0.022f);
        }
        // ModelArrow has its cup at the origin and its tail at -1.7, so shifting it forward by
        // ArrowLength puts the tail on the nock.
        using (m.At(Nock + Vector3.UnitZ * ArrowLength))
            ModelArrow(m.On(Bones.Round));
    }
}
