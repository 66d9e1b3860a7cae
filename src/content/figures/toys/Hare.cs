/*
 * Builds the Scout's figure from simple solids. Design passes on the proportions, gait and weapons
 * along with Body, Arm and Cap, which model when called with a MeshBuilder. Body draws hips, chest
 * and head in whole-figure heights, then tail, jaw, ears and legs from their own joints. The
 * builder remembers bone and paint until they are set again, and a frame until its using ends, so
 * the order of lines matters. IsFine decides whether small parts are made, and whether the shins
 * are true springs.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Scout: a racing hare on spring legs.</summary>
internal static class Hare
{
    private static readonly Paint Fur = Paint.Tin(0xDDA262);
    /// <summary>
    /// Drawn as the head and used again by OnSkin to seat the eyes, together with the radii below;
    /// keep both uses on the same pair.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 3.33f, 0.03f);
    private static readonly Vector3 SkullRadii = new(0.48f, 0.49f, 0.47f);

    /// <summary>
    /// Must stay above Design, which reads it while the class is being initialized. Jaw is not set,
    /// so it keeps the default of Proportions.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.29f, 1.68f, 0),
        Shoulder = new(0.52f, 2.6f, 0),
        Arm = 1.24f,
        Neck = new(0, 2.86f, 0),
        Ear = new(0.24f, 3.68f, -0.12f),
        Hat = new(0, 3.66f, 0.03f),
        Key = new(0, 2.4f, -0.35f),
        Tail = new(0, 1.75f, -0.36f),
        Girth = 0.42f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Scout),
        Size = Size,
        Gait = new(Seconds: 0.46f, Stride: 0.66f, Lift: 0.5f, Bounce: 0.14f, Crouch: 0.08f),
        Body = Body,
        Arm = Arm,
        Hat = new(Cap),
        Weapons = [HareWeapons.CorkGun, HareWeapons.Paddle],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(TeamShade).Ellipsoid(new(0, 1.8f, 0), new(0.43f, 0.32f, 0.37f));
        using (m.On(Bones.Chest, Size))
            Jersey(m);
        using (m.On(Bones.Head, Size))
            Head(m);
        m.On(Bones.Tail).With(Ivory).Sphere(new(0, 0, -0.12f), 0.22f);
        m.On(Bones.Jaw).With(Ivory).Ellipsoid(new(0, -0.15f, 0.28f), new(0.17f, 0.09f, 0.17f));
        // Ear takes the side because the two ears differ; Leg takes it to reach thigh, shin and
        // foot.
        m.BothSides(side =>
        {
            Ear(m, side);
            Leg(m, side);
        });
    }

    private static void Jersey(MeshBuilder m)
    {
        using (m.Scaled(new(1, 1, 0.85f)))
        {
            m.With(TeamPaint).Lathe(
                [new(0, 1.88f), new(0.41f, 1.9f), new(0.44f, 2.15f), new(0.45f, 2.45f), new(0.38f, 2.68f), new(0.2f, 2.8f),
                    new(0, 2.82f)]);
            // The hem is laid over the jersey: at height 2.01 the cloth is about 0.423 in radius
            // and the hem 0.44.
            m.With(Ivory).Lathe([new(0.425f, 1.89f), new(0.44f, 2.01f)]);
        }
        m.With(Sunflower).Torus(new(0, 2.82f, 0), new(0, 1, 0.15f), 0.22f, 0.09f);
        // The jersey's front is near 0.447 * 0.85 = 0.38 here. The spot is centred behind that at
        // 0.345 and bulges to 0.415, so just its dome shows.
        m.With(Ivory).Spot(new(0, 2.36f, 0.345f), 0.23f, 0.07f);
        if (!m.IsFine)
            return;

        // A racer's bolt on the bib, and the scarf's ends.
        Vector2[] bolt =
            [new(-0.06f, 0.17f), new(0.09f, -0.02f), new(0.01f, -0.02f), new(0.05f, -0.17f), new(-0.09f, 0.04f),
                new(-0.02f, 0.04f)];
        // The outline is drawn about its own centre and then moved to the spot's height. At z
        // 0.405 the bolt breaks through the front of the spot.
        m.With(Ink).Extrude(bolt, 0.04f, new(0, 2.36f, 0.405f));
        m.With(Sunflower).Capsule(new(-0.2f, 2.84f, -0.2f), new(-0.48f, 2.92f, -0.5f), 0.04f, 0.1f, sides: 6);
        // The second scarf end keeps the yellow set for the first; a new paint between them would
        // recolour it.
        m.Capsule(new(-0.2f, 2.82f, -0.2f), new(-0.46f, 2.68f, -0.46f), 0.04f, 0.085f, sides: 6);
        // Three rivets are spread between the two points, up the side seam, and mirrored to the
        // other side.
        m.With(Brass).Mirrored(() => m.Rivets(new(0.43f, 2.08f, 0), new(0.445f, 2.36f, 0), Vector3.UnitX, 3, 0.045f));
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Fur).Ellipsoid(Skull, SkullRadii);
        m.With(Rose).Ellipsoid(new(0, 3.27f, 0.57f), new(0.09f, 0.065f, 0.07f));
        m.Mirrored(() =>
        {
            m.With(Ivory).Ellipsoid(new(0.115f, 3.15f, 0.44f), new(0.17f, 0.13f, 0.16f));
            m.With(Fur.Lighter(0.45f)).Capsule(new(0.22f, 3.12f, 0.14f), new(0.6f, 3.06f, 0.02f), 0.25f, 0.04f);
            // The inner edge is at 0.052 - 0.046 = 0.006, so a thin line parts the two front
            // teeth.
            m.With(Ivory.Lighter(0.8f)).Box(new(0.052f, 2.99f, 0.52f), new(0.092f, 0.18f, 0.04f));
            using (m.OnSkin(Skull, SkullRadii, right: 27, up: 12))
                m.Eye(0.14f, 0.18f, Paint.Tin(0x4F9A3A), Fur.Darker(0.3f), frown: 8);
            // Ends this half of the face and not the head, as it returns from the lambda.
            if (!m.IsFine)
                return;
            m.With(Ink);
            // Three whiskers that fan out: their roots are 0.03 apart and their tips 0.11, so the
            // top one ends at 3.3 and the lowest at 3.08.
            for (var i = -1; i <= 1; i++)
                m.Cone(new(0.24f, 3.15f + i * 0.03f, 0.52f), new(0.68f, 3.19f + i * 0.11f, 0.5f), 0.013f, sides: 3);
        });
    }

    /// <summary>The left ear has been bent in some old race.</summary>
    private static void Ear(MeshBuilder m, Side side)
    {
        // The lean is opened before the bone is chosen and covers both branches, so the straight
        // and the bent ear leave the head at the same angle.
        using var leaning = m.At(default, pitch: -8, yaw: 15, roll: -11);
        m.On(side.Ear);
        if (side == Bones.Right)
        {
            Leaf(1.45f);
            return;
        }
        // The lower part reaches a height of about 1.0, and the fold starts at 0.86, inside it.
        // This overlap hides the joint; a shorter lower part would leave the tip hanging free.
        Leaf(0.98f);
        using (m.At(new(0, 0.86f, 0), pitch: 25, roll: -100))
            Leaf(0.62f);

        // Draws in whatever frame is open, which is how one shape serves for the whole ear, the
        // stump and the folded tip. It spans from -0.06 to 1.02 times the length, so its foot
        // sinks a little below the start.
        void Leaf(float length)
        {
            m.With(Fur).Ellipsoid(new(0, length * 0.48f, 0), new(0.19f, length * 0.54f, 0.1f));
            m.With(Rose).Ellipsoid(new(0, length * 0.5f, 0.055f), new(0.115f, length * 0.38f, 0.06f), sides: m.IsFine ? 0 : 4);
        }
    }

    private static void Cap(MeshBuilder m)
    {
        // Dome, peak and button share this tilt, so the cap moves as one piece.
        using var tilted = m.At(default, pitch: -9);
        m.With(TeamPaint).Dome(default, new(0, 0.3f, 0), 0.41f);
        m.With(Ivory).Ellipsoid(new(0, 0.02f, 0.4f), new(0.3f, 0.035f, 0.3f));
        // The button starts at 0.28, just under the dome's top at 0.3, so that no gap shows
        // beneath it.
        if (m.IsFine)
            m.With(Brass).Dome(new(0, 0.28f, 0), new(0, 0.07f, 0), 0.07f);
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.24f, 0), 0.19f, 0.16f);
        // Bare fur between the short sleeve, which ends about here, and the elbow.
        m.With(Fur).Cylinder(new(0, -0.3f, 0), new(0, -0.6f, 0), 0.105f);
        m.On(side.Forearm).Hinge(0.115f, 0.25f);
        m.With(Fur).Cone(new(0, -0.04f, 0), new(0, -0.46f, 0), 0.105f, 0.135f);
        m.With(TeamPaint).Cylinder(new(0, -0.27f, 0), new(0, -0.46f, 0), 0.17f, bevel: 0.03f);
        // Set at the middle of the cuff, (0.27 + 0.46) / 2 = 0.365 down, and just within its
        // radius of 0.17, so the rivets are rooted in it.
        if (m.IsFine)
            m.With(Brass).RivetRing(new(0, -0.365f, 0), Vector3.UnitY, 0.168f, 5, 0.035f);
        m.On(side.Hand).With(Ivory).Fist(0.19f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(TeamPaint).Capsule(new(0.02f, -0.08f, 0), new(0, -0.5f, 0), 0.26f, 0.16f);
        m.On(side.Shin).Hinge(0.13f, 0.3f);
        // A spring of four turns that widens from 0.14 to 0.17. The coarse mesh has a plain rod of
        // the same reach, down to -0.7, so the leg keeps its length at either detail.
        if (m.IsFine)
            m.With(Steel).Helix(new(0, -0.08f, 0), new(0, -0.7f, 0), 0.14f, 0.04f, turns: 4, endRadius: 0.17f);
        else
            m.With(Steel).Cylinder(default, new(0, -0.7f, 0), 0.13f);
        // The brass plate closes the lower end of the spring and belongs to the foot, so it tilts
        // with the shoe.
        m.On(side.Foot).With(Brass).Cylinder(new(0, -0.03f, 0), new(0, 0.08f, 0), 0.17f);
        // The quarter turn lays the lathe along the foot, from the heel at -0.28 to the toe at
        // 0.78; the squeeze of 0.62 ends up as the shoe's height. Upper and toe cap meet at (0.25,
        // 0.42), which must stay the same in both.
        using var shoe = m.At(new(0, -0.08f, 0), Quaternion.FromEuler(90, 0, 0), new(1, 1, 0.62f));
        m.With(TeamPaint).Lathe([new(0, -0.28f), new(0.15f, -0.23f), new(0.21f, -0.08f), new(0.25f, 0.42f)]);
        m.With(Ivory).Lathe([new(0.25f, 0.42f), new(0.245f, 0.58f), new(0.16f, 0.73f), new(0, 0.78f)]);
    }
}
