/*
 * Models the attic's clutter as extension methods, each of which moves the builder to the piece's
 * place and works in that space until its scope ends. Trunk closes its body with ChestLid, and
 * BoxRoom puts the same lid on the toy chest. Where a method adds its own collider, that is a
 * plainer shape than the mesh, so check it whenever the mesh changes.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Attic;

/// <summary>What is put away in an attic, at its true size beside a toy.</summary>
internal static class Lumber
{
    private static readonly uint[] Bindings = [0xA8604F, 0x5F84A2, 0x7A9668];

    public static void Trunk(this MapBuilder m, Place place, Vector3 size, uint color)
    {
        using var _ = m.At(place);
        // The body takes 70% of the height and the lid the rest: a trunk 9 high has 6.3 and 2.7.
        var (hide, body) = (Paint.Patterned(color, Pattern.Planks, 2).Lighter(0.15f), size with { Y = size.Y * 0.7f });
        m.Block(default, body, hide, without: Faces.Top | Faces.Bottom);
        m.ChestLid(Vector3.UnitY * body.Y, size with { Y = size.Y - body.Y }, hide);
        // The half-turn repeats all this on the back, and the mirrored part adds the other x side,
        // so one corner piece becomes four. The handle stays outside the mirrored part, since the
        // turn alone brings it to the far end.
        m.Mesh.Around(2, _ =>
        {
            m.Mesh.With(Palette.Brass).Box(new(0, body.Y - 0.6f, size.Z / 2), new(2, 2.6f, 0.7f), 0.15f);
            m.Mesh.With(Palette.Iron).Panel(new(0, body.Y - 1, size.Z / 2 + 0.4f), 0.4f, 1);
            m.Mesh.Mirrored(() => m.Mesh
                .With(Palette.Timber).Box(new(size.X * 0.3f, body.Y / 2, size.Z / 2), new(1.4f, body.Y, 0.4f))
                .With(Palette.Brass).Box(new(size.X / 2 - 0.6f, 0.8f, size.Z / 2 - 0.6f), new(1.6f, 1.6f, 1.6f))
                .Rivets(new(size.X * 0.3f, 0.8f, size.Z / 2 + 0.2f), new(size.X * 0.3f, body.Y - 0.8f, size.Z / 2 + 0.2f),
                    Vector3.UnitZ, 4, 0.25f));
            m.Mesh.With(Palette.Cream).Disc(new(size.X * 0.17f, body.Y * 0.4f, size.Z / 2 + 0.06f), Vector3.UnitZ, 1.1f, 6);
            m.Mesh.With(Palette.Brass).Torus(new(size.X / 2 + 0.2f, body.Y * 0.6f, 0), Vector3.UnitX, 1.2f, 0.2f, sides: 8);
        });
    }

    /// <summary>A barrel lid with two straps, arched across z.</summary>
    public static void ChestLid(this MapBuilder m, Place place, Vector3 size, Paint paint)
    {
        // An extrusion runs along z, so a quarter turn lays it along the place's x. In this space
        // size.Z is therefore measured along x, and size.X along z.
        using var _ = m.At(place.Offset(0, 0, 0, 90));
        m.Mesh.With(paint).Extrude(Arc(0), size.X);
        m.Mesh.With(Palette.Timber).Extrude(Arc(0.25f), 1.4f, new(0, 0, size.X * 0.3f))
            .Extrude(Arc(0.25f), 1.4f, new(0, 0, -size.X * 0.3f));
        m.Mesh.With(Palette.Brass).Box(default, new(size.Z + 0.4f, 0.6f, size.X + 0.4f), without: Faces.Bottom);
        m.CollideHull([.. Arc(0).SelectMany(point => new Vector3[] { new(point, size.X / 2), new(point, -size.X / 2) })],
            Layers.Wall);

        // Gives nine points on a half ellipse, from one edge over the top to the other. A larger
        // proud lifts the straps clear of the lid.
        Vector2[] Arc(float proud) => [.. Enumerable.Range(0, 9).Select(i =>
            new Vector2(float.CosPi(i / 8f) * (size.Z / 2 + proud), float.SinPi(i / 8f) * (size.Y + proud)))];
    }

    /// <summary>An armchair or the like under a sheet, which falls in folds from its high back.</summary>
    public static void DustSheet(this MapBuilder m, Place place, Vector3 size)
    {
        using var _ = m.At(place);
        var cloth = Paint.Patterned(0xECEAF2, Pattern.Cloth, 2) with { Glow = 0.18f };
        Drape(default, size with { Y = size.Y * 0.55f });
        // The back's hem hides inside the seat: with a size 13 high the seat reaches 7.15, while
        // the back goes from 5.85 to 13.
        Drape(new(0, size.Y * 0.45f, -size.Z * 0.27f), size * new Vector3(0.86f, 0.55f, 0.4f));

        void Drape(Vector3 foot, Vector3 extent)
        {
            m.Collide(foot.Raised(extent.Y / 2), extent * new Vector3(0.94f, 1, 0.94f), Layers.Wall);
            // The column count has to suit the 14 ripples below: 56 gives each ripple four
            // columns, and 28 just a crest and a trough.
            m.Mesh.With(cloth).Sheet(m.IsFine ? 56 : 28, 5, (around, down) =>
            {
                // A rounded square, flat on top, that flares and ripples towards its hem.
                var way = new Vector2(float.SinPi(2 * around), float.CosPi(2 * around));
                // Dividing by the sixth-power norm pushes the circle out towards a square: on the
                // diagonal each coordinate grows from 0.71 to 0.89.
                way /= MathF.Pow(MathF.Pow(way.X, 6) + MathF.Pow(way.Y, 6), 1 / 6f);
                // Stays 0 over the first fifth, which forms the top, then rises to 1 at the hem.
                // With 5 rows, the top's edge falls on a row.
                var fall = MathF.Max(0, down - 0.2f) / 0.8f;
                // The top spreads to 0.8 of the extent. The fall then flares it by up to 0.22,
                // with ripples that grow to 0.09 either way at the hem.
                var reach = MathF.Min(0.02f + down * 4, 0.8f) + MathF.Sqrt(fall) * 0.22f
                    + fall * 0.09f * float.CosPi(28 * around);
                return foot + new Vector3(way.X * reach / 2, 1.03f - down * 0.03f - MathF.Pow(fall, 1.5f),
                    way.Y * reach / 2) * extent;
            }, bothSides: true);
        }
    }

    public static void HatBox(this MapBuilder m, Vector3 foot, float radius, uint color)
    {
        // The radius scales the space, so all that follows is measured in radii.
        using var _ = m.At(foot, radius);
        var sides = m.IsFine ? 16 : 9;
        m.Mesh.With(Paint.Patterned(color, Pattern.Stripes, 0.4f) with { PatternTurned = true })
            .Lathe([new(1, 0), new(1, 0.9f)], sides);
        m.Mesh.With(Paint.Tin(color).Darker(0.2f)).Cylinder(new(0, 0.82f, 0), new(0, 1.1f, 0), 1.06f, sides: sides);
        m.CollideRound(default, 1.04f, 1.1f);
    }

    /// <summary>A lit candle in its dish.</summary>
    public static void Candle(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        var sides = m.IsFine ? 12 : 6;
        m.Mesh.With(Palette.Brass with { Glow = 0.6f })
            .Lathe([new(1.6f, 0), new(2.6f, 0.7f), new(1.1f, 0.4f), new(1.2f, 1.6f)], sides);
        m.Mesh.With(Paint.Matt(0xFFE9BC) with { Glow = 0.85f }).Cylinder(new(0, 1, 0), new(0, 6, 0), 0.9f, sides: sides);
        m.Mesh.With(Paint.Glowing(0xFFB347)).Lathe([new(0, 6.1f), new(0.6f, 6.9f), new(0, 8.8f)], sides);
        m.CollideRound(default, 1.1f, 6);
    }

    /// <summary>Three books, 20 by 16, whose top is a platform.</summary>
    public static void BookPile(this MapBuilder m, Place place, float height)
    {
        using var _ = m.At(place);
        var size = new Vector3(20, height / Bindings.Length, 16);
        // One straight box stands for the whole pile, so the top is level ground however the books
        // are turned.
        m.Collide(Vector3.UnitY * height / 2, size with { Y = height }, Layers.Ground);
        foreach (var (i, binding) in Bindings.Index())
        {
            // The yaws come to 96, 273 and 90 degrees: the spines alternate between sides, and the
            // top book lies square with the collider.
            using var book = m.At(new Place(0, (i + 0.5f) * size.Y, 0, 90 + i % 2 * 180 + (2 - i) * 3));
            var (cover, board) = (Paint.Patterned(binding, Pattern.Cloth, 1.5f).Lighter(0.1f), new Vector3(size.Z, 0.4f, size.X));
            m.Mesh.With(Paint.Patterned(0xF1E6CC, Pattern.Planks, 0.3f)).Box(default, new(size.Z - 1, size.Y - 0.6f, size.X - 1));
            m.Mesh.With(cover).Box(new(0, size.Y / 2 - 0.2f, 0), board).Box(new(0, 0.2f - size.Y / 2, 0), board)
                .Box(new(0, 0, size.X / 2), new(size.Z, size.Y, 0.5f));
            m.Mesh.With(Palette.Brass with { Glow = 0.4f }).Panel(new(0, 0, size.X / 2 + 0.3f), 6, 1)
                .Mirrored(() => m.Mesh.Panel(new(6, 0, size.X / 2 + 0.3f), 0.6f, size.Y));
        }
    }

    /// <summary>A gilt-framed seascape that leans back against something 3 behind it.</summary>
    public static void LeaningFrame(this MapBuilder m, Place place)
    {
        // The pitch turns the frame about its foot, which takes its top 14 × sin 12°, or 2.9,
        // back.
        using var _ = m.At(place with { Pitch = -12 });
        m.Block(default, new Vector3(12, 14, 0.8f), Palette.Brass, 0.25f);
        m.Mesh.With(Paint.Matt(0xE6C9A8) with { Glow = 0.25f }).Panel(new(0, 8.8f, 0.45f), 9.6f, 8)
            .With(Paint.Patterned(0x5F8EA8, Pattern.RoofTiles) with { Glow = 0.2f }).Panel(new(0, 3, 0.45f), 9.6f, 3.6f)
            .With(Palette.Lamplight).Disc(new(2.8f, 10.4f, 0.5f), Vector3.UnitZ, 1.2f, 10)
            .With(Palette.Cream).Extrude([new(-3, 5.8f), new(1, 5.8f), new(-0.6f, 11)], 0.1f, new(0, 0, 0.5f))
            .With(Palette.Timber).Extrude([new(-2.6f, 4.2f), new(1, 4.2f), new(2, 5.4f), new(-3.6f, 5.4f)], 0.1f,
                new(0, 0, 0.5f));
    }
}
