/*
 * Builds street furniture, from lamp posts and benches to railings and bunting. Single items are
 * drawn in a frame at their foot. The straight runs, such as PicketFence and Parapet, take theirs
 * from Between, which puts the origin midway with z along the run and hands back its length.
 * Railing and PicketFence collide on the Barrier layer, which stops heroes but lets shots through.
 * Bunting and Flag are only drawn.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>What lines a street or a walkway.</summary>
public static class Streets
{
    /// <summary>
    /// Height of the collider shared by Railing and PicketFence. It equals the top of the upper
    /// rail, 2.1 + 0.4 / 2.
    /// </summary>
    private const float RailHeight = 2.3f;

    public static void LampPost(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Paint.Tin(0x3F5A52))
            .Lathe([new(0.6f, 0), new(0.45f, 1.3f), new(0.2f, 1.7f), new(0.16f, 7.6f)], m.IsFine ? 6 : 3)
            .Pyramid(new(0, 9.4f, 0), new(1.9f, 0.9f, 1.9f));
        // The lantern fills the space from 7.55 to 8.95, between the top of the post and the
        // underside of the cap.
        m.Mesh.With(Palette.Lamplight).Pyramid(new(0, 8.25f, 0), new(0.7f, 1.4f, 0.7f), 1.8f);
        // Only a slim box round the post collides; the wider cap overhead does not.
        m.Collide(new(0, 4, 0), new(0.5f, 8, 0.5f));
    }

    /// <summary>Posts and rails, level or sloping. They stop heroes, but not shots.</summary>
    public static void Railing(this MapBuilder m, Vector3 from, Vector3 to, Paint posts, Paint rails)
    {
        // This frame is only moved, not turned, so posts stand upright on a slope and points below
        // are offsets from the first end.
        using var _ = m.At(from);
        var line = to - from;
        // Rounding up keeps posts at most 4 apart: a run of 10 gives 3 gaps and so 4 posts. The
        // ends must differ, because the gaps divide the line below.
        var gaps = (int)MathF.Ceiling(line.Length() / 4);
        for (var i = 0; i <= gaps; i++)
        {
            var foot = line * i / gaps;
            if (m.IsFine)
                m.Mesh.With(posts).Box(foot.Raised(1.3f), new(0.5f, 2.6f, 0.5f), without: Faces.Bottom)
                    .With(Palette.Brass).Rivet(foot.Raised(2.6f), Vector3.UnitY, 0.3f);
            else
                m.Mesh.With(posts).Box(foot.Raised(1.3f), new(0.5f, 2.6f, 0.5f),
                    without: ~(MathF.Abs(line.X) > MathF.Abs(line.Z) ? Faces.Front | Faces.Back : Faces.Left | Faces.Right));
        }
        // Each pair is a rail's height and thickness. Raising both ends by the same amount keeps
        // the rails parallel to a sloping line.
        foreach (var (height, size) in (ReadOnlySpan<(float, float)>)[(2.1f, 0.4f), (1.1f, 0.3f)])
        {
            using var rail = m.Between(Vector3.Zero.Raised(height), line.Raised(height), out var span);
            m.Mesh.With(rails).Box(default, new(size - 0.1f, size, span),
                without: m.IsFine ? Faces.None : ~(Faces.Left | Faces.Right));
        }
        // A new frame along the run is needed here, since those of the rails have closed and the
        // outer one is not turned.
        using var along = m.Between(default, line, out var length);
        m.Collide(new(0, RailHeight / 2, 0), new(0.4f, RailHeight, length), Layers.Barrier);
    }

    /// <summary>A white paling fence. It stops heroes, but not shots.</summary>
    public static void PicketFence(this MapBuilder m, Vector3 from, Vector3 to)
    {
        using var _ = m.Between(from, to, out var length);
        // The last With sets the paint for all the pales drawn in the loop.
        m.Mesh.With(Palette.Cream.Darker(0.1f)).Box(new(0, 1.5f, 0), new(0.2f, 0.3f, length)).With(Palette.Cream);
        // Starting 0.3 in sets the first pale's edge flush with the fence's end. Pales 0.6 wide at
        // steps of 1.1 leave gaps of 0.5: a length of 4 puts them at z = -1.7, -0.6, 0.5 and 1.6.
        for (var z = 0.3f - length / 2; z < length / 2; z += 1.1f)
            m.Mesh.Polygon([new(0.12f, 0, z - 0.3f), new(0.12f, 2, z - 0.3f), new(0.12f, 2.5f, z), new(0.12f, 2, z + 0.3f),
                new(0.12f, 0, z + 0.3f)], bothSides: true);
        m.Collide(new(0, RailHeight / 2, 0), new(0.4f, RailHeight, length), Layers.Barrier);
    }

    /// <summary>A solid wall under a coping, by default low enough to shoot over.</summary>
    public static void Parapet(this MapBuilder m, Vector3 from, Vector3 to, float height = 2.2f)
    {
        using var _ = m.Between(from, to, out var length);
        // The top face is left out because the coping covers it, from height - 0.4 to height +
        // 0.1.
        m.Block(default, new Vector3(1.2f, height, length), Palette.Stone, without: Faces.Top | Faces.Bottom);
        m.Mesh.With(Palette.Coping).Box(new(0, height - 0.15f, 0), new(1.7f, 0.5f, length + 0.5f), 0.14f);
    }

    /// <summary>A sagging line of pennants in the team's colour.</summary>
    public static void Bunting(this MapBuilder m, Vector3 from, Vector3 to)
    {
        using var _ = m.At((from + to) / 2);
        // Rounding down makes flags at least 1.5 wide: a line of 10 carries 6, each 1.67 wide. A
        // line shorter than 1.5 has none, so Hanging is not called and never divides by 0.
        var flags = (int)(Vector3.Distance(from, to) / 1.5f);
        for (var i = 0; i < flags; i++)
        {
            var (left, right) = (Hanging(i), Hanging(i + 1));
            m.Mesh.With((i % 2 == 0 ? m.TeamPaint : Palette.Cream) with { Glow = 0.45f })
                .Polygon([left, right, ((left + right) / 2).Raised(-1.5f)], bothSides: true);
        }

        // A point on the line, counted in flags from its start. The sag is 0 at both ends and
        // flags * 0.11 in the middle, 0.66 for 6 flags, so longer lines hang deeper.
        Vector3 Hanging(float flag) => ((to - from) * (flag / flags - 0.5f)).Raised(-float.SinPi(flag / flags) * flags * 0.11f);
    }

    /// <summary>A pole with the team's flag flying towards +x.</summary>
    public static void Flag(this MapBuilder m, Place foot, float height = 10)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Palette.Cream).Cone(default, new(0, height, 0), 0.25f, 0.15f, sides: 5).With(Palette.Brass)
            .Sphere(new(0, height, 0), 0.4f, 5);
        // The wave is 0 at u = 0, which keeps the cloth on its pole, and the cloth narrows from
        // 3.4 there to 0.68 at the tip.
        m.Mesh.With(m.TeamPaint).Sheet(6, 1, (u, v) =>
            new(u * 6.5f, height - 2.2f + (v - 0.5f) * 3.4f * (1 - u * 0.8f), float.SinPi(u * 2.5f) * 0.6f), bothSides: true);
    }

    /// <summary>
    /// A post whose arms point to the two teams' ends: the builder's own team's along -z, the other's along +z.
    /// </summary>
    public static void Signpost(this MapBuilder m, Place foot)
    {
        using var _ = m.At(foot);
        m.Block(default, new Vector3(0.5f, 7.6f, 0.5f), Palette.Cream);
        // 1 - m.Team picks the other side, which relies on teams being numbered 0 and 1.
        m.ArrowSign(new Place(-0.12f, 6.6f, 2, 90), Palette.Team(1 - m.Team));
        m.ArrowSign(new Place(-0.12f, 5.4f, -2, 90), m.TeamColor, -1);
    }

    public static void Bench(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Mesh.With(Palette.Planks with { PatternScale = 0.5f }).Box(new(0, 1.3f, 0), new(5, 0.25f, 1.6f))
            .Box(new(0, 2.3f, -0.75f), new(5, 1.1f, 0.2f));
        m.Mesh.With(Palette.Iron)
            .Mirrored(() => m.Mesh.Box(new(2, 0.6f, 0), new(0.25f, 1.2f, 1.4f)).Box(new(2, 1.4f, -0.9f), new(0.25f, 2.8f, 0.2f)));
        // The collider ends about level with the seat, so the backrest above it does not collide.
        m.Collide(new(0, 0.7f, 0), new(5, 1.4f, 1.7f));
    }

    /// <summary>A roofed well, 6 across.</summary>
    public static void Well(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var sides = m.IsFine ? 12 : 8;
        m.Mesh.With(Palette.Stone with { PatternScale = 0.8f }).Lathe([new(2.8f, 0), new(2.8f, 2.3f)], sides);
        // The profile climbs the outside, crosses the top and turns down inside to 2. The water
        // disc at 2.3 is 0.1 wider than that mouth, so its edge is hidden in the stone.
        m.Mesh.With(Palette.Coping).Lathe([new(2.8f, 2.2f), new(3.1f, 2.2f), new(3.1f, 2.8f), new(2.1f, 2.8f), new(2.1f, 2)],
            sides);
        m.Mesh.With(Paint.Tin(0x4F8296)).Disc(new(0, 2.3f, 0), Vector3.UnitY, 2.2f, sides);
        m.Mesh.With(Palette.Timber).Mirrored(() => m.Mesh.Box(new(2.5f, 5, 0), new(0.5f, 5, 0.6f)));
        m.Mesh.With(Palette.Pine).Cylinder(new(-2.9f, 5.2f, 0), new(2.9f, 5.2f, 0), 0.35f, sides: 6);
        m.Mesh.With(Palette.Brass).Cone(new(0, 3.6f, 0), new(0, 4.5f, 0), 0.4f, 0.55f, sides: 6);
        m.Mesh.With(m.TeamTiles() with { PatternScale = 0.7f })
            .Around(2, _ => m.Mesh.Bar(new(0, 6.6f, 2.6f), new(0, 8.5f, 0), 6.8f, 0.35f));
        // This collider fills the mouth up to the coping's top, so nobody drops in. The roof's own
        // box starts at 6.8 and leaves the space between open.
        m.CollideRound(default, 3, 2.8f);
        m.Collide(new(0, 7.4f, 0), new(6.6f, 1.2f, 4));
    }
}
