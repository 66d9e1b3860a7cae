/*
 * Builds the lighthouse from the ground up in one pass: a stone plinth, a tapering striped tower,
 * then the gallery, lantern, roof and a turning vane. The local function Wall gives the tower's
 * radius and height at a given band, and both the stripes and the windows take their positions
 * from it. A second frame at Gallery height carries the parts above the tower.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Quayside;

/// <summary>Quayside's landmark, at the end of the line: it shows from everywhere where the cart is bound.</summary>
internal static class Lighthouse
{
    private const float Plinth = 9;
    private const float Gallery = 58;
    /// <summary>
    /// An odd count makes both the lowest and the highest band cream, and puts windows in four of
    /// them.
    /// </summary>
    private const int Bands = 7;

    public static void Build(MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Column(default, 10.5f, Plinth, Palette.Stone, 10);
        m.Mesh.With(Palette.Coping).Cylinder(new(0, Plinth, 0), new(0, Plinth + 0.8f, 0), 10.6f, sides: 20);
        m.FrontDoor(new Vector3(0, 0, 10.4f));
        for (var band = 0; band < Bands; band++)
        {
            var paint = band % 2 == 0 ? Palette.Cream : Paint.Tin(0xC9604F) with { Gloss = 0.4f };
            m.Mesh.With(paint with { Pattern = Pattern.Plaster }).Lathe([Wall(band), Wall(band + 1)], 18);
            // Set halfway up the band, on the wall's surface: for band 0 that is radius 8.25 at
            // height 12.5. The pitch follows the wall's lean, 3.5 units inwards over 49 upwards,
            // or about 4 degrees, and has to change with the taper.
            if (band % 2 == 0)
                m.Window(new Place(new Vector3(0, Wall(band + 0.5f).Y, Wall(band + 0.5f).X), Pitch: -4));
        }
        m.CollideRound(new(0, Plinth, 0), 8.5f, Gallery - Plinth, 5);

        using var top = m.At(new Vector3(0, Gallery, 0));
        m.Mesh.With(Palette.Iron).Lathe([new(5, -2.5f), new(7.8f, 0), new(7.8f, 0.6f), new(0, 0.6f)], 14)
            .Torus(new(0, 3, 0), Vector3.UnitY, 7.5f, 0.18f, sides: 14)
            .Around(7, _ =>
                m.Mesh.Bar(new(0, 0, 7.5f), new(0, 3, 7.5f), 0.25f, 0.25f).Bar(new(0, 0, 4.2f), new(0, 8, 4.2f), 0.4f, 0.4f));
        m.Mesh.With(Paint.Glowing(0xFFE9A6)).Lathe([new(4, 0.6f), new(4, 8)], 14);
        m.Mesh.With(Paint.Tin(0x6FA899)).Lathe([new(0, 8), new(5.4f, 8), new(4, 10.4f), new(1.2f, 12.4f), new(0, 12.6f)], 14);
        // The pitch of -90 stands local z upright, so the pole drawn from z = 0 to 4 rises from
        // just inside the roof's tip.
        m.Spinning(new Place(new Vector3(0, 12.4f, 0), Pitch: -90), 14, vane => vane.With(Palette.Brass)
            .Cylinder(default, new(0, 0, 4), 0.25f, sides: 6).Ellipsoid(new(0.5f, 0, 4.6f), new(2.6f, 0.3f, 1), 8)
            .Polygon([new(-1.6f, 0, 4.6f), new(-3.4f, 0, 5.9f), new(-3.4f, 0, 3.3f)], bothSides: true));

        // X is the radius and Y the height, as Lathe expects. Fractions of a band are allowed.
        static Vector2 Wall(float band) => Vector2.Lerp(new(8.5f, Plinth), new(5, Gallery), band / Bands);
    }
}
