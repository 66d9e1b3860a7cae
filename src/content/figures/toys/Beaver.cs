/*
 * Builds the Engineer's figure from simple solids. Design hands over the proportions, gait,
 * weapons and modelling methods, which do their work when called with a MeshBuilder. Body goes
 * from bone to bone and leaves the larger parts to helpers, while Arm and Bowler are passed on
 * separately. The builder keeps state between calls: bone and paint last until they are set again,
 * and a frame from At, Scaled or OnSkin lasts until its using ends. Moving a line can therefore
 * change its colour, bone or place. Where IsFine is false, small details are dropped or get fewer
 * sides.
 */
using Ironkey.Content.Buildings;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Engineer: a stocky beaver in a clockmaker's overalls.</summary>
internal static class Beaver
{
    private static readonly Paint Fur = Paint.Tin(0xA8632F);
    private static readonly Paint Muzzle = Paint.Tin(0xF0CD9A);
    private static readonly Paint Leather = Paint.Tin(0x5E3A26);
    private static readonly Paint Iris = Paint.Tin(0x2E9FB0);
    /// <summary>
    /// Head draws the skull from this centre and the radii below, and OnSkin seats the eyes by the
    /// same pair, so a change here moves skin and eyes together.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 3.22f, 0.05f);
    private static readonly Vector3 SkullRadii = new(0.6f, 0.55f, 0.55f);

