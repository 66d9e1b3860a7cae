/*
 * Provides the wooden paints and the building pieces made with them: walls, merlons, arches,
 * gables, turrets, letter blocks and rainbows. Each piece is an extension method that moves the
 * builder to its own frame, draws the visible mesh and, in most cases, adds a simpler collision
 * shape beside it. The two are computed separately from the same sizes, so a change to one needs
 * the same change in the other. Many pieces start a little below their foot, so that no gap shows
 * where they meet the ground.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>A box of wooden building blocks, and what can be built of them.</summary>
internal static class Blocks
{
    public static readonly Paint Beech = Wood(0xE0BF8E);
    public static readonly Paint Cream = Wood(0xF3E8D0);
    public static readonly Paint Mustard = Wood(0xE3BE68);
    public static readonly Paint Sage = Wood(0x95B68C);
    /// <summary>
    /// Static fields are set in the order they are written, so Sage has to stay above this array.
    /// The order of the colours matters too: Rainbow and RingStacker walk it backwards.
    /// </summary>
    public static readonly Paint[] Pastels = [Wood(0xDE9A8A), Wood(0xE8B27C), Wood(0xE8D184), Sage, Wood(0x8DB2CC),
        Wood(0xAE9AC8)];

    /// <summary>
    /// Height and length are targets, not exact sizes: Blockwork rounds to a whole number of blocks
    /// and stretches them to fill the wall.
    /// </summary>
    private const float CourseHeight = 3.4f;
    private const float BlockLength = 7;
    private const float Joint = 0.12f;

    /// <summary>Strokes from (x, y) to (x, y), in a square from -1 to 1.</summary>
    private static readonly Dictionary<char, float[]> Letters = new()
    {
        ['A'] = [-0.8f, -1, 0, 1, 0, 1, 0.8f, -1, -0.5f, -0.4f, 0.5f, -0.4f],
        ['E'] = [-0.6f, -1, -0.6f, 1, -0.6f, 0.8f, 0.7f, 0.8f, -0.6f, 0, 0.5f, 0, -0.6f, -0.8f, 0.7f, -0.8f],
        ['H'] = [-0.65f, -1, -0.65f, 1, 0.65f, -1, 0.65f, 1, -0.65f, 0, 0.65f, 0],
        ['K'] = [-0.6f, -1, -0.6f, 1, -0.6f, -0.2f, 0.7f, 0.9f, -0.15f, 0.15f, 0.7f, -0.9f],
        ['N'] = [-0.65f, -1, -0.65f, 1, -0.65f, 0.9f, 0.65f, -0.9f, 0.65f, -1, 0.65f, 1],
        ['T'] = [0, -1, 0, 0.8f, -0.85f, 0.8f, 0.85f, 0.8f],
        ['V'] = [-0.8f, 1, 0, -1, 0, -1, 0.8f, 1],
        ['X'] = [-0.75f, -0.9f, 0.75f, 0.9f, -0.75f, 0.9f, 0.75f, -0.9f],
        ['Z'] = [-0.75f, 0.8f, 0.75f, 0.8f, 0.6f, 0.75f, -0.6f, -0.75f, -0.75f, -0.8f, 0.75f, -0.8f],
    };

    public static Paint TeamWood(this MapBuilder m) => Beech with { Color = m.TeamColor.Lighter(0.12f) };

    /// <summary>A solid wall of blocks laid in courses, a third of them in the team's colour.</summary>
    public static void Blockwork(this MapBuilder m, Vector3 from, Vector3 to, float height, float thickness)
    {
        // Between puts the origin midway, with z running along the wall, so positions go from
        // -length / 2 to length / 2.
        using var _ = m.Between(from, to, out var length);
        var dice = m.DiceHere();
        // Repeats act as weights: three of the eight entries are team colours, two are beech, two
        // cream and one mustard.
        Paint[] box = [Beech, Beech, Cream, Cream, m.TeamWood(), m.TeamWood(), m.TeamWood().Lighter(0.25f), Mustard];
        // A wall 10 high and 24 long gets 3 courses of 3.33 and 3 blocks of 8. There is at least
        // one block to a course, but a height under half of CourseHeight rounds to no courses at
        // all.
        var (courses, blocks) = (MathF.Round(height / CourseHeight), MathF.Max(1, MathF.Round(length / BlockLength)));
        for (var course = 0; course < courses; course++)
        {
            var (bottom, top) = (course == 0 ? -0.4f : height * course / courses, height * (course + 1) / courses);
            // Odd courses start half a block early, and the clamps below cut the ends to fit. With
            // 3 blocks the joints fall at 0.5, 1.5 and 2.5 instead of 1 and 2, so they never line
            // up with the course beneath.
            for (var start = course % 2 * -0.5f; start < blocks; start++)
            {
                var (near, far) = (MathF.Max(0, start) / blocks * length, MathF.Min(blocks, start + 1) / blocks * length);
                var size = new Vector3(thickness + dice.Range(-0.1f, 0.3f), top - bottom, far - near - Joint);
                m.Mesh.With(dice.Pick<Paint>(box).Darker(dice.Range(0f, 0.07f)))
                    .Box(new(0, (bottom + top) / 2, (near + far - length) / 2), size, m.IsFine ? 0.2f : 0, Faces.Bottom);
            }
        }

        // So that no daylight shows through the joints.
        m.Mesh.With(Palette.Timber).Box(new(0, height / 2 - 0.3f, 0), new(thickness - 0.6f, height, length - 0.6f));
        // One plain box at the nominal thickness, so the uneven faces of the blocks do not affect
        // movement.
        m.Collide(new(0, height / 2, 0), new(thickness, height, length), Layers.Wall);
    }

    /// <summary>A row of merlons to shoot between.</summary>
    public static void Battlements(this MapBuilder m, Vector3 from, Vector3 to)
    {
        // Rounding down keeps the merlons at least 4.4 apart once there are two or more: a run of
        // 20 has 4 gaps, 5 apart, and 5 merlons.
        var gaps = MathF.Floor(Vector3.Distance(from, to) / 4.4f);
        for (var i = 0; i <= gaps; i++)
        {
            // With no gaps the single merlon goes in the middle, which also avoids dividing zero
            // by zero.
            var place = Place.Looking(from, to) with { Position = Vector3.Lerp(from, to, gaps == 0 ? 0.5f : i / gaps) };
            m.Block(place, new Vector3(1.6f, 2.6f, 2.6f), i % 2 == 0 ? Cream : m.TeamWood(), m.IsFine ? 0.18f : 0, Faces.Bottom);
        }
    }

    /// <summary>A bridge-shaped block with a round-headed way through it along z.</summary>
    public static void Archway(this MapBuilder m, Place place, Vector3 size, float width, float headroom, Paint paint)
    {
        using var _ = m.At(place);
        // The head is a half ellipse, flatter than a half circle. A width of 10 gives a half of 5
        // and a rise of 3.6, so with a headroom of 8 the curve springs from 4.4.
        var (half, rise) = (width / 2, width * 0.36f);
        var curve = Enumerable.Range(0, 9)
            .Select(i => new Vector2(-float.CosPi(i / 8f) * half, headroom - rise + float.SinPi(i / 8f) * rise));
        // The outline goes round once without crossing itself: left foot, over the opening from
        // left to right, right foot, then back over the top.
        m.Mesh.With(paint).Extrude([new(-size.X / 2, -0.4f), new(-half, -0.4f), .. curve, new(half, -0.4f),
            new(size.X / 2, -0.4f),
            new(size.X / 2, size.Y), new(-size.X / 2, size.Y)], size.Z);
        // The lintel's box starts at headroom and the piers' boxes stop there, so for collision
        // the opening is a rectangle and the curved corners do not block.
        m.Collide(new(0, (size.Y + headroom) / 2, 0), size with { Y = size.Y - headroom }, Layers.Wall);
        m.Mesh.Mirrored(() =>
            m.Collide(new((size.X / 2 + half) / 2, headroom / 2, 0), new(size.X / 2 - half, headroom, size.Z), Layers.Wall));
    }

    /// <summary>A triangular block.</summary>
    public static void Gable(this MapBuilder m, Place place, Vector3 size, Paint paint)
    {
        using var _ = m.At(place);
        var (x, z) = (size.X / 2, size.Z / 2);
        m.Mesh.With(paint).Prism(new(0, size.Y / 2, 0), size);
        // The same six corners as the prism, with the ridge along z.
        m.CollideHull([new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z), new(0, size.Y, -z), new(0, size.Y, z)]);
    }

    /// <summary>Round blocks piled under a cone.</summary>
    public static void Turret(this MapBuilder m, Vector3 foot, float radius, float height, bool flag = true)
    {
        using var _ = m.At(foot);
        // Drums are about 5 high: a height of 18 makes 4 of 4.5. The tip allows 1 for the rim and
        // 2.1 radii for the cone.
        var (drums, sides, tip) = (MathF.Round(height / 5), m.IsFine ? 16 : 9, height + 1 + radius * 2.1f);
        for (var i = 0; i < drums; i++)
        {
            var (bottom, top) = (i == 0 ? -0.4f : height * i / drums, height * (i + 1) / drums);
            // Counting down from the top makes the highest drum cream whatever the number of
            // drums.
            m.Mesh.With((drums - i) % 2 == 1 ? Cream : Beech).Lathe(m.IsFine
                ? [new(radius - 0.25f, bottom), new(radius, bottom + 0.2f), new(radius, top - 0.2f), new(radius - 0.25f, top)]
                : [new(radius, bottom), new(radius, top)], sides);
        }
        m.Mesh.With(Mustard).Lathe([new(radius - 0.3f, height), new(radius + 0.8f, height), new(radius + 0.8f, height + 1)],
            sides);
        m.Mesh.With(m.TeamWood()).Lathe([new(radius + 0.8f, height + 1), new(0, tip)], sides);
        m.Mesh.With(Paint.Matt(0x5B5470)).Around(4, _ =>
        {
            // The windows shrink on turrets of radius under 4, so that they do not outgrow the
            // wall.
            using var window = m.Mesh.At(new Vector3(0, height - 4, radius + 0.03f), scale: MathF.Min(1, radius / 4));
            m.Mesh.Polygon([new(-0.8f, 0, 0), new(0.8f, 0, 0), new(0.8f, 2, 0), new(0, 2.9f, 0), new(-0.8f, 2, 0)],
                bothSides: true);
        });
        m.CollideRound(default, radius, height);
        m.CollideRound(new(0, height, 0), radius, tip - height, 0.1f);
        // Planted 1 below the tip, so the foot of the pole is hidden in the cone.
        if (flag)
            m.Flag(new Vector3(0, tip - 1, 0), 7);
    }

    /// <summary>An alphabet block, with its letter on the top and on all four sides.</summary>
    public static void LetterBlock(this MapBuilder m, Place place, char letter, float side = 5)
    {
        // Everything below is drawn for a block of 5 and scaled to the side asked for.
        using var _ = m.At(place.Offset(0, -0.2f, 0), side / 5);
        var paint = m.DiceHere().Pick<Paint>(Pastels).Darker(0.05f);
        m.Block(default, new Vector3(5), paint, m.IsFine ? 0.2f : 0, Faces.Bottom);
        // Face draws at z = 2.53 from the block's centre, just outside the surface at 2.5. This
        // frame must therefore stay open for the four turns and for the pitch that brings the face
        // to the top.
        using var middle = m.Mesh.At(new Vector3(0, 2.5f, 0));
        m.Mesh.Around(4, _ => Face());
        using (m.Mesh.At(default, pitch: -90))
            Face();

        void Face()
        {
            m.Mesh.With(Cream).Panel(new(0, 0, 2.53f), 3.9f, 3.9f).With(paint.Darker(0.2f));
            // Four numbers make one stroke, so T has two. A letter missing from the table throws
            // here. The sign on x decides which way E, K, N and Z read.
            foreach (var stroke in Letters[letter].Chunk(4))
                m.Mesh.Band(new(stroke[0] * -1.3f, stroke[1] * 1.3f, 2.57f), new(stroke[2] * -1.3f, stroke[3] * 1.3f, 2.57f),
                    0.55f);
        }
    }

    /// <summary>Nested arches with a way under them along z.</summary>
    public static void Rainbow(this MapBuilder m, Place place, float inner, float depth)
    {
        const float Band = 1.35f, Tall = 1.12f;
        using var _ = m.At(place.Offset(0, -0.4f, 0));
        var cuts = m.IsFine ? 24 : 14;
        foreach (var (i, paint) in Pastels.Reverse().Index())
        {
            var steps = Enumerable.Range(0, cuts + 1).Select(step => (float)step / cuts).ToList();
            // Out along the inner curve and back along the outer one, hence 1 - share; running
            // both the same way would twist the outline. Every other band is 0.6 shallower, so the
            // colours step.
            m.Mesh.With(paint with { Glow = 0.2f }).Extrude(
                [.. steps.Select(share => On(inner + i * Band, share)),
                    .. steps.Select(share => On(inner + (i + 1) * Band, 1 - share))],
                depth - i % 2 * 0.6f);
        }
        // A hull is convex, so a single one would fill the way through. Eight wedges of eight
        // corners follow the curve instead. The counter is a float to keep part / 8 from rounding
        // down to zero.
        for (var part = 0f; part < 8; part++)
        {
            m.CollideHull(
                from radius in new[] { inner, inner + Pastels.Length * Band }
                from share in new[] { part / 8, (part + 1) / 8 }
                from z in new[] { -depth / 2, depth / 2 }
                select new Vector3(On(radius, share), z));
        }

        // Share 0 is the right foot, 0.5 the crown and 1 the left foot. At radius 10 the crown is
        // 11.2 high.
        static Vector2 On(float radius, float share) => new(float.CosPi(share) * radius, float.SinPi(share) * radius * Tall);
    }

    private static Paint Wood(uint rgb) => Paint.Patterned(rgb, Pattern.WoodGrain, 1.1f) with { Gloss = 0.3f, Glow = 0.1f };
}
