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
            var dimple = new Vector3(0, 0.4f + 0.16f * row, 0.492f - 0.0215f * row);
            using (m.At(default, yaw: 15 * row))
                m.With(Steel.Darker(0.5f)).Around(12, _ => m.Disc(dimple, new(0, 0.13f, 1), 0.05f, sides: m.IsCloseUp ? 10 : 5));
        }
    }

    private static void Acorn(MeshBuilder m)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, height) = (0.64f - 0.07f * tier - 0.03f * tier * tier, 0.17f * tier - 0.04f);
            m.With(tier == 1 ? Paint.Tin(0xB98048) : Paint.Tin(0x96602F)).Lathe(
                [new(0, height), new(radius, height), new(radius - 0.03f, height + 0.12f), new(radius - 0.16f, height + 0.21f),
                    new(0, height + 0.26f)]);
            m.With(Beech).RivetRing(new(0, height + 0.06f, 0), Vector3.UnitY, radius - 0.025f, 12 - 2 * tier, 0.05f);
        }
        m.With(Cocoa).Curve([new(0, 0.5f, 0), new(0.02f, 0.72f, 0), new(0.18f, 0.9f, 0)], 0.08f, 0.06f);
        m.With(TeamPaint).Feather(new(0, 0.6f, 0), new(-0.62f, 0.98f, 0.1f), 0.2f);
    }

    private static void Teacup(MeshBuilder m)
    {
        m.With(Ivory).Lathe([new(0, -0.02f), new(0.48f, -0.02f), new(0.72f, 0.14f)]).Lathe([new(0.64f, 0.16f), new(0, 0.21f)]);
        m.With(TeamPaint).Lathe([new(0.72f, 0.14f), new(0.72f, 0.18f), new(0.64f, 0.16f)]);
        m.Lathe([new(0.25f, 0.18f), new(0.42f, 0.34f), new(0.5f, 0.58f), new(0.52f, 0.78f)]);
        m.With(Brass).Lathe([new(0.52f, 0.78f), new(0.53f, 0.84f), new(0.47f, 0.84f), new(0.46f, 0.76f)]);
        m.Torus(new(0.6f, 0.56f, 0), Vector3.UnitZ, 0.17f, 0.045f);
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
            m.With(Sunflower).Extrude([new(-0.205f, 0), new(0.205f, 0), new(0.225f, 0.26f), new(0, 0.64f), new(-0.225f, 0.26f)], 0.025f);
            m.With(i % 2 == 0 ? TeamPaint : Mint).Rivet(new(0, 0.2f, 0.012f), Vector3.UnitZ, 0.085f);
        });
    }
}
