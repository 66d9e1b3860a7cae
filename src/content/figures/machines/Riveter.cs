/*
 * Describes one machine as a FigureDesign, with its measures in Size and a method to model the
 * body, hat and gun. Body opens a scope for the hips, chest and head in turn, within which heights
 * count from the ground, while the shared piston limbs are modelled from their own joints. Some
 * details and bevels are left out unless the mesh is cut finely.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Castings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The machines' rank and file: a lanky frame with a radiator for ribs, a bucket for a head, and a rivet gun.</summary>
internal static class Riveter
{
    private static readonly Proportions Size = new()
    {
        Hip = new(0.34f, 1.6f, 0),
        Shoulder = new(0.8f, 2.85f, 0),
        Arm = 1.45f,
        Neck = new(0, 3.1f, 0),
        Hat = new(0, 4, 0),
        Key = new(0, 2.4f, -0.42f),
    };

    /// <summary>
    /// Initialized after Size, which ArmGun reads at once. The gun's Muzzle repeats figures from
    /// RivetGun: the barrel's height of 0.12 and its far end at 1.5.
    /// </summary>
    public static FigureDesign Design { get; } = new()
    {
        Name = "Riveter",
        Size = Size,
        Gait = new(Seconds: 0.62f, Stride: 0.55f, Lift: 0.5f, Bounce: 0.04f),
        Body = Body,
        Arm = (m, side) => m.PistonArm(side, Size, 0.15f),
        Hat = new(Whistles),
        Weapons = [new() { Name = "RivetGun", Mesh = new(RivetGun), Muzzle = new(0, 0.12f, 1.5f), Handling = ArmGun(Size) }],
    };

    private static void Body(MeshBuilder m)
    {
        using (m.On(Bones.Hips, Size))
            m.With(CastIron).Cylinder(new(-0.42f, 1.62f, 0), new(0.42f, 1.62f, 0), 0.26f).With(Steel).Band(1.7f, 2.1f, 0.16f);
        using (m.On(Bones.Chest, Size))
            Ribs(m);
        using (m.On(Bones.Head, Size))
        {
            m.With(Steel).Band(3, 3.3f, 0.15f);
            m.With(CastIron).Lathe([new(0, 3.18f), new(0.56f, 3.18f), new(0.56f, 3.28f), new(0.5f, 3.3f), new(0.4f, 4),
                new(0, 4.04f)]);
            m.With(Brass).RivetRing(new(0, 3.23f, 0), Vector3.UnitY, 0.56f, 10, 0.045f)
                .Cylinder(new(-0.58f, 3.62f, 0), new(0.58f, 3.62f, 0), 0.1f, sides: 6);
            // The bucket is about 0.45 in radius at this height, so the lens stands just in front
            // while its casing reaches back into the iron.
            m.Lens(new(0, 3.62f, 0.48f), 0.25f);
        }
        m.BothSides(side => m.PistonLeg(side, Size, 0.17f));
    }

    private static void Ribs(MeshBuilder m)
    {
        m.With(TeamPaint).Cone(new(0, 1.95f, 0), new(0, 2.85f, 0), 0.24f, 0.42f);
        // The ribs widen upwards, 0.7, 0.9 and 1.1. They are 0.16 high but 0.25 apart, so the
        // team's paint on the core shows through gaps of 0.09.
        for (var rib = 0; rib < 3; rib++)
            m.With(CastIron).Box(new(0, 2.06f + rib * 0.25f, 0), new(0.7f + rib * 0.2f, 0.16f, 0.64f + rib * 0.1f),
                m.IsFine ? 0.06f : 0);
        // Still in the cast iron that the loop chose last, so a change of paint there carries over
        // to this block.
        m.Box(new(0, 2.88f, 0), new(1.4f, 0.36f, 0.92f), 0.1f);
        m.With(Brass).Rivets(new(-0.48f, 2.88f, 0.46f), new(0.48f, 2.88f, 0.46f), Vector3.UnitZ, 5, 0.055f);
    }

    private static void Whistles(MeshBuilder m)
    {
        m.With(Worn).Cylinder(new(0.12f, 0, -0.08f), new(0.12f, 0.42f, -0.08f), 0.08f, sides: 6);
        // Starts at 0.36, below the pipe's end at 0.42, so that the mouth closes over it.
        m.With(Brass).Cone(new(0.12f, 0.36f, -0.08f), new(0.12f, 0.6f, -0.08f), 0.1f, 0.17f)
            .Cylinder(new(-0.16f, 0, 0), new(-0.16f, 0.28f, 0), 0.07f, sides: 6);
    }

    private static void RivetGun(MeshBuilder m)
    {
        // The drum lies across the gun and is measured from the fist, so it has to come before the
        // barrel's scope, which turns the axes for the rest of the method. The bone chosen here
        // holds for those later shapes too.
        m.On(Bones.Weapon).With(Brass).Cylinder(new(-0.12f, 0.52f, 0.25f), new(0.12f, 0.52f, 0.25f), 0.3f);
        using var _ = m.Barrel(0.12f);
        m.With(CastIron).Lathe([new(0, -0.4f), new(0.3f, -0.3f), new(0.3f, 0.65f), new(0.12f, 0.8f)]);
        m.With(TeamPaint).Band(0.3f, 0.55f, 0.33f);
        // Starts at 0.7, inside the casing that ends at 0.8. The profile finishes at 1.42, behind
        // the rim at 1.5, which makes the mouth hollow.
        m.With(Steel).Lathe([new(0.11f, 0.7f), new(0.11f, 1.3f), new(0.2f, 1.35f), new(0.2f, 1.5f), new(0, 1.42f)]);
        if (m.IsFine)
            m.With(Brass).Helix(new(0, 0.8f, 0), new(0, 1.3f, 0), 0.15f, 0.03f, turns: 3);
    }
}
