/*
 * Builds the owl toy from simple shapes and describes it in one FigureDesign. Design passes Body,
 * Wing and Cap as delegates, so the geometry is made when they are called with a MeshBuilder. Body
 * goes from bone to bone and hands the work to Coat, Satchel, Head and Leg, which draw in the bone
 * and frame that are current on the builder. The belly and skull ellipsoids are shared constants,
 * so the pieces placed from them follow when they change. IsFine and IsCloseUp choose how much
 * detail is added.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Medic: a round, bespectacled owl with a satchel.</summary>
internal static class Owl
{
    private static readonly Paint Plumage = Paint.Tin(0xA8683A);
    private static readonly Paint Cream = Paint.Tin(0xF6E2BC);
    private static readonly Paint Horn = Paint.Tin(0xF7A528);
    private static readonly Paint Mint = Paint.Tin(0x22C069) with { Glow = 0.2f };
    private static readonly Paint Leather = Paint.Tin(0x6B3E26) with { Gloss = 0.35f };
    private static readonly Vector3 Belly = new(0, 1.72f, 0);
    private static readonly Vector3 BellyRadii = new(0.92f, 1.02f, 0.82f);
    private static readonly Vector3 Skull = new(0, 3.16f, 0.04f);
    private static readonly Vector3 SkullRadii = new(0.8f, 0.64f, 0.66f);

    /// <summary>
    /// Static initialisers run from top to bottom, so Size must stay above Design, which reads it.
    /// Hat lies at y 3.72, just under the skull's top of 3.16 + 0.64 = 3.80, so the cap beds into
    /// the head.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.38f, 0.98f, 0),
        Ankle = 0.16f,
        Shoulder = new(0.8f, 2.3f, 0.05f),
        Arm = 1.24f,
        Neck = new(0, 2.66f, 0),
        Jaw = new(0, 2.95f, 0.6f),
        Ear = new(0.52f, 3.56f, 0.12f),
        Hat = new(0, 3.72f, 0.02f),
        Key = new(0, 2.05f, -0.76f),
        Tail = new(0, 1.15f, -0.6f),
        Girth = 0.75f,
        HeadRadius = 0.62f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Medic),
        Size = Size,
        Gait = new(Seconds: 0.34f, Stride: 0.72f, Lift: 0.42f, Bounce: 0.2f, Crouch: 0.03f),
        Body = Body,
        Arm = Wing,
        Hat = new(Cap),
        Weapons = [OwlWeapons.OilCan, OwlWeapons.PinGun],
    };

    private static void Body(MeshBuilder m)
    {
        // A scope opened with Size takes whole-figure coordinates, such as Belly at y 1.72. On
        // without Size, as for the jaw and tail below, takes offsets from the bone itself.
        using (m.On(Bones.Chest, Size))
        {
            Coat(m);
            Satchel(m);
        }
        using (m.On(Bones.Head, Size))
            Head(m);
        // The lower beak has its own bone so that it can move apart from the upper one in Head.
        // Jaw plus this offset puts it at about (0, 2.90, 0.64), just beneath.
        m.On(Bones.Jaw).With(Horn.Darker(0.2f)).Ellipsoid(new(0, -0.05f, 0.04f), new(0.09f, 0.08f, 0.1f), sides: 6);
        m.On(Bones.Tail);
        // Roots are 0.12 apart and tips 0.42, so the three feathers fan out, with the cream one in
        // the middle.
        for (var i = -1; i <= 1; i++)
            m.With(i == 0 ? Cream : Plumage).Feather(new(0.12f * i, 0.15f, 0.1f), new(0.42f * i, -0.45f, -0.62f), 0.2f);
        m.BothSides(side =>
        {
            m.On(side.Ear).With(Plumage.Darker(0.3f)).Feather(new(-0.12f, -0.14f, 0), new(0.36f, 0.66f, 0), 0.17f);
            m.With(Plumage).Feather(new(-0.05f, -0.15f, -0.04f), new(0.52f, 0.3f, -0.04f), 0.14f);
            Leg(m, side);
        });
    }

    /// <summary>
    /// The plate's profile is given on a unit sphere that the frame stretches to 1.025 times the
    /// belly. Its first point, (0.62, 0.7), has length 0.935, and 0.935 * 1.025 = 0.96 is below 1,
    /// so the rim is buried in the belly and leaves no gap.
    /// </summary>
    private static void Coat(MeshBuilder m)
    {
        m.With(TeamPaint).Ellipsoid(Belly, BellyRadii);
        m.With(Ivory).Torus(new(0, 2.58f, 0.02f), Vector3.UnitY, 0.48f, 0.11f);

        // A plate pressed to the belly's curve, which keeps a clean edge however coarsely it is cut.
        using (m.At(Belly, Quaternion.Identity, BellyRadii * 1.025f))
        using (m.Barrel(0))
            m.With(Cream).Lathe(
                [new(0.62f, 0.7f), new(0.64f, 0.77f), new(0.45f, 0.895f), new(0.23f, 0.975f), new(0, 1)], m.IsFine ? 14 : 8);
        if (!m.IsFine)
            return;

        // The pairs are degrees right and up from the front. They use the same 1.025 scale as the
        // plate, since chevrons placed on the bare belly would sink beneath it.
        foreach (var (right, up) in new (int, int)[] { (0, 26), (-22, 16), (-14, 3), (25, -2), (10, -12), (-4, -27), (17, -25) })
        {
            using (m.OnSkin(Belly, BellyRadii * 1.025f, right, up))
                m.With(Plumage).Extrude([new(-0.09f, 0.05f), new(0, 0), new(0.09f, 0.05f), new(0, -0.09f)], 0.02f);
        }
        m.With(Brass).RivetRing(Belly.Raised(-0.45f), Vector3.UnitY, 0.8f, 12, 0.05f);
    }

    private static void Satchel(MeshBuilder m)
    {
        // Along the 50 degree slant the belly's radius is about 0.975, so a hoop of radius 1 just
        // clears it. Squashed to 0.88 in depth, it also clears the belly's 0.82.
        using (m.At(Belly, Quaternion.FromEuler(0, 0, 50), new(1, 1, 0.88f)))
            m.With(Leather).Band(-0.07f, 0.07f, 1, sides: m.IsCloseUp ? 24 : 14);
        // Opened after the strap's frame has closed, so the bag does not inherit its slant or
        // squash. It lasts to the end of the method and carries both boxes and the cross.
        using var hanging = m.At(new(-0.92f, 1.12f, 0.34f), yaw: -58);
        m.With(Leather).Box(default, new(0.8f, 0.64f, 0.36f), 0.09f);
        m.With(Ivory).Box(new(0, 0.09f, 0.04f), new(0.84f, 0.5f, 0.36f), 0.07f);
        Cross(m, new(0, 0.08f, 0.22f), 0.34f);
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Plumage).Ellipsoid(Skull, SkullRadii);
        // The detail test sits in the loop condition, so coarse meshes skip the loop whole. The
        // angles run from 126 to 234 degrees, round the back of the skull.
        for (var i = -2; i <= 2 && m.IsFine; i++)
        {
            using (m.OnSkin(Skull, SkullRadii, right: 180 + 27 * i, up: -14))
                m.With(Plumage.Darker(0.3f)).Feather(new(0, 0.2f, -0.03f), new(0, -0.36f, 0.06f), 0.16f);
        }
        m.With(Horn).Capsule(new(0, 3.06f, 0.68f), new(0, 2.84f, 0.82f), 0.12f, 0.02f);
        m.Mirrored(() =>
        {
            // The frames nest: the eye is set within the skin frame, so turning that one frame
            // moves the cream disc, eye and spectacle rim together.
            using var skin = m.OnSkin(Skull, SkullRadii, right: 26, up: 3);
            m.With(Cream).Ellipsoid(new(0, -0.02f, -0.09f), new(0.43f, 0.46f, 0.15f));
            using var eye = m.At(new(0, 0.02f, 0.04f));
            m.Eye(0.23f, 0.24f, Horn.Darker(0.1f), Plumage.Darker(0.15f), frown: -8);
            if (m.IsFine)
                m.With(Brass).Torus(new(0, 0, 0.07f), Vector3.UnitZ, 0.31f, 0.026f);
        });
    }

    private static void Cap(MeshBuilder m)
    {
        using var tilted = m.At(default, pitch: -6);
        m.With(TeamPaint).Lathe([new(0.42f, -0.06f), new(0.44f, 0.08f), new(0.4f, 0.09f)]);
        m.With(Ivory).Lathe([new(0.4f, 0.08f), new(0.46f, 0.36f), new(0.3f, 0.44f), new(0, 0.45f)]);
        Cross(m, new(0, 0.23f, 0.44f), 0.24f);
    }

    /// <summary>
    /// The upright is 0.06 deep and the crossbar 0.05 about the same centre, so their front faces
    /// lie 0.005 apart and do not flicker where they overlap.
    /// </summary>
    private static void Cross(MeshBuilder m, Vector3 center, float span) =>
        m.With(Mint).Box(center, new(span, span * 0.34f, 0.05f)).Box(center, new(span * 0.34f, span, 0.06f));

    private static void Wing(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.5f, 0), 0.24f, 0.17f);
        using (m.At(new(0.17f, 0.14f, -0.05f), yaw: 90))
        {
            m.With(Plumage).Feather(default, new(0.34f, -0.85f, 0.08f), 0.22f);
            m.With(Plumage.Lighter(0.25f)).Feather(new(-0.04f, 0.04f, 0.02f), new(0, -0.62f, 0.14f), 0.21f);
        }
        m.On(side.Forearm).Hinge(0.14f, 0.32f);
        m.With(TeamPaint).Cone(new(0, -0.04f, 0), new(0, -0.44f, 0), 0.15f, 0.18f);
        // The cuff starts at -0.35, above the sleeve's end at -0.44, and is wider than it, so the
        // open end stays covered.
        m.With(Ivory).Cylinder(new(0, -0.35f, 0), new(0, -0.46f, 0), 0.2f, bevel: 0.03f);
        m.Pinions(Plumage, Cream, halfWidth: 0.14f);
        m.On(side.Hand).With(Cream).Fist(0.2f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(Plumage).Capsule(default, new(0, -0.28f, 0), 0.28f, 0.2f);
        m.On(side.Shin).With(Horn).Cylinder(default, new(0, -0.42f, 0), 0.085f);
        m.On(side.Foot).Hinge(0.1f, 0.22f);
        // Squaring toe shortens both outer toes alike: they reach z 0.31 and the middle one 0.38.
        for (var toe = -1; toe <= 1; toe++)
            m.With(Horn).Capsule(
                new(0, -0.06f, 0), new(0.2f * toe, -0.07f, 0.38f - 0.07f * toe * toe), 0.085f, 0.095f,
                sides: m.IsCloseUp ? 0 : 5);
    }
}
