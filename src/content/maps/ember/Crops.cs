/*
 * Draws trees, corn, hay and pumpkins and gives the larger ones simple collision shapes. A method
 * enters a local frame, sometimes scaled, and adds its basic mesh. Leaves, twine and other small
 * parts are added only when IsFine is set, while the collision calls are made either way. Pumpkin
 * and RibbedPumpkin split the work: the second draws at a radius of 1, and the first scales it and
 * makes it solid.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Ember;

/// <summary>What grows on a farm in autumn, and what has been brought in.</summary>
internal static class Crops
{
    private static readonly uint[] Embers = [0xDE9A52, 0xC98858, 0xE6BE62, 0xB8A856, 0xE0AC58];
    private static readonly Paint Rind = Paint.Tin(0xE09C54) with { Gloss = 0.35f };
    private static readonly Paint Hay = Paint.Patterned(0xE8C670, Pattern.Straw) with { Glow = 0.2f };
    private static readonly Paint Stalk = Paint.Matt(0x6C7A44);

    /// <summary>A tree some 16 high in its autumn leaves. From afar it is a single ball.</summary>
    public static void AutumnTree(this MapBuilder m, Vector3 foot, float scale = 1)
    {
        using var _ = m.At(foot, scale);
        var dice = m.DiceHere();
        var leaves = Paint.Patterned(dice.Pick(Embers), Pattern.Leaves) with { Glow = 0.12f };
        m.Mesh.With(Palette.Timber).Lathe(
            m.IsFine ? [new(1.7f, 0), new(1, 0.8f), new(0.75f, 4), new(1, 8)] : [new(1.1f, 0), new(0.8f, 8)], m.IsFine ? 7 : 3);
        m.Mesh.With(leaves).Lathe(
            [new(0, 6.4f), new(4.4f, 7.6f), new(5.6f, 11), new(3.9f, 14.7f), new(0, 16.2f)], m.IsFine ? 11 : 7);
        m.CollideRound(default, 1, 7);
        // The crown's shape starts where the trunk's ends, at 7, and narrows from 5 to 2.5 at
        // 15.5. Both are added before the early return, so a coarse tree is just as solid.
        m.CollideRound(new Vector3(0, 7, 0), 5, 8.5f, 2.5f);
        if (!m.IsFine)
            return;

        using var turned = m.At(new Place(0, 0, 0, dice.Range(0f, 360f)));
        m.Mesh.Around(4, i => m.Mesh.With(leaves.Lighter(0.04f * i))
            .Ellipsoid(new(0, 9 + i % 3 * 1.5f, 3.6f), new(2.9f, 2.4f, 2.6f), 7));
        for (var i = 0; i < 22; i++)
        {
            // Steps of 137 degrees, close to the golden angle, spread the fallen leaves round the
            // trunk without lining them up in rows.
            var fallen = Quaternion.FromEuler(0, i * 137, 0) * Vector3.UnitZ * dice.Range(2f, 6.5f);
            // The scope multiplies by the scale, so dividing by it keeps the leaves 0.2 above the
            // ground. At a scale of 1.6, 0.125 becomes 0.2 again.
            m.Mesh.With(leaves.Lighter(i % 3 * 0.08f)).Disc(fallen.Raised(0.2f / scale), Vector3.UnitY, 0.42f, 3);
        }
    }

    /// <summary>A solid row of standing corn along x, with ears along its top.</summary>
    public static void Crop(this MapBuilder m, Place place, float length, float height, Paint paint)
    {
        using var _ = m.At(place);
        // The collision box is 2.2 deep and the drawn body 1.8, so the leaves rooted on its faces
        // at 0.9 fall within it.
        m.Collide(new(0, height / 2, 0), new(length, height, 2.2f), Layers.Wall);
        m.Mesh.With(paint with { Glow = 0.15f }).Box(new(0, height / 2, 0), new(length, height, 1.8f), without: Faces.Bottom);
        var dice = m.DiceHere();
        // The leaves are only drawn when the map is fine, and their feet change sides at each
        // step. A row 26 long has 78 of them.
        for (var (i, x) = (0, 0.4f - length / 2); m.IsFine && x < length / 2; i++, x += 0.33f)
        {
            var foot = new Vector3(x, 0, i % 2 * 1.8f - 0.9f);
            var top = foot + new Vector3(dice.Range(-0.4f, 0.4f), height + dice.Range(0.5f, 1.3f),
                foot.Z * dice.Range(0.1f, 0.6f));
            // The leaf is widest here, at 0.82 of its length, and comes to a point at both ends.
            var waist = Vector3.Lerp(foot, top, 0.82f);
            m.Mesh.With(paint.Lighter(dice.Range(0f, 0.2f)) with { Glow = 0.2f })
                .Polygon([foot, waist - Vector3.UnitX * 0.22f, top, waist + Vector3.UnitX * 0.22f], bothSides: true);
        }
    }

    public static void Haystack(this MapBuilder m, Vector3 foot, float scale = 1)
    {
        using var _ = m.At(foot, scale);
        var sides = m.IsFine ? 12 : 7;
        m.Mesh.With(Hay.Darker(0.1f)).Lathe([new(3.5f, 0), new(4.1f, 3.8f)], sides);
        m.Mesh.With(Hay.Lighter(0.12f)).Lathe([new(4.7f, 3.5f), new(3, 6.9f), new(0, 9.2f)], sides);
        if (m.IsFine)
        {
            // Closes the underside of the overhang, from the body out to the edge of the thatch.
            m.Mesh.With(Hay.Darker(0.3f)).Lathe([new(4, 3.6f), new(4.7f, 3.5f)], sides);
            m.Mesh.With(Palette.Timber).Cylinder(new(0, 8, 0), new(0.2f, 11, 0), 0.2f, sides: 4)
                .Lathe([new(3.25f, 6.6f), new(3.05f, 6.95f)], sides);
        }
        m.CollideRound(default, 3.9f, 3.6f);
        // Starts where the lower shape stops, at 3.6, and narrows almost to a point as the thatch
        // does.
        m.CollideRound(new(0, 3.6f, 0), 4.2f, 5.4f, 0.6f);
    }

    public static void HayRoll(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var (left, right) = (new Vector3(-2.1f, 2, 0), new Vector3(2.1f, 2, 0));
        // The axis is 2 up and the radius 2.2, so the roll sinks 0.2 into the ground and does not
        // balance on a line.
        m.Mesh.With(Hay.Lighter(0.08f)).Cylinder(left, right, 2.2f, m.IsFine ? 0.25f : 0, m.IsFine ? 12 : 6);
        m.Collide(new(0, 2, 0), new(4.2f, 4, 3.8f));
        if (m.IsFine)
        {
            // The twine is drawn as a thin drum of 2.24 round the roll's 2.2, so it shows just
            // above the hay.
            m.Mesh.Mirrored(() => m.Mesh
                .With(Hay.Darker(0.2f)).Disc(new(2.13f, 2, 0), Vector3.UnitX, 1.4f, 9)
                .With(Hay.Lighter(0.1f)).Disc(new(2.16f, 2.1f, 0), Vector3.UnitX, 1, 9)
                .With(Palette.Timber).Cylinder(new(0.9f, 2, 0), new(1.1f, 2, 0), 2.24f, sides: 12));
        }
    }

    /// <summary>A prize pumpkin, big enough to hide behind.</summary>
    public static void Pumpkin(this MapBuilder m, Vector3 foot, float radius)
    {
        // Scaling by the radius fits the unit pumpkin, and the collision sizes below are shares of
        // it too. A radius of 2 makes the shape 2.7 high.
        using var _ = m.At(foot, radius);
        m.Mesh.RibbedPumpkin(Rind.Darker(m.DiceHere().Range(0f, 0.12f)));
        m.CollideRound(default, 0.95f, 1.35f, 0.8f);
    }

    /// <summary>A small pumpkin among its leaves, which can be walked through.</summary>
    public static void Gourd(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Rind.Lighter(0.1f)).Dome(default, Vector3.UnitY * 0.9f, 0.7f, 6);
        m.Mesh.With(Stalk.Lighter(0.1f)).Around(3, _ => m.Mesh.Disc(new(0, 0.3f, 1.1f), new(0, 1, 0.3f), 0.65f, 5));
    }

    /// <summary>A pumpkin of radius 1 that stands on the origin.</summary>
    public static void RibbedPumpkin(this MeshBuilder mesh, Paint rind)
    {
        if (mesh.IsFine)
        {
            // Eight overlapping ellipsoids make the ribs and reach out to 1.02. The coarse profile
            // goes to 1.03, so the outline hardly changes between the two.
            mesh.With(rind).Around(8, _ => mesh.Ellipsoid(new(0, 0.68f, 0.46f), new(0.46f, 0.72f, 0.56f), 7));
            mesh.With(Stalk).Cone(new(0, 1.1f, 0), new(0.12f, 1.75f, 0), 0.17f, 0.09f, sides: 5);
        }
        else
        {
            mesh.With(rind).Lathe([new(0.7f, 0), new(1.03f, 0.7f), new(0.65f, 1.35f), new(0, 1.35f)], 7);
        }
    }
}
