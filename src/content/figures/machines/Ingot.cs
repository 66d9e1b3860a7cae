/*
 * Describes one machine as a FigureDesign: measures, gait, delegates that model its parts, and a
 * gun that fires continuously. The gun's housing is on the weapon bone and its barrels are on the
 * action bone, which the attack animation spins. The number of barrels sets both the mesh and the
 * spin, so the two stay in step. There is no left grip, which leaves that arm free and out of the
 * first-person view.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Castings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>
/// The heavy machine: an anvil's shoulders on stumps, with its head sunk between two flues, and a rotary gun for an arm.
/// </summary>
internal static class Ingot
{
    private const int Barrels = 5;

    private static readonly Proportions Size = new()
    {
        Hip = new(0.52f, 1.25f, 0),
        Shoulder = new(1.25f, 3, 0),
        Arm = 1.7f,
        Neck = new(0, 3.3f, 0.15f),
        Hat = new(0, 3.95f, 0.15f),
        Key = new(0, 2.3f, -0.62f),
        Girth = 0.8f,
    };

    /// <summary>
    /// An attack turns the barrels by 360 / 5 = 72 degrees, the distance from one to the next, so
    /// that repeated attacks run on without a visible jump. Size has to be initialized before this,
    /// as ArmGun reads it here.
    /// </summary>
    public static FigureDesign Design { get; } = new()
    {
        Name = "Ingot",
        Size = Size,
        Gait = new(Seconds: 0.66f, Stride: 0.62f, Lift: 0.36f, Bounce: 0.12f),
        Body = Body,
        Arm = Arm,
        Hat = new(m => m.With(Worn).Cylinder(new(0, -0.05f, 0), new(0, 0.16f, 0), 0.2f, sides: 6)),
        Weapons =
        [
            new()
            {
                Name = "SlagGun",
                Mesh = new(SlagGun),
                Muzzle = new(0, 0, 1.9f),
                Handling = ArmGun(Size) with
                {
                    Continuous = true,
                    Strike = (0.02f, 1),
                    Attack = phase => new(new(0, 0, -0.08f * Rhythm.Hop(phase))) { Spin = phase * 360 / Barrels },
                },
            },
        ],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(Worn).Box(new(0, 1.35f, 0), new(1.1f, 0.5f, 0.8f), 0.12f);
        using (m.On(Bones.Chest, Size))
            Trunk(m);
        using (m.On(Bones.Head, Size))
        {
            m.With(CastIron).Capsule(new(0, 3.2f, 0.2f), new(0, 3.5f, 0.2f), 0.5f);
            m.Lens(new(0, 3.6f, 0.68f), 0.23f);
        }
        m.BothSides(side => m.PistonLeg(side, Size, 0.27f));
    }

    private static void Trunk(MeshBuilder m)
    {
        // The trunk rises to 2.9 and the shoulder block starts at 2.8, so the two overlap and
        // leave no gap.
        m.With(CastIron).Extrude([new(-0.55f, 1.55f), new(0.55f, 1.55f), new(1.05f, 2.9f), new(-1.05f, 2.9f)], 1.25f)
            .Box(new(0, 3.05f, 0), new(2.3f, 0.5f, 1.5f), 0.12f);
        m.With(Brass).Rivets(new(-0.9f, 3.05f, 0.75f), new(0.9f, 3.05f, 0.75f), Vector3.UnitZ, 6, 0.07f);
        m.With(TeamPaint).Extrude([new(-0.36f, 1.8f), new(0.36f, 1.8f), new(0.64f, 2.65f), new(-0.64f, 2.65f)], 0.1f,
            new(0, 0, 0.64f));
        // The outer bars are shorter than the middle one: 0.7 - 0.14 = 0.56 against 0.7.
        for (var bar = -1; bar <= 1; bar++)
            m.With(CastIron).Box(new(bar * 0.26f, 2.25f, 0.7f), new(0.12f, 0.7f - 0.14f * bar * bar, 0.08f));
        // The brass mouths begin at 4.05, a little under the tops of the pipes at 4.1, to hide the
        // joint.
        m.Mirrored(() => m.With(CastIron).Cylinder(new(0.72f, 3.2f, -0.4f), new(0.8f, 4.1f, -0.45f), 0.16f)
            .With(Brass).Cone(new(0.8f, 4.05f, -0.45f), new(0.82f, 4.3f, -0.46f), 0.17f, 0.27f));
    }

    private static void Arm(MeshBuilder m, Side side)
    {
        m.PistonArm(side, Size, 0.25f);
        // Measured from the shoulder joint and pointing outwards along +x; the mirroring of the
        // arm turns it round for the left.
        m.On(side.UpperArm).With(Worn).Cone(new(0.3f, 0.15f, 0), new(0.85f, 0.42f, 0), 0.24f);
    }

    private static void SlagGun(MeshBuilder m)
    {
        // Lays the profiles along z at the height of the fist. The design leaves Axle at zero, so
        // the barrels spin about this same line.
        using var _ = m.Barrel(0);
        m.On(Bones.Weapon).With(CastIron).Lathe([new(0, -0.45f), new(0.42f, -0.35f), new(0.46f, 0.6f), new(0, 0.62f)]);
        m.With(TeamPaint).Band(0.2f, 0.45f, 0.49f);
        // The barrels start at 0.6, inside the housing that closes at 0.62, and end at the
        // Muzzle's 1.9. The collar after them stays on the action bone and turns with them.
        m.On(Bones.Action).With(Steel).Around(Barrels, _ => m.Cylinder(new(0, 0.6f, 0.24f), new(0, 1.9f, 0.24f), 0.1f, sides: 5));
        m.With(Brass).Cylinder(new(0, 1.5f, 0), new(0, 1.66f, 0), 0.39f);
    }
}
