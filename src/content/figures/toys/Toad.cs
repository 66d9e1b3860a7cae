/*
 * Builds the toad toy and describes it in one FigureDesign. Design passes Body, Arm and CockedHat
 * as delegates; Body places hips, chest, head, throat and coat tails on their bones and calls
 * Coat, Head and Leg. Skull and SkullRadii define the head's surface, and the spots and warts are
 * placed on it by angle. The marbles on the coat take their colours and number from
 * ToadWeapons.Glass. IsFine leaves out small trimmings on coarse meshes.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Demoman: a toad in a cannoneer's coat and cocked hat.</summary>
internal static class Toad
{
    private static readonly Paint Skin = Paint.Tin(0x7FAE45);
    private static readonly Paint Throat = Paint.Tin(0xF1E6A8);
    private static readonly Vector3 Skull = new(0, 3.02f, 0.1f);
    private static readonly Vector3 SkullRadii = new(0.82f, 0.44f, 0.66f);

    /// <summary>
    /// Hat is at y 3.46, exactly the skull's top of 3.02 + 0.44, so a change to the skull's height
    /// needs one here as well. Design reads Size when the class initialises, so it must be declared
    /// first.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.46f, 1.3f, 0),
        Shoulder = new(0.74f, 2.3f, 0),
        Arm = 1.36f,
        Neck = new(0, 2.6f, 0),
        Jaw = new(0, 2.9f, -0.25f),
        Hat = new(0, 3.46f, -0.08f),
        Key = new(0, 2.05f, -0.58f),
        Tail = new(0, 1.55f, -0.5f),
        Girth = 0.64f,
        HeadRadius = 0.58f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Demoman),
        Size = Size,
        Gait = new(Seconds: 0.56f, Stride: 0.62f, Lift: 0.5f, Bounce: 0.24f, Crouch: 0.14f),
        Body = Body,
        Arm = Arm,
        Hat = new(CockedHat),
        Weapons = [ToadWeapons.Mortar, ToadWeapons.Mallet],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(Ivory).Ellipsoid(new(0, 1.42f, 0), new(0.64f, 0.36f, 0.54f));
        using (m.On(Bones.Chest, Size))
            Coat(m);
        using (m.On(Bones.Head, Size))
            Head(m);
        // The throat is on the jaw's bone so that it can move without the skull. That bone sits at
        // z -0.25, well behind the throat, so a small turn there swings the throat visibly.
        using (m.On(Bones.Jaw, Size))
            m.With(Throat).Ellipsoid(new(0, 2.76f, 0.26f), new(0.6f, 0.26f, 0.46f));
        m.On(Bones.Tail).With(TeamPaint).Mirrored(() =>
        {
            using (m.At(new(0.2f, -0.2f, -0.1f), pitch: 18, yaw: -18, roll: 8))
                m.Ellipsoid(default, new(0.24f, 0.52f, 0.07f));
        });
        m.BothSides(side => Leg(m, side));
    }

    private static void Coat(MeshBuilder m)
    {
        // Flattens the whole coat front to back. Waistcoat, coat and belt are lathed in this one
        // frame, so they keep their spacing at any depth.
        using (m.Scaled(new(1, 1, 0.86f)))
        {
            // The waistcoat covers 90 degrees at the front and the coat 305 at the back. Together
            // that is 395, so they overlap by about 17 degrees on either side and no gap opens
            // between them.
            m.With(Ivory).Lathe([new(0, 1.35f), new(0.6f, 1.42f), new(0.74f, 1.75f), new(0.68f, 2.15f), new(0.5f, 2.55f)],
                sweep: 90);
            using (m.At(default, yaw: 180))
                m.With(TeamPaint).Lathe(
                    [new(0.7f, 1.38f), new(0.78f, 1.75f), new(0.72f, 2.15f), new(0.56f, 2.55f), new(0, 2.7f)], sweep: 305);
            m.With(Ink).Lathe([new(0.6f, 1.42f), new(0.75f, 1.42f), new(0.79f, 1.6f), new(0.7f, 1.6f)]);
        }
        // Outside the squashed frame, so its depth is already scaled: the belt's front is at about
        // 0.77 * 0.86 = 0.66.
        m.With(Brass).Box(new(0, 1.51f, 0.66f), new(0.28f, 0.24f, 0.07f), 0.03f);
        if (!m.IsFine)
            return;

        // A bandolier of marbles.
        using var sash = m.At(new(0, 2.03f, 0), Quaternion.FromEuler(0, 0, -32), new(1, 1, 0.84f));
        m.With(Walnut).Band(-0.09f, 0.09f, 0.83f);
        foreach (var (index, glass) in ToadWeapons.Glass.Index())
        {
            // Marbles are 20 degrees apart from -36: -36, -16, 4 and so on. At radius 0.88 that
            // puts centres 0.31 apart, which clears their width of 0.26. A longer Glass array
            // carries the row further round.
            using (m.At(default, yaw: index * 20 - 36))
                m.With(glass).Sphere(new(0, 0, 0.88f), 0.13f, sides: m.IsCloseUp ? 0 : 5);
        }
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Skin).Ellipsoid(Skull, SkullRadii);
        m.Mirrored(() =>
        {
            // The first point is at x 0, so the curve and its mirror image join into one smile.
            Vector3[] smile = [new(0, 2.9f, 0.745f), new(0.36f, 2.91f, 0.68f), new(0.66f, 2.96f, 0.49f),
                new(0.79f, 3.06f, 0.28f)];
            m.With(Ink).Curve(smile, 0.03f, 0.02f, sides: 4);
            m.With(Skin).Sphere(new(0.45f, 3.38f, 0.34f), 0.28f);
            using (m.At(new(0.49f, 3.41f, 0.56f), pitch: -4, yaw: 14))
                m.Eye(0.185f, 0.185f, Paint.Tin(0xE8A21E), Skin.Darker(0.25f), frown: 6);
            // Leaves the callback and not Head. The callback runs for both sides, so both skip the
            // nostrils, cheeks and warts.
            if (!m.IsFine)
                return;
            using (m.OnSkin(Skull, SkullRadii, right: 8, up: 15))
                m.With(Ink).Spot(default, 0.03f, 0.015f);
            using (m.OnSkin(Skull, SkullRadii, right: 42, up: 8))
                m.With(Rose).Spot(new(0, 0, -0.01f), 0.11f, 0.03f);
            // Angles of 90 to 158 degrees put the warts on the side and back of the head, away
            // from the face.
            foreach (var (right, up, size) in new[] { (90, 18, 0.08f), (122, 4, 0.1f), (158, 20, 0.09f) })
            {
                using (m.OnSkin(Skull, SkullRadii, right, up))
                    m.With(Skin.Darker(0.3f)).Rivet(default, Vector3.UnitZ, size);
            }
        });
    }

    /// <summary>Worn athwart, with a cockade on either face.</summary>
    private static void CockedHat(MeshBuilder m)
    {
        Vector2[] half = [new(0.5f, 0), new(0.9f, -0.04f), new(1.15f, 0.04f), new(0.86f, 0.26f), new(0.62f, 0.6f),
            new(0.32f, 0.82f)];
        // The right half climbs to the peak at (0, 0.88), and its mirror image comes back down in
        // reverse order. The reversal keeps the points going round the outline; without it the
        // edge would cross itself.
        Vector2[] brim = [.. half, new(0, 0.88f), .. half.Reverse().Select(point => point with { X = -point.X })];
        m.With(Ink).Ellipsoid(new(0, 0.16f, 0), new(0.66f, 0.5f, 0.2f), sides: 8);
        m.Around(2, _ =>
        {
            // The brims stand 0.24 out from the middle and lean in by 12 degrees. Over a height of
            // 0.88 that brings their tops back by about 0.18, so the two nearly meet.
            using var leaning = m.At(new(0, 0, 0.24f), pitch: -12);
            m.With(Ink).Extrude(brim, 0.1f);
            // The range drops two of the 13 points at either end, so the braid runs over the top
            // edge from x 1.15 to -1.15 and leaves the bottom bare.
            m.With(Sunflower).Tube([.. brim[2..^2].Select(point => new Vector3(point, 0.02f))], 0.055f, sides: m.IsFine ? 5 : 3);
            m.With(Ivory).Spot(new(0, 0.48f, 0.05f), 0.25f, 0.04f).With(TeamPaint).Spot(new(0, 0.48f, 0.075f), 0.18f, 0.06f);
        });
        m.With(TeamPaint).Capsule(new(0, 0.85f, 0), new(0.1f, 1.16f, -0.05f), 0.06f, 0.15f);
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.54f, 0), 0.22f, 0.17f);
        m.With(Sunflower).Lathe([new(0.2f, -0.02f), new(0.29f, -0.02f), new(0.27f, 0.13f), new(0.16f, 0.23f), new(0, 0.25f)]);
        m.On(side.Forearm).Hinge(0.14f, 0.34f);
        m.With(TeamPaint).Cone(new(0, -0.06f, 0), new(0, -0.36f, 0), 0.16f, 0.18f);
        m.With(Ivory).Cone(new(0, -0.26f, 0), new(0, -0.46f, 0), 0.24f, 0.2f);
        if (m.IsFine)
            m.With(Brass).RivetRing(new(0, -0.35f, 0), Vector3.UnitY, 0.22f, 5, 0.045f);
        // The bare wrist starts inside the cuff, which ends at -0.46, and reaches down to the
        // hand.
        m.With(Skin).Cylinder(new(0, -0.44f, 0), new(0, -0.6f, 0), 0.12f);
        m.On(side.Hand).With(Skin).Fist(0.22f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(Ivory).Capsule(new(0.04f, -0.05f, 0), new(0, -0.4f, 0), 0.32f, 0.2f);
        m.On(side.Shin).Hinge(0.15f, 0.36f);
        m.With(Skin).Cone(default, new(0, -0.6f, 0), 0.15f, 0.1f);
        m.With(TeamPaint).Band(-0.2f, -0.08f, 0.175f);

        // Three toes with a web between them.
        using var splayed = m.At(new(0, -0.13f, 0), yaw: 16);
        m.On(side.Foot).With(Skin).Ellipsoid(new(0, 0.02f, 0), new(0.17f, 0.13f, 0.22f));
        m.With(Throat).Ellipsoid(new(0, -0.04f, 0.33f), new(0.3f, 0.04f, 0.26f));
        // The middle toe reaches z 0.68 and the outer ones 0.58. The web ends at 0.33 + 0.26 =
        // 0.59, so the middle tip stands out beyond it.
        for (var toe = -1; toe <= 1; toe++)
            m.With(Skin).Capsule(new(0, 0, 0.05f), new(toe * 0.32f, 0, 0.68f - 0.1f * toe * toe), 0.06f, 0.095f,
                sides: m.IsFine ? 6 : 3);
    }
}
