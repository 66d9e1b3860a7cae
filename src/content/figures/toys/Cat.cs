/*
 * Builds the Spy's figure from simple solids. Design passes on the proportions, gait and weapons
 * together with Body, Arm and Beret, which model when called with a MeshBuilder. Body sets a bone
 * and then draws, or hands the builder to a helper already on that bone; Leg and Arm take a side
 * because they move over several bones. Paint and bone last until they are set again, so many
 * calls rely on the line before. Detail has two switches here, IsFine for small parts and
 * IsCloseUp for rounder ones.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Spy: a slim cat in a striped jersey and a beret, with a clock spring for a tail.</summary>
internal static class Cat
{
    private static readonly Paint Fur = Paint.Tin(0x767094);
    /// <summary>
    /// The mask and the eyes are fitted to this centre and the radii below, so they follow when the
    /// skull is changed.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 3.34f, 0.03f);
    private static readonly Vector3 SkullRadii = new(0.55f, 0.46f, 0.46f);

    /// <summary>
    /// Must stay above Design, whose initializer reads it. Settings not named here keep the
    /// defaults of Proportions.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.2f, 1.66f, 0),
        Ankle = 0.2f,
        Shoulder = new(0.45f, 2.62f, 0),
        Arm = 1.24f,
        Neck = new(0, 2.88f, 0),
        Jaw = new(0, 3.08f, 0.2f),
        Ear = new(0.35f, 3.6f, 0),
        Hat = new(0, 3.72f, 0.02f),
        Key = new(0, 2.42f, -0.27f),
        Tail = new(0, 1.72f, -0.22f),
        Girth = 0.34f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = nameof(HeroClass.Spy),
        Size = Size,
        Gait = new(Seconds: 0.5f, Stride: 0.72f, Lift: 0.36f, Bounce: 0.03f, Crouch: 0.09f),
        Body = Body,
        Arm = Arm,
        Hat = new(Beret),
        Weapons = [CatWeapons.LetterOpener, CatWeapons.CapRevolver],
    };

    /// <summary>
    /// Hips, chest and head are drawn in whole-figure heights because Size is passed to On; jaw,
    /// tail, ears and legs are measured from their own joints.
    /// </summary>
    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(TeamShade).Ellipsoid(new(0, 1.76f, 0), new(0.33f, 0.26f, 0.27f));
        using (m.On(Bones.Chest, Size))
            Jersey(m);
        using (m.On(Bones.Head, Size))
            Head(m);
        m.On(Bones.Jaw).With(Ivory).Ellipsoid(new(0, -0.04f, 0.16f), new(0.12f, 0.07f, 0.12f));
        Tail(m.On(Bones.Tail));
        m.BothSides(side =>
        {
            Ear(m.On(side.Ear));
            Leg(m, side);
        });
    }

    private static void Jersey(MeshBuilder m)
    {
        // Nine (radius, height) points from hem to neck. Each stripe of the jersey is the stretch
        // between two neighbours, so their spacing sets the stripe widths.
        Vector2[] outline =
        [
            new(0.27f, 1.9f), new(0.27f, 2.06f), new(0.285f, 2.13f), new(0.325f, 2.28f), new(0.345f, 2.35f), new(0.375f, 2.5f),
            new(0.375f, 2.57f), new(0.3f, 2.74f), new(0.1f, 2.84f),
        ];
        using (m.Scaled(new(1, 1, 0.8f)))
        {
            // Pass i joins points i and i + 1: pass 0 paints 1.9 to 2.06 in team colour, pass 1
            // paints 2.06 to 2.13 in ivory. Neighbours share a point, so no gap shows, and
            // separate lathes keep the colour edge sharp.
            for (var i = 0; i < 6; i++)
                m.With(i % 2 == 0 ? TeamPaint : Ivory).Lathe(outline.AsSpan(i, 2), m.IsCloseUp ? 16 : 8);
            // Points 6 to 8 form the plain shoulders. The 6 must equal the loop's limit, and an
            // even number keeps team colour next to the last ivory stripe.
            m.With(TeamPaint).Lathe(outline.AsSpan(6), m.IsCloseUp ? 16 : 8);
            m.With(Ink).Band(1.85f, 1.96f, 0.31f);
        }
        m.With(Ink).Cylinder(new(0, 2.76f, 0), new(0, 2.94f, 0), 0.18f);
        m.With(Brass).Sphere(new(0, 2.75f, 0.24f), 0.095f);
        // The buckle takes its brass from the bell above. The belt's front is at 0.31 * 0.8 =
        // 0.248, hence z 0.25.
        if (m.IsFine)
            m.Box(new(0, 1.905f, 0.25f), new(0.16f, 0.14f, 0.04f));
    }

    private static void Head(MeshBuilder m)
    {
        m.With(Fur).Ellipsoid(Skull, SkullRadii);
        // Scaling by the skull's radii turns the skull into a unit ball. Both ends of the mask lie
        // about 1.02 from the centre, so it hugs the fur just outside it.
        using (m.At(Skull, Quaternion.Identity, SkullRadii))
            m.With(Ink).Lathe([new(1.02f, 0.04f), new(0.985f, 0.28f)]);
        // The loose ends of the mask's knot, hanging behind the head.
        m.With(Ink).Mirrored(() => m.Feather(new(0, 3.42f, -0.44f), new(0.24f, 3.08f, -0.66f), 0.09f));
        m.With(Rose).Cone(new(0, 3.28f, 0.5f), new(0, 3.18f, 0.53f), 0.07f, sides: 6);
        m.Mirrored(() =>
        {
            m.With(Ivory).Ellipsoid(new(0.1f, 3.15f, 0.41f), new(0.14f, 0.1f, 0.12f));
            m.With(Fur).Cone(new(0.35f, 3.24f, 0.08f), new(0.78f, 3.2f, 0.02f), 0.2f, sides: 6);
            m.Cone(new(0.3f, 3.14f, 0.08f), new(0.66f, 2.98f, 0.04f), 0.16f, sides: 6);
            // Ten degrees up comes to a height of about 3.42, inside the mask's band of 3.36 to
            // 3.47.
            using (m.OnSkin(Skull, SkullRadii, right: 26, up: 10, roll: 14))
                SlitEye(m);
            // Leaves the lambda for this half; Mirrored still makes the other.
            if (!m.IsFine)
                return;
            m.With(Ivory);
            // The whiskers start 0.025 apart and end 0.13 apart, so they fan out: the top one
            // rises from 3.175 to 3.3, the lowest falls from 3.125 to 3.04.
            for (var i = -1; i <= 1; i++)
                m.Cone(new(0.2f, 3.15f + i * 0.025f, 0.47f), new(0.78f, 3.17f + i * 0.13f, 0.45f), 0.013f, sides: 3);
        });
    }

    /// <summary>A half-closed eye in one wing of a burglar's mask.</summary>
    private static void SlitEye(MeshBuilder m)
    {
        // The layers are told apart by how far they come forward: the mask to 0.02, the eye to
        // 0.06, the pupil to 0.07. Shifting one in z can bury the next.
        m.With(Ink).Ellipsoid(new(0.01f, 0, -0.07f), new(0.28f, 0.19f, 0.09f));
        m.With(Paint.Tin(0xD8F04A) with { Glow = 0.4f }).Ellipsoid(new(0, 0, 0.01f), new(0.17f, 0.115f, 0.05f));
        if (!m.IsFine)
            return;
        m.With(Ink).Ellipsoid(new(-0.02f, 0, 0.05f), new(0.035f, 0.1f, 0.02f), sides: 6);
        // The lid, still in ink, reaches down to 0.045 while the eye goes up to 0.115, so the
        // upper part is covered.
        m.Ellipsoid(new(0, 0.1f, 0.02f), new(0.21f, 0.055f, 0.06f), sides: 6);
        m.With(Paint.Glowing(0xFFFFFF)).Disc(new(0.04f, 0.015f, 0.07f), Vector3.UnitZ, 0.022f, sides: 6);
    }

    private static void Ear(MeshBuilder m)
    {
        // The halved depth flattens both cones. The pink one starts forward of the fur and leans
        // back, so its tip sinks into the ear.
        using var leaning = m.At(default, Quaternion.FromEuler(0, 14, -22), new(1, 1, 0.5f));
        m.With(Fur).Cone(new(0, -0.1f, 0), new(0, 0.64f, 0), 0.27f, 0.015f);
        m.With(Rose).Cone(new(0, 0, 0.12f), new(0, 0.52f, 0.04f), 0.17f);
    }

    /// <summary>Swings out to the left and winds inwards, so that it shows from the front as well as from the side.</summary>
    private static void Tail(MeshBuilder m)
    {
        // Two full turns and a bit, about the x axis.
        const float Turns = 2.15f;
        using var aside = m.At(default, yaw: 72);
        // IsCloseUp is asked first, so that it wins where both switches hold. Fourteen steps still
        // give about six corners to a turn.
        var steps = m.IsCloseUp ? 48 : m.IsFine ? 24 : 14;
        // One point more than there are steps, so that share reaches both 0 and 1.
        Vector3[] coil = [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            // The cast keeps the fraction; dividing whole numbers would give 0 until the last
            // step.
            var share = (float)step / steps;
            // SinCosPi takes multiples of pi, so one turn is 2. At share 0 the point is (0, -0.32,
            // -1.3), the bottom of the coil heading backwards; the radius then shrinks from 0.68
            // to 0.08 while x drifts to 0.25.
            var (sin, cos) = float.SinCosPi(2 * Turns * share);
            return new Vector3(0.25f * share, 0.36f, -1.3f) - new Vector3(0, cos, sin) * float.Lerp(0.68f, 0.08f, share);
        })];
        // Leads from the body to (0.08, -0.3, -0.85), heading backwards as the coil does at its
        // start, so the joint bends smoothly.
        Vector3[] root = [default, new(0.14f, -0.16f, -0.35f), new(0.08f, -0.3f, -0.85f)];
        m.With(Fur).Tube([.. root, .. coil], 0.085f, 0.055f, sides: m.IsCloseUp ? 8 : 4);
        // Uses the coil's last point, so the ball stays on the tip whatever the turns or steps.
        m.With(Ivory).Sphere(coil[^1], 0.11f);
    }

    private static void Beret(MeshBuilder m)
    {
        // Pushed off centre and rolled, so that the beret sits askew; the stalk shares the frame
        // and tilts with it.
        using var tilted = m.At(new(0.02f, 0, 0.04f), pitch: 4, roll: -10);
        m.With(TeamPaint).Lathe([new(0.3f, -0.04f), new(0.45f, 0.06f), new(0.43f, 0.15f), new(0.25f, 0.24f), new(0, 0.26f)]);
        m.With(TeamShade).Cone(new(0, 0.24f, 0), new(0.02f, 0.39f, 0), 0.04f, 0.025f, sides: 5);
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.On(side.UpperArm).With(TeamPaint).Capsule(default, new(0, -0.54f, 0), 0.145f, 0.1f);
        m.On(side.Forearm).Hinge(0.095f, 0.21f);
        m.With(TeamPaint).Cone(new(0, -0.04f, 0), new(0, -0.46f, 0), 0.095f, 0.12f);
        // The sleeve is about 0.105 in radius at the upper stripe and 0.112 at the lower, so the
        // bands stand just clear of it.
        if (m.IsFine)
            m.With(Ivory).Band(-0.2f, -0.14f, 0.112f).Band(-0.33f, -0.27f, 0.12f);
        m.With(Fur).Cone(new(0, -0.38f, 0), new(0, -0.52f, 0), 0.155f, 0.11f);
        m.On(side.Hand).With(Ivory).Fist(0.17f);
    }

    private static void Leg(MeshBuilder m, Side side)
    {
        m.On(side.Thigh).With(TeamShade).Capsule(new(0, -0.04f, 0), new(0, -0.62f, 0), 0.18f, 0.11f);
        m.On(side.Shin).Hinge(0.1f, 0.22f);
        m.With(TeamShade).Cone(new(0, -0.04f, 0), new(0, -0.45f, 0), 0.105f, 0.125f);
        m.With(Fur).Cylinder(new(0, -0.45f, 0), new(0, -0.75f, 0), 0.08f);
        m.On(side.Foot).With(Ivory).Ellipsoid(new(0, -0.07f, 0.12f), new(0.15f, 0.13f, 0.28f));
        // Two toes come from Mirrored; the middle one is chained after it and so is made once.
        if (m.IsCloseUp)
            m.Mirrored(() => m.Sphere(new(0.1f, -0.11f, 0.3f), 0.085f)).Sphere(new(0, -0.1f, 0.36f), 0.09f);
    }
}
