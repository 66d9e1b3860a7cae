/*
 * Builds a toy steamship from drawn shapes and collision volumes around a given middle point.
 * Build moves the builder's origin there for the hull, then lifts it to the deck, so rails,
 * deckhouse, masts and cargo take the deck as height zero. Side holds the right half of the
 * outline; hull and rails both follow it and mirror it for the left, so a change to it moves both.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Quayside;

/// <summary>The clockwork steamer moored across the basin's mouth, bow to +z. Its deck is a way round the bridge.</summary>
internal static class Steamer
{
    public const float DeckHeight = 3;

    /// <summary>How far before and behind its middle the rail is open on the left.</summary>
    public const float Gangway = 22;

    /// <summary>
    /// Measured from the centreline, so the deck is 20 across at its widest.
    /// </summary>
    private const float Beam = 10;

    private static readonly Paint White = Palette.Cream with { Pattern = Pattern.MetalPlate };

    /// <summary>The right half of the deck's edge, from stern to bow.</summary>
    private static readonly Vector3[] Side =
        [new(0, 0, -38), new(5.5f, 0, -36.5f), new(9, 0, -32), new(Beam, 0, -26), new(Beam, 0, 26), new(8.4f, 0, 34),
            new(4.8f, 0, 42), new(0, 0, 48)];

    public static void Build(MapBuilder m, Vector3 middle)
    {
        using var _ = m.At(middle);
        Hull(m);
        using var deck = m.At(new Vector3(0, DeckHeight, 0));
        Rails(m);
        Deckhouse(m);
        foreach (var z in (ReadOnlySpan<float>)[-30, 33])
        {
            m.Column(new(0, 0, z), 0.55f, 24, Palette.Timber, 0.3f);
            m.Mesh.With(Palette.Timber).Bar(new(-4, 17, z), new(4, 17, z), 0.3f, 0.3f);
            m.Bunting(new(0, 23.5f, z), new(0, 19, MathF.Sign(z) * 6));
        }
        m.CrateStack(new Place(5, 0, 21, 90));
        m.CableDrum(new Place(4, 0, -20, 10));
    }

    private static void Hull(MapBuilder m)
    {
        // Side's two end points lie on the centreline, so the mirrored half leaves them out: the
        // ring has 6 + 8 = 14 corners, none doubled.
        Vector3[] edge = [.. Side[1..^1].Select(point => point with { X = -point.X }), .. Side.Reverse()];
        m.Mesh.With(Palette.Pine with { Pattern = Pattern.Planks, PatternTurned = true })
            .Polygon([.. edge.Select(point => point.Raised(DeckHeight))]);
        // The collision body drops straight to -6 without the flare, so it is wider and deeper
        // than the drawn hull, which ends at -4.
        m.CollideHull([.. edge.Select(point => point.Raised(DeckHeight)), .. edge.Select(point => point.Raised(-6))],
            Layers.Ground);
        (float Top, float Bottom, Paint Paint)[] strakes =
            [(DeckHeight, 1.8f, Palette.Cream), (1.8f, -2, Paint.Tin(0x3F5A70) with { Pattern = Pattern.MetalPlate }),
                (-2, -4, Paint.Tin(0xB5644C))];
        m.Mesh.Mirrored(() =>
        {
            foreach (var (from, to) in Side.Zip(Side[1..]))
            {
                foreach (var (top, bottom, paint) in strakes)
                    m.Mesh.With(paint).Polygon([Flared(from, top), Flared(to, top), Flared(to, bottom), Flared(from, bottom)]);
            }
            for (var z = -24f; z <= 24; z += 6)
                m.Mesh.With(Palette.Brass).Disc(new(Beam - 0.15f, 0.3f, z), Vector3.UnitX, 0.85f, 8)
                    .With(Palette.Lamplight).Disc(new(Beam - 0.1f, 0.3f, z), Vector3.UnitX, 0.55f, 8);
        });

        // Narrows the outline by 1.4% for each unit below the deck. At -4 the factor is 1 - 7 *
        // 0.014 = 0.902, so the side stands 9.02 out; at deck height it is 1, which meets the
        // planking without a step.
        static Vector3 Flared(Vector3 point, float y) => (point * (1 - (DeckHeight - y) * 0.014f)).Raised(y);
    }

    private static void Rails(MapBuilder m)
    {
        m.Mesh.Mirrored(side =>
        {
            foreach (var (from, to) in Side.Zip(Side[1..]))
            {
                // Only the straight run amidships has the same X at both ends. On the left it
                // loses 26 - 22 + 3.5 = 7.5 at either end, which leaves rail from -18.5 to 18.5
                // and an opening from there to 26. The literal 26 has to match Side.
                var inset = side < 0 && from.X == to.X ? new Vector3(0, 0, 26 - Gangway + 3.5f) : default;
                m.Railing(from + inset, to - inset, Palette.Cream, Palette.Timber);
            }
        });
    }

    private static void Deckhouse(MapBuilder m)
    {
        m.Block(default, new Vector3(8, 7.5f, 26), White, without: Faces.Bottom);
        m.Block(new Vector3(0, 7.5f, 0), new Vector3(12, 0.6f, 28), Paint.Tin(0x6FA398) with { Glow = 0.2f });
        m.Block(new Vector3(0, 8.1f, 9.5f), new Vector3(8, 5, 6), White, without: Faces.Bottom);
        m.Mesh.With(Paint.Tin(0x51708A)).Box(new(0, 11.2f, 10), new(8.1f, 1.7f, 5.2f)).With(Palette.Timber)
            .Box(new(0, 13.3f, 9.5f), new(9, 0.5f, 7));
        m.OnEachFace(8, 26, (face, across) =>
        {
            m.Lifebuoy(new Vector3(0, 4.4f, 0.2f));
            // A face 26 across gets portholes at 4.5, 7.7 and 10.9 to either side; one 8 across
            // has a limit of 3 and gets none.
            for (var x = 4.5f; x < across / 2 - 1; x += 3.2f)
                m.Mesh.Mirrored(() => m.Mesh.With(Palette.Brass).Disc(new(x, 4.6f, 0.05f), Vector3.UnitZ, 0.95f, 10)
                    .With(Paint.Tin(0x51708A)).Disc(new(x, 4.6f, 0.1f), Vector3.UnitZ, 0.7f, 10));
        });
        foreach (var z in (ReadOnlySpan<float>)[-8, 1])
        {
            // The foot is sunk 0.5 below the roof's top at 8.1. Leaning a radius of 2.6 by 7
            // degrees lifts one edge by about 0.32, which would otherwise show as a gap.
            using var _ = m.At(new Place(new Vector3(0, 7.6f, z), Pitch: -7));
            m.Column(default, 2.6f, 9, Paint.Tin(0xDDB46A));
            m.Mesh.With(Palette.Iron).Cylinder(new(0, 9, 0), new(0, 11.5f, 0), 2.7f);
            for (var puff = 0; puff < 3; puff++)
                m.Mesh.With(Paint.Matt(0xFFFFFF) with { Glow = 0.5f })
                    .Sphere(new(puff * 0.6f, 13 + puff * 2.6f, -puff * puff * 1.1f), 1.5f + puff * 0.5f, 8);
        }
        m.Spinning(new Place(0, 5, -13, 180), 9, key => key.With(Palette.Brass).Cylinder(default, new(0, 0, 2), 0.35f, sides: 6)
            .Mirrored(() => key.Torus(new(1.2f, 0, 2), Vector3.UnitY, 0.9f, 0.3f, sides: 10)));
    }
}
