/*
 * Builds factory sheds, roofs, trusses, walkways, chimneys and rails, and holds the paints that
 * they share with the machines. Workshop is the widest path: it draws the walls, hands the top to
 * SawRoof and sets windows with MillWindow, while Truss hangs its lamps through WorkLamp.
 * Coordinates are local to the place that a scope has entered. Collision shapes are added apart
 * from the meshes, so a change to a building's size must reach both.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>A factory's buildings and ironwork, and its paints.</summary>
internal static class Millwork
{
    public static readonly Paint Brickwork = Paint.Patterned(0xBE9A80, Pattern.Bricks, 0.8f) with { Glow = 0.12f };
    /// <summary>
    /// Enamel and the three paints below also colour the machines in Machinery, so a change here
    /// shows there. A with expression makes an altered copy and leaves the shared paint as it is.
    /// </summary>
    public static readonly Paint Enamel = Paint.Tin(0x6A978C) with { Glow = 0.1f };
    public static readonly Paint Ochre = Paint.Tin(0xD9AE58) with { Glow = 0.1f };
    public static readonly Paint Copper = Paint.Metal(0xCB8A5E) with { Glow = 0.15f };
    public static readonly Paint Steel = Paint.Metal(0xB4C0C6) with { Glow = 0.15f };
    public static readonly Paint Tread = Paint.Patterned(0x93A5A4, Pattern.MetalPlate) with { Gloss = 0.3f, Glow = 0.15f };

    /// <summary>A tall round-headed window of small panes, standing on a place of a wall.</summary>
    public static void MillWindow(this MapBuilder m, Place sill, bool lit)
    {
        using var _ = m.At(sill);
        // The with belongs to the unlit paint alone, so a lit window keeps the glow that
        // Paint.Glowing gives it. The paint set here is used by the polygon below.
        m.Mesh.With(lit ? Paint.Glowing(0xF2C474) : Paint.Tin(0x7FA8B4) with { Glow = 0.3f });
        m.Mesh.Polygon([.. Outline.Anticlockwise(Facades.Arch(4.4f, 6.8f)).Select(corner => new Vector3(corner, 0.08f))]);
        m.Mesh.With(Enamel.Darker(0.3f)).Panel(new(0, 3.4f, 0.14f), 0.25f, 6.8f).Panel(new(0, 2.3f, 0.14f), 4.4f, 0.25f)
            .Panel(new(0, 4.6f, 0.14f), 4.4f, 0.25f);
        m.Mesh.With(Palette.Coping).Panel(new(0, -0.25f, 0.14f), 5.2f, 0.5f);
    }

    /// <summary>A solid shed, 14 deep, with a row of windows in front.</summary>
    public static void Workshop(this MapBuilder m, Place place, float width, float height, bool windows = true)
    {
        const float Depth = 14, Bay = 9;
        using var _ = m.At(place);
        // One set of dice serves the brick's shade first and then the windows in turn. A new draw
        // in between would change which windows are lit.
        var dice = m.DiceHere();
        m.Mesh.CellSize = m.IsFine ? 7 : width;
        m.Mesh.With(Brickwork.Darker(dice.Range(0f, 0.12f)))
            .Box(new(0, height / 2, 0), new(width, height, Depth), without: Faces.Top | Faces.Bottom);
        // CellSize stays on the mesh builder, so the value meant for the walls is lifted before
        // the roof and trim are drawn.
        m.Mesh.CellSize = float.PositiveInfinity;
        m.Collide(new(0, height / 2, 0), new(width, height, Depth), Layers.Wall);
        // One tooth for each full 12 of width: 40 gives three. Below 12 there are none, and only
        // the roof's flat slab is drawn.
        m.SawRoof(new Vector3(0, height, 0), width, Depth, (int)(width / 12));
        m.Mesh.With(Enamel with { Pattern = Pattern.Corrugated }).Panel(new(0, 1.4f, Depth / 2 + 0.06f), width, 2.8f);
        var bays = MathF.Floor(width / Bay);
        for (var bay = 0; windows && bay < bays; bay++)
        {
            // Centres the bays evenly. A width of 40 has four bays of 10, with middles at -15, -5,
            // 5 and 15.
            var x = width * ((bay + 0.5f) / bays - 0.5f);
            // The pier fills the last 1.2 of its bay. That is why the window below is moved by
            // 0.6, to the middle of what is left.
            m.Mesh.With(Palette.Coping.Darker(0.1f))
                .Box(new(x + width / bays / 2 - 0.6f, height / 2, Depth / 2), new(1.2f, height, 0.6f),
                    without: Faces.Top | Faces.Bottom | Faces.Back);
            // Sills go down from the eaves in steps of 10 and stay above the cladding, which ends
            // at 2.8. A height of 24 has them at 15.4 and 5.4, and one under 11.6 has no windows.
            for (var sill = height - 8.6f; sill > 3; sill -= 10)
                m.MillWindow(new Vector3(x - 0.6f, sill, Depth / 2), dice.OneIn(2));
        }
    }

    /// <summary>
    /// A solid saw-tooth roof in the team's colour, with its teeth in a row along x and glass in their steep sides.
    /// </summary>
    public static void SawRoof(this MapBuilder m, Place place, float width, float depth, int teeth)
    {
        const float Rise = 5.5f;
        using var _ = m.At(place);
        var (span, z) = (width / teeth, depth / 2);
        m.Mesh.With(Enamel).Box(new(0, 0.2f, 0), new(width + 0.8f, 0.9f, depth + 0.8f));
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var (low, high) = (tooth * span - width / 2, (tooth + 1) * span - width / 2);
            // The tooth rises from low to its full height at high, so its upright side faces +x.
            // The glass below keeps only its right face for that reason.
            m.Mesh.With(Paint.Patterned(0xE4D8BC, Pattern.Corrugated))
                .Extrude([new(low, 0), new(high, 0), new(high, Rise)], depth);
            m.Mesh.With(m.TeamPaint.Lighter(0.15f) with { Pattern = Pattern.Corrugated })
                .Bar(new(low, 0.4f, 0), new(high + 0.5f, Rise + 0.4f, 0), depth + 1.4f, 0.6f);
            m.Mesh.With(Paint.Tin(0x8FB8C0) with { Pattern = Pattern.Grating, PatternScale = 3 })
                .Box(new(high, Rise / 2 + 0.3f, 0), new(0.2f, Rise - 2, depth - 2), without: ~Faces.Right);
            // Each tooth has its own hull, because a hull is convex: a single one round the whole
            // roof would fill the valleys.
            m.CollideHull([new(low, 0, -z), new(low, 0, z), new(high, 0, -z), new(high, 0, z), new(high, Rise, -z),
                new(high, Rise, z)]);
        }
    }

    /// <summary>A roof truss along x, with lamps under it.</summary>
    public static void Truss(this MapBuilder m, Place place, float span, float rise)
    {
        using var _ = m.At(place);
        var half = span / 2;
        // Only the half towards +x is described. The lamp is mirrored with the bars, so a truss
        // has two.
        m.Mesh.Mirrored(() =>
        {
            m.Mesh.With(Enamel).Bar(default, new(half, 0, 0), 0.9f, 0.9f).Bar(new(half, 0, 0), new(0, rise, 0), 0.9f, 0.9f);
            for (var i = 0; i < 4; i++)
                m.Mesh.Bar(Joint(i), Joint(i + 1), 0.5f, 0.5f);
            m.WorkLamp(new Vector3(half / 2, 0, 0));
        });

        // Even joints lie on the rafter and odd ones on the tie beam, which makes the struts
        // zigzag. For a half of 10 and a rise of 5 they are (0, 5), (2, 0), (4, 3), (6, 0) and (8,
        // 1).
        Vector3 Joint(int i) => new(half * i / 5, i % 2 == 0 ? rise * (1 - i / 5f) : 0, 0);
    }

    /// <summary>
    /// A lamp that hangs down from its hook, so its heights are negative. The dome bulges downwards
    /// to 3.75 below the hook, and there is no collision shape.
    /// </summary>
    public static void WorkLamp(this MapBuilder m, Vector3 hook)
    {
        using var _ = m.At(hook);
        m.Mesh.With(Enamel).Lathe([new(1.7f, -3.2f), new(1.2f, -2.3f), new(0.12f, -1.8f), new(0.12f, 0)], m.IsFine ? 10 : 6);
        m.Mesh.With(Palette.Lamplight).Dome(new(0, -3.15f, 0), -Vector3.UnitY * 0.6f, 1.55f, m.IsFine ? 10 : 6);
    }

    /// <summary>A railed walkway, 7 wide, level or sloping.</summary>
    public static void Catwalk(this MapBuilder m, Vector3 from, Vector3 to)
    {
        m.Deck(from, to, 7, Tread with { Pattern = Pattern.Grating, Glow = 0.15f }, 0.6f);
        // The cross product with the y axis is level even on a slope, so both rails keep the same
        // height. The ends must not lie straight above one another, as it would then be zero.
        var aside = Vector3.Cross(Vector3.UnitY, to - from).Normalized * 3.3f;
        foreach (var edge in (ReadOnlySpan<Vector3>)[aside, -aside])
        {
            m.Railing(from + edge, to + edge, Enamel, Ochre);
            m.Mesh.With(m.TeamPaint with { Glow = 0.2f })
                .Bar((from + edge).Raised(-0.55f), (to + edge).Raised(-0.55f), 0.6f, 1.2f);
        }
    }

    public static void Smokestack(this MapBuilder m, Vector3 foot, float radius, float height)
    {
        using var _ = m.At(foot);
        var (top, sides) = (radius * 0.7f, m.IsFine ? 14 : 9);
        m.Mesh.With(Brickwork).Lathe([new(radius, 0), new(top, height)], sides);
        // The bands are sized from the top radius but must clear the wider shaft beneath. At 0.78
        // of the height the shaft is 0.766 of the foot's radius, and the band is 0.798.
        m.Mesh.With(m.TeamPaint).Lathe([new(top * 1.14f, height * 0.78f), new(top * 1.1f, height * 0.87f)], sides);
        m.Mesh.With(Palette.Cream).Lathe([new(top * 1.1f, height * 0.87f), new(top * 1.08f, height * 0.91f)], sides);
        m.Mesh.With(Palette.Iron)
            .Lathe([new(top, height - 2), new(top + 1, height), new(top + 1, height + 1), new(0, height + 1)], sides);
        m.CollideRound(default, radius, height, top);

        // The toymaker's smoke is cotton wool.
        m.Mesh.With(Paint.Matt(0xF6F0E4) with { Glow = 0.5f });
        // The puffs grow, rise and drift faster as they go: they lie 0, 0.5 and 2 top radii along
        // x. They have no collision shape.
        for (var puff = 0; puff < 3; puff++)
            m.Mesh.Sphere(new(puff * puff * top * 0.5f, height + top * (0.8f + puff * 1.5f), puff % 2),
                top * (0.8f + puff * 0.3f), 8);
    }

    /// <summary>Narrow-gauge rails, flush enough to run over.</summary>
    public static void Tramway(this MapBuilder m, Vector3 from, Vector3 to)
    {
        // Cuts the track into equal pieces of about 28: a run of 100 has four of 25. A run of 14
        // or less rounds to none and draws nothing. The count stays a float so that i / lengths is
        // not a whole-number division.
        var lengths = MathF.Round(Vector3.Distance(from, to) / 28);
        for (var i = 0; i < lengths; i++)
        {
            using var _ = m.Between(Vector3.Lerp(from, to, i / lengths), Vector3.Lerp(from, to, (i + 1) / lengths),
                out var length);
            m.Mesh.With(Steel).Mirrored(() => m.Mesh.Box(new(1.7f, 0.16f, 0), new(0.35f, 0.3f, length), without: Faces.Bottom));
            for (var z = 1 - length / 2; z < length / 2; z += 2)
                m.Mesh.With(Palette.Timber).Box(new(0, 0.05f, z), new(5.2f, 0.1f, 0.9f), without: ~Faces.Top);
        }
    }

    /// <summary>For the backdrop: some 200 high, with its spout towards +z.</summary>
    public static void OilCan(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Mesh.With(Enamel).Lathe([new(56, 0), new(56, 50), new(46, 74), new(16, 92)], 16)
            .Torus(new(0, 52, -58), Vector3.UnitX, 28, 5, sides: 12);
        // The spout's curve starts at 100, inside the brass neck that ends at 104, so its open end
        // is hidden.
        m.Mesh.With(Palette.Brass).Lathe([new(57, 8), new(57, 18)], 16).Cylinder(new(0, 88, 0), new(0, 104, 0), 17, sides: 10)
            .Curve([new(0, 100, 0), new(0, 160, 8), new(0, 205, 55)], 8, 2.5f, 8);
    }
}
