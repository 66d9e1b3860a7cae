/*
 * Shapes the canyon's rocks and plants as extensions of the map builder. Mesa, Hoodoo and Boulder
 * differ only in the list of layer widths and the corner count they hand to Stack, which rolls an
 * uneven outline for each layer, has Stratum draw it and adds the collision. Stratum itself only
 * draws, so a caller that wants a solid rock must add its own hull. The plants stand apart from
 * this and place themselves by their foot.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Redrock;

/// <summary>Redrock Line's rocks, built up from layers of cut board, and what grows between them.</summary>
internal static class Desert
{
    private static readonly uint[] Strata = [0xC48E72, 0xD4A682, 0xBC866C, 0xE4C8A2, 0xC99476, 0xDBB38C];
    private static readonly Paint Spines = Paint.Patterned(0x7FA072, Pattern.Corrugated, 0.6f) with { Gloss = 0.25f };

    /// <summary>A solid flat-topped rock, with its radii along x and z.</summary>
    public static void Mesa(this MapBuilder m, Vector3 foot, Vector2 radii, float height)
    {
        // One layer for about every 5.5 of height, at most 8: a height of 22 gives 4 layers, one
        // of 72 gives 8 that are 9 thick. A height of 2.75 or less rounds to none, and nothing is
        // built. The odd layers get 0.05 back, so the taper runs in ledges.
        var layers = Math.Min(8, (int)MathF.Round(height / 5.5f));
        Stack(m, foot, radii, height, [.. Enumerable.Range(0, layers).Select(i => 1 - 0.26f * i / layers + i % 2 * 0.05f)], 9);
    }

    /// <summary>A thin-waisted pillar under a capstone.</summary>
    public static void Hoodoo(this MapBuilder m, Vector3 foot, float radius, float height) =>
        Stack(m, foot, new Vector2(radius), height, [1, 0.8f, 0.66f, 0.5f, 0.44f, 0.95f], 7);

    public static void Boulder(this MapBuilder m, Vector3 foot, float radius) =>
        Stack(m, foot, new Vector2(radius, radius * 0.85f), radius * 1.4f, [1, 0.78f], 6);

    /// <summary>One layer between two outlines, which run clockwise as seen from above.</summary>
    public static void Stratum(this MapBuilder m, Vector3[] under, Vector3[] over, int layer, bool overhangs)
    {
        var rock = Paint.Patterned(Strata[layer % Strata.Length], Pattern.Rock, 1.3f) with { Glow = 0.12f };
        // Starting with the last corner as the one before closes the ring. Both outlines need the
        // same number of corners, paired by index.
        for (var (i, before) = (0, under.Length - 1); i < under.Length; before = i++)
            m.Mesh.With(rock).Polygon([under[before], under[i], over[i], over[before]]);
        m.Mesh.With(rock.Lighter(0.12f)).Polygon(over);
        if (overhangs)
            m.Mesh.With(rock with { Glow = 0.25f }).Polygon([.. under.Reverse()]);
    }

    /// <summary>Some 10 high, with two arms.</summary>
    public static void Cactus(this MapBuilder m, Vector3 foot)
    {
        // Turn and size come from the position, so a cactus looks the same on every build: z = -50
        // gives 0.85 + 2 * 0.15 = 1.15.
        using var _ = m.At(new Place(foot, foot.X * 37), 0.85f + MathF.Abs(foot.Z) % 3 * 0.15f);
        var sides = m.IsFine ? 7 : 4;
        m.Mesh.With(Spines).Lathe([new(0.9f, 0), new(1.05f, 8), new(0.7f, 9), new(0, 9.4f)], sides + 1).Mirrored(side =>
        {
            // The two arms leave the trunk at different heights, 4.8 and 3.2.
            var y = 4 + side * 0.8f;
            m.Mesh.Tube([new(0, y, 0), new(2, y, 0), new(2.7f, y + 0.8f, 0), new(2.7f, y + 3, 0)], 0.65f, sides: sides)
                .Dome(new(2.7f, y + 3, 0), Vector3.UnitY * 0.6f, 0.65f, sides);
        });
        if (m.IsFine)
            m.Mesh.With(Paint.Tin(0xE8A0B0)).Dome(new(0, 9.2f, 0), Vector3.UnitY * 0.6f, 0.5f, 5);
        m.CollideRound(default, 1, 9);
    }

    /// <summary>A spiky tuft that can be walked through.</summary>
    public static void Scrub(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        var dice = m.DiceHere();
        var size = dice.Range(0.8f, 1.5f);
        m.Mesh.With(Paint.Matt(dice.Pick<uint>([0x9DAE78, 0xB9B06E, 0x86A58A])) with { Glow = 0.2f })
            .Around(m.IsFine ? 7 : 3, i =>
            m.Mesh.Polygon([new(-0.3f, 0, 0.1f), new(0.3f, 0, 0.1f),
                new Vector3(0, 1.1f + i % 2 * 0.7f, 1.1f - i % 2 * 0.6f) * size], bothSides: true));
    }

    private static void Stack(MapBuilder m, Vector3 foot, Vector2 radii, float height, float[] widths, int corners)
    {
        using var _ = m.At(foot);
        var dice = m.DiceHere();
        var thickness = height / widths.Length;
        foreach (var (layer, width) in widths.Index())
        {
            var turn = dice.Range(0f, 1f);
            // The corners are stored in an array because each one rolls the dice; a lazy sequence
            // would roll again for the upper outline and the two would not match. A shift of at
            // most a quarter step keeps the corners in order.
            Vector3[] outline =
            [
                .. Enumerable.Range(0, corners).Select(i => float.SinCosPi(2 * (i + turn + dice.Range(-0.25f, 0.25f)) / corners))
                    .Select(angle => new Vector3(angle.SinPi * radii.X, 0, angle.CosPi * radii.Y) * width),
            ];
            Vector3[] under = [.. outline.Select(point => point.Raised(layer * thickness))];
            Vector3[] over = [.. outline.Select(point => (point * 0.93f).Raised((layer + 1) * thickness))];
            // Each layer has its own turn, so its corners can jut out over the one below even when
            // it is somewhat narrower, and its underside must then be drawn. In a hoodoo 0.66
            // after 0.8 passes, 0.66 > 0.64, while 0.5 after 0.66 does not, 0.5 < 0.528.
            m.Stratum(under, over, layer, overhangs: layer > 0 && width > widths[layer - 1] * 0.8f);
            // With a hull for each layer, collisions follow a hoodoo's narrow waist.
            m.CollideHull([.. under, .. over], Layers.Wall);
        }
    }
}
