/*
 * Holds the sand and shell paints shared by the whole map, and the pieces from which the castle is
 * put together. The pieces are extension methods on MapBuilder that draw in detail through m.Mesh
 * and, where they add collision themselves, use one plain round shape. SandTower is the largest:
 * it stacks its wall from lathed rings, adds battlements and slits, and hands the roof to Dribble
 * and the flag to PaperFlag. Where m.IsFine is false, the small round parts get fewer sides, while
 * the collision stays the same.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>What is turned out of a bucket, and what is stuck into it afterwards.</summary>
internal static class Sandworks
{
    public static readonly Paint Dry = Paint.Patterned(0xE6D8BA, Pattern.Sand, 1.5f);
    public static readonly Paint Packed = Paint.Patterned(0xCBAE86, Pattern.Sand) with { Glow = 0.1f };
    public static readonly Paint Smoothed = Paint.Patterned(0xDDC49C, Pattern.Sand) with { Glow = 0.1f };
    public static readonly Paint Masonry = Paint.Patterned(0xD8BC94, Pattern.Bricks, 2.2f) with { Glow = 0.2f };
    public static readonly Paint Hollow = Paint.Matt(0x7C5F48);
    public static readonly Paint Pearl = Paint.Tin(0xF8EEE2) with { Glow = 0.2f };
    public static readonly Paint Coral = Paint.Tin(0xEDAE9C) with { Glow = 0.2f };
    public static readonly Paint SeaGlass = Paint.Tin(0x7CC2B4) with { Glow = 0.2f };

    /// <summary>A round tower with battlements, a band of shells and, with <paramref name="spire"/>, a dribbled roof.</summary>
    public static void SandTower(this MapBuilder m, Place foot, float radius, float height, bool spire = false, bool flag = true)
    {
        using var _ = m.At(foot);
        // The wall narrows to this neck 3 below the top, then flares out again to the full radius.
        // The lathes take their shared points from these values, so the rings meet without gaps.
        // The height must be well over 6, or the masonry between 3 and height - 3 vanishes.
        var (neck, sides) = (radius * 0.86f, radius > 10 ? 20 : m.IsFine ? 14 : 10);
        m.Mesh.With(Packed).Lathe([new(radius + 1.2f, 0), new(radius, 1.6f), new(radius - 0.2f, 3)], sides);
        m.Mesh.With(Masonry).Lathe([new(radius - 0.2f, 3), new(neck, height - 3)], sides);
        m.Mesh.With(Smoothed).Lathe([new(neck, height - 3), new(radius, height - 1.8f), new(radius, height), new(0, height)],
            sides);
        // A plain cylinder of the full radius, which ignores both the narrower neck and the wider
        // foot.
        m.CollideRound(default, radius, height);
        // The number grows with the radius: 7 gives 4 + 4 = 8, and 18 gives 4 + 12 = 16. Each
        // merlon's width is divided by it, so that together they fill about half of the rim at any
        // size.
        var merlons = 4 + (int)(radius * 0.7f);
        m.Mesh.Around(merlons, i =>
        {
            m.Mesh.With(Smoothed).Box(new(0, height + 0.9f, radius - 0.8f), new(radius * 3.3f / merlons, 2, 1.4f),
                m.IsFine ? 0.3f : 0, Faces.Bottom);
            m.Mesh.With(i % 2 == 0 ? SeaGlass : Pearl).Dome(new(0, height - 0.9f, radius - 0.15f), Vector3.UnitZ * 0.5f, 0.65f,
                m.IsFine ? 7 : 4);
        });
        m.Mesh.Around(radius > 10 ? 8 : 4, _ =>
        {
            // Follows the slope of the wall, which runs over height - 6. The blend finds its
            // radius 4.5 below the neck: for radius 7 and height 20 about 6.3. Less 0.4 here and
            // plus 0.5 in the polygon, the slit lies 0.1 in front of the wall.
            using var slit = m.Mesh.At(new Vector3(0, height - 8.5f, float.Lerp(neck, radius, 4.5f / (height - 6)) - 0.4f));
            m.Mesh.With(Hollow).Polygon([.. Facades.Arch(1.8f, 2.8f).Select(corner => new Vector3(corner, 0.5f))],
                bothSides: true);
        });
        if (spire)
            Dribble(m, height, radius * 0.72f, radius * 1.5f);
        // The flag is planted a little below the tip of the spire, at 1.4 against 1.5 times the
        // radius, so its stick is held by the sand. Towers of radius 10 or more never get one,
        // whatever is asked, since others are stacked on them.
        if (flag && radius < 10)
            m.PaperFlag(new Place(0, height + (spire ? radius * 1.4f : 0), 0, 50), 5 + radius * 0.5f);
    }

    public static void Merlon(this MapBuilder m, Vector3 foot) =>
        m.Block(foot, new Vector3(2.7f, 2.8f, 1.6f), Smoothed, m.IsFine ? 0.3f : 0, Faces.Bottom);

    /// <summary>One bucketful, fluted by its mould.</summary>
    public static void SandPie(this MapBuilder m, Vector3 foot, float radius, float height, bool flag = false)
    {
        using var _ = m.At(foot);
        var top = radius * 0.76f;
        m.Mesh.With(Packed).Lathe([new(radius + 0.7f, 0), new(radius, 0.6f), new(top, height - 0.3f), new(top - 0.3f, height),
            new(0, height)], 12);
        m.Mesh.With(Smoothed).Around(8, _ =>
            m.Mesh.Cone(new(0, 0, radius - 0.25f), new(0, height + 0.5f, top - 0.4f), radius * 0.2f,
            radius * 0.16f, sides: m.IsFine ? 6 : 3));
        // Tapers like the sand itself, from the radius to the top, and leaves out the flutes and
        // the spread foot.
        m.CollideRound(default, radius, height, top);
        if (flag)
            m.PaperFlag(new Place(0, height, 0, 20), 6);
        else
            m.Starfish(new Vector3(0, height, 0), top * 0.6f);
    }

    /// <summary>A shell or a piece of sea glass pressed into a wall that faces +z.</summary>
    public static void Inlay(this MapBuilder m, Vector3 at, int kind)
    {
        // Odd kinds are sea glass; even ones are shells, coral where 4 divides them and pearl
        // otherwise. Negative kinds work too: -1 % 2 is -1 and so counts as odd.
        if (kind % 2 == 0)
            m.Scallop(at + new Vector3(0, -0.8f, 0.1f), 1.9f, kind % 4 == 0 ? Coral : Pearl);
        else
            m.Mesh.With(SeaGlass).Dome(at, Vector3.UnitZ * 0.5f, 0.8f, m.IsFine ? 7 : 4);
    }

    /// <summary>A cocktail stick with a swallow-tail of paper in the team's colour.</summary>
    public static void PaperFlag(this MapBuilder m, Place foot, float height)
    {
        // Everything below is drawn for a flag of height 10 and scaled to the one asked for, so a
        // height of 6 shrinks the stick and the paper alike to 0.6.
        using var _ = m.At(foot, height / 10);
        m.Mesh.With(Palette.Pine).Cone(default, new(0, 10.6f, 0), 0.28f, 0.14f, sides: 4);
        m.Mesh.With(m.TeamPaint with { Glow = 0.5f })
            .Extrude([new(0, 5.8f), new(7, 5.4f), new(5, 7.7f), new(7, 9.6f), new(0, 10)], 0.06f);
        // One disc for each side, set 0.1 out so that it clears the paper, which is only 0.06
        // thick.
        m.Mesh.With(Palette.Cream with { Glow = 0.5f }).Disc(new(2.4f, 7.8f, 0.1f), Vector3.UnitZ, 1.2f, 8)
            .Disc(new(2.4f, 7.8f, -0.1f), -Vector3.UnitZ, 1.2f, 8);
    }

    public static void Pinwheel(this MapBuilder m, Place foot, float height, float scale = 1)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Palette.Cream).Cylinder(default, new(0, height, 0), 0.2f * scale, sides: 5);
        var paper = m.TeamPaint with { Glow = 0.5f };
        // The blades are drawn on the wheel that is passed in, not on m.Mesh, so that they turn
        // while the stick stands still. They are 3 long before scaling, which gives the radius of
        // 3 * scale.
        m.Spinning(new Vector3(0, height, 0.4f * scale), 3 * scale, wheel =>
        {
            using var sized = wheel.Scaled(new Vector3(scale));
            // Above scale 1 the blades take sea glass and coral in place of the team's colours, as
            // on the keep, which belongs to neither side.
            wheel.With(Palette.Brass).Sphere(new(0, 0, 0.3f), 0.35f, 6).Around(6, i => wheel
                .With(scale > 1 ? (i % 2 == 0 ? SeaGlass : Coral) : i % 2 == 0 ? paper : Pearl)
                .Polygon([default, new(0, 3, 0), new(1.5f, 1.3f, 0.7f)], bothSides: true), Vector3.UnitZ);
        });
    }

    /// <summary>A flat stick with round ends, lying along z.</summary>
    public static void LollyStick(this MapBuilder m, Place middle, float length)
    {
        using var _ = m.At(middle with { Pitch = 90 });
        // Pulls a circle apart into two round ends: corners with positive y move up and those with
        // negative y down, by 8.5 each for a length of 19. The length must be at least 2, or the
        // ends would cross. The pitch of 90 then lays y along z.
        m.Mesh.With(Palette.Pine with { PatternTurned = true }).Extrude(
            [.. Outline.Circle(10, 0.98f).Select(corner => corner + Vector2.UnitY * float.CopySign(length / 2 - 1, corner.Y))],
            0.3f);
    }

    private static void Dribble(MapBuilder m, float foot, float radius, float height)
    {
        const int Rolls = 5;
        // Each roll starts at 0.86 of its width and bulges to the full width 0.35 of the way up,
        // and each is a fifth of the radius narrower than the last. With radius 5 and height 10
        // the first goes from 4.3 to 5 and the second from 3.44 to 4. The last point closes the
        // tip.
        m.Mesh.With(Packed.Darker(0.06f)).Lathe(
        [
            .. Enumerable.Range(0, Rolls).SelectMany(roll => new Vector2[]
            {
                new(radius * (1 - roll / (float)Rolls) * 0.86f, foot + height * roll / Rolls),
                new(radius * (1 - roll / (float)Rolls), foot + height * (roll + 0.35f) / Rolls),
            }),
            new(0, foot + height),
        ], m.IsFine ? 10 : 7);
        m.CollideRound(new(0, foot, 0), radius, height, 0.3f);
    }
}
