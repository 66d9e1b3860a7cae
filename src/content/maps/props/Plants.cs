/*
 * Draws trees, hedges and flowers into a MapBuilder and gives the sturdier ones simple colliders.
 * Each method first opens a local frame with At or Between, which lasts until its scope ends, so
 * the shapes and colliders after it are measured from the plant's foot or the hedge part's middle.
 * Dice are taken once that frame is open and vary shade, turn or scatter. IsFine changes only what
 * is drawn, so a plant collides alike at either detail.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>Trees, hedges and flowers, as a toymaker turns and paints them.</summary>
public static class Plants
{
    /// <summary>
    /// The longest run one hedge part may cover; Hedge cuts longer runs into equal parts.
    /// </summary>
    private const float LongestHedge = 18;

    private static readonly uint[] Petals = [0xF3E9CF, 0xE9C75F, 0xDE9AA8, 0xB6A0D6];

    /// <summary>A round-crowned tree some 16 high, which can be walked under.</summary>
    public static void Tree(this MapBuilder m, Vector3 foot, float scale = 1, Paint? leaves = null, Paint? fruit = null)
    {
        // Scale applies to the colliders too, so a small tree also has less headroom: the crown's
        // collider starts at 7 times the scale.
        using var _ = m.At(foot, scale);
        var dice = m.DiceHere();
        // Leaves passed in are not lightened first; only the default foliage is. The shade is
        // drawn before the turn, and swapping the two draws would change both.
        var green = (leaves ?? Palette.Foliage.Lighter(0.08f)).Darker(dice.Range(0f, 0.14f));
        using var turned = m.At(new Place(0, 0, 0, dice.Range(0f, 360f)));
        m.Mesh.With(Palette.Timber).Lathe(
            m.IsFine ? [new(1.7f, 0), new(1, 0.8f), new(0.75f, 4), new(1, 8)] : [new(1.1f, 0), new(0.8f, 8)], m.IsFine ? 7 : 4);
        m.Mesh.With(green).Ellipsoid(new(0, 11.6f, 0), new(4.8f, 4.6f, 4.8f), m.IsFine ? 10 : 7);
        m.Mesh.Around(3, i => m.Mesh.With(green.Lighter(0.04f * i))
            .Ellipsoid(new(0, 8.6f + i * 0.7f, 3.3f), new(3.2f, 2.7f, 3.2f), m.IsFine ? 8 : 5));
        // Without a fruit paint the loop never starts. Fruit i sits on side clump i % 3, and the
        // yaw, height and 3.3 offset repeat those of the clumps above, so change them together.
        // For i = 4 that is clump 1, at yaw 120 and height 9.3.
        for (var i = 0; fruit is { } paint && i < 16; i++)
        {
            var outwards = Quaternion.FromEuler(dice.Range(-30f, 35f), i * 135, 0) * Vector3.UnitZ;
            using (m.Mesh.At(default, yaw: i % 3 * 120))
                m.Mesh.With(paint).Rivet(new Vector3(0, 8.6f + i % 3 * 0.7f, 3.3f) + outwards * 3.05f, outwards, 0.42f);
        }
        // A thin trunk collider up to 7, then a wide crown from 7 to 15.5, leaves room to walk
        // beneath the branches.
        m.CollideRound(default, 1, 7);
        m.CollideRound(new Vector3(0, 7, 0), 5, 8.5f, 3);
    }

    /// <summary>A fir of three cones, some 20 high.</summary>
    public static void Fir(this MapBuilder m, Vector3 foot, float scale = 1)
    {
        using var _ = m.At(foot, scale);
        var green = (Palette.Foliage with { Color = Color.Hex(0x55876A) }).Darker(m.DiceHere().Range(0f, 0.15f));
        m.Mesh.With(Palette.Timber).Lathe([new(1, 0), new(0.8f, 5)], 4);
        // Each cone starts below the tip of the one before, so no trunk shows between them: bases
        // at 4.5, 8.8 and 13.1, tips at 13, 16.8 and 20.6.
        for (var i = 0; i < 3; i++)
            m.Mesh.With(green.Lighter(0.04f * i))
                .Cone(new(0, 4.5f + i * 4.3f, 0), new(0, 13 + i * 3.8f, 0), 5 - i * 1.15f, sides: m.IsFine ? 10 : 6);
        m.CollideRound(default, 1, 4.5f);
        m.CollideRound(new Vector3(0, 4.5f, 0), 4.6f, 15, 0.4f);
    }

    /// <summary>A solid clipped hedge with berries in it. At its usual height it hides a hero and can be jumped onto.</summary>
    public static void Hedge(this MapBuilder m, Vector3 from, Vector3 to, float height = 4.4f, float thickness = 3)
    {
        // Rounding up keeps every part within the limit: a run of 40 gives 3 parts of about 13.3.
        // If both ends coincide there are 0 parts and nothing is built.
        var parts = (int)MathF.Ceiling(Vector3.Distance(from, to) / LongestHedge);
        for (var part = 0; part < parts; part++)
        {
            using var _ = m.Between(
                Vector3.Lerp(from, to, (float)part / parts), Vector3.Lerp(from, to, (part + 1f) / parts), out var length);
            var dice = m.DiceHere();
            var (x, y) = (thickness / 2, height);
            // The outline goes round the section with bevelled top corners. Its flat top is
            // thickness - 2 wide, so thickness must exceed 2 or the outline crosses itself.
            m.Mesh.With(Palette.Foliage with { PatternScale = 0.8f }).Extrude(
                [new(-x, 0), new(x, 0), new(x, y - 1), new(x - 0.3f, y - 0.3f), new(x - 1, y), new(1 - x, y),
                    new(0.3f - x, y - 0.3f), new(-x, y - 1)],
                length);
            m.Collide(new Vector3(0, height / 2, 0), new Vector3(thickness, height, length), Layers.Wall);
            // Berries alternate between the two long sides. Their height stays between 1 and
            // height - 1, where the bevel begins, so they lie on the upright face; height must
            // therefore exceed 2.
            for (var i = 0; i < length * 0.8f; i++)
            {
                var side = i % 2 * 2 - 1;
                var berry =
                    new Vector3(side * (thickness / 2 + 0.04f), dice.Range(1, height - 1), dice.Range(-0.44f, 0.44f) * length);
                m.Mesh.With(Paint.Tin(i % 3 == 0 ? 0x8A4A7Eu : 0xFFF4ECu)).Rivet(berry, Vector3.UnitX * side, 0.24f);
            }
        }
    }

    /// <summary>A low mound of leaves that can be walked through.</summary>
    public static void Bush(this MapBuilder m, Vector3 foot, float radius = 1.8f)
    {
        // The radius serves as the frame's scale, so the domes below are written for a bush of
        // radius 1.
        using var _ = m.At(foot, radius);
        m.Mesh.With(Palette.Foliage.Lighter(0.1f)).Dome(default, Vector3.UnitY * 1.1f, 1, m.IsFine ? 8 : 5);
        if (m.IsFine)
            m.Mesh.With(Palette.Foliage).Dome(new(0.8f, 0, 0.3f), Vector3.UnitY * 0.7f, 0.7f, 7)
                .Dome(new(-0.6f, 0, -0.6f), Vector3.UnitY * 0.8f, 0.7f, 7);
    }

    /// <summary>A row of flowering clumps, scattered over a rectangle. They are not seen from afar.</summary>
    public static void Flowers(this MapBuilder m, Place place, Vector2 size, int count)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        var petals = Paint.Matt(dice.Pick(Petals)) with { Glow = 0.35f };
        // Coarse detail draws no flowers. A count of 0 also ends the loop before anything is
        // divided by it.
        for (var i = 0; m.IsFine && i < count; i++)
        {
            // Each clump stands in the middle of its own slot along x and is scattered only along
            // z. With 4 clumps over 8, x is -3, -1, 1 and 3.
            var foot = new Vector3(((i + 0.5f) / count - 0.5f) * size.X, 0, dice.Range(-0.5f, 0.5f) * size.Y);
            var lean = new Vector3(dice.Range(-0.5f, 0.5f), 1, dice.Range(-0.2f, 0.7f)).Normalized;
            m.Mesh.With(Palette.Foliage.Lighter(0.15f)).Dome(foot, Vector3.UnitY * 0.6f, 0.55f, 4);
            m.Mesh.With(petals).Rivet(foot + lean * 0.6f, lean, 0.36f)
                .Rivet(foot + new Vector3(0.3f, 0.4f, 0.35f), new(0.3f, 0.6f, 1), 0.28f);
        }
    }

    /// <summary>A ball of box in a tub: cover the size of a hero.</summary>
    public static void Topiary(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(m.TeamPaint).Pyramid(new(0, 0.9f, 0), new(1.9f, 1.8f, 1.9f), 1.3f);
        m.Mesh.With(Palette.Foliage).Sphere(new(0, 3.1f, 0), 1.6f, m.IsFine ? 9 : 5)
            .Sphere(new(0, 5.2f, 0), 0.9f, m.IsFine ? 7 : 4);
        // One collider covers tub and balls up to 4.6, while the upper ball is drawn up to 6.1.
        m.CollideRound(default, 1.4f, 4.6f);
    }
}
