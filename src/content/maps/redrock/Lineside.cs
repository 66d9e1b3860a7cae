/*
 * Models the bridge, water tower, signals, telegraph and rolling stock of the railway as
 * extensions of the map builder. Each method first moves the builder to its place and works in
 * local coordinates until the using scope ends. Boxcar and Train share Van, and Van and the engine
 * share Underframe, so wheels and frames stay alike. Van, Underframe and Train only draw; Boxcar
 * adds a collision box for its van itself.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas.Redrock;

/// <summary>The timberwork and rolling stock of Redrock Line.</summary>
internal static class Lineside
{
    private static readonly Paint Green = Paint.Tin(0x4F8A72);

    /// <summary>A level bridge on two rows of legs, open in the middle for a track to pass under.</summary>
    public static void Trestle(this MapBuilder m, Vector3 from, Vector3 to, float width)
    {
        m.Deck(from, to, width, Palette.Planks with { Glow = 0.15f });
        using var _ = m.Between(from, to, out var length);
        // The frame lies at the height of the deck, so the ground is at -from.Y in it. This holds
        // only for a bridge whose ends are level and whose surroundings are at height zero.
        var (side, ground) = (width / 2 - 0.4f, -from.Y);
        m.Mesh.Mirrored(() =>
        {
            m.Railing(new(side, 0, -length / 2), new(side, 0, length / 2), Palette.Timber, m.TeamPaint);
            m.Mesh.With(m.TeamPaint with { Pattern = Pattern.Planks }).Box(new(side + 0.4f, -0.6f, 0), new(0.4f, 1.3f, length));
            // The legs leave an opening from -8.5 to 4.5, centred on -2 and not on 0, because the
            // other team's line runs at x = -14 while the bridge's middle is at x = -12. The
            // braces reach out to 14 either way, the ends of a bridge 28 long; another length or
            // crossing point needs new numbers.
            foreach (var (leg, brace) in (ReadOnlySpan<(float, float)>)[(-8.5f, -14), (4.5f, 14)])
            {
                m.Block(new Vector3(side, ground, leg), new Vector3(1, from.Y - 0.8f, 1), Palette.Timber);
                m.Mesh.With(Palette.Timber).Bar(new(side, ground, leg), new(side, -1, brace), 0.5f, 0.5f)
                    .Bar(new(side, -1, leg), new(side, ground, brace), 0.4f, 0.5f)
                    .Bar(new(side, ground + 1, leg), new(-side, -1, leg), 0.4f, 0.4f);
                // One box closes off the space between a leg and the foot of its brace, here -14
                // to -8.5 and 4.5 to 14, so the only way through is the opening.
                m.Collide(new(side, ground / 2, (leg + brace) / 2), new(0.5f, from.Y - 1, MathF.Abs(leg - brace)),
                    Layers.Barrier);
            }
        });
    }

    /// <summary>A tank on four legs, some 30 high, that can be walked under.</summary>
    public static void WaterTower(this MapBuilder m, Vector3 foot)
    {
        const float Floor = 16;
        using var _ = m.At(foot);
        m.Mesh.Around(4, _ =>
        {
            m.Block(new Vector3(4.2f, 0, 4.2f), new Vector3(1, Floor, 1), Palette.Timber);
            // The braces start at 8.5, half way up, which keeps the space between the legs open
            // for walking.
            m.Mesh.Mirrored(() => m.Mesh.With(Palette.Timber).Bar(new(4.2f, 8.5f, 4.2f), new(-4.2f, Floor, 4.2f), 0.4f, 0.4f));
            m.Mesh.With(Palette.Timber).Bar(new(4.2f, 8.5f, 4.2f), new(-4.2f, 8.5f, 4.2f), 0.6f, 0.6f);
        });
        m.Column(new(0, Floor, 0), 6.2f, 9, Palette.Planks with { PatternTurned = true, Glow = 0.15f });
        // Hoops come at 17, 20.3 and 23.6, and stand 0.15 outside the tank's radius of 6.2 so that
        // they show.
        for (var y = Floor + 1; y < Floor + 9; y += 3.3f)
            m.Mesh.With(Palette.Iron).Lathe([new(6.35f, y), new(6.35f, y + 0.4f)], 16);
        m.Mesh.With(Green with { Pattern = Pattern.Corrugated })
            .Lathe([new(0, Floor + 9), new(7.2f, Floor + 9), new(0, Floor + 13)], 14);
        m.Mesh.With(Palette.Brass).Sphere(new(0, Floor + 13.3f, 0), 0.7f, 6)
            .Around(2, _ =>
                m.Mesh.Tube([new(6, Floor + 1, 0), new(10, Floor + 0.4f, 0), new(10.8f, Floor - 1, 0)], 0.5f, sides: 6));
        m.Ring(new Vector3(0, 0.06f, 0), 0, 3, Paint.Tin(0x7DB4BC));
    }

    /// <summary>A signal whose arm is in the team's colour.</summary>
    public static void Semaphore(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(0.6f, 12, 0.6f), Palette.Cream);
        m.Mesh.With(Palette.Iron).Box(new(0, 1.2f, 0), new(0.8f, 2.4f, 0.8f))
            .Cone(new(0, 12, 0), new(0, 13.2f, 0), 0.5f, sides: 4);
        // Only the mesh is tilted here, about a pivot near the top of the post. The arm spans -0.7
        // to 3.9 along its length, so the lamp at -1 sits on the short side, beyond the pivot.
        using var arm = m.Mesh.At(new Vector3(0, 10.4f, 0.4f), roll: 35);
        m.Mesh.With(m.TeamPaint).Box(new(1.6f, 0, 0), new(4.6f, 1, 0.2f)).With(Palette.Cream)
            .Box(new(2.9f, 0, 0), new(0.6f, 1.04f, 0.26f))
            .With(Palette.Lamplight).Sphere(new(-1, 0, 0), 0.5f, 6);
    }

    /// <summary>Poles, with two wires sagging from each to the next.</summary>
    public static void Telegraph(this MapBuilder m, Vector3[] poles)
    {
        // Each pole strings the wires back to the one before it, so the first has none. The frame
        // is moved but not turned, so poles[i - 1] - foot is the way back in local terms: from z =
        // -50 to z = -78 it is (0, 0, -28), with a middle point at z = -14 lowered by 1.4.
        foreach (var (i, foot) in poles.Index())
        {
            using var _ = m.At(foot);
            m.Column(default, 0.4f, 15, Palette.Timber, 0.3f);
            m.Mesh.With(Palette.Timber).Box(new(0, 13.6f, 0), new(4, 0.4f, 0.4f));
            foreach (var top in (ReadOnlySpan<Vector3>)[new(-1.6f, 14.2f, 0), new(1.6f, 14.2f, 0)])
            {
                m.Mesh.With(Palette.Cream).Box(top, new(0.35f, 0.7f, 0.35f));
                if (i > 0)
                    m.Mesh.With(Palette.Iron)
                        .Curve([top, top + ((poles[i - 1] - foot) / 2).Raised(-1.4f), top + poles[i - 1] - foot], 0.06f,
                            sides: 3);
            }
        }
    }

    /// <summary>A goods van, 5 wide and 13 long, on a length of siding.</summary>
    public static void Boxcar(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Mesh.With(Paint.Metal(0xB0A8A0)).Mirrored(() => m.Mesh.Box(new(Railways.Gauge / 2, 0.25f, 0), new(0.3f, 0.5f, 19)));
        // Eleven sleepers, from -8.5 to 8.5. On the coarser setting just their tops are drawn.
        for (var z = -8.5f; z < 9; z += 1.7f)
            m.Mesh.With(Palette.Timber).Box(new(0, 0.1f, z), new(4.6f, 0.2f, 0.8f),
                without: m.IsFine ? Faces.Bottom : ~Faces.Top);
        Van(m, m.TeamPaint);
        // Reaches from the ground to 8, so nobody can get between the wheels.
        m.Collide(new(0, 4, 0), new(5, 8, 13));
    }

    /// <summary>A clockwork engine and its vans, which trail along -z.</summary>
    public static void Train(this MapBuilder m, Place place, float scale)
    {
        using var _ = m.At(place, scale);
        Underframe(m, 1.5f, [-4, -0.6f, 2.8f]);
        m.Mesh.With(Green).Cylinder(new(0, 5, -2), new(0, 5, 5.5f), 2.1f, sides: 12).Box(new(0, 5.8f, -4), new(5, 5.8f, 4.6f));
        m.Mesh.With(Palette.Lamplight).Box(new(0, 7, -4), new(5.1f, 1.8f, 2.4f)).Sphere(new(0, 5.2f, 6.6f), 0.7f, 6);
        m.Mesh.With(Palette.Iron).Box(new(0, 8.9f, -4), new(5.8f, 0.5f, 5.6f))
            .Cylinder(new(0, 5, 5.5f), new(0, 5, 6.4f), 2.15f, sides: 12)
            .Cone(new(0, 6.8f, 4.2f), new(0, 10.6f, 4.2f), 0.6f, 1.6f, sides: 8);
        m.Mesh.With(Palette.Brass).Dome(new(0, 6.8f, 0.8f), Vector3.UnitY * 1.8f, 1.1f, 8)
            .Cylinder(new(0, 5, -0.6f), new(0, 5, -0.2f), 2.2f, sides: 12)
            .Cylinder(new(0, 5, 2.4f), new(0, 5, 2.8f), 2.2f, sides: 12);
        m.Mesh.With(Paint.Tin(0xB5544C)).Pyramid(new(0, 1.7f, 7), new(4.6f, 2.2f, 3.6f), 0.3f);
        // The square root makes the smoke rise steeply and then level off, at heights 12, 14.2,
        // 15.1 and 15.8, while it falls back evenly by 3.2 a puff.
        for (var puff = 0; puff < 4; puff++)
            m.Mesh.With(Paint.Matt(0xFFFFFF) with { Glow = 0.55f })
                .Sphere(new(0, 12 + MathF.Sqrt(puff) * 2.2f, 4 - puff * 3.2f), 1.3f + puff * 0.4f, 8);
        foreach (var (i, color) in new uint[] { 0xD9B25E, 0x8FA9A0 }.Index())
        {
            // The spacing equals the 14-long frame that Underframe draws, so engine and vans meet
            // end to end, at -7 and -21.
            using var van = m.At(new Vector3(0, 0, -14 * (i + 1)));
            Van(m, Paint.Tin(color));
        }
    }

    private static void Van(MapBuilder m, Paint paint)
    {
        Underframe(m, 1, [-4, 4]);
        m.Mesh.With(paint with { Pattern = Pattern.Planks }).Box(new(0, 5.1f, 0), new(5, 5, 12.4f));
        m.Mesh.With(Palette.Iron.Lighter(0.25f)).Prism(new(0, 8.1f, 0), new(5.8f, 1, 13));
        // The mirrored bands cross in an X. The side term puts one at a depth of 0.08 and the
        // other at 0.06, as two bands in the same plane would flicker where they overlap.
        m.OnEachFace(5, 12.4f, (face, across) =>
            m.Mesh.With(Palette.Cream).Mirrored(side => m.Mesh.Panel(new(across / 2 - 0.2f, 5.1f, 0.05f), 0.4f, 5)
            .Panel(new(2, 5.1f, 0.1f), 0.3f, 5)
            .Band(new(-2, 2.8f, 0.07f + side * 0.01f), new(2, 7.4f, 0.07f + side * 0.01f), 0.3f)));
    }

    private static void Underframe(MapBuilder m, float wheel, float[] axles)
    {
        m.Mesh.With(Palette.Iron).Box(new(0, 2.3f, 0), new(2.4f, 1.2f, 14));
        // The hub sits one wheel radius above the rail, so the tread rests on it whatever the
        // size: 1.5 for the engine, 1 for a van.
        foreach (var hub in axles.Select(z => new Vector3(1.3f, Railways.RailHeight + wheel, z)))
            m.Mesh.Mirrored(() => m.Mesh.With(Paint.Tin(0xB5544C)).Cylinder(hub, hub + Vector3.UnitX * 0.5f, wheel, sides: 10)
                .With(Palette.Brass).Disc(hub + Vector3.UnitX * 0.54f, Vector3.UnitX, 0.4f, 6));
    }
}
