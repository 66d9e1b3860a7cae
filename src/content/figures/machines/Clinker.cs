/*
 * Describes one machine as a FigureDesign, whose delegates model the body, arms, hat and guns from
 * the measures in Size. Both guns are a single mesh on the right hand's weapon bone, and the left
 * fist is placed on the second gun by the design's grip. The distance between the guns therefore
 * ties together the shoulders, the grip and the mesh.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Castings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The quick machine: a cannonball on stilts, all eye, with a tack gun on each arm.</summary>
internal static class Clinker
{
    /// <summary>How far the left gun is from the right.</summary>
    public const float GunsApart = 2.3f;

    private const float Radius = 0.92f;

    private static readonly Vector3 Middle = new(0, 2.8f, 0);

    /// <summary>
    /// Must stand above Design, whose initializer reads it at once for ArmGun. The shoulder is at
    /// 1.05, to which ArmGun adds 0.1, so the right gun is held at 1.15 and the left one, 2.3 away,
    /// at -1.15.
    /// </summary>
    private static readonly Proportions Size = new()
    {
        Hip = new(0.42f, 1.9f, 0),
        Shoulder = new(GunsApart / 2 - 0.1f, 2.8f, 0),
        Arm = 1.1f,
        Neck = new(0, 3.3f, 0),
        Hat = new(0, 3.68f, 0),
        Key = new(0, 2.7f, -Radius),
        Girth = 0.85f,
        HeadRadius = 0.3f,
    };

    public static FigureDesign Design { get; } = new()
    {
        Name = "Clinker",
        Size = Size,
        Gait = new(Seconds: 0.46f, Stride: 0.45f, Lift: 0.42f, Bounce: 0.1f, Crouch: 0.14f),
        Body = Body,
        Arm = (m, side) => m.PistonArm(side, Size, 0.11f),
        Hat = new(Governor),
        Weapons =
        [
            new()
            {
                Name = "TackGuns",
                Mesh = new(TackGuns),
                Muzzle = new(0, 0, 1.05f),
                LeftGrip = new(-GunsApart, 0, 0),
                LeftGripAngles = default,
                Handling = ArmGun(Size),
            },
        ],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(Worn).Cylinder(new(-0.45f, 1.92f, 0), new(0.45f, 1.92f, 0), 0.2f);
        using (m.On(Bones.Chest, Size))
        {
            m.With(CastIron).Sphere(Middle, Radius);
            m.With(TeamPaint).Torus(Middle, Vector3.UnitZ, Radius, 0.09f);
            // At 0.3 in front of the middle, a ball of radius 0.92 is about 0.87 in radius, so the
            // ring sits on its surface.
            m.With(Brass).RivetRing(Middle + Vector3.UnitZ * 0.3f, Vector3.UnitZ, Radius - 0.05f, 14, 0.055f);
            m.Lens(Middle + Vector3.UnitZ * (Radius - 0.04f), 0.4f);
        }
        m.BothSides(side => m.PistonLeg(side, Size, 0.12f));
    }

    /// <summary>An engine's governor, with its two brass balls flung out.</summary>
    private static void Governor(MeshBuilder m)
    {
        m.With(Worn).Lathe([new(0.3f, -0.04f), new(0.24f, 0.1f), new(0.05f, 0.14f), new(0.05f, 0.7f), new(0, 0.8f)]);
        m.Mirrored(() => m.With(Steel).Cylinder(new(0, 0.68f, 0), new(0.42f, 0.4f, 0), 0.03f, sides: 4)
            .With(Brass).Sphere(new(0.45f, 0.38f, 0), 0.14f));
    }

    private static void TackGuns(MeshBuilder m)
    {
        // The offsets are from the right fist. Each pass closes its scope before the next, so they
        // do not add up.
        foreach (var x in (ReadOnlySpan<float>)[0, -GunsApart])
        {
            using var _ = m.At(new(x, 0, 0), pitch: 90);
            m.On(Bones.Weapon).With(CastIron).Lathe([new(0, -0.28f), new(0.22f, -0.2f), new(0.24f, 0.35f), new(0.1f, 0.55f)]);
            m.With(TeamPaint).Band(0.1f, 0.28f, 0.27f);
            // Ends at 1.05, which the design's Muzzle repeats; change both together. The last
            // point steps back to 0.95 and hollows the mouth.
            m.With(Steel).Lathe([new(0.08f, 0.5f), new(0.08f, 0.85f), new(0.17f, 1.05f), new(0, 0.95f)]);
        }
    }
}
