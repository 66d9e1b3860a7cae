/*
 * Builds the stove toy and describes it in one FigureDesign. Design passes Body, Arm and Cowl as
 * delegates; Body opens a scope for hips, chest and head in turn and calls Belly, Door, Head and
 * Leg to fill them. Most round parts are lathe profiles of radius and height, layered so that
 * edges end inside their neighbours. Paints are set before each shape and carry over to the next.
 * The internal paints are shared with the stove's weapons.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Pyro: a pot-bellied stove with a chimney for a head.</summary>
internal static class Stove
{
    /// <summary>
    /// Design below reaches into StoveWeapons while this class is still initialising. Initialisers
    /// run in order of declaration, so keeping the paints above Design means that they are set by
    /// then.
    /// </summary>
    internal static readonly Paint Iron = Paint.Tin(0x4C5266);
    internal static readonly Paint Copper = Paint.Metal(0xE88F52);
    internal static readonly Paint Coals = Paint.Glowing(0xFF8A1E);
    internal static readonly Paint Flame = Paint.Glowing(0xFFE066);

    private static readonly Paint Pipe = Paint.Tin(0xC4CBD6);

    /// <summary>
    /// Jaw, Ear and Tail are left unset, and no part of this figure is drawn on those bones. Set
    /// them here before adding any.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.42f, 1.06f, 0),
        Shoulder = new(0.76f, 2.45f, 0),
        Arm = 1.3f,
        Neck = new(0, 2.75f, 0),
        Hat = new(0, 3.74f, 0),
        Key = new(0, 2.25f, -0.56f),
        Girth = 0.72f,
        HeadRadius = 0.46f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Pyro),
        Size = Size,
        Gait = new(Seconds: 0.38f, Stride: 0.66f, Lift: 0.42f, Bounce: 0.14f, Crouch: 0.04f),
        Body = Body,
        Arm = Arm,
        Hat = new(Cowl),
        Weapons = [StoveWeapons.Bellows, StoveWeapons.Poker],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(Iron).Lathe([new(0, 0.82f), new(0.7f, 0.84f), new(0.72f, 0.95f), new(0.55f, 1.03f), new(0.5f, 1.25f)]);
        using (m.On(Bones.Chest, Size))
        {
            Belly(m);
            using (m.At(new(0, 1.55f, 0.84f), pitch: 4))
                Door(m);
        }
        using (m.On(Bones.Head, Size))
            Head(m);
        m.BothSides(side => Leg(m, side));
    }

    /// <summary>
    /// The team-coloured profile ends open at y 2.62, and the iron collar closes it by running in
    /// to radius 0 at 2.78. The brass band's first and last points, such as 0.76 against the
    /// belly's 0.78 at y 2.03, lie inside the belly, so its edges don't show.
    /// </summary>
    private static void Belly(MeshBuilder m)
    {
        m.With(TeamPaint).Lathe(
        [
            new(0, 1), new(0.55f, 1.02f), new(0.82f, 1.24f), new(0.93f, 1.58f), new(0.86f, 1.92f), new(0.66f, 2.2f),
            new(0.56f, 2.42f),
            new(0.56f, 2.62f),
        ]);
        m.With(Iron).Lathe([new(0.5f, 2.6f), new(0.72f, 2.62f), new(0.72f, 2.73f), new(0, 2.78f)]);
        m.With(Brass).Lathe([new(0.76f, 2.03f), new(0.83f, 2.05f), new(0.78f, 2.13f), new(0.69f, 2.14f)]);
        if (!m.IsFine)
            return;
        m.RivetRing(new(0, 2.675f, 0), Vector3.UnitY, 0.715f, 12, 0.04f);
        // A sweep of 310 degrees leaves a gap of 50, and the half turn brings that gap to the
        // front for the door. The ends fall at about x 0.40, within the door's radius of 0.46, and
        // are hidden by it.
        using (m.At(default, yaw: 180))
            m.With(Ivory).Lathe([new(0.925f, 1.46f), new(0.955f, 1.58f), new(0.93f, 1.7f)], sweep: 310);
    }

    /// <summary>A round firebox door, with the fire showing through it.</summary>
    private static void Door(MeshBuilder m)
    {
        m.With(Iron).Cylinder(new(0, 0, -0.2f), new(0, 0, 0.1f), 0.46f, bevel: 0.03f);
        // The layers step forward from the iron face at 0.10: glow at 0.11, coals at 0.12, flame
        // at 0.14. Surfaces at equal depth would flicker.
        m.With(Paint.Glowing(0x7A2212)).Disc(new(0, 0, 0.11f), Vector3.UnitZ, 0.36f);
        Vector2[] tongues =
        [
            new(-0.16f, -0.3f), new(0.16f, -0.3f), new(0.26f, 0.04f), new(0.1f, -0.04f), new(0, 0.28f), new(-0.1f, -0.04f),
            new(-0.26f, 0.04f),
        ];
        m.With(Coals).Extrude(tongues, 0.02f, new(0, 0, 0.12f));
        // The same outline at 0.58 scale is shifted down so that both fires share a base: -0.3 *
        // 0.58 - 0.11 is about -0.28, against -0.3 for the coals.
        using (m.At(new(0, -0.11f, 0.14f), scale: 0.58f))
            m.With(Flame).Extrude(tongues, 0.02f);
        if (!m.IsFine)
            return;
        m.With(Brass).Torus(new(0, 0, 0.11f), Vector3.UnitZ, 0.38f, 0.045f).Sphere(new(-0.46f, 0, 0.15f), 0.07f);
        m.With(Iron).Box(new(0, -0.27f, 0.15f), new(0.46f, 0.07f, 0.04f)).Box(new(0.47f, 0, 0.08f), new(0.12f, 0.4f, 0.1f));
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Pipe).Lathe([new(0.44f, 2.76f), new(0.45f, 3.74f), new(0.36f, 3.76f)]);
        // The pipe's rim turns in to radius 0.36, and this disc of 0.38 plugs the opening with its
        // edge hidden in the rim.
        m.With(Coals).Disc(new(0, 3.75f, 0), Vector3.UnitY, 0.38f);
        m.With(Copper).Band(2.76f, 2.86f, 0.48f);
        m.With(Copper).Sphere(new(0, 3.25f, 0.48f), 0.085f);
        Grin(m);
        m.Mirrored(() =>
        {
            using (m.At(new(0.2f, 3.43f, 0.42f), yaw: 25))
                m.Eye(0.155f, 0.175f, Paint.Tin(0xF08A1E), Iron, frown: 16);

            // The damper's handles stand where ears would.
            m.With(Brass).Cylinder(new(0.42f, 3.3f, 0), new(0.6f, 3.3f, 0), 0.04f, sides: 5);
            m.Ellipsoid(new(0.62f, 3.3f, 0), new(0.06f, 0.15f, 0.1f));
        });
        if (m.IsFine)
            m.With(Brass).Rivets(new(0, 3, -0.445f), new(0, 3.6f, -0.45f), -Vector3.UnitZ, 4, 0.04f);
    }

    /// <summary>A stoke-hole in the shape of a grin, lit from within.</summary>
    private static void Grin(MeshBuilder m)
    {
        // The coals lie 0.01 further out than the ink, and are smaller, so a dark lip frames them.
        // In the middle the ink spans 2.89 to 3.15 and the coals 2.925 to 3.125.
        Crescent(Ink, radius: 0.462f, halfAngle: 52, top: 3.15f, depth: 0.26f);
        Crescent(Coals, radius: 0.472f, halfAngle: 45, top: 3.125f, depth: 0.2f);
        // The teeth leave out their back faces, which are turned to the pipe and can't be seen.
        if (m.IsFine)
            m.With(Ivory).Mirrored(() => m.Box(new(0.065f, 3.09f, 0.465f), new(0.105f, 0.085f, 0.04f), without: Faces.Back));

        void Crescent(Paint paint, float radius, float halfAngle, float top, float depth) =>
            m.With(paint).Sheet(m.IsFine ? 10 : 4, 1, (u, v) =>
            {
                // Takes u from 0 to 1 into 1 to -1, which keeps the square root below real.
                var across = 1 - 2 * u;
                // v = 1 gives the upper edge and v = 0 the lower. The root is 1 in the middle and
                // 0 at the ends, so the mouth has its full depth there and closes to a point at
                // the corners, while the first term lifts those corners by 0.07.
                var height = top + 0.07f * across * across - (1 - v) * depth * MathF.Sqrt(1 - across * across);
                return (Quaternion.FromEuler(0, across * halfAngle, 0) * Vector3.UnitZ * radius).Raised(height);
            });
    }

    /// <summary>The chimney's crooked top, with a flame dancing under its rain cap.</summary>
    private static void Cowl(MeshBuilder m)
    {
        m.With(Copper).Lathe([new(0.44f, -0.04f), new(0.52f, -0.02f), new(0.52f, 0.09f), new(0.3f, 0.16f)]);
        // Opened after the copper collar, so the collar sits level on the head while the rest
        // leans by 12 degrees.
        using var tilted = m.At(new(0, 0.08f, 0), roll: -12);
        m.With(Pipe).Lathe([new(0.3f, -0.02f), new(0.27f, 0.26f), new(0.33f, 0.28f), new(0.33f, 0.34f), new(0, 0.34f)]);
        m.With(Flame).Capsule(new(0, 0.42f, 0), new(0, 0.68f, 0), 0.15f, 0.02f, sides: 6);
        m.With(Coals).Around(m.IsFine ? 5 : 3, _ => m.Cone(new(0, 0.3f, 0.12f), new(0, 0.6f, 0.25f), 0.12f, sides: 4));
        // The posts lean outwards to radius 0.36 and end at 0.66. The cap's underside is at about
        // 0.64 there, so they run slightly into it and leave no gap.
        m.With(Iron).Around(3, _ => m.Cylinder(new(0, 0.3f, -0.29f), new(0, 0.66f, -0.36f), 0.03f, sides: 4));
        m.With(TeamPaint).Lathe([new(0, 0.7f), new(0.62f, 0.6f), new(0.62f, 0.65f), new(0.24f, 0.84f), new(0, 1.08f)]);
        if (m.IsFine)
            m.With(Brass).Sphere(new(0, 1.08f, 0), 0.07f);
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Sphere(default, 0.25f);
        m.With(Pipe).Cylinder(default, new(0, -0.6f, 0), 0.14f);
        if (m.IsFine)
            m.With(Copper).Band(-0.38f, -0.31f, 0.17f);
        m.On(side.Forearm).Hinge(0.14f, 0.32f);
        m.With(Pipe).Cylinder(default, new(0, -0.3f, 0), 0.14f);
        // The forearm's sleeve is widest at the top, 0.25, and narrows to 0.17 at the wrist, so
        // the pipe vanishes into it like an arm into a gauntlet.
        m.With(TeamPaint).Cone(new(0, -0.22f, 0), new(0, -0.52f, 0), 0.25f, 0.17f);
        if (m.IsFine)
            m.With(Ivory).Band(-0.25f, -0.18f, 0.27f).With(Brass).RivetRing(new(0, -0.35f, 0), Vector3.UnitY, 0.21f, 5, 0.035f);
        m.On(side.Hand).With(Ivory).Fist(0.22f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(Iron).Capsule(new(0.04f, -0.1f, 0), new(0, -0.38f, 0), 0.22f, 0.15f);
        m.On(side.Shin).Hinge(0.13f, 0.3f);
        m.With(Iron).Cone(default, new(0, -0.44f, 0), 0.13f, 0.1f);

        // A stove's claw feet.
        m.On(side.Foot).With(Brass).Ellipsoid(new(0, -0.06f, 0.04f), new(0.21f, 0.16f, 0.24f));
        // The outer claws are set back by 0.05, at z 0.22 against 0.27, which rounds the front of
        // the foot. They keep the brass set above.
        for (var toe = -1; toe <= 1; toe++)
            m.Ellipsoid(new(toe * 0.15f, -0.12f, 0.27f - 0.05f * toe * toe), new(0.095f, 0.1f, 0.17f), sides: m.IsFine ? 6 : 4);
    }
}
