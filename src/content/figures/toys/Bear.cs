/*
 * Models the bear in painted shapes and gathers its proportions, gait, hat and weapons into one
 * design. Body first works in scopes measured from between the feet, for hips, chest, head and
 * jaw, then models the tail, ears and legs from their own joints; Arm and Fez go to the design
 * separately. Each call of On sets the bone for the shapes after it, so the order of statements
 * decides what moves with what. Details behind IsFine are left out of coarser meshes.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Heavy: a circus bear whose chest is a hooped barrel.</summary>
internal static class Bear
{
    private static readonly Paint Fur = Paint.Tin(0x9A5F36);
    private static readonly Paint Honey = Paint.Tin(0xEFC58C);
    private static readonly Vector3 Skull = new(0, 3.4f, 0.1f);
    private static readonly Vector3 SkullRadii = new(0.6f, 0.52f, 0.54f);

    /// <summary>
    /// Design reads this while the statics are initialised from top to bottom, so it must stay
    /// above Design, which would otherwise get null.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.44f, 1.16f, 0),
        Shoulder = new(1.04f, 2.58f, 0),
        Arm = 1.5f,
        Neck = new(0, 2.92f, 0.05f),
        Jaw = new(0, 3.2f, 0.25f),
        Ear = new(0.44f, 3.72f, 0.02f),
        Hat = new(0, 3.8f, 0.08f),
        Key = new(0, 2.25f, -0.8f),
        Tail = new(0, 1.25f, -0.6f),
        Girth = 0.78f,
        HeadRadius = 0.55f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Heavy),
        Size = Size,
        Gait = new(Seconds: 0.62f, Stride: 0.66f, Lift: 0.4f, Bounce: 0.15f, Crouch: 0.06f),
        Body = Body,
        Arm = Arm,
        Hat = new(Fez),
        Weapons = [BearWeapons.RotaryGun, BearWeapons.Mitts],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(TeamShade).Ellipsoid(new(0, 1.3f, 0), new(0.72f, 0.42f, 0.6f));
        using (m.On(Bones.Chest, Size))
        {
            Barrel(m);
            Ruff(m);
        }
        using (m.On(Bones.Head, Size))
            Head(m);
        using (m.On(Bones.Jaw, Size))
            m.With(Honey).Ellipsoid(new(0, 3.08f, 0.52f), new(0.21f, 0.1f, 0.22f));
        // The scopes above are closed, so this is measured from the tail's own joint.
        m.On(Bones.Tail).With(Fur).Sphere(new(0, 0, -0.08f), 0.19f);
        m.BothSides(side =>
        {
            m.On(side.Ear).With(Fur).Ellipsoid(new(0.15f, 0.1f, 0), new(0.25f, 0.25f, 0.13f));
            m.With(Honey).Spot(new(0.15f, 0.1f, 0.095f), 0.15f, 0.05f);
            Leg(m, side);
        });
    }

    private static void Barrel(MeshBuilder m)
    {
        // Flattens the barrel from front to back: its widest radius, 0.96, reaches only 0.96 *
        // 0.85 = 0.816 forwards.
        using (m.Scaled(new(1, 1, 0.85f)))
        {
            Vector2[] stave = [new(0.68f, 1.4f), new(0.87f, 1.8f), new(0.96f, 2.25f), new(0.92f, 2.6f), new(0.78f, 2.88f)];
            // Six repeats of 60 degrees, each with an ivory stripe of 14 and a painted one of 46.
            // The yaw of 30 is half of 14 plus half of 46, so their edges meet.
            m.Around(6, _ =>
            {
                m.With(Ivory).Lathe(stave, sides: 1, sweep: 14);
                using (m.At(default, yaw: 30))
                    m.With(TeamPaint).Lathe(stave, sides: m.IsFine ? 3 : 1, sweep: 46);
            });
            m.With(TeamShade).Lathe([new(0.8f, 2.86f), new(0, 2.96f)]);
            m.With(Ink).Lathe([new(0.5f, 1.38f), new(0.73f, 1.38f), new(0.84f, 1.64f), new(0.7f, 1.65f)]);
            m.With(Brass).Lathe([new(0.85f, 2.64f), new(0.945f, 2.65f), new(0.89f, 2.78f), new(0.8f, 2.79f)]);
            if (m.IsFine)
                m.RivetRing(new(0, 2.715f, 0), Vector3.UnitY, 0.91f, 14, 0.04f);
        }

        // A strongman's buckle, and the star of the show.
        using (m.At(new(0, 1.52f, 0.66f), pitch: 18))
            m.With(Brass).Spot(default, 0.23f, 0.09f);
        // Outside the flattened space, so the badge stays round. The barrel's front is at 0.816 at
        // this height and the disc runs from 0.7 to 0.84, so its back is sunk in the barrel.
        using var badge = m.At(new(0, 2.25f, 0.8f));
        m.With(Ink).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.04f), 0.34f);
        m.With(Sunflower).Extrude(Outline.Star(5, 0.31f, 0.14f), 0.06f, new(0, 0, 0.05f));
    }

    private static void Ruff(MeshBuilder m)
    {
        using var collar = m.At(new(0, 2.97f, 0.08f), pitch: 9);
        const int Pleats = 12;
        // Two steps outwards give 0, 0.5 and 1, one for each arm of the switch. Around, a fine
        // mesh takes two steps for each pleat, and the quarter added to the wave puts them on its
        // crests and troughs; a close-up takes six, and a coarse mesh has 8 in all and no ripple.
        m.With(Ivory).Sheet(m.IsFine ? Pleats * (m.IsCloseUp ? 6 : 2) : 8, 2, (round, outwards) =>
        {
            var ripple = m.IsFine ? 0.06f * Rhythm.Wave(round * Pleats + 0.25f) : 0;
            var (radius, height) = outwards switch
            {
                0 => (0.3f, 0.04f),
                < 1 => (0.8f, 0.05f + ripple),
                _ => (0.76f, ripple - 0.08f)
            };
            return (Quaternion.FromEuler(0, 360 * round, 0) * Vector3.UnitZ * radius).Raised(height);
        }, bothSides: true);
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Fur).Ellipsoid(Skull, SkullRadii);
        m.With(Honey).Ellipsoid(new(0, 3.26f, 0.58f), new(0.3f, 0.2f, 0.27f));
        m.With(Ink).Ellipsoid(new(0, 3.35f, 0.81f), new(0.13f, 0.085f, 0.08f));
        m.Mirrored(() =>
        {
            m.With(Fur).Capsule(new(0.32f, 3.26f, 0.16f), new(0.68f, 3.17f, 0.08f), 0.26f, 0.05f);
            // Uses the skull's own centre and radii, so the eye stays on the skin when they
            // change. Here it lands at about (0.24, 3.54, 0.57).
            using (m.OnSkin(Skull, SkullRadii, right: 25, up: 16))
                m.Eye(0.13f, 0.145f, Paint.Tin(0x7A4A1E), Fur.Darker(0.3f), frown: 12);
            // Leaves only the lambda, so the other half of the face is still modelled.
            if (!m.IsFine)
                return;
            // Starts at x = 0, so that the mouth and its mirror image join in the middle.
            m.With(Ink).Tube(
                [new(0, 3.28f, 0.85f), new(0.02f, 3.2f, 0.84f), new(0.14f, 3.17f, 0.79f), new(0.25f, 3.22f, 0.72f)], 0.018f,
                sides: 4);
            m.With(Fur.Darker(0.55f)).Tube([new(0.1f, 3.71f, 0.53f), new(0.25f, 3.78f, 0.44f), new(0.4f, 3.73f, 0.35f)], 0.05f,
                0.03f);
        });
    }

    private static void Fez(MeshBuilder m)
    {
        using var tilted = m.At(new(0.03f, 0.05f, 0), roll: -10);
        m.With(TeamPaint).Cone(default, new(0, 0.46f, 0), 0.3f, 0.22f, bevel: 0.02f);
        m.With(Brass).Band(0.03f, 0.13f, 0.315f);
        m.With(Sunflower).Capsule(new(0.36f, 0.38f, 0.08f), new(0.4f, 0.22f, 0.1f), 0.035f, 0.075f, sides: 6);
        // The cord ends where the tassel begins, so the two points must move together.
        if (m.IsFine)
            m.Curve([new(0, 0.45f, 0), new(0.16f, 0.54f, 0.04f), new(0.36f, 0.38f, 0.08f)], 0.022f, sides: 4);
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Sphere(new(0.02f, 0, 0), 0.38f);
        m.With(Ivory).Band(-0.29f, -0.18f, 0.36f);
        m.With(Fur).Capsule(new(0, -0.2f, 0), new(0, -0.58f, 0), 0.3f, 0.24f);
        // From here the origin is the elbow, Arm / 2 = 0.75 below the shoulder, until On names the
        // hand.
        m.On(side.Forearm).Hinge(0.18f, 0.48f);
        m.With(Fur).Cone(new(0, -0.05f, 0), new(0, -0.5f, 0), 0.22f, 0.26f);
        m.With(TeamPaint).Cylinder(new(0, -0.34f, 0), new(0, -0.56f, 0), 0.29f, bevel: 0.04f);
        if (m.IsFine)
            m.With(Brass).RivetRing(new(0, -0.45f, 0), Vector3.UnitY, 0.287f, 7, 0.05f);
        m.On(side.Hand).With(Fur).Fist(0.26f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(TeamShade).Capsule(default, new(0, -0.26f, 0), 0.36f, 0.32f);
        m.On(side.Shin).Hinge(0.2f, 0.54f);
        m.With(Fur).Cone(new(0, 0.05f, 0), new(0, -0.5f, 0), 0.25f, 0.27f);
        // The ankle is 0.22 above the ground and this reaches 0.03 + 0.2 = 0.23 below it, so the
        // sole just meets the floor.
        m.On(side.Foot).With(Fur).Ellipsoid(new(0, -0.03f, 0.14f), new(0.32f, 0.2f, 0.45f));
        // A coarse mesh fails the condition at once and gets no claws. The square shortens the
        // outer two alike: their tips are at 0.66, the middle one's at 0.7.
        for (var claw = -1; claw <= 1 && m.IsFine; claw++)
            m.With(Ivory).Cone(new(claw * 0.14f, -0.05f, 0.46f), new(claw * 0.18f, -0.16f, 0.7f - 0.04f * claw * claw), 0.07f,
                sides: 5);
    }
}
