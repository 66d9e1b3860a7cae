/*
 * Builds the two sides and the outer edge of one team's half: the raised mill terrace on the left,
 * the garden on the right, and the hedges and houses that close the village in. Village runs
 * MillTerrace, Garden and Outskirts once per half, so coordinates are written for the half at
 * negative z and a half turn gives the other team its copy. Windmill, Pond and Cabbages each open
 * a local frame with At, which lasts until they return, and measure from there.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

internal static partial class BrambletonMap
{
    private static readonly Paint Blossom = Paint.Patterned(0xE8BDBE, Pattern.Leaves);
    private static readonly Paint Apples = Paint.Tin(0xD9A441);

    private static void MillTerrace(MapBuilder m)
    {
        const float Top = TerraceHeight;
        // Laid 0.04 above the terrace floor, since two faces at one height would flicker.
        m.Path(6, Gravel, new(-42, Top + 0.04f, -58), new(-36, Top + 0.04f, -36), new(-40, Top + 0.04f, -16),
            new(-46, Top + 0.04f, -4));
        m.Floor(new(-HalfWidth - 2, -58), new(-34, -4), Top, Grass.Lighter(0.04f), Top);
        // Covers the same ground as the floor above, x -60 to -34 and z -58 to -4, and leaves out
        // its top because that floor is the top. Move one and the other must follow.
        m.Block(new Vector3(-47, 0, -31), new Vector3(26, Top, 54), Palette.Stone, without: Faces.Top | Faces.Bottom);
        m.Stairs(new(-42, 0, -70), new(-42, Top, -58), 9, Flagstones, Palette.Stone);
        m.Stairs(new(-46, 0, 8), new(-46, Top, -4), 9, Flagstones, Palette.Stone);
        m.Parapet(new(-34.6f, Top, -43.5f), new(-34.6f, Top, -29));
        m.Parapet(new(-34.6f, Top, -21), new(-34.6f, Top, -13.5f));
        // This parapet and the next leave x -51 to -41 open at the head of the stairs, which are
        // centred on x -46.
        m.Parapet(new(-41, Top, -4.6f), new(-34, Top, -4.6f));
        m.Parapet(new(-58, Top, -4.6f), new(-51, Top, -4.6f));
        m.Parapet(new(-58, Top, -57.4f), new(-47, Top, -57.4f));
        m.Banner(new Place(-37.5f, Top + 1.4f, -4), 0.9f);
        m.Banner(new Place(-54.5f, Top + 1.4f, -4), 0.9f);
        m.Banner(new Place(-34, Top + 1.4f, -39, 90), 0.9f);

        Windmill(m, new Place(-51, Top, -36, 75));
        m.HayBale(new(-47, Top, -18, 20));
        m.HayBale(new(-51.5f, Top, -19.5f, 10));
        m.HayBale(new(-49.5f, Top + 2.4f, -18.8f, 18));
        m.Barrel(new(-46, Top, -44));
        m.Crate(new(-32.4f, 0, -50), 3.2f);
        m.Tree(new(-54, Top, -52), 0.9f);
        m.Flowers(new Place(-36.2f, Top, -36, 90), new Vector2(12, 0.8f), 9);
        m.Bush(new(-55, Top, -8));

        // The bridge climbs from the terrace at 6 to the gallery at 9.5 over a run of 21, a slope
        // of 1 in 6. Its head is tied to the tower's own reach and height, so it still meets the
        // gallery if they change. Keep it near z -9.4, where the gallery railing leaves an
        // opening.
        var (foot, head) = (new Vector3(-34, Top, -9.4f), new Vector3(-ClockTower.GalleryReach, GalleryHeight, -9.4f));
        m.Deck(foot, head, 7, Palette.Planks);
        foreach (var edge in (ReadOnlySpan<Vector3>)[new(0, 0, -3.3f), new(0, 0, 3.3f)])
        {
            m.Railing(foot + edge, head + edge, Palette.Timber, m.TeamPaint);
            // A strut under each side: from 4 below the bridge's foot, at y 2, to a point 0.3 of
            // the way along and 0.7 under the deck, at about x -27.7 and y 6.35.
            m.Mesh.With(Palette.Timber)
                .Bar(foot + edge - Vector3.UnitY * 4, Vector3.Lerp(foot, head, 0.3f) + edge - Vector3.UnitY * 0.7f, 0.6f, 0.6f);
        }
    }

    private static void Windmill(MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Column(default, 6.4f, 3, Palette.Stone, 6.2f);
        // Stands on the stone foot, from 3 up to 20, and narrows from 5.9 to 4. The tiled cap
        // starts at 19.6, so the overlap hides the join.
        m.Column(new(0, 3, 0), 5.9f, 17, Paint.Patterned(0xF2EAD8, Pattern.Planks, 1.2f), 4);
        m.Mesh.With(m.TeamTiles()).Lathe([new(3, 19.6f), new(5, 19.6f), new(4.5f, 22.5f), new(2.6f, 25), new(0, 26.5f)], 12);
        m.Mesh.With(Palette.Brass).Sphere(new(0, 26.8f, 0), 0.7f, 6).Cylinder(new(0, 21, 3), new(0, 21, 7), 0.6f, sides: 6);
        m.FrontDoor(new Vector3(0, 0, 6.15f));
        // At height 12 the tapering wall is 5.9 - 1.9 * 9 / 17, or about 4.9, from the middle, and
        // it leans back about 6 degrees. Change the taper and both numbers must change.
        m.Window(new Place(new Vector3(0, 12, 4.9f), Pitch: -6));
        var (canvas, stripe) = (Palette.Cream with { Pattern = Pattern.Planks }, m.TeamPaint);
        // One sail is drawn upright and repeated by four turns about the axle's direction. It
        // reaches 13 from a hub at 21, so the tips pass 8 above the terrace.
        m.Spinning(new Vector3(0, 21, 7), 16, sails => sails.With(Palette.Brass).Sphere(default, 1.1f, 8).Around(4, _ => sails
            .With(Palette.Timber).Box(new(0, 6.5f, 0), new(0.6f, 13, 0.5f))
            .With(canvas).Box(new(1.8f, 7, 0), new(3, 8, 0.2f))
            .With(stripe).Box(new(1.8f, 12, 0), new(3, 2, 0.2f)), Vector3.UnitZ));
    }

    private static void Garden(MapBuilder m)
    {
        m.Hedge(new(33, 0, -70), new(33, 0, -53));
        m.Hedge(new(32, 0, -43), new(32, 0, -27));
        m.Hedge(new(35.5f, 0, -12), new(35.5f, 0, 4));
        m.Hedge(new(46, 0, -43), new(57, 0, -43));
        m.Hedge(new(-24, 0, -88), new(-36, 0, -88));
        m.LampPost(new(32.5f, 0, -25.5f));
        Pond(m, new Vector3(49, 0, -28));
        m.Tree(new(53, 0, -14), 1, Blossom);
        m.Tree(new(52, 0, -72), 0.95f, fruit: Apples);
        m.Tree(new(25, 0, -90), 0.85f, fruit: Apples);
        m.Tree(new(-53, 0, -76), 1, Blossom);
        m.Bench(new(50, 0, -40, 0));
        m.Signpost(new Vector3(37, 0, -56));
        m.PicketFence(new(47, 0, -64), new(47, 0, -48));
        m.PicketFence(new(47, 0, -64), new(57, 0, -64));
        // The three beds are centred on x 49.5, 52.3 and 55.1. Each is 2.6 wide, which leaves 0.2
        // between them.
        for (var row = 0; row < 3; row++)
            Cabbages(m, new Vector3(49.5f + row * 2.8f, 0, -55));
        m.Flowers(new Place(35.4f, 0, -63, 90), new Vector2(12, 1), 9);
        m.Flowers(new Place(55, 0, -2), new Vector2(6, 4), 8);
        m.Flowers(new Place(-30, 0, -85.5f), new Vector2(11, 1), 8);
        m.Bush(new(38.5f, 0, 1.5f));
        m.Bush(new(55, 0, -38));
        m.Bush(new(-50, 0, -61), 2.2f);
        m.Bush(new(-35.5f, 0, -60.5f));
    }

    /// <summary>Its water is a sheet of tin, and can be run across.</summary>
    private static void Pond(MapBuilder m, Vector3 center)
    {
        using var _ = m.At(center);
        m.Ring(new(0, 0.15f, 0), 0, 4.5f, Paint.Tin(0x5C9DB2));
        m.Ring(new(0, 0.15f, 0), 4.5f, 7, Paint.Tin(0x74B2BE));
        // The rim's inner foot is at 6.7, inside the water's edge at 7, so no gap shows between
        // the two.
        m.Mesh.With(Palette.Coping with { Pattern = Pattern.Cobbles })
            .Lathe([new(8, 0), new(7.7f, 0.5f), new(7, 0.5f), new(6.7f, 0)], 16);
        m.Mesh.Around(5, i => m.Mesh.With(Paint.Tin(0x7BA35C)).Disc(new(0, 0.22f, 3.4f + i % 3), Vector3.UnitY, 0.7f, 7));
        // A frame within the pond's frame. Both last to the end of the method, so the lines below
        // are measured from the duck.
        using var duck = m.At(new Place(0.5f, 0, 0.5f, -130));
        m.Mesh.With(Paint.Tin(0xF2D272)).Ellipsoid(new(0, 1.2f, 0), new(1.9f, 1.6f, 2.6f), m.IsFine ? 16 : 6)
            .Sphere(new(0, 3.5f, 1.5f), 1.25f, m.IsFine ? 14 : 6)
            .Cone(new(0, 1.5f, -1.6f), new(0, 3, -3.2f), 1, sides: 6);
        m.Mesh.With(Paint.Tin(0xD9824A)).Ellipsoid(new(0, 3.25f, 2.8f), new(0.65f, 0.25f, 0.8f), 6);
        m.Mesh.With(Palette.Iron).Mirrored(() => m.Mesh.Sphere(new(0.72f, 3.9f, 2.35f), 0.18f, 5));
        // Default here is the duck's own foot, not the pond's middle, so this line must stay after
        // the duck's frame is opened.
        m.CollideRound(default, 2, 2.8f);
    }

    private static void Cabbages(MapBuilder m, Vector3 middle)
    {
        using var _ = m.At(middle);
        m.Mesh.With(Paint.Patterned(0x86654A, Pattern.Sand)).Prism(new(0, 0.25f, 0), new(2.6f, 0.5f, 14));
        // IsFine is part of the loop's condition, so a coarse build gets the bare bed. A fine one
        // gets seven heads, at z -6 to 6 in steps of 2.
        for (var z = -6f; m.IsFine && z <= 6; z += 2)
            m.Mesh.With(Paint.Patterned(0xA9C784, Pattern.Leaves, 0.5f)).Dome(new(0, 0.2f, z), Vector3.UnitY * 1.1f, 0.8f, 6);
    }

    /// <summary>What closes the village in. The barrier runs along its inner face.</summary>
    private static void Outskirts(MapBuilder m)
    {
        // The hedges stand 1.5 outside the village's half width, clear of the barrier.
        const float Edge = HalfWidth + 1.5f;
        m.Cottage(new(-44, 0, -99), 17, 13, roof: Palette.Straw);
        m.Cottage(new(42, 0, -98), 16, 14, storeys: 2, gabled: true);
        m.Hedge(new(-Edge, 0, -HalfLength - 1.5f), new(Edge, 0, -HalfLength - 1.5f), 7);
        // Runs on to z 4, where the other team's terrace hedge begins once turned. Its own turned
        // copy closes the left side from z -4 in the same way.
        m.Hedge(new(Edge, 0, -HalfLength), new(Edge, 0, 4), 6.5f);
        m.Hedge(new(-Edge, 0, -HalfLength), new(-Edge, 0, -58), 6.5f);
        // Starts from the terrace floor, so 4.4 of hedge brings its top to 10.4, against 6.5 for
        // its neighbours on the ground.
        m.Hedge(new(-Edge, TerraceHeight, -58), new(-Edge, TerraceHeight, -4), 4.4f);
        m.Fir(new(-27, 0, -99));
        m.Fir(new(54, 0, -88), 0.9f);
        m.Cottage(new(69, 0, -30, -90), 18, 13, storeys: 2);
        m.Cottage(new(69, 0, -62, -90), 14, 13, gabled: true, roof: Palette.Straw);
        m.Cottage(new(-69, 0, -78, 90), 15, 13, storeys: 2, gabled: true);
    }
}
