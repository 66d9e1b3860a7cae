/*
 * Draws harbour clutter for the quays and the boats and buoys beside them. Each method opens a
 * frame at the given place and builds round it, mostly with lathes and cylinders in the shared
 * Palette paints. CableDrum and Anchor add explicit box colliders, simpler than their outlines,
 * while Bollard, Lifebuoy, SailingBoat and Buoy are only drawn. IsFine, where it is used, changes
 * roundness or small extras.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Quayside;

/// <summary>What lies about on Quayside's quays and floats beside them.</summary>
internal static class Chandlery
{
    private static readonly uint[] Labels = [0x6FA398, 0xD9B25E, 0xC98468];
    private static readonly Paint Signal = Paint.Tin(0xD9824A);

    /// <summary>A pile of sardine tins, which to a toy are cargo: each 5 by 9, and 2.6 high.</summary>
    public static void FishTins(this MapBuilder m, Place place, int count)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        for (var i = 0; i < count; i++)
        {
            // Tins rise in steps of 2.6 because the upper rim ends there, 0.1 above the block.
            // Each frame closes before the next tin, so every twist is measured from the pile and
            // not from the tin below.
            using var tin = m.At(new Place(0, i * 2.6f, 0, dice.Range(-12f, 12f)));
            // Count shifts the starting label, so piles of different heights begin differently: a
            // pile of 2 uses labels 2 and 0.
            m.Block(default, new Vector3(5, 2.5f, 9), Paint.Tin(Labels[(i + count) % Labels.Length]), 0.25f);
            m.Mesh.With(Paint.Tin(0xA9B0B4)).Box(new(0, 2.45f, 0), new(5.2f, 0.3f, 9.2f))
                .Box(new(0, 0.15f, 0), new(5.2f, 0.3f, 9.2f));
            // Only the top tin gets a ring pull, as the others' lids are covered.
            if (m.IsFine && i == count - 1)
                m.Mesh.With(Palette.Brass).Torus(new(0, 2.65f, 2.8f), Vector3.UnitY, 0.9f, 0.16f, sides: 10);
            // The fish is drawn once and repeated half a turn round, which puts one on each long
            // side.
            m.Mesh.Around(2, _ =>
            {
                // A yaw of 90 makes the flat fish face outwards, and 2.55 holds it 0.05 off the
                // tin's side. The eye is a further 0.03 out for the same reason.
                using var side = m.At(new Place(2.55f, 1.3f, 0, 90));
                m.Mesh.With(Palette.Cream).Polygon([new(2.8f, 0, 0), new(1.6f, 0.7f, 0), new(0, 0.65f, 0), new(-1.9f, 0, 0),
                    new(0, -0.65f, 0), new(1.6f, -0.7f, 0)])
                    .Polygon([new(-1.6f, 0, 0), new(-2.8f, 0.75f, 0), new(-2.8f, -0.75f, 0)])
                    .With(Palette.Iron).Disc(new(1.9f, 0.12f, 0.03f), Vector3.UnitZ, 0.17f, 5);
            });
        }
    }

    public static void CableDrum(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // The drum lies on its side, with its axle along x at 2.3, the radius of its cheeks, so
        // they just touch the ground.
        m.Mesh.With(Palette.Straw with { Pattern = Pattern.Planks, PatternScale = 0.4f })
            .Cylinder(new(-1.4f, 2.3f, 0), new(1.4f, 2.3f, 0), 1.7f, sides: 10);
        // The team disc, at 1.84, stands 0.04 proud of the cheek so that it is not lost in it.
        m.Mesh.Mirrored(() =>
            m.Mesh.With(Palette.Planks).Cylinder(new(1.4f, 2.3f, 0), new(1.8f, 2.3f, 0), 2.3f, sides: m.IsFine ? 14 : 8)
            .With(m.TeamPaint).Disc(new(1.84f, 2.3f, 0), Vector3.UnitX, 0.9f, 8));
        // The box matches the full width of 3.6 but is slightly smaller than the round cheeks in
        // height and depth.
        m.Collide(new(0, 2.2f, 0), new(3.6f, 4.4f, 4));
    }

    public static void Bollard(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Palette.Iron).Lathe([new(0.8f, 0), new(0.55f, 1.2f), new(0.95f, 1.5f), new(0, 1.9f)], m.IsFine ? 8 : 5);
        // The coil of rope is left out at coarse detail.
        if (m.IsFine)
            m.Mesh.With(Palette.Straw).Lathe([new(0.7f, 0.3f), new(0.95f, 0.6f), new(0.6f, 0.9f)], 8);
    }

    /// <summary>It hangs on a wall that faces +z.</summary>
    public static void Lifebuoy(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // A lathe turns its profile round the y axis, so this pitch is what stands the ring up
        // against the wall, with the profile's open side at the back.
        using var upright = m.Mesh.At(default, pitch: 90);
        // Four arcs of 90 degrees make the full ring, and even and odd quarters take the two
        // colours in turn.
        m.Mesh.Around(4, quarter => m.Mesh.With(quarter % 2 == 0 ? Signal : Palette.Cream)
            .Lathe([new(1.25f, -0.2f), new(1.15f, 0.3f), new(0.75f, 0.3f), new(0.65f, -0.2f)], m.IsFine ? 16 : 8, 90));
    }

    /// <summary>A monument, some 12 high.</summary>
    public static void Anchor(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(7, 2, 4), Palette.Stone, without: Faces.Bottom);
        m.Mesh.With(Palette.Brass).Cylinder(new(0, 2, 0), new(0, 10, 0), 0.45f, sides: 6)
            .Torus(new(0, 10.8f, 0), Vector3.UnitZ, 0.9f, 0.25f, sides: 10)
            .Mirrored(() => m.Mesh.Capsule(new(0, 8.8f, 0), new(2, 8.8f, 0), 0.35f, sides: 6)
                .Curve([new(0, 2.4f, 0), new(2.2f, 3, 0), new(3.3f, 4.8f, 0)], 0.45f, sides: 6)
                .Cone(new(3.2f, 4.5f, 0), new(3.7f, 6.3f, 0), 0.9f, sides: 5));
        // Collides from 2 to 10 round the shaft only; the arms and flukes reach beyond it.
        m.Collide(new(0, 6, 0), new(1, 8, 1), Layers.Prop);
    }

    public static void SailingBoat(this MapBuilder m, Place place, float scale)
    {
        using var _ = m.At(place, scale);
        // The stretch along z makes a long hull from round lathes: a radius of 2.7 becomes about 7
        // fore and aft. It must close before the mast and sails, which are given in their true
        // proportions.
        using (m.Mesh.Scaled(new Vector3(1, 1, 2.6f)))
            m.Mesh.With(m.TeamPaint).Lathe([new(1.8f, 0), new(2.6f, 1.6f)], 10).With(Palette.Cream)
                .Lathe([new(2.6f, 1.6f), new(2.7f, 2.1f), new(2.3f, 2.1f)], 10)
                .With(Palette.Planks).Disc(new(0, 1.9f, 0), Vector3.UnitY, 2.5f, 10);
        m.Mesh.With(Palette.Timber).Cylinder(new(0, 2, 1.2f), new(0, 18, 1.2f), 0.22f, sides: 5);
        // The sails are single flat triangles, so they are drawn on both sides to be seen from
        // either.
        m.Mesh.With(Palette.Cream with { Pattern = Pattern.Cloth, Glow = 0.35f })
            .Polygon([new(0, 4, 1), new(0, 17, 1), new(1.5f, 4, -6.5f)], bothSides: true)
            .With(Signal with { Glow = 0.35f }).Polygon([new(0.6f, 3.6f, 1.6f), new(0, 15, 1.5f), new(0, 3, 7)], bothSides: true);
    }

    public static void Buoy(this MapBuilder m, Vector3 foot)
    {
        // The turn follows from the position, so buoys at different z lean different ways without
        // dice: z = 10 gives 70. Those at the same z lean alike.
        using var _ = m.At(new Place(foot, foot.Z * 7, 9));
        // The body starts 0.5 below the foot, so its lower edge stays under the waterline when the
        // buoy tilts.
        m.Mesh.With(Signal).Lathe([new(1.6f, -0.5f), new(2, 0.8f), new(1.1f, 2)], 8).With(Palette.Cream)
            .Lathe([new(1.1f, 2), new(0.3f, 5)], 8)
            .With(Palette.Lamplight).Sphere(new(0, 5.4f, 0), 0.6f, 5);
    }
}
