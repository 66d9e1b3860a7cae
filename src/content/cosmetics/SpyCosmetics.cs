/*
 * Builds the spy's hats, false nose and weapon skins as meshes, and lists them in All for Wardrobe
 * to gather. An entry pairs an id with a method that draws on the MeshBuilder it is given. With
 * changes the paint of that builder itself, so a shape that names no paint takes the last one set,
 * and the order of the calls decides the colours. IsFine guards small parts that distant models do
 * without.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>Disguises that fool nobody.</summary>
internal static class SpyCosmetics
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("lampshade", Lampshade), Cosmetic.Hat("big_cheese", Cheese), Cosmetic.Piece("false_nose", FalseNose),
        Cosmetic.Skin("poison_pen", CatWeapons.LetterOpener, Pen), Cosmetic.Skin("top_banana", CatWeapons.CapRevolver, Banana),
    ];

    private static void Lampshade(MeshBuilder m)
    {
        // The profile touches the axis at neither end, so the shade is an open tube. An even count
        // such as 14 keeps two stripes of one paint from meeting where the circle closes.
        m.Gores([new(0.86f, 0.02f), new(0.6f, 0.42f), new(0.46f, 0.95f)], 14, TeamPaint,
            Paint.Tin(0xFFE9B0) with { Glow = 0.45f });
        // These close the tube at both ends, just inside its rims, and pass for the light within.
        m.With(Lamplight).Disc(new(0, 0.03f, 0), -Vector3.UnitY, 0.84f).Disc(new(0, 0.94f, 0), Vector3.UnitY, 0.46f);
        m.With(Brass).Torus(new(0, 0.02f, 0), Vector3.UnitY, 0.86f, 0.04f).Torus(new(0, 0.95f, 0), Vector3.UnitY, 0.46f, 0.04f);
        if (!m.IsFine)
            return;
        // One tassel to a stripe, still in the brass of the rims.
        m.Around(14, _ => m.Cone(new(0, -0.14f, 0.86f), new(0, 0.02f, 0.86f), 0.045f, sides: 4));
        m.Cylinder(new(0.8f, 0, 0.2f), new(0.8f, -0.55f, 0.2f), 0.015f, sides: 3).Bead(new(0.8f, -0.58f, 0.2f), 0.07f);
    }

    private static void Cheese(MeshBuilder m)
    {
        var cheese = Paint.Tin(0xFFD554) with { Gloss = 0.3f };
        m.With(TeamPaint).Lathe([new(0, -0.04f), new(0.45f, -0.04f), new(0.66f, 0.1f), new(0.64f, 0.13f), new(0, 0.13f)]);
        // The pitch lays the outline flat, its long point towards +z. 0.36 less half the thickness
        // of 0.46 is 0.13, the height of the plate's top.
        using (m.At(new(0, 0.36f, 0), pitch: 90))
            m.With(cheese).Extrude([new(-0.42f, -0.4f), new(0, -0.52f), new(0.42f, -0.4f), new(0, 0.85f)], 0.46f);
        m.With(Orange.Darker(0.15f)).Mirrored(x =>
        {
            // The normal of the wedge's long side: from (0.42, -0.4) to (0, 0.85) the edge runs
            // (-0.42, 1.25), whose normal (1.25, 0.42) has this direction at length 1. Change it
            // and the holes together with the outline.
            var outwards = new Vector3(0.948f, 0, 0.319f);
            // The holes lie about 0.009 outside the wedge, or they would flicker against its face.
            // x shifts their heights, so that the two sides differ.
            m.Disc(new(0.315f, 0.36f + 0.05f * x, -0.06f), outwards, 0.12f)
                .Disc(new(0.175f, 0.36f - 0.08f * x, 0.355f), outwards, 0.085f);
        });

        // The last place anyone would look for a mouse.
        m.With(Steel with { Gloss = 0.3f }).Capsule(new(0, 0.76f, -0.18f), new(0, 0.8f, 0.26f), 0.21f, 0.05f);
        m.With(Candy).Mirrored(() => m.Ellipsoid(new(0.16f, 1, 0), new(0.13f, 0.13f, 0.04f))).Bead(new(0, 0.8f, 0.32f), 0.045f);
        // The tail is still in Candy, so it has to come before Peepers, which changes the paint to
        // Ink.
        if (m.IsFine)
            m.Curve([new(0, 0.68f, -0.35f), new(0.1f, 0.75f, -0.62f), new(0.2f, 1.1f, -0.6f)], 0.03f, 0.012f);
        m.Peepers(new(0.075f, 0.87f, 0.13f), 0.03f);
    }

    private static void FalseNose(MeshBuilder m)
    {
        using var head = m.On(Bones.Head, Figures.Spy.Size);
        m.With(Paint.Tin(0xF7AE8C)).Capsule(new(0, 3.38f, 0.56f), new(0, 3.24f, 0.7f), 0.06f, 0.125f);
        m.Mirrored(() =>
        {
            // Brass is set inside the lambda because the first side ends in Orange, which the
            // second would otherwise start with.
            m.With(Brass).Torus(new(0.23f, 3.43f, 0.53f), new(0.25f, 0, 1), 0.185f, 0.028f);
            m.Cylinder(new(0.41f, 3.45f, 0.48f), new(0.56f, 3.47f, 0.02f), 0.02f, sides: 4);
            m.With(Orange).Capsule(new(0.1f, 3.64f, 0.55f), new(0.4f, 3.68f, 0.47f), 0.065f, 0.035f, sides: 6);
            m.Curve([new(0.02f, 3.13f, 0.6f), new(0.2f, 3.07f, 0.6f), new(0.4f, 3.09f, 0.54f), new(0.48f, 3.22f, 0.52f)], 0.09f,
                0.015f);
        });
    }

    private static void Pen(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.36f, 0), new(0, 0.42f, 0), 0.09f, 0.125f);
        m.With(Ink).Cone(new(0, 0.45f, 0), new(0, 0.78f, 0), 0.125f, 0.095f).With(Brass).Band(0.38f, 0.48f, 0.145f);
        using var flat = m.At(default, yaw: 75);
        m.Extrude([new(-0.08f, 0.76f), new(0.08f, 0.76f), new(0.19f, 1.04f), new(0, 1.52f), new(-0.19f, 1.04f)], 0.045f);
        // Slit and hole are deeper than the nib's 0.045, at 0.055 and 0.06, and so show on both
        // faces.
        m.With(Ink).Box(new(0, 1.24f, 0), new(0.018f, 0.4f, 0.055f))
            .Cylinder(new(0, 1.03f, -0.03f), new(0, 1.03f, 0.03f), 0.045f);
        m.With(Paint.Glowing(0x86F04A)).Capsule(new(0, 1.5f, 0), new(0.07f, 1.56f, 0), 0.02f, 0.055f, sides: 6)
            .Band(0.56f, 0.66f, 0.128f);
    }

    private static void Banana(MeshBuilder m)
    {
        var (muzzle, axle) = (CatWeapons.CapRevolver.Muzzle, CatWeapons.CapRevolver.Axle);
        var bend = new Vector3(0, 0.31f, 0.2f);
        m.On(Bones.Weapon).With(Sunflower).Curve([bend, new(0, 0.14f, 0.03f), new(0, -0.28f, -0.07f)], 0.16f, 0.08f, sides: 6);
        m.Curve([new(0, 0.26f, 0.08f), new(0, 0.37f, 0.42f), new(0, 0.4f, 0.72f)], 0.15f, 0.135f, sides: 6);
        m.With(Cocoa).Cylinder(new(0, -0.26f, -0.07f), new(0, -0.44f, -0.06f), 0.05f, sides: 5);
        // The fruit ends 0.05 short of the revolver's own muzzle and follows it if that moves.
        m.With(Paper).Capsule(new(0, 0.4f, 0.68f), muzzle - new Vector3(0, 0, 0.05f), 0.11f, 0.085f);
        using (m.At(new(0, 0.4f, 0.68f)))
            m.With(Sunflower).Around(3, _ => Peel(), Vector3.UnitZ);

        using var drum = m.Barrel(axle.Y);
        // The drum hangs on Bones.Action, not on Bones.Weapon like the rest, so it can move apart
        // from the banana.
        m.On(Bones.Action).Gores([new(0, 0.33f), new(0.2f, 0.34f), new(0.2f, 0.48f), new(0, 0.49f)], 6, TeamPaint, Ivory);

        void Peel()
        {
            // The scope ends with each strip, so the widening does not build up over the three
            // turns.
            using var wide = m.Scaled(new(2.2f, 1, 1));
            m.Curve([new(0, 0.09f, 0), new(0, 0.2f, 0.13f), new(0, 0.34f, 0.08f), new(0, 0.38f, -0.08f)], 0.05f, 0.015f);
        }
    }
}
