/*
 * Builds the loose toys, each as an extension method that takes a foot, a place or two end points
 * and draws in its own frame. Detailed shapes are for the eye, while the collision is a plain
 * round, box, ramp or deck of about the same size. The wooden paints and Pastels come from Blocks
 * through the static using. Several toys are sunk about 0.25 so that their lower edge does not
 * hover, and IsFine chooses between rounder and coarser versions.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using static Ironkey.Content.Dioramas.Blocks;

namespace Ironkey.Content.Dioramas;

/// <summary>Toys left lying in the playpen, to take cover behind and to climb on.</summary>
internal static class Toys
{
    private static readonly Paint Pip = Paint.Tin(0x4E4866);

    public static void Drum(this MapBuilder m, Vector3 foot)
    {
        const float Radius = 3.2f;
        using var _ = m.At(foot.Raised(-0.25f));
        var sides = m.IsFine ? 16 : 8;
        m.Mesh.With(m.TeamPaint).Lathe([new(Radius - 0.2f, 0.7f), new(Radius - 0.2f, 3.6f)], sides);
        m.Mesh.With(Mustard).Lathe([new(Radius, 0), new(Radius, 0.8f), new(Radius - 0.3f, 0.8f)], sides)
            .Lathe([new(Radius - 0.3f, 3.5f), new(Radius, 3.5f), new(Radius, 4.3f), new(Radius - 0.4f, 4.3f)], sides);
        m.Mesh.With(Palette.Cream).Disc(new(0, 4.25f, 0), Vector3.UnitY, Radius - 0.3f, sides);
        // Eight passes, each a mirrored pair of cords that spread 1.15 to either side at the top.
        // That is about 22 degrees at this radius, half of the 45 between passes, so neighbours
        // meet in a zigzag.
        if (m.IsFine)
            m.Mesh.Around(8, _ =>
                m.Mesh.Mirrored(() => m.Mesh.Band(new(0, 0.8f, Radius - 0.08f), new(1.15f, 3.5f, Radius - 0.3f), 0.2f)));
        m.CollideRound(default, Radius, 4.3f);
    }

    /// <summary>It stands on its long edge.</summary>
    public static void Domino(this MapBuilder m, Place place, int left, int right)
    {
        using var _ = m.At(place.Offset(0, -0.25f, 0));
        m.Block(default, new Vector3(9, 4.6f, 1.5f), Palette.Cream with { Gloss = 0.7f, Glow = 0.25f }, m.IsFine ? 0.3f : 0,
            Faces.Bottom);
        // The half turn puts the same pips on the back. Marks lie at 0.78, just off the face at
        // 0.75.
        m.Mesh.With(Pip).Around(2, _ =>
        {
            m.Mesh.Panel(new(0, 2.4f, 0.78f), 0.16f, 3.6f);
            Pips(-2.2f, left);
            Pips(2.2f, right);
        });

        void Pips(float x, int count)
        {
            Vector2[] pairs = [new(1.1f, 1.1f), new(1.1f, -1.1f), new(0, 1.1f)];
            // Each pair gives a pip and its opposite, and an odd count adds one at the centre,
            // since a new array holds zero vectors. So 5 is two pairs and a centre, and 0 draws
            // nothing. With three pairs listed, 7 is the highest count that comes out right.
            foreach (var at in pairs.Take(count / 2).SelectMany(pip => new[] { pip, -pip }).Concat(new Vector2[count % 2]))
                m.Mesh.Disc(new(x + at.X, 2.4f + at.Y, 0.78f), Vector3.UnitZ, 0.42f, m.IsFine ? 14 : 6);
        }
    }

    public static void RingStacker(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        foreach (var (i, paint) in Pastels.Reverse().Index())
        {
            // Six rings go from radius 4.2 down to 1.6, each starting 1.7 higher, exactly where
            // the last one ends.
            var (radius, y) = (4.2f - i * 0.52f, i * 1.7f - 0.25f);
            m.Mesh.With(paint with { Pattern = Pattern.None, Gloss = 0.6f }).Lathe(
                [new(radius - 0.8f, y), new(radius - 0.15f, y + 0.35f), new(radius, y + 0.85f), new(radius - 0.15f, y + 1.35f),
                    new(radius - 0.8f, y + 1.7f), new(0, y + 1.7f)], m.IsFine ? 14 : 11);
        }
        m.Mesh.With(Palette.Cream).Sphere(new(0, 11, 0), 1.3f, 10);
        m.CollideRound(default, 4.2f, 12, 1);
    }

    public static void Skittle(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot.Raised(-0.25f));
        var sides = m.IsFine ? 12 : 6;
        m.Mesh.With(Palette.Cream).Lathe([new(1, 0), new(1.55f, 1.6f), new(1.5f, 3), new(0.75f, 5)], sides)
            .Lathe([new(0.65f, 5.8f), new(1, 6.8f), new(0.75f, 7.6f), new(0, 7.9f)], sides);
        // Fills the neck from 5 to 5.8 that the two cream pieces leave open; its end points must
        // match theirs.
        m.Mesh.With(m.TeamPaint).Lathe([new(0.75f, 5), new(0.65f, 5.8f)], sides);
        m.CollideRound(default, 1.5f, 7.8f, 0.8f);
    }

    public static void Ball(this MapBuilder m, Vector3 foot, float radius)
    {
        using var _ = m.At(foot);
        // Added before the tilt, so the collision shape stays upright while only the mesh leans.
        m.CollideRound(default, radius * 0.9f, radius * 1.8f);
        using var tilted = m.Mesh.At(new Vector3(0, radius * 0.95f, 0), pitch: 35, roll: 20);
        // Half a circle from the bottom point to the top one, to be turned about the axis.
        Vector2[] profile = [.. Enumerable.Range(0, 9)
            .Select(i => new Vector2(float.SinPi(i / 8f), -float.CosPi(i / 8f)) * radius)];
        // Odd passes 1, 3 and 5 take Pastels 0, 2 and 4. Pass 0 is cream, so the index is never
        // -1.
        m.Mesh.Around(6, i => m.Mesh.With(i % 2 == 0 ? Palette.Cream : Paint.Tin(0) with { Color = Pastels[i - 1].Color })
            .Lathe(profile, 3, 60));
    }

    /// <summary>It never stops spinning.</summary>
    public static void HummingTop(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        // The spin is about local z, so the pitch of -90 stands that axis upright.
        m.Spinning(new Place(default, Pitch: -90), 2.5f, top =>
        {
            // Turns the top back by 93 and not 90, so its own axis leans 3 degrees from the spin
            // axis and it wobbles.
            using var upright = top.At(default, pitch: 93);
            // Between the cream gores, i / 2 % 2 gives 0, 1, 0, 1, so both teams' colours take
            // turns.
            top.Around(12, i => top.With(i % 2 == 0 ? Palette.Cream : Paint.Tin(0) with { Color = Palette.Team(i / 2 % 2) })
                .Lathe([new(0.2f, 0), new(1.2f, 1.2f), new(3.2f, 2.8f), new(3.2f, 3.4f), new(2.2f, 4.6f), new(0, 5.3f)], 2, 30));
            top.With(Palette.Brass).Torus(new(0, 3.1f, 0), Vector3.UnitY, 3.2f, 0.35f, sides: 16)
                .Cylinder(new(0, 5, 0), new(0, 7.4f, 0), 0.25f, sides: 6).Sphere(new(0, 7.6f, 0), 0.7f, 8);
        });
        // Outside the callback, so this shape stands still while the mesh turns.
        m.CollideRound(default, 2.8f, 5);
    }

    /// <summary>Its spine is towards +x.</summary>
    public static void PictureBook(this MapBuilder m, Place place, Vector3 size, uint binding)
    {
        const float Board = 0.45f;
        using var _ = m.At(place);
        var cloth = Paint.Patterned(binding, Pattern.Cloth, 1.5f);
        // The pages are 0.5 short of the covers on every side, so the boards overhang.
        m.Mesh.With(Paint.Patterned(0xF6EDD8, Pattern.Planks, 0.3f)).Box(new(0, size.Y / 2, 0), size - new Vector3(1, Board, 1));
        // The lower cover is twice as thick as Board and reaches from -0.4 to 0.5, which sinks its
        // underside into the floor.
        m.Mesh.With(cloth).Box(new(0, 0.05f, 0), size with { Y = 2 * Board })
            .Box(new(0, size.Y - Board / 2, 0), size with { Y = Board })
            .With(cloth.Darker(0.15f)).Box(new(size.X / 2 - 1, size.Y / 2, 0), new(2.4f, size.Y + 0.1f, size.Z + 0.1f), 0.3f);
        using (m.Mesh.At(new Vector3(-1, size.Y + 0.04f, 0), pitch: -90))
            m.Mesh.With(Cream).Disc(default, Vector3.UnitZ, 6, 20).With(Pastels[0]).Extrude(Outline.Star(5, 4.8f, 2.3f), 0.08f);
        // The spine stands 0.2 out past size.X / 2, so 0.24 lays the label just on top of it.
        using (m.Mesh.At(new Vector3(size.X / 2 + 0.24f, size.Y / 2, 0), yaw: 90))
            m.Mesh.With(Cream).Panel(default, 8, 1.3f).Mirrored(() => m.Mesh.Panel(new(7.5f, 0, 0), 0.6f, 2.4f));
        m.Collide(new(0, size.Y / 2, 0), size, Layers.Ground);
    }

    /// <summary>It leans on something, and is a way up.</summary>
    public static void Xylophone(this MapBuilder m, Vector3 low, Vector3 high)
    {
        const int Keys = 8;
        // The ramp carries the player; the keys on it are only drawn.
        m.Ramp(low.Raised(-0.2f), high.Raised(-0.2f), 7.5f, Beech);
        using var _ = m.Between(low, high, out var length);
        for (var i = 0; i < Keys; i++)
        {
            // Half a key is added so that each sits in the middle of its eighth. The first is
            // centred at -0.4375 of the length, at the low end.
            var middle = new Vector3(0, -0.15f, length * ((i + 0.5f) / Keys - 0.5f));
            // There are six pastels for eight keys, so the last two repeat the first colours. Keys
            // narrow from 11.5 to 8.7 on the way up.
            m.Mesh.With(Paint.Tin(0) with { Color = Pastels[i % Pastels.Length].Color })
                .Box(middle, new(11.5f - i * 0.4f, 0.4f, length / Keys - 0.4f), m.IsFine ? 0.12f : 0);
            m.Mesh.With(Palette.Brass).Mirrored(() => m.Mesh.Rivet(middle + new Vector3(3.2f, 0.2f, 0), Vector3.UnitY, 0.4f));
        }
    }

    /// <summary>It lies across a gap, and is a bridge.</summary>
    public static void Ruler(this MapBuilder m, Vector3 from, Vector3 to)
    {
        const float Width = 6.5f;
        m.Deck(from, to, Width, Mustard.Lighter(0.25f), 0.7f);
        using var _ = m.Between(from, to, out var length);
        // One mark for each unit from the start, leaving out both ends.
        for (var mark = 1; mark < length; mark++)
        {
            var reach = mark % 5 == 0 ? 2.2f : 1;
            // Whatever the reach, the outer end lies at Width / 2 + 0.03, and the top is 0.03
            // above the deck. Only the top and right faces are kept, since the rest lie inside the
            // wood or are too thin to notice.
            m.Mesh.With(Pip).Box(new((Width - reach) / 2 + 0.03f, -0.2f, mark - length / 2), new(reach, 0.46f, 0.16f),
                without: ~(Faces.Top | Faces.Right));
        }
    }
}
