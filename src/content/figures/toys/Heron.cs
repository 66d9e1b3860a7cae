/*
 * Describes one figure as a set of proportions, a gait, two weapons and the methods that model its
 * body, wings and hat. Body selects the bones in turn and hands the larger parts to Coat, Head and
 * Leg, while Wing and Boater are passed to the design separately. Parts drawn under On(bone, Size)
 * use heights measured on the whole standing figure, whereas parts drawn under a plain On start
 * from the joint itself. Bone and paint persist on the builder between calls, so moving a line can
 * recolour or reattach the ones after it.
 */
using Ironkey.Content.Modelling;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Sniper: a lanky gentleman heron with a monocle and a straw boater.</summary>
internal static class Heron
{
    private static readonly Paint Down = Paint.Tin(0xE9EEF2);
    private static readonly Paint Slate = Paint.Tin(0x66748F);
    private static readonly Paint Horn = Paint.Tin(0xF7A528);
    private static readonly Paint Straw = Paint.Tin(0xF3D98B) with { Gloss = 0.3f };
    /// <summary>
    /// The head, its slate cap and the eyes are placed from this centre and its radii, but the
    /// beak, hat mount and monocle chain have fixed numbers and must be moved by hand.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 3.74f, 0.12f);
    private static readonly Vector3 SkullRadii = new(0.39f, 0.39f, 0.44f);

