/*
 * Draws railway track along bezier fragments, the raised ground beneath it, and the buffer stops
 * and bomb targets placed on it. Rails has Piece build each fragment's bed, sleepers and rails
 * straight along x, then bends the result onto the curve. Embankment instead samples the curve
 * itself, for both the visible sheets and the hulls that carry heroes. Since Rails adds no
 * colliders, whatever lies under a track has to supply the footing.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// Rails, what carries them, and what stands at their ends. A track's own line is the ground under its sleepers.
/// </summary>
public static class Railways
{
    /// <summary>
    /// Measured between the rails' centres, at z = -1.5 and 1.5. The rails are 0.3 wide, so 2.7 is
    /// clear between them.
    /// </summary>
    public const float Gauge = 3;
    /// <summary>
    /// The top of the rail above the track's line. The rail's underside, at 0.24, is sunk into
    /// sleepers that reach 0.28.
    /// </summary>
    public const float RailHeight = 0.5f;

    private const float SleeperSpacing = 1.7f;
    private const float BedWidth = 6;

    /// <summary>Lays a track's bed, sleepers and rails. They do not collide.</summary>
    public static void Rails(this MapBuilder m, BezierManager track, Paint bed)
    {
        foreach (var fragment in track.fragments)
        {
            using var _ = m.At(fragment.pointA);
            // The piece is made at the map mesh's own detail, so that Piece's IsFine choices agree
            // with the mesh it joins.
            m.Mesh.Add(MeshDeformer.Bend(MeshBuilder.Make(piece => Piece(piece, fragment.Length, bed), m.Mesh.Detail), fragment));
        }
    }

    /// <summary>Solid ground that follows a fragment, walled down to y = 0.</summary>
    public static void Embankment(this MapBuilder m, BezierFragment fragment, float width, Paint top, Paint walls)
    {
        // Must stay even: each hull below spans two rows, and an odd number would carry the last
        // one past the fragment's end.
        const int Rows = 12;
        // Only the level part of the start is used as origin, so heights in this frame still count
        // from y = 0 and Foot can cut every wall at one level.
        var origin = fragment.pointA.Flat;
        using var _ = m.At(origin);
        m.Mesh.With(top).Sheet(2, Rows, (u, v) => Across(v, u - 0.5f));
        // The right wall runs from top to foot and the left from foot to top. Together with the
        // top sheet, u thus goes one way round the section, and all three face outwards.
        m.Mesh.With(walls).Sheet(2, Rows, (u, v) => Vector3.Lerp(Across(v, 0.5f), Foot(Across(v, 0.5f)), u))
            .Sheet(2, Rows, (u, v) => Vector3.Lerp(Foot(Across(v, -0.5f)), Across(v, -0.5f), u));
        // The two end caps need opposite winding: the blend is v at end 0 and 1 - v at end 1. They
        // keep the wall paint set above.
        foreach (var end in (ReadOnlySpan<float>)[0, 1])
            m.Mesh.Sheet(2, 2, (u, v) => Vector3.Lerp(Foot(Across(end, u - 0.5f)), Across(end, u - 0.5f), MathF.Abs(end - v)));
        // Six hulls follow the curve, because a single convex hull would fill in its bends. Each
        // joins four top corners to their feet; the first covers t from 0 to 2/12.
        for (var row = 0f; row < Rows; row += 2)
        {
            var (near, far) = (row / Rows, (row + 2) / Rows);
            Vector3[] corners = [Across(near, -0.5f), Across(near, 0.5f), Across(far, -0.5f), Across(far, 0.5f)];
            m.CollideHull([.. corners, .. corners.Select(Foot)], Layers.Ground);
        }

        // Share runs from -0.5 at one edge to 0.5 at the other, and the sideways direction turns
        // with the curve.
        Vector3 Across(float t, float share) =>
            fragment.PositionAt(t) - origin + fragment.RotationAt(t) * Vector3.UnitX * share * width;

        static Vector3 Foot(Vector3 point) => point with { Y = -0.5f };
    }

    /// <summary>A buffer stop, which faces +z from the end of a track.</summary>
    public static void BufferStop(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Mesh.With(m.TeamPaint).Box(new(0, 1.9f, 0), new(5, 1.2f, 0.7f), 0.1f);
        m.Mesh.With(Palette.Cream).Panel(new(0, 1.9f, 0.37f), 1.2f, 1);
        m.Mesh.Mirrored(() => m.Mesh
            .With(Palette.Iron).Bar(new(1.5f, 0, -0.3f), new(1.5f, 2.6f, -0.5f), 0.5f, 0.5f)
            .Bar(new(1.5f, 0, -2.4f), new(1.5f, 2.2f, -0.5f), 0.4f, 0.4f)
            .With(Palette.Brass).Cone(new(1.4f, 1.9f, 0.3f), new(1.4f, 1.9f, 1), 0.2f, 0.5f, sides: 7));
        m.Collide(new(0, 1.25f, -0.5f), new(5, 2.5f, 2));
    }

    /// <summary>The bull's-eye on which a bomb goes off, between two beacons.</summary>
    public static void BombTarget(this MapBuilder m, Place place)
    {
        var (yellow, black) = (Paint.Tin(0xFFC62E) with { Glow = 0.35f }, Paint.Tin(0x2B2D36));
        using var _ = m.At(place);
        // Five rings, each 1.4 wide, reach out to radius 7, just short of the beacons at x = 8.
        foreach (var (i, paint) in new[] { yellow, black, yellow, black, yellow }.Index())
            m.Ring(new Vector3(0, 0.17f, 0), i * 1.4f, i * 1.4f + 1.4f, paint);
        m.Mesh.Mirrored(() =>
        {
            // Six bands of 1.6 stack up to 9.6, which is also the height of the beacon's collider.
            for (var band = 0; band < 6; band++)
                m.Mesh.With(band % 2 == 0 ? yellow : black)
                    .Cylinder(new(8, band * 1.6f, 0), new(8, band * 1.6f + 1.6f, 0), 0.4f, sides: 6);
            m.Mesh.With(Paint.Glowing(0xFFB02E)).Sphere(new(8, 10.4f, 0), 1.1f, 8);
            m.CollideRound(new(8, 0, 0), 0.4f, 9.6f);
        });
    }

    private static void Piece(MeshBuilder m, float length, Paint bed)
    {
        const Faces Ends = Faces.Left | Faces.Right;
        // Rounding to whole sleepers and sharing out the length keeps half a gap at either end, so
        // spacing carries on across joints. A length of 10 gives 6 sleepers, 1.67 apart.
        var sleepers = (int)MathF.Round(length / SleeperSpacing);
        m.With(bed).Sheet(sleepers, 1, (u, v) => new Vector3(u * length, 0.11f, (v - 0.5f) * BedWidth));
        for (var i = 0; i < sleepers; i++)
            m.With(Palette.Timber.Lighter(0.14f)).Box(new((i + 0.5f) * length / sleepers, 0.14f, 0), new(0.8f, 0.28f, 4.6f),
                without: m.IsFine ? Faces.Bottom : ~Faces.Top);
        // Set before the rails, since each is one box as long as the fragment and needs vertices
        // along its length to bend smoothly.
        m.CellSize = SleeperSpacing * (m.IsFine ? 1 : 2);
        foreach (var z in (ReadOnlySpan<float>)[-Gauge / 2, Gauge / 2])
            m.With(Paint.Metal(0xC9CDD6))
                .Box(new(length / 2, RailHeight - 0.13f, z), new(length, 0.26f, 0.3f), without: Ends | Faces.Bottom);
    }
}
