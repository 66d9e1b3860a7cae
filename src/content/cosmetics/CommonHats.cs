/*
 * Models the hats that are not tied to one hero. All pairs each id with the method that draws it,
 * and the id also ends the path of the item's template, so renaming one moves its asset. The
 * methods work about the middle of the brim for a head 1 wide, give lathe points as radius and
 * height, and leave out small parts when the builder is not fine. A paint stays in use until the
 * next With.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>Hats for every hero.</summary>
internal static class CommonHats
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("thimble_helm", Thimble), Cosmetic.Hat("acorn_cap", Acorn), Cosmetic.Hat("teacup_hat", Teacup),
        Cosmetic.Hat("paper_crown", Crown),
    ];

    private static void Thimble(MeshBuilder m)
    {
        m.With(Brass).Lathe([new(0, -0.04f), new(0.55f, -0.04f), new(0.58f, 0.02f), new(0.52f, 0.08f)]);
        m.With(TeamPaint).Lathe([new(0.52f, 0.07f), new(0.5f, 0.28f)]);
        m.With(Steel).Lathe([new(0.5f, 0.28f), new(0.43f, 0.8f), new(0.36f, 0.95f), new(0.2f, 1.04f), new(0, 1.06f)]);
        for (var row = 0; row < (m.IsFine ? 3 : 0); row++)
        {
            // Follows the steel's slope, which narrows by 0.07 over a height of 0.52: a row 0.16
            // higher lies 0.0215 further in. The dimples stay about 0.008 outside the metal, so it
            // doesn't hide them.
            var dimple = new Vector3(0, 0.4f + 0.16f * row, 0.492f - 0.0215f * row);
            // Twelve dimples stand 30 degrees apart, so 15 degrees sets each row between those of
            // the row below.
            using (m.At(default, yaw: 15 * row))
                m.With(Steel.Darker(0.5f)).Around(12, _ => m.Disc(dimple, new(0, 0.13f, 1), 0.05f, sides: m.IsCloseUp ? 10 : 5));
        }
    }

    private static void Acorn(MeshBuilder m)
    {
        var (middle, radii) = (new Vector3(0, 0.04f, 0), new Vector3(0.62f, 0.44f, 0.62f));
        m.With(Beech).Cylinder(new(0, -0.06f, 0), new(0, 0.05f, 0), 0.64f, bevel: 0.04f);
        m.With(Paint.Tin(0x9C7038)).Dome(middle, new(0, radii.Y, 0), radii.X);
        for (var row = 0; row < (m.IsFine ? 3 : 0); row++)
        {
            // Rows of 15, 12 and 9 scales thin out as the cap narrows. Sharing middle and radii
            // with the dome keeps them on its surface; change them in one place.
            var scales = 15 - 3 * row;
            for (var i = 0; i < scales; i++)
            {
                using (m.OnSkin(middle, radii, right: 360f * (i + 0.5f * row) / scales, up: 14 + 21 * row))
                    m.With(Paint.Tin(0xD2A55E)).Cone(new(0, 0, -0.01f), new(0, 0, 0.05f), 0.12f, sides: 4);
            }
        }
        m.With(Cocoa).Curve([new(0, 0.44f, 0), new(0.02f, 0.64f, 0), new(0.16f, 0.82f, 0)], 0.06f, 0.075f);

        // An oak leaf.
        using var leaf = m.At(new(0, 0.52f, 0.04f), roll: 55);
        Vector2[] lobes =
        [
            new(0.02f, 0), new(0.16f, 0.14f), new(0.18f, 0.24f), new(0.09f, 0.26f), new(0.24f, 0.4f), new(0.23f, 0.5f),
            new(0.1f, 0.5f),
            new(0.17f, 0.66f), new(0.08f, 0.7f), new(0.04f, 0.84f),
        ];
        // The lobes run up the right edge. Mirrored copies must follow in reverse, down the left,
        // or the outline would cross itself.
        m.With(TeamPaint).Extrude([.. lobes, .. lobes.Reverse().Select(corner => corner with { X = -corner.X })], 0.04f);
    }

    private static void Teacup(MeshBuilder m)
    {
        m.With(Ivory).Lathe([new(0, -0.02f), new(0.48f, -0.02f), new(0.72f, 0.14f)]).Lathe([new(0.69f, 0.15f), new(0, 0.21f)]);
        m.With(TeamPaint).Lathe([new(0.72f, 0.14f), new(0.72f, 0.19f), new(0.6f, 0.15f)]);
        m.Lathe([new(0.25f, 0.18f), new(0.42f, 0.34f), new(0.5f, 0.58f), new(0.52f, 0.78f)]);
        m.With(Brass).Lathe([new(0.52f, 0.78f), new(0.53f, 0.84f), new(0.47f, 0.84f), new(0.46f, 0.76f)]);
        m.Torus(new(0.6f, 0.56f, 0), Vector3.UnitZ, 0.17f, 0.045f);
        // The tea closes the cup, which has no inner wall. Its radius of 0.47 reaches just into
        // the brass lip, leaving no gap.
        m.With(Paint.Tin(0xB86F32)).Disc(new(0, 0.77f, 0), Vector3.UnitY, 0.47f);
        if (!m.IsFine)
            return;
        m.With(Ivory).RivetRing(new(0, 0.6f, 0), Vector3.UnitY, 0.49f, 9, 0.07f);
        m.With(Steel).Capsule(new(-0.15f, 0.74f, 0), new(-0.5f, 1.2f, -0.1f), 0.025f, 0.06f, sides: 6);
    }

    private static void Crown(MeshBuilder m)
    {
        const int Points = 8;
        using var tilted = m.At(default, roll: 5);
        m.With(TeamPaint).Dome(new(0, 0.05f, 0), new(0, 0.42f, 0), 0.47f);
        m.With(Paper).Cylinder(new(0, -0.07f, 0), new(0, 0.1f, 0), 0.56f, bevel: 0.04f);
        m.Around(Points, i =>
        {
            using var side = m.At(new(0, 0.08f, 0.49f), pitch: 10);
            // Eight sides at radius 0.49 meet at a half-width of 0.49 × tan 22.5° = 0.203, so
            // 0.205 barely overlaps. The sides lean outward, hence 0.225 higher up. Another number
            // of points needs new widths, and an even one to keep the gems alternating.
            m.With(Sunflower).Extrude([new(-0.205f, 0), new(0.205f, 0), new(0.225f, 0.26f), new(0, 0.64f), new(-0.225f, 0.26f)],
                0.025f);
            m.With(i % 2 == 0 ? TeamPaint : Mint).Rivet(new(0, 0.2f, 0.012f), Vector3.UnitZ, 0.085f);
        });
    }
}
