/*
 * Describes one figure through its proportions, gait, weapons and the methods that model it. Body
 * goes through hips, chest, head, jaw and legs, giving each a method, while Arm and Shako are
 * handed to the design on their own. Torso and head parts use heights on the whole standing
 * figure; limbs and hat are measured from their own joint or mount. Neighbouring parts on
 * different bones overlap or share a measurement, such as the belt over the skirt and the two rows
 * of teeth, so a change to one often needs a change to the other. Small trim is skipped when
 * IsFine is false.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Soldier: a nutcracker guardsman in a tall shako.</summary>
internal static class Nutcracker
{
    private static readonly Paint Skin = Paint.Tin(0xF7C79C);

    /// <summary>
    /// Must come before Design, which reads it while the static members are being initialised in
    /// textual order.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.28f, 1.42f, 0),
        Shoulder = new(0.74f, 2.52f, 0),
        Arm = 1.3f,
        Neck = new(0, 2.8f, 0),
        Hat = new(0, 3.68f, 0),
        Key = new(0, 2.25f, -0.47f),
        Girth = 0.52f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Soldier),
        Size = Size,
        Gait = new(Seconds: 0.56f, Stride: 0.58f, Lift: 0.5f, Bounce: 0.08f, Crouch: 0.025f),
        Body = Body,
        Arm = Arm,
        Hat = new(Shako),
        Weapons = [NutcrackerWeapons.Launcher, NutcrackerWeapons.Drumstick],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            Skirt(m);
        using (m.On(Bones.Chest, Size))
            Tunic(m);
        using (m.On(Bones.Head, Size))
            Head(m);
        using (m.On(Bones.Jaw, Size))
            Jaw(m);
        m.BothSides(side => Leg(m, side));
    }

    private static void Skirt(MeshBuilder m)
    {
        // The same 0.82 flattens the tunic, so both have matching ovals at the waist. A radius of
        // 0.5 becomes 0.41 from front to back.
        using var flattened = m.Scaled(new(1, 1, 0.82f));
        m.With(TeamPaint).Lathe([new(0, 1.3f), new(0.62f, 1.26f), new(0.54f, 1.52f), new(0.46f, 1.75f), new(0, 1.85f)]);
        if (m.IsFine)
            m.With(Brass).Lathe([new(0.6f, 1.23f), new(0.645f, 1.24f), new(0.615f, 1.34f)]);
    }

    private static void Tunic(MeshBuilder m)
    {
        using (m.Scaled(new(1, 1, 0.82f)))
        {
            m.With(TeamPaint).Lathe(
                [new(0.47f, 1.7f), new(0.57f, 2.05f), new(0.63f, 2.4f), new(0.57f, 2.64f), new(0.36f, 2.77f), new(0, 2.8f)]);
            // The belt hides the seam between two bones: it spans 1.6 to 1.83, while the tunic
            // starts at 1.7 and the skirt narrows to 0.46 at 1.75.
            m.With(Ink).Lathe([new(0.4f, 1.6f), new(0.53f, 1.6f), new(0.54f, 1.83f), new(0.45f, 1.83f)]);
        }
        // Drawn outside the flattened scope, so its z is a true distance; the belt's front lies at
        // about 0.535 * 0.82 = 0.44.
        m.With(Brass).Box(new(0, 1.715f, 0.44f), new(0.3f, 0.26f, 0.06f), 0.03f);
        m.With(TeamShade).Band(2.72f, 2.9f, 0.35f);
        m.Mirrored(() =>
        {
            m.With(Brass).Dome(new(0.7f, 2.68f, 0), new(0.03f, 0.13f, 0), 0.3f);
            m.With(Sunflower).Cone(new(0.73f, 2.52f, 0), new(0.7f, 2.68f, 0), 0.32f, 0.28f);
        });
        if (!m.IsFine)
            return;

        // Frogging across the chest, and the seams where the two tin halves meet.
        foreach (var (y, x, z) in new[] { (2.0f, 0.2f, 0.46f), (2.2f, 0.26f, 0.49f), (2.4f, 0.32f, 0.52f) })
        {
            // Pulls the ends back to follow the round chest, more so for the wider rows: x = 0.2
            // gives 0.46 - 0.028 = 0.432, and x = 0.32 gives 0.52 - 0.072 = 0.448.
            var end = new Vector3(x, y, z - x * x * 0.7f);
            // One tube crosses the whole chest from the mirrored end through a slightly lower
            // middle, so only the buttons need Mirrored.
            m.With(Ivory).Tube([Bones.Left.Of(end), new(0, y - 0.02f, z + 0.01f), end], 0.038f, sides: 5);
            m.With(Brass).Mirrored(() => m.Dome(end, new(0.03f, 0, 0.07f), 0.07f, sides: 7));
        }
        m.Mirrored(() => m.Rivets(new(0.3f, 1.98f, -0.385f), new(0.36f, 2.45f, -0.42f), new(0.5f, 0, -1), 3, 0.045f));
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Skin).Lathe(
            [new(0, 2.84f), new(0.36f, 2.87f), new(0.47f, 3.02f), new(0.49f, 3.4f), new(0.46f, 3.68f), new(0.3f, 3.83f),
                new(0, 3.88f)]);
        Wig(m);
        m.With(Paint.Tin(0xF2A07E)).Capsule(new(0, 3.42f, 0.46f), new(0, 3.29f, 0.56f), 0.05f, 0.095f);
        // A dark box forms the mouth behind the teeth, which stand partly in front of it, and
        // shows when the jaw drops.
        m.With(Ink).Box(new(0, 3.02f, 0.4f), new(0.42f, 0.24f, 0.16f));
        Teeth(m, 3.1f);
        m.Mirrored(() =>
        {
            using (m.At(new(0.2f, 3.44f, 0.445f), yaw: 24))
                m.Eye(0.125f, 0.135f, Paint.Tin(0x3E9B8A), Skin.Darker(0.15f), frown: 14);
            m.With(Ink).Curve(
                [new(0.02f, 3.2f, 0.53f), new(0.18f, 3.16f, 0.52f), new(0.35f, 3.19f, 0.46f), new(0.42f, 3.3f, 0.44f)], 0.075f,
                0.015f);
            // Leaves only this callback, which still runs for the other side.
            if (!m.IsFine)
                return;
            m.With(Ink).Tube([new(0.08f, 3.585f, 0.49f), new(0.22f, 3.635f, 0.45f), new(0.35f, 3.62f, 0.35f)], 0.035f, 0.02f);
            using (m.At(new(0.375f, 3.24f, 0.3f), yaw: 52))
                m.With(Rose).Spot(default, 0.12f, 0.035f);
        });
    }

    /// <summary>Powdered, with two curls over each ear and a ribbon behind.</summary>
    private static void Wig(MeshBuilder m)
    {
        // A partial sweep is centred on the front, as with the shako's peak, so the half turn puts
        // it behind the head. The 190 degrees reach 5 past each side and leave the face clear.
        using (m.At(default, yaw: 180))
            m.With(Ivory).Lathe([new(0.38f, 2.95f), new(0.53f, 3.04f), new(0.52f, 3.66f), new(0.32f, 3.86f), new(0, 3.9f)],
                sweep: 190);
        m.Mirrored(() =>
        {
            m.With(Ivory).Cylinder(new(0.53f, 3.2f, -0.22f), new(0.53f, 3.2f, 0.16f), 0.125f, bevel: 0.05f);
            if (!m.IsFine)
                return;
            // Still ivory from the curl above, so it has to come before the ribbon changes the
            // paint.
            m.Cylinder(new(0.52f, 3.43f, -0.18f), new(0.52f, 3.43f, 0.14f), 0.11f, bevel: 0.05f);
            m.With(TeamPaint).Cone(new(0.24f, 3.1f, -0.56f), new(0, 3.08f, -0.56f), 0.11f, 0.03f, sides: 6);
        });
        if (m.IsFine)
            m.With(Ivory).Ellipsoid(new(0, 2.93f, -0.56f), new(0.09f, 0.2f, 0.08f));
    }

    private static void Jaw(MeshBuilder m)
    {
        // With teeth 0.08 high, this row tops out at 3.045 and the upper row, centred on 3.1,
        // starts at 3.06. The closed mouth keeps a gap of 0.015.
        Teeth(m, 3.005f);
        m.With(Ivory);
        // The beard is on the jaw bone too, so it drops with the lower teeth. The z scale thins
        // its radius of 0.25 to about 0.14.
        using (m.At(new(0, 2.95f, 0.44f), Quaternion.FromEuler(-14, 0, 0), new(1, 1, 0.55f)))
            m.Lathe([new(0, -0.46f), new(0.15f, -0.32f), new(0.25f, -0.12f), new(0.24f, 0), new(0, 0)]);
    }

    /// <summary>
    /// Called for the upper row on the head and the lower row on the jaw, so the two match in width
    /// and spacing.
    /// </summary>
    private static void Teeth(MeshBuilder m, float height)
    {
        const float Width = 0.38f;
        var count = m.IsFine ? 4 : 1;
        var tooth = new Vector3(Width / count - 0.012f, 0.08f, 0.06f);
        // Centres the row on x = 0. Four teeth sit at -0.1425, -0.0475, 0.0475 and 0.1425, each
        // 0.083 wide with a gap of 0.012; a single tooth sits at 0 and is 0.368 wide. The back
        // faces point into the mouth and are left out.
        for (var i = 0; i < count; i++)
            m.With(Ivory).Box(new(Width * ((i + 0.5f) / count - 0.5f), height, 0.47f), tooth, without: Faces.Back);
    }

    private static void Shako(MeshBuilder m)
    {
        m.With(Ink).Lathe([new(0, 0), new(0.52f, 0), new(0.52f, 0.35f), new(0.57f, 0.7f)]);
        m.With(TeamPaint).Lathe([new(0.5f, 0.68f), new(0.6f, 0.68f), new(0.635f, 0.89f), new(0, 0.92f)]);
        m.With(Brass).Band(0, 0.11f, 0.545f);
        m.With(Ink).Lathe([new(0.4f, 0), new(0.66f, 0), new(0.66f, 0.03f), new(0.5f, 0.08f)], sweep: 130);
        m.With(Ivory).Capsule(new(0, 0.9f, 0.52f), new(0, 1.2f, 0.56f), 0.07f, 0.15f);
        // The spot sits at 0.025, half the star's thickness of 0.05, which is its front face.
        using (m.At(new(0, 0.4f, 0.54f), pitch: 6))
            m.With(Brass).Extrude(Outline.Star(m.IsFine ? 8 : 4, 0.24f, 0.14f), 0.05f)
                .With(TeamPaint).Spot(new(0, 0, 0.025f), 0.09f, 0.04f);
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.5f, 0), 0.21f, 0.175f);
        m.On(side.Forearm).Hinge(0.14f, 0.34f);
        m.With(TeamPaint).Cone(new(0, -0.07f, 0), new(0, -0.4f, 0), 0.165f, 0.185f);
        m.With(Ink).Cone(new(0, -0.3f, 0), new(0, -0.47f, 0), 0.215f, 0.2f);
        if (m.IsFine)
            m.With(Brass).Band(-0.33f, -0.28f, 0.225f).RivetRing(new(0, -0.4f, 0), Vector3.UnitY, 0.205f, 5, 0.04f);
        m.On(side.Hand).With(Ivory).Fist(0.21f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(Ivory).Capsule(default, new(0, -0.45f, 0), 0.25f, 0.2f);
        m.On(side.Shin).Hinge(0.17f, 0.38f);
        // Listed from bottom to top; the last point returns to radius 0 and closes the boot under
        // the knee. The team-coloured band at 0.255 clears its widest radius of 0.245.
        m.With(Ink).Lathe([new(0.19f, -0.66f), new(0.19f, -0.45f), new(0.245f, -0.08f), new(0, -0.08f)]);
        m.With(TeamPaint).Band(-0.19f, -0.07f, 0.255f);
        m.On(side.Foot).With(Ink).Ellipsoid(new(0, -0.04f, 0.15f), new(0.23f, 0.17f, 0.42f));
        if (m.IsFine)
        {
            // Squeezing the round sole to 0.56 makes it 0.24 by 0.43, just beyond the boot's 0.23
            // by 0.42, so a thin edge shows all round.
            using (m.At(new(0, -0.22f, 0.15f), Quaternion.Identity, new(0.56f, 1, 1)))
                m.With(Walnut).Cylinder(default, new(0, 0.08f, 0), 0.43f);
        }
    }
}
