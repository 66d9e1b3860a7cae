/*
 * Shapes the stove fighter's hats, marshmallow sticks and two weapon skins, each drawn by its own
 * method when handed a builder and registered under an id in All. Nested frames do much of the
 * work: a method draws what should stay upright or round first, then opens a tilted or turned
 * frame for the rest. The accordion skin is the most involved, since its halves sit on different
 * bones and a dragon's head is fixed to one of them.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>Things that are better for a hot stove.</summary>
internal static class PyroCosmetics
{
    private static readonly Paint Sausage = Paint.Tin(0xA8552E);

    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("fry_up", FryingPan) with { PictureAngles = new(35, 195, 0) }, Cosmetic.Hat("kettle", Kettle),
        Cosmetic.Piece("marshmallows", Marshmallows),
        Cosmetic.Skin("dragon_squeezebox", StoveWeapons.Bellows, Squeezebox), Cosmetic.Skin("banger", StoveWeapons.Poker, Fork),
    ];

    private static void FryingPan(MeshBuilder m)
    {
        // The coals come before the pan's frame is opened, so they stay level on the head while
        // the pan tilts above them.
        m.With(Stove.Coals).Around(7, _ => m.Cone(new(0, 0, 0.32f), new(0, 0.3f, 0.46f), 0.11f, sides: 4));
        using var pan = m.At(new(0, 0.2f, 0), pitch: 12);
        m.With(TeamPaint).Lathe([new(0, 0), new(0.6f, 0), new(0.76f, 0.2f)]);
        // The lining starts on the outer shell's rim and runs back to the middle. Its floor is at
        // 0.1, and the sausage, centred at 0.2 with radius 0.11, sinks slightly into it.
        m.With(Ink).Lathe([new(0.76f, 0.2f), new(0.71f, 0.2f), new(0.6f, 0.1f), new(0, 0.1f)]);
        m.With(Walnut).Capsule(new(-0.7f, 0.16f, -0.1f), new(-1.35f, 0.32f, -0.2f), 0.06f, 0.09f);
        m.With(Sausage).Curve([new(-0.2f, 0.2f, -0.42f), new(-0.42f, 0.21f, -0.1f), new(-0.38f, 0.2f, 0.25f)], 0.11f);

        // Caught in mid-flip.
        using var egg = m.At(new(0.16f, 0.42f, 0), pitch: 42, roll: -12);
        m.With(Paper).Ellipsoid(default, new(0.42f, 0.05f, 0.38f)).Ellipsoid(new(0.14f, 0, -0.16f), new(0.3f, 0.045f, 0.32f));
        m.With(Sunflower).Dome(new(0.02f, 0.03f, 0), new(0, 0.15f, 0), 0.18f);
    }

    private static void Kettle(MeshBuilder m)
    {
        using var turned = m.At(default, yaw: -50);
        m.With(Stove.Copper).Cylinder(default, new(0, 0.12f, 0), 0.6f, bevel: 0.03f);
        // A dome's second argument is its rise, not an end point as for a cylinder: this one tops
        // out at 0.12 + 0.62 = 0.74, and the lid starts below that, at 0.66.
        m.With(TeamPaint).Dome(new(0, 0.12f, 0), new(0, 0.62f, 0), 0.58f);
        m.With(Stove.Copper).Dome(new(0, 0.66f, 0), new(0, 0.12f, 0), 0.26f);
        m.Curve([new(0, 0.28f, 0.45f), new(0, 0.42f, 0.72f), new(0, 0.72f, 0.86f)], 0.14f, 0.075f);
        m.With(Ink).Bead(new(0, 0.82f, 0), 0.07f);
        m.Curve([new(0, 0.55f, 0.38f), new(0, 1.02f, 0.3f), new(0, 1.02f, -0.3f), new(0, 0.55f, -0.38f)], 0.05f);
        m.With(Paper).Bead(new(0, 0.86f, 0.93f), 0.1f).Bead(new(0, 1.05f, 0.96f), 0.14f).Bead(new(0, 1.3f, 0.88f), 0.19f);
    }

    private static void Marshmallows(MeshBuilder m)
    {
        using var body = m.On(Bones.Chest, Figures.Pyro.Size);
        m.Mirrored(x =>
        {
            using var stick = m.At(new(0.3f, 2, -0.68f), pitch: 2, roll: -22);
            m.With(Walnut).Cylinder(default, new(0, 2, 0), 0.035f, sides: 5).With(Brass).Band(0.1f, 0.26f, 0.08f);
            // One stick holds three and the other two, so the pair does not look copied.
            for (var i = 0; i < (x > 0 ? 3 : 2); i++)
            {
                // Tops fall at 1.88, 1.55 and 1.22. With a height of 0.28 that leaves 0.05 of bare
                // stick between neighbours.
                var top = 1.88f - 0.33f * i;
                // Toasted at the tip, then Paper, then Candy, which the shorter stick never
                // reaches. The gloss change applies to Candy alone.
                m.With(i == 0 ? Paint.Matt(0xD99A52) : i == 1 ? Paper : Candy with { Gloss = 0 });
                m.Cylinder(new(0, top - 0.28f, 0), new(0, top, 0), 0.17f, bevel: 0.06f);
            }
        });
    }

    private static void Squeezebox(MeshBuilder m)
    {
        var muzzle = StoveWeapons.Bellows.Muzzle;
        // Keeps the muzzle's X and Y but moves the origin to the middle of the bellows, which is
        // why the handles use -0.62 to get back to Z 0.
        using var middle = m.At(muzzle with { Z = 0.62f });
        m.Mirrored(x =>
        {
            // The halves go on different bones, so the instrument can open and close as Action
            // moves against Weapon.
            m.On(x > 0 ? Bones.Weapon : Bones.Action).With(Walnut)
                .Capsule(new(0.33f, -0.32f, -0.62f), new(0.33f, 0.12f, -0.62f), 0.08f, sides: 6);
            m.Bar(new(0.33f, 0.08f, -0.62f), new(0.33f, 0.05f, -0.3f), 0.08f, 0.1f);
            // The roll lays local Y along X, so heights below measure outwards from the middle. It
            // follows the handles, which are placed in the unrolled frame.
            using var end = m.At(default, roll: -90);
            // A fold swells from 0.3 to 0.42 and back within 0.13, so two end at 0.26, just inside
            // the end plate that starts at 0.25. Six sides throughout keep the corners in line.
            for (var fold = 0; fold < 2; fold++)
                m.With(Ivory).Lathe([new(0.3f, 0.13f * fold), new(0.42f, 0.13f * fold + 0.065f)], 6)
                    .With(Plum).Lathe([new(0.42f, 0.13f * fold + 0.065f), new(0.3f, 0.13f * fold + 0.13f)], 6);
            m.With(TeamPaint).Cylinder(new(0, 0.25f, 0), new(0, 0.38f, 0), 0.45f, bevel: 0.03f, sides: 6);
            m.With(Ivory).Around(6, _ => m.Rivet(new(0, 0.38f, 0.24f), Vector3.UnitY, 0.06f));
        });

        // The halves have been switching bones, so Weapon is chosen again to fix the dragon to
        // that side.
        m.On(Bones.Weapon).With(Leaf).Capsule(new(0, 0, 0.3f), new(0, 0.05f, 0.95f), 0.17f, 0.15f);
        using var head = m.At(new(0, 0.06f, 1.08f));
        m.Sphere(default, 0.26f).Capsule(new(0, 0.08f, 0.1f), new(0, 0.13f, 0.48f), 0.17f, 0.13f);
        m.With(Sunflower).Capsule(new(0, -0.12f, 0.05f), new(0, -0.23f, 0.42f), 0.12f, 0.07f);
        m.With(Stove.Coals).Capsule(new(0, -0.05f, 0.15f), new(0, -0.06f, 0.55f), 0.11f, 0.03f, sides: 6);
        m.With(Ivory).Mirrored(() => m.Cone(new(0.12f, 0.16f, -0.1f), new(0.22f, 0.44f, -0.34f), 0.07f, sides: 5)
            .Bead(new(0.16f, 0.18f, 0.07f), 0.095f));
        m.Peepers(new(0.21f, 0.2f, 0.12f), 0.045f);
        // Offsets are from the head at Z 1.08, which puts the spines back along the neck at about
        // 0.80, 0.63 and 0.46.
        for (var spine = 0; spine < (m.IsFine ? 3 : 0); spine++)
            m.With(TeamPaint).Cone(new(0, 0.05f, -0.28f - 0.17f * spine), new(0, 0.3f, -0.34f - 0.17f * spine), 0.09f, sides: 4);
    }

    private static void Fork(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.3f, 0), new(0, 0.36f, 0), 0.115f, 0.085f);
        using var flat = m.At(default, yaw: 70);
        m.With(Steel).Extrude(
            [new(-0.05f, 0.4f), new(0.05f, 0.4f), new(0.06f, 0.88f), new(0.21f, 1.08f), new(-0.21f, 1.08f), new(-0.06f, 0.88f)],
            0.06f);
        for (var tine = -1; tine <= 1; tine++)
            m.Cone(new(0.16f * tine, 1.05f, 0), new(0.17f * tine, 1.85f, 0), 0.05f, 0.012f, sides: 5);
        m.With(Sausage).Mirrored(() => m.Capsule(new(0, 1.48f, 0), new(0.32f, 1.44f, 0), 0.18f)
            .Capsule(new(0.32f, 1.44f, 0), new(0.55f, 1.32f, 0), 0.18f, 0.17f));
        if (m.IsFine)
            m.With(Sunflower).Around(2, _ => m.Curve([.. Enumerable.Range(-3, 7).Select(Mustard)], 0.03f, sides: 4));

        // Runs over -3 to 3, sagging with the square of i to follow the bent sausage and
        // zigzagging by 0.06: 1.53 in the middle, about 1.33 at the ends. Testing for an even i
        // matters, since -3 % 2 is -1 in C#, not 1.
        static Vector3 Mustard(int i) => new(0.14f * i, 1.47f - 0.009f * i * i + (i % 2 == 0 ? 0.06f : -0.06f), 0.17f);
    }
}