    /// <summary>
    /// Joints in the figure's own space, with y up and +z to the front; paired joints are given
    /// once, x being the distance from the middle. Static initializers run from top to bottom, so
    /// this must stay above Design, which reads it.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.4f, 1.15f, 0),
        Shoulder = new(0.76f, 2.42f, 0),
        Arm = 1.4f,
        Neck = new(0, 2.72f, 0),
        Jaw = new(0, 3, 0),
        Ear = new(0.52f, 3.52f, -0.08f),
        Hat = new(0, 3.64f, 0.03f),
        Key = new(0, 2.25f, -0.58f),
        Tail = new(0, 1.1f, -0.55f),
        Girth = 0.66f,
        HeadRadius = 0.56f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Engineer),
        Size = Size,
        Gait = new(Seconds: 0.42f, Stride: 0.68f, Lift: 0.45f, Bounce: 0.13f),
        Body = Body,
        Arm = Arm,
        Hat = new(Bowler),
        Weapons = [BeaverWeapons.Spanner, BeaverWeapons.Blunderbuss],
    };

    /// <summary>
    /// Parts under On(bone, Size) are given in whole-figure heights, such as 3.22 for the skull.
    /// Parts under plain On(bone) are measured from the joint, so their numbers lie near zero.
    /// </summary>
    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            Belt(m);
        using (m.On(Bones.Chest, Size))
            Overalls(m);
        using (m.On(Bones.Head, Size))
            Head(m);
        Tail(m.On(Bones.Tail));
        m.On(Bones.Jaw).With(Muzzle).Ellipsoid(new(0, -0.17f, 0.28f), new(0.27f, 0.13f, 0.24f));
        m.BothSides(side =>
        {
            m.On(side.Ear).With(Fur).Ellipsoid(new(0.06f, 0.04f, 0), new(0.16f, 0.17f, 0.08f), sides: m.IsFine ? 8 : 4);
            if (m.IsFine)
                m.With(Rose).Spot(new(0.07f, 0.04f, 0.06f), 0.09f, 0.03f);
            m.On(side.Thigh).With(TeamPaint).Capsule(new(0, -0.02f, 0), new(0, -0.38f, 0), 0.32f, 0.25f);
            m.On(side.Shin).With(TeamPaint).Cylinder(default, new(0, -0.22f, 0), 0.23f)
                .With(Ivory).Cylinder(new(0, -0.2f, 0), new(0, -0.36f, 0), 0.26f);
            // The quarter turn lays the lathe's upright axis along the foot, so profile heights
            // run from the heel at -0.3 to the toe at 0.62. The 0.64 on z becomes the boot's
            // height after the turn and flattens it. Leather and brass meet at the shared point
            // (0.3, 0.32); move both or a gap opens.
            using var boot = m.At(new(0, -0.04f, 0), Quaternion.FromEuler(90, 0, 0), new(1, 1, 0.64f));
            m.On(side.Foot).With(Leather).Lathe([new(0, -0.3f), new(0.2f, -0.24f), new(0.28f, -0.05f), new(0.3f, 0.32f)]);
            m.With(Brass).Lathe([new(0.3f, 0.32f), new(0.27f, 0.48f), new(0.16f, 0.59f), new(0, 0.62f)]);
        });
    }

    private static void Belt(MeshBuilder m)
    {
        // A lathe turns (radius, height) points about the y axis and so gives a round body;
        // squeezing z to 0.86 makes it shallower than it is wide.
        using (m.Scaled(new(1, 1, 0.86f)))
        {
            m.With(TeamPaint).Lathe([new(0, 0.85f), new(0.5f, 0.95f), new(0.74f, 1.2f), new(0.78f, 1.5f), new(0, 1.8f)]);
            m.With(Leather).Lathe([new(0.74f, 1.34f), new(0.82f, 1.36f), new(0.82f, 1.56f), new(0.7f, 1.58f)]);
        }
        // Placed outside the squeezed frame, so its depth is worked out by hand: the belt's front
        // is at 0.82 * 0.86 = 0.705, and the buckle sits at 0.71.
        m.With(Brass).Cog(new(0, 1.46f, 0.71f), 0.19f, 0.08f);
        if (!m.IsFine)
            return;

        // A pouch on either hip, with a screwdriver in it.
        m.Mirrored(() =>
        {
            // A yaw of 62 turns the pouch's +z face outwards and a little forwards. The pouch is
            // 0.2 deep, so the rivet at z 0.1 lies on that outer face.
            using var hip = m.At(new(0.72f, 1.3f, 0.3f), yaw: 62);
            m.With(Beech).Box(default, new(0.36f, 0.38f, 0.2f), 0.05f).With(Brass)
                .Rivet(new(0, 0.05f, 0.1f), Vector3.UnitZ, 0.05f);
            m.With(Sunflower).Cylinder(new(0.05f, 0.15f, 0.03f), new(0.09f, 0.42f, 0.06f), 0.055f, sides: 5);
        });
    }

    /// <summary>
    /// The overalls start at 1.1 while the hips reach up to 1.8. This overlap keeps the waist
    /// closed when chest and hips turn against each other.
    /// </summary>
    private static void Overalls(MeshBuilder m)
    {
        using (m.Scaled(new(1, 1, 0.86f)))
        {
            m.With(TeamPaint).Lathe([new(0, 1.1f), new(0.66f, 1.3f), new(0.79f, 1.75f), new(0.75f, 2.1f), new(0.69f, 2.3f)]);
            m.With(Ivory).Lathe([new(0.69f, 2.3f), new(0.58f, 2.56f), new(0.32f, 2.76f), new(0, 2.8f)]);
        }
        // One strap, running from the bib over the shoulder at 2.7 and down the back; Mirrored
        // makes the other.
        m.With(TeamShade).Mirrored(() => m.Curve(
            [new(0.32f, 2.22f, 0.55f), new(0.36f, 2.56f, 0.38f), new(0.4f, 2.7f, 0), new(0.36f, 2.56f, -0.38f),
                new(0.32f, 2.22f, -0.55f)], 0.07f, sides: m.IsFine ? 5 : 3));
        // At height 2.03 the bib is about 0.76 wide in radius, and 0.76 * 0.86 = 0.65, so z 0.67
        // puts the watch just on the cloth.
        using var watch = m.At(new(0, 2.03f, 0.67f), pitch: -8);
        // The plain spot takes the watch's place in the coarse mesh, and the return also skips the
        // buttons below.
        if (!m.IsFine)
        {
            m.With(Ivory).Spot(default, 0.24f, 0.05f);
            return;
        }
        // Case, dial and hands are stacked at 0.03, 0.04 and 0.05, so that no two faces share a
        // plane and flicker.
        m.With(Brass).Cylinder(new(0, 0, -0.08f), new(0, 0, 0.03f), 0.25f).With(Ivory)
            .Disc(new(0, 0, 0.04f), Vector3.UnitZ, 0.2f);
        m.With(Ink).Bar(new(0, 0, 0.05f), new(0.1f, 0.13f, 0.05f), 0.02f, 0.035f)
            .Bar(new(0, 0, 0.05f), new(-0.1f, 0.05f, 0.05f), 0.02f, 0.035f);
        // Still in the watch's frame: 2.03 + 0.2 = 2.23 brings the buttons to the strap ends at
        // 0.32, 2.22. Moving the watch moves them too.
        m.With(Brass).Mirrored(() => m.Rivet(new(0.32f, 0.2f, -0.03f), Vector3.UnitZ, 0.08f));
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Fur).Ellipsoid(Skull, SkullRadii);
        m.With(Ink).Ellipsoid(new(0, 3.22f, 0.7f), new(0.16f, 0.11f, 0.11f), sides: m.IsFine ? 8 : 4);
        // The sign x tells the two halves apart: the positive one gets the loupe, the other a
        // plain eye.
        m.Mirrored(x =>
        {
            m.With(Fur).Ellipsoid(new(0.34f, 3.02f, 0.18f), new(0.35f, 0.27f, 0.34f));
            m.With(Muzzle).Ellipsoid(new(0.17f, 3.06f, 0.52f), new(0.25f, 0.17f, 0.21f));
            // The tooth's inner edge is at 0.085 - 0.0725 = 0.0125, which leaves a slit of 0.025
            // between it and its mirror image.
            m.With(Ivory.Lighter(0.8f)).Box(new(0.085f, 2.84f, 0.63f), new(0.145f, 0.27f, 0.08f), m.IsFine ? 0.025f : 0);
            using (m.OnSkin(Skull, SkullRadii, right: 26, up: 19))
            {
                if (x > 0)
                    Loupe(m);
                else
                    m.Eye(0.135f, 0.16f, Iris, Fur.Darker(0.35f), frown: 4);
            }
            // Two whiskers a side: the first falls from 3.05 to 2.98, the second rises from 3.09
            // to 3.15. The fineness test sits in the loop condition, so a coarse mesh makes no
            // pass.
            for (var i = 0; m.IsFine && i < 2; i++)
                m.With(Ivory).Cone(new(0.35f, 3.05f + i * 0.04f, 0.6f), new(0.85f, 2.98f + i * 0.17f, 0.55f), 0.016f, sides: 3);
        });
    }

    /// <summary>Through it his right eye looks twice its size.</summary>
    private static void Loupe(MeshBuilder m)
    {
        // The eye's frame looks 26 degrees aside and 19 up. This turns the tube most of the way
        // back towards straight ahead.
        using var screwedIn = m.At(default, pitch: 14, yaw: -14);
        using (m.Barrel(0))
            m.With(Ink).Lathe([new(0.17f, -0.1f), new(0.19f, 0.17f)]).With(Brass).Lathe(
                [new(0.19f, 0.15f), new(0.24f, 0.16f), new(0.24f, 0.26f), new(0.18f, 0.26f)]);
        // The frame halves depths, so the pupil at 0.08 comes to 0.25 + 0.04 = 0.29, behind the
        // glint, which is drawn outside the frame at 0.31. The white, 0.19 wide, fills the rim's
        // opening of 0.18.
        using (m.At(new(0, 0, 0.25f), Quaternion.Identity, new(1, 1, 0.5f)))
            m.With(Ivory).Spot(default, 0.19f, 0.05f).With(Iris).Spot(new(0, 0, 0.05f), 0.135f, 0.03f)
                .With(Ink).Spot(new(0, 0, 0.08f), 0.08f, 0.02f);
        if (m.IsFine)
            m.With(Paint.Glowing(0xFFFFFF)).Disc(new(0.04f, 0.05f, 0.31f), Vector3.UnitZ, 0.03f, sides: 6);
    }

    /// <summary>A cross-hatched paddle, carried high.</summary>
    private static void Tail(MeshBuilder m)
    {
        // The tail is modelled along -z, so a positive pitch lifts it.
        using var raised = m.At(default, pitch: 24);
        m.With(Fur).Cone(new(0, 0, 0.1f), new(0, 0, -0.45f), 0.26f, 0.14f);
        using (m.At(new(0, 0, -1.05f), Quaternion.Identity, new(0.82f, 1, 1)))
            m.With(Leather).Cylinder(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.8f, bevel: 0.05f, sides: m.IsFine ? 14 : 8);
        for (var i = -1; m.IsFine && i <= 1; i++)
        {
            // Three parallel bars, the middle one longer because the paddle is widest there;
            // Mirrored lays three more across them. At 0.17 deep they pass through the 0.14 thick
            // paddle and show on both faces.
            var (middle, half) = (new Vector3(0.14f * i, 0, -1.05f - 0.26f * i),
                new Vector3(0.36f, 0, 0.36f) * (i == 0 ? 1.15f : 0.95f));
            m.With(Brass).Mirrored(() => m.Bar(middle - half, middle + half, 0.04f, 0.17f));
        }
    }

    private static void Bowler(MeshBuilder m)
    {
        using var tilted = m.At(default, pitch: -9, roll: 5);
        m.With(TeamShade).Lathe([new(0, -0.02f), new(0.56f, -0.02f), new(0.66f, 0.07f), new(0.6f, 0.09f), new(0.42f, 0.04f)]);
        m.With(TeamPaint).Lathe([new(0.44f, 0), new(0.46f, 0.3f), new(0.36f, 0.52f), new(0.18f, 0.61f), new(0, 0.63f)]);
        // The crown is at most 0.46 in radius, so a ribbon of 0.48 lies over it without sinking
        // in.
        m.With(Ivory).Band(0.04f, 0.19f, 0.48f);
        using (m.At(new(-0.45f, 0.36f, 0.14f), yaw: -35))
            m.With(Brass).Cog(default, 0.3f, 0.06f).With(Steel).Rivet(new(0, 0, 0.03f), Vector3.UnitZ, 0.08f);
    }

    /// <summary>
    /// Runs once for the given side, with y falling from each joint towards the hand. Hinge adds
    /// the elbow on the forearm's bone, so it turns with the forearm.
    /// </summary>
    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.42f, 0), 0.25f, 0.2f);
        m.With(Ivory).Cylinder(new(0, -0.44f, 0), new(0, -0.6f, 0), 0.225f);
        m.On(side.Forearm).Hinge(0.14f, 0.3f);
        m.With(Fur).Cone(new(0, -0.04f, 0), new(0, -0.5f, 0), 0.15f, 0.18f);
        m.With(TeamPaint).Cone(new(0, -0.32f, 0), new(0, -0.54f, 0), 0.225f, 0.19f, bevel: 0.03f);
        // Halfway down the cuff's taper the radius is about 0.209, hence 0.208 for the ring. A
        // change to the cuff's radii needs a new value here.
        if (m.IsFine)
            m.With(Brass).RivetRing(new(0, -0.42f, 0), Vector3.UnitY, 0.208f, 5, 0.035f);
        m.On(side.Hand).With(Muzzle).Fist(0.215f);
    }
}
