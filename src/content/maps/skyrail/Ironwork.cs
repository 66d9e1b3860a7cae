/*
 * Builds the ironwork of a railway in the clouds, from single girders up to whole platforms and
 * bridges. Girder, Pier, Pillar, Fence and Track are the parts; Platform, Gangway, TrussBridge and
 * Trestle put them together with a floor or deck. Methods that follow a line open a frame with
 * m.Between, whose origin is the middle of the line and whose z runs along it, so the ends lie at
 * minus and plus half the length. Calls made inside such a frame take local coordinates. Girder,
 * Pier, Brink and Track add no collider, so a caller that needs one adds it.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>Girders from a construction set, and the platforms and bridges that are bolted together from them.</summary>
internal static class Ironwork
{
    /// <summary>The height at which piers go into the clouds.</summary>
    public const float CloudTops = -30;

    /// <summary>
    /// These paints are shared with the stations' furniture and decks, so a change here shows there
    /// too.
    /// </summary>
    public static readonly Paint Enamel = Paint.Tin(0x5F9C90) with { Glow = 0.2f };
    public static readonly Paint Ivory = Palette.Cream with { Glow = 0.2f };
    public static readonly Paint Boards = Paint.Patterned(0xE0CAA6, Pattern.Planks, 1.5f);
    public static readonly Paint Plating = Paint.Patterned(0xB8C4C4, Pattern.MetalPlate) with { Gloss = 0.3f };
    public static readonly Paint Warning = Paint.Patterned(0xEBC864, Pattern.Checks, 0.5f);

    /// <summary>Two chords with a zigzag between them, standing on a line. It does not collide.</summary>
    public static void Girder(this MapBuilder m, Vector3 from, Vector3 to, float depth, Paint paint)
    {
        using var _ = m.Between(from, to, out var length);
        // The chords thicken with the depth: 0.39 for a girder 1.6 deep, 0.7 for one 5 deep.
        var gauge = 0.25f + depth * 0.09f;
        // A coarse build drops faces that are hard to see. The upper chord gets its top back
        // below, since it is seen from above.
        var unseen = m.IsFine ? Faces.None : Faces.Front | Faces.Back | Faces.Top;
        m.Mesh.With(paint).Box(default, new(gauge * 1.4f, gauge, length + gauge), without: unseen)
            .Box(new(0, depth, 0), new(gauge * 1.4f, gauge, length + gauge * 2), without: unseen & ~Faces.Top);
        // The count is even, so the zigzag starts and ends on the lower chord. A girder 16 long
        // and 5 deep gives 1.6, rounded to 2, hence 4 struts. Short girders still get two. The
        // depth divides here and must be above zero.
        var struts = 2 * Math.Max(1, (int)MathF.Round(length / depth / 2));
        for (var i = 0; i < struts; i++)
        {
            // The width runs along z, which keeps the flat struts in the girder's upright plane;
            // hence they are drawn on both sides.
            var (start, end, width) = (Joint(i), Joint(i + 1), Vector3.UnitZ * gauge * 0.55f);
            if (m.IsFine && depth > 3)
                m.Mesh.Bar(start, end, gauge * 0.7f, gauge * 0.7f);
            else if (m.IsFine)
                m.Mesh.Polygon([start - width, end - width, end + width, start + width], bothSides: true);
            else
                m.Mesh.Polygon([start - width * 1.7f, end, start + width * 1.7f], bothSides: true);
        }

        // Even joints lie on the lower chord and odd ones on the upper. With 4 struts over a
        // length of 16, z runs -8, -4, 0, 4, 8.
        Vector3 Joint(int i) => new(0, i % 2 * depth, length * i / struts - length / 2);
    }

    /// <summary>A floor between two opposite corners, on girders and piers.</summary>
    public static void Platform(this MapBuilder m, Vector2 from, Vector2 to, float height, Paint paint)
    {
        // The floor takes the caller's coordinates, so it must be laid before the frame below is
        // opened. The first corner must be the lower one on both axes, or the size turns negative.
        m.Floor(from, to, height, paint, 1.2f);
        var (middle, size) = ((from + to) / 2, to - from);
        using var _ = m.At(new Vector3(middle.X, height, middle.Y));
        // The slab's top lies 0.05 under the floor, so the two surfaces do not coincide.
        m.Mesh.With(Enamel.Darker(0.15f)).Box(new(0, -0.65f, 0), new(size.X + 0.8f, 1.2f, size.Y + 0.8f));
        // With a depth of 3, the girders' upper chords end up at -1.2, tight under the slab.
        m.OnEachFace(size.X, size.Y, (_, across) => m.Girder(new(-across / 2, -4.2f, -0.2f), new(across / 2, -4.2f, -0.2f), 3,
            Enamel));
        // Piers are spread along x only, one for every 34 begun: a floor 54 wide gets two, at
        // -13.5 and 13.5. Their length includes the floor's height, so their feet end at -37.2
        // whatever that height is, well under CloudTops.
        var piers = (int)MathF.Ceiling(size.X / 34);
        for (var i = 0; i < piers; i++)
            m.Pier(new Vector3(size.X * ((i + 0.5f) / piers - 0.5f), -1.2f, 0), MathF.Min(size.X / piers, size.Y) * 0.6f,
                height - CloudTops + 6);
    }

    /// <summary>A braced tower that hangs from a point.</summary>
    public static void Pier(this MapBuilder m, Vector3 top, float side, float height)
    {
        using var _ = m.At(top);
        // A storey is at least 14 high, however slim the pier. With a side of 8 and a height of 36
        // that makes 2.57, rounded to 3.
        var (half, storeys) = (side / 2, Math.Max(1, (int)MathF.Round(height / MathF.Max(side, 14))));
        // One quarter turn draws one corner post and the bracing of one side. Mirrored crosses the
        // diagonal with its twin.
        m.Mesh.Around(4, _ =>
        {
            m.Mesh.With(Enamel).Box(new(half, -height / 2, half), new(1.2f, height, 1.2f), without: Faces.Top | Faces.Bottom);
            for (var i = 0; i < storeys; i++)
            {
                var (upper, lower) = (-height * i / storeys, -height * (i + 1) / storeys);
                m.Mesh.With(Ivory).Mirrored(() => m.Mesh.Polygon(
                    [new(-half, upper, half), new(half, lower + 0.9f, half), new(half, lower, half),
                        new(-half, upper - 0.9f, half)], bothSides: true));
            }
        });
    }

    /// <summary>Railings from corner to corner.</summary>
    public static void Fence(this MapBuilder m, params Vector3[] corners)
    {
        // Pairs each corner with the next, so four corners give three railings and fewer than two
        // give none. The line is not closed: gaps for ways through are left by starting a new
        // Fence.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            m.Railing(from, to, Ivory, m.TeamPaint);
    }

    /// <summary>The paint that warns of an edge with no railing.</summary>
    public static void Brink(this MapBuilder m, Vector3 from, Vector3 to)
    {
        using var _ = m.Between(from, to, out var length);
        // Rounding down makes the blocks slightly longer than 1.4, so that they fill the line
        // exactly: 19 gives 13 blocks of 1.46. A line shorter than 1.4 gets none.
        var blocks = (int)(length / 1.4f);
        for (var i = 0; i < blocks; i++)
            m.Mesh.With(i % 2 == 0 ? Paint.Tin(0xEBC864) : Palette.Iron)
                .Box(new(0, 0, length * ((i + 0.5f) / blocks - 0.5f)), new(1.2f, 0.16f, length / blocks), without: ~Faces.Top);
    }

    /// <summary>A railed walkway, level or sloping.</summary>
    public static void Gangway(this MapBuilder m, Vector3 from, Vector3 to, float width)
    {
        m.Deck(from, to, width + 0.8f, Boards with { PatternScale = 1 });
        // The cross product with the upright is level even on a slope. It needs a line that is not
        // vertical. For a width of 8 the railings stand 4.3 out, just inside the deck's 4.4.
        var across = Vector3.Cross(Vector3.UnitY, to - from).Normalized * (width / 2 + 0.3f);
        foreach (var edge in (ReadOnlySpan<Vector3>)[across, -across])
        {
            m.Fence(from + edge, to + edge);
            m.Girder((from + edge).Raised(-2.8f), (to + edge).Raised(-2.8f), 2.2f, Enamel);
        }
    }

    /// <summary>A level bridge between two tall trusses in the team's colour. They stop heroes, but not shots.</summary>
    public static void TrussBridge(this MapBuilder m, Vector3 from, Vector3 to, float width)
    {
        const float Depth = 5;
        using var _ = m.Between(from, to, out var length);
        m.Deck(new(0, 0, -length / 2), new(0, 0, length / 2), width + 1, Boards);
        foreach (var x in (ReadOnlySpan<float>)[-width / 2, width / 2])
        {
            m.Girder(new(x, 0.2f, -length / 2), new(x, 0.2f, length / 2), Depth, m.TeamPaint with { Glow = 0.2f });
            // The trusses themselves do not collide, so a box as long as the bridge stands in for
            // each.
            m.Collide(new(x, Depth / 2, 0), new(0.8f, Depth, length), Layers.Barrier);
            m.Pillar(new(x, 0, -length / 2), Depth + 1);
            m.Pillar(new(x, 0, length / 2), Depth + 1);
        }
    }

    /// <summary>A cast-iron column with a brass collar.</summary>
    public static void Pillar(this MapBuilder m, Vector3 foot, float height, float radius = 0.55f)
    {
        using var _ = m.At(foot);
        var sides = m.IsFine ? 8 : 4;
        // Profiles are pairs of radius and height. The parts share their end points, so no seam
        // shows. The shaft runs from 2.3 to one below the top, so the height must be more than
        // 3.3.
        m.Mesh.With(Enamel).Lathe([new(radius * 1.6f, 0), new(radius * 1.5f, 1.8f), new(radius, 2.3f)], sides);
        m.Mesh.With(Ivory).Lathe([new(radius, 2.3f), new(radius * 0.85f, height - 1)], sides);
        m.Mesh.With(Palette.Brass).Lathe([new(radius * 0.85f, height - 1), new(radius * 1.7f, height - 0.2f),
            new(0, height + 0.2f)], sides);
        m.Collide(new(0, height / 2, 0), new(radius * 2, height, radius * 2));
    }

    /// <summary>Rails on sleepers, to be walked over.</summary>
    public static void Track(this MapBuilder m, Vector3 from, Vector3 to)
    {
        using var _ = m.Between(from, to, out var length);
        // Sleepers are set by a fixed step and not fitted to the length.
        for (var z = 1 - length / 2; z < length / 2; z += 2.4f)
            m.Mesh.With(Palette.Timber).Box(new(0, 0.06f, z), new(7, 0.2f, 1.1f), without: m.IsFine ? Faces.Bottom : ~Faces.Top);
        m.Mesh.With(Paint.Metal(0xC4C8CE)).Mirrored(() =>
            m.Mesh.Box(new(2.3f, 0.25f, 0), new(0.4f, 0.3f, length), without: Faces.Bottom));
    }

    /// <summary>A span of the open line, with a pier at its far end.</summary>
    public static void Trestle(this MapBuilder m, Vector3 from, Vector3 to)
    {
        using var _ = m.Between(from, to, out var length);
        var (start, end) = (new Vector3(0, 0, -length / 2), new Vector3(0, 0, length / 2));
        m.Deck(start, end, 9, Plating);
        m.Track(start, end);
        m.Mesh.Mirrored(() => m.Girder(start + new Vector3(4.4f, -5.4f, 0), end + new Vector3(4.4f, -5.4f, 0), 5, Enamel));
        // Only the far end gets a pier, so spans laid end to end share them, and the near end of
        // the first needs some other support.
        m.Pier(end.Raised(-1), 8, 6 - CloudTops);
    }
}