    /// <summary>
    /// Has to stay above Design, because static initialisers run in textual order and Design would
    /// otherwise copy an unset value.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.24f, 1.86f, 0),
        Ankle = 0.14f,
        Shoulder = new(0.48f, 2.64f, 0),
        Arm = 1.34f,
        Neck = new(0, 3.25f, 0),
        Jaw = new(0, 3.6f, 0.4f),
        Ear = new(0.1f, 3.86f, -0.22f),
        Hat = new(0, 4.03f, 0.1f),
        Key = new(0, 2.5f, -0.36f),
        Tail = new(0, 2.02f, -0.3f),
        Girth = 0.4f,
        HeadRadius = 0.42f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Sniper),
        Size = Size,
        Gait = new(Seconds: 0.64f, Stride: 0.68f, Lift: 0.62f, Bounce: 0.05f, Crouch: 0.02f),
        Body = Body,
        Arm = Wing,
        Hat = new(Boater),
        Weapons = [HeronWeapons.SpyglassRifle, HeronWeapons.Bow],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(TeamShade).Ellipsoid(new(0, 1.98f, -0.05f), new(0.38f, 0.28f, 0.4f));
        using (m.On(Bones.Chest, Size))
            Coat(m);
        using (m.On(Bones.Head, Size))
            Head(m);
        // The lower beak goes on the jaw bone, near the Jaw joint at (0, 3.6, 0.4), so it can open
        // away from the upper beak, which Head draws.
        using (m.On(Bones.Jaw, Size))
            m.With(Horn.Darker(0.18f)).Cone(new(0, 3.58f, 0.4f), new(0, 3.42f, 1.3f), 0.12f, 0.01f);
        m.On(Bones.Tail).With(TeamPaint).Mirrored(() => m.Feather(new(0.13f, 0.12f, 0.05f), new(0.3f, -0.75f, -0.72f), 0.2f));
        m.With(Slate).Feather(new(0, 0.05f, 0), new(0, -0.35f, -0.95f), 0.16f);
        // BothSides supplies the bones of a side, which ears and legs need; Mirrored repeats a
        // shape on the bone already selected.
        m.BothSides(side =>
        {
            m.On(side.Ear).With(Slate.Darker(0.45f)).Feather(new(0, 0, 0.1f), new(0.42f, -0.08f, -0.85f), 0.12f);
            m.With(Slate).Feather(new(0, -0.06f, 0.1f), new(0.3f, -0.45f, -0.55f), 0.11f);
            Leg(m, side);
        });
    }

    private static void Coat(MeshBuilder m)
    {
        m.With(TeamPaint).Lathe([new(0, 1.95f), new(0.36f, 2), new(0.44f, 2.25f), new(0.43f, 2.52f), new(0.3f, 2.76f),
            new(0, 2.86f)]);
        // The neck belongs to the chest, so it stays put when the head turns. Its top at 3.5 is
        // buried in the skull, whose underside is near 3.37 there, and this keeps the joint
        // closed.
        m.With(Down).Curve([new(0, 2.7f, 0.08f), new(0, 2.98f, 0.14f), new(0, 3.22f, 0), new(0, 3.5f, -0.02f)], 0.18f, 0.13f);
        m.Feather(new(0, 2.88f, 0.24f), new(0, 2.28f, 0.47f), 0.17f);
        m.With(TeamShade).Torus(new(0, 2.83f, 0.09f), new(0, 1, 0.3f), 0.2f, 0.07f);
        if (!m.IsFine)
            return;

        m.Mirrored(() =>
        {
            m.With(Down).Feather(new(0.08f, 2.84f, 0.22f), new(0.2f, 2.42f, 0.42f), 0.1f);
            m.With(Sunflower).Cone(new(0.2f, 2.82f, 0.33f), new(0, 2.81f, 0.35f), 0.1f, 0.03f, sides: 6);
            m.With(Brass).Rivets(new(0.13f, 2.1f, 0.37f), new(0.15f, 2.27f, 0.41f), Vector3.UnitZ, 2, 0.05f);
        });
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Down).Ellipsoid(Skull, SkullRadii);
        // Scaling a dome of radius 1 by the skull's radii times 1.05 gives a cap that follows the
        // skull and stands about 0.02 proud of it.
        using (m.At(Skull, Quaternion.Identity, SkullRadii * 1.05f))
            m.With(Slate).Dome(default, new(0, 0.64f, -0.77f), 1);
        m.With(Horn).Cone(new(0, 3.68f, 0.42f), new(0, 3.45f, 1.5f), 0.17f, 0.012f);
        // The callback runs once for each side with x telling them apart, so only the positive
        // side gets the monocle and the wider, less frowning eye.
        m.Mirrored(x =>
        {
            using var skin = m.OnSkin(Skull, SkullRadii, right: 36, up: 14);
            m.Eye(0.13f, x > 0 ? 0.15f : 0.11f, Sunflower.Darker(0.15f), Slate, frown: x > 0 ? -6 : 14);
            if (x > 0)
                m.With(Brass).Torus(new(0, 0, 0.06f), Vector3.UnitZ, 0.19f, 0.032f);
        });
        // The chain hangs from the monocle's side only, so it is drawn outside Mirrored; inside,
        // it would appear twice.
        Vector3[] chain = [new(0.39f, 3.72f, 0.37f), new(0.44f, 3.35f, 0.3f), new(0.28f, 3.17f, 0.16f), new(0.13f, 3.3f, 0.02f)];
        if (m.IsFine)
            m.With(Brass).Curve(chain, 0.014f, sides: 3);
    }

    private static void Boater(MeshBuilder m)
    {
        using var tilted = m.At(default, pitch: -6, roll: 7);
        // Crown and band must share this count. An 8-sided band of radius 0.36 comes in to about
        // 0.333 at the middle of its flats, which would sink into a 16-sided crown of 0.34.
        var sides = m.IsFine ? 16 : 8;
        m.With(Straw).Lathe([new(0, 0), new(0.64f, 0), new(0.64f, 0.06f), new(0.35f, 0.07f), new(0.34f, 0.3f), new(0, 0.3f)],
            sides);
        m.With(TeamPaint).Band(0.06f, 0.22f, 0.36f, sides);
    }

    private static void Wing(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.58f, 0), 0.17f, 0.11f);
        m.On(side.Forearm).Hinge(0.1f, 0.22f);
        m.With(TeamPaint).Cone(new(0, -0.04f, 0), new(0, -0.5f, 0), 0.1f, 0.14f);
        m.With(Ivory).Cylinder(new(0, -0.44f, 0), new(0, -0.52f, 0), 0.15f);
        m.Pinions(Slate, Down, halfWidth: 0.1f);
        m.On(side.Hand).With(Down).Fist(0.17f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(TeamPaint).Capsule(new(0, -0.02f, 0), new(0, -0.5f, 0), 0.2f, 0.11f);
        m.With(Horn).Cylinder(new(0, -0.55f, 0), new(0, -0.85f, 0), 0.06f);
        m.On(side.Shin).Hinge(0.115f, 0.2f);
        m.With(Horn).Cylinder(default, new(0, -0.8f, 0), 0.06f);
        m.On(side.Foot).With(Ivory).Cone(new(0, -0.08f, 0), new(0, 0.22f, 0), 0.14f, 0.075f);
        m.With(Horn).Capsule(new(0, -0.08f, 0), new(0, -0.1f, -0.28f), 0.06f, 0.03f, sides: 5);
        // Squaring toe shortens both outer toes alike: the middle one reaches z = 0.56 and the
        // others 0.46. The undersides lie at -0.1 - 0.04 = -0.14, matching the Ankle height, so
        // the foot rests on the ground.
        for (var toe = -1; toe <= 1; toe++)
            m.Capsule(new(0, -0.07f, 0), new(0.26f * toe, -0.1f, 0.56f - 0.1f * toe * toe), 0.07f, 0.04f, sides: 5);
    }
}
