/*
 * Builds the machines and springs of a map as meshes plus collision shapes, through extension
 * methods on MapBuilder. Placement scopes held by using declarations make the coordinates after
 * them local to the machine until they close. Larger machines are put together from smaller ones:
 * the conveyor, for one, calls for a gear, a pipe, a gauge and springs. Coil winds the wire of the
 * springs through points that OnCoil works out. A paint set by With stays on the mesh builder for
 * later calls, so their order matters. IsFine thins the geometry, but the direct collision calls
 * do not depend on it.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Millwork;

namespace Ironkey.Content.Dioramas;

/// <summary>What makes springs, and the springs that it has made.</summary>
internal static class Machinery
{
    /// <summary>
    /// A turning gear that faces +z. All have teeth of one size, so two mesh when their seconds are as their teeth.
    /// </summary>
    public static void Gear(this MapBuilder m, Place hub, int teeth, float seconds, Paint paint) =>
        m.Spinning(hub, seconds, gear =>
    {
        // The radius grows by 0.4 a tooth, which keeps the teeth of one size. Seven teeth give a
        // radius of 2.8, with tips at 3.25 and roots at 2.25. Gears that mesh stand with their
        // hubs as far apart as their two radii together, which leaves 0.1 between tip and root.
        var radius = teeth * 0.4f;
        gear.With(paint with { Glow = 0.3f }).Extrude(Outline.Gear(teeth, radius + 0.45f, radius - 0.55f), 0.9f)
            .With(paint.Darker(0.55f))
            .Around(5, _ => gear.Disc(new(0, radius * 0.52f, 0.48f), Vector3.UnitZ, radius * 0.2f, 9), Vector3.UnitZ);
        gear.With(Steel).Cylinder(new(0, 0, -0.8f), new(0, 0, 0.9f), radius * 0.17f, sides: 6);
    });

    /// <summary>A brass pipe with a collar at every bend.</summary>
    public static void Pipe(this MapBuilder m, float radius, params Vector3[] bends)
    {
        var sides = m.IsFine ? 8 : 5;
        // Pairs each bend with the next, so three bends make two lengths, and a single bend makes
        // nothing.
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
        {
            using var _ = m.At((from + to) / 2);
            var length = Vector3.Distance(from, to);
            // Moves the origin from the middle back to the start of the length and turns +y
            // towards its end. The profile, rings and collision box below therefore count y from 0
            // to length.
            using var along = m.Mesh.Along((from - to) / 2, to - from);
            m.Mesh.With(Palette.Brass with { Glow = 0.2f }).Lathe([new(radius, 0), new(radius, length)], sides);
            // The ball sits at the start of a length and hides the joint with the one before. The
            // last point gets none.
            m.Mesh.With(Copper).Sphere(default, radius * 1.3f, sides - 1);
            // Rings stand 7 apart and stop 1 short of the end: a length of 12 has them at 3 and
            // 10. They take the copper set just above.
            for (var y = 3f; m.IsFine && y < length - 1; y += 7)
                m.Mesh.Lathe([new(radius * 1.12f, y), new(radius * 1.12f, y + 0.7f)], sides);
            m.Collide(new(0, length / 2, 0), new(radius * 1.6f, length, radius * 1.6f));
        }
    }

    /// <summary>A pressure gauge on a wall.</summary>
    public static void Gauge(this MapBuilder m, Place middle, float radius)
    {
        // The scope also scales by the radius, so the sizes below are shares of it and the rim is
        // 1.
        using var _ = m.At(middle, radius);
        var sides = m.IsFine ? 16 : 8;
        m.Mesh.With(Palette.Brass).Cylinder(new(0, 0, -0.3f), new(0, 0, 0.25f), 1, sides: sides);
        m.Mesh.With(Palette.Cream with { Glow = 0.6f }).Disc(new(0, 0, 0.28f), Vector3.UnitZ, 0.84f, sides);
        // The needle lies at 0.33, in front of the marks at 0.31 and the dial at 0.28, so that the
        // flat layers do not flicker through one another.
        m.Mesh.With(m.TeamPaint).Band(new(0.1f, -0.12f, 0.33f), new(-0.48f, 0.5f, 0.33f), 0.12f);
        if (m.IsFine)
            m.Mesh.With(Palette.Iron).Around(10, _ => m.Mesh.Panel(new(0, 0.7f, 0.31f), 0.05f, 0.17f), Vector3.UnitZ);
    }

    public static void Boiler(this MapBuilder m, Vector3 foot, float radius, float height)
    {
        using var _ = m.At(foot);
        var sides = m.IsFine ? 16 : 10;
        m.Mesh.With(Enamel with { Pattern = Pattern.MetalPlate, PatternScale = radius / 5 })
            .Lathe([new(radius, 0), new(radius, height)], sides);
        m.Mesh.With(Copper).Dome(new(0, height, 0), Vector3.UnitY * radius * 0.6f, radius, sides)
            .Cylinder(new(0, height, 0), new(0, height + radius * 0.9f, 0), radius * 0.18f, sides: 6);
        // The numbers are shares of the height at which a hoop is centred, and a hoop is 0.07 of
        // the height tall. On a boiler 20 high the middle one runs from 11.3 to 12.7.
        foreach (var y in (ReadOnlySpan<float>)[0.06f, 0.6f, 0.97f])
        {
            m.Mesh.With(Palette.Brass)
                .Lathe([new(radius + 0.15f, height * (y - 0.035f)), new(radius + 0.15f, height * (y + 0.035f))], sides)
                .RivetRing(new(0, height * y, 0), Vector3.UnitY, radius + 0.12f, 8, 0.22f);
        }
        // 0.71 is about the sine and cosine of 45 degrees, so the gauge touches the round wall and
        // its turn of 45 faces it outwards. Around repeats it on the far side.
        m.Mesh.Around(2, _ => m.Gauge(new Place(radius * 0.71f, height * 0.36f, radius * 0.71f, 45), radius * 0.26f));
        m.CollideRound(default, radius, height + radius * 0.4f);
    }

    /// <summary>A finished spring stood on end.</summary>
    public static void Spring(this MapBuilder m, Vector3 foot, float radius, float height)
    {
        using var _ = m.At(foot);
        // Detail goes by size first: a radius above 5 gets 12 links a turn even when the map is
        // not fine. Smaller springs get 9 or 4.
        var (links, sides) = radius > 5 ? (12, 4) : m.IsFine ? (9, 4) : (4, 3);
        Coil(m.Mesh.With(Copper), radius, radius * 0.2f, height, radius > 1.5f ? 5 : 3, links, sides);
        // The collision shape is a full cylinder, so nothing passes between the turns or stands
        // inside.
        m.CollideRound(default, radius, height);
    }

    /// <summary>A spring so large that it is a tunnel. It lies half sunk in the floor, from a place along +z.</summary>
    public static void GreatCoil(this MapBuilder m, Vector3 mouth, float length)
    {
        // With the axis at 3.6 and a radius of 6.2, the wire's centre dips 2.6 below the floor.
        // Turns and Links must stay floats: as integers, link / (Turns * Links) would be 0 for
        // every link.
        const float Radius = 6.2f, Wire = 0.85f, Axis = 3.6f, Turns = 4, Links = 10;
        using var _ = m.At(mouth);
        // Lays the coil's y axis down along +z. The collision boxes below are placed inside this
        // scope too and depend on it.
        using var lying = m.Mesh.At(new Vector3(0, Axis, 0), pitch: 90);
        Coil(m.Mesh.With(Palette.Brass.Lighter(0.1f)), Radius, Wire, length, Turns, m.IsFine ? 20 : 11, m.IsFine ? 7 : 4);
        // Forty straight boxes, ten to a turn, follow the wire and leave the bore open to walk
        // through. Their number is fixed, so the solid shape stays the same when the drawn coil is
        // coarser.
        for (var link = 0; link < Turns * Links; link++)
        {
            var (from, to) = (OnCoil(Radius, length, Turns, link / (Turns * Links)),
                OnCoil(Radius, length, Turns, (link + 1) / (Turns * Links)));
            using var along = m.Mesh.Along((from + to) / 2, to - from);
            m.Collide(default, new(Wire * 1.7f, Vector3.Distance(from, to), Wire * 1.7f));
        }
    }

    /// <summary>A stamping press, 8 wide and 12 high, with its flywheel turning.</summary>
    public static void Press(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var bevel = m.IsFine ? 0.3f : 0;
        m.Block(default, new Vector3(8, 3, 5), Enamel with { Pattern = Pattern.MetalPlate }, bevel, Faces.Bottom);
        m.Block(new Vector3(0, 8.5f, 0), new Vector3(8.6f, 3.5f, 4), Enamel, bevel);
        m.Mesh.Mirrored(() => m.Column(new(3.1f, 3, 0), 0.6f, 5.5f, Steel));
        m.Mesh.With(Ochre).Box(new(0, 7, 0), new(4, 1.2f, 3), bevel).Box(new(0, 3.1f, 0), new(8.3f, 0.5f, 5.3f))
            .With(Steel).Cylinder(new(0, 7, 0), new(0, 9, 0), 1, sides: 8);
        // The spring fills the gap between table and ram: it starts at 3.3, just inside the
        // table's top at 3.35, and ends at 6.4, the ram's underside.
        m.Spring(new(0, 3.3f, 0), 1.3f, 3.1f);
        m.Gear(new Vector3(0, 11, 2.6f), 7, 4, Palette.Brass);
        m.Gauge(new Place(0, 10.2f, -2, 180), 1.2f);
    }

    /// <summary>A reel of wire on its rims.</summary>
    public static void Spool(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var sides = m.IsFine ? 14 : 8;
        m.Mesh.With(Copper with { Pattern = Pattern.Planks, PatternScale = 0.3f })
            .Cylinder(new(-2, 2.7f, 0), new(2, 2.7f, 0), 2.1f, sides: sides);
        // Mirrored draws the same rim at the other end. The discs step outwards from 2.5 to 2.54
        // and 2.58 so that they do not share a plane.
        m.Mesh.Mirrored(() => m.Mesh.With(Palette.Planks with { Glow = 0.2f })
            .Cylinder(new(2, 2.7f, 0), new(2.5f, 2.7f, 0), 2.7f, sides: sides)
            .With(m.TeamPaint).Disc(new(2.54f, 2.7f, 0), Vector3.UnitX, 1.2f, sides)
            .With(Palette.Iron).Disc(new(2.58f, 2.7f, 0), Vector3.UnitX, 0.5f, 6));
        m.Collide(new(0, 2.5f, 0), new(5, 5, 4.6f));
    }

    public static void SpringCrate(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(4), Palette.Planks.Lighter(0.1f) with { PatternScale = 0.8f, Glow = 0.2f },
            without: Faces.Bottom);
        m.OnEachFace(4, 4, (_, _) =>
        {
            m.Mesh.With(m.TeamPaint with { Glow = 0.2f }).Panel(new(0, 0.3f, 0.05f), 4.1f, 0.6f)
                .Panel(new(0, 3.7f, 0.05f), 4.1f, 0.6f);

            // The works' stencil.
            for (var stroke = 0; m.IsFine && stroke < 5; stroke++)
            {
                // Each stroke starts where the last one ended, which makes a zigzag: the first
                // goes from (0.7, 1.1) to (-0.7, 1.46), and the second sets out from there.
                var (x, y) = (stroke % 2 == 0 ? 0.7f : -0.7f, 1.1f + stroke * 0.36f);
                m.Mesh.With(Palette.Iron).Band(new(x, y, 0.04f), new(-x, y + 0.36f, 0.04f), 0.16f);
            }
        });
        // Only the top face is kept, at 4.03, a dark patch just above the lid from which the
        // springs rise.
        m.Mesh.With(Palette.Timber.Darker(0.4f)).Box(new(0, 4, 0), new(3.3f, 0.06f, 3.3f), without: ~Faces.Top);
        m.Mesh.Around(m.IsFine ? 2 : 0, i =>
        {
            using var corner = m.Mesh.At(new Vector3(0.75f, 3.8f, 0.6f), roll: -10);
            // Calls Coil and not Spring, since Spring would add a collision cylinder on top of the
            // crate.
            Coil(m.Mesh.With(i == 0 ? Steel : Palette.Brass), 0.65f, 0.15f, 1.7f, 3, 6, 3);
        });
    }

    /// <summary>A wagon of coal for <see cref="Millwork.Tramway"/>.</summary>
    public static void Tub(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var sides = m.IsFine ? 12 : 6;
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.MetalPlate, PatternScale = 0.6f, Glow = 0.15f })
            .Pyramid(new(0, 2.8f, 0), new(3.6f, 3.2f, 6), 1.25f);
        m.Mesh.With(Palette.Iron).Box(new(0, 4.4f, 0), new(4.8f, 0.4f, 7.8f)).Box(new(0, 1.1f, 0), new(1, 0.4f, 9));
        // Half a wagon is drawn and then repeated at the other end. With the mirroring across x
        // inside it, one wheel becomes four.
        m.Mesh.Around(2, _ => m.Mesh.With(Paint.Patterned(0x565C68, Pattern.Cobbles, 0.5f))
            .Dome(new(0, 4.5f, 1.6f), Vector3.UnitY * 1.2f, 2, 7)
            .Mirrored(() => m.Mesh.With(Steel).Cylinder(new(1.6f, 1.2f, 2), new(2.1f, 1.2f, 2), 0.95f, sides: sides)
                .With(Palette.Iron).Disc(new(2.13f, 1.2f, 2), Vector3.UnitX, 0.7f, sides)
                .With(Palette.Brass).Rivet(new(2.13f, 1.2f, 2), Vector3.UnitX, 0.3f)));
        m.Collide(new(0, 2.3f, 0), new(4.4f, 4.6f, 7.6f));
    }

    /// <summary>A belt of springs that comes out of a hood. It is low enough to jump onto.</summary>
    public static void Conveyor(this MapBuilder m, Vector3 from, Vector3 to)
    {
        // The origin is now the middle of the run, with z from -length / 2 to length / 2. The hood
        // stands at the positive end.
        using var _ = m.Between(from, to, out var length);
        m.Block(default, new Vector3(5, 2.6f, length), Enamel, without: Faces.Bottom);
        m.Mesh.With(Paint.Patterned(0x666C74, Pattern.Planks)).Box(new(0, 2.7f, 0), new(4.2f, 0.3f, length + 0.3f));
        m.Block(new Vector3(0, 0, length / 2), new Vector3(7, 9, 6), Ochre with { Pattern = Pattern.MetalPlate },
            m.IsFine ? 0.3f : 0);
        m.Gauge(new Vector3(0, 6, length / 2 + 3), 1.6f);
        m.Mesh.With(Enamel).Box(new(0, 1.4f, length / 2), new(7.3f, 2.8f, 6.3f), without: Faces.Bottom);
        m.Mesh.With(Palette.Iron).Box(new(0, 5, length / 2 - 3), new(4.2f, 4.4f, 0.2f));
        m.Gear(new Place(3.9f, 5.5f, length / 2, 90), 6, 5, Copper);
        m.Pipe(0.9f, new(0, 9, length / 2), new(0, 11.5f, length / 2), new(-7, 11.5f, length / 2));
        // Springs stand 5 apart and stop before the hood's middle. A run of 30 has five, from
        // -12.5 to 7.5, each with its own collision shape.
        for (var z = 2.5f - length / 2; z < length / 2 - 4; z += 5)
        {
            m.Spring(new(0, 2.8f, z), 1.1f, 2.8f);
            m.Mesh.With(Steel).Cylinder(new(-2.7f, 1.5f, z), new(2.7f, 1.5f, z), 0.8f, sides: m.IsFine ? 8 : 5);
        }
    }

    /// <summary>Wire wound about the y axis, in so many links to a turn, each with so many sides.</summary>
    private static void Coil(MeshBuilder mesh, float radius, float wire, float length, float turns, int links, int sides) =>
        mesh.Tube([.. Enumerable.Range(0, (int)(turns * links) + 1)
            .Select(i => OnCoil(radius, length, turns, i / (turns * links)))], wire, sides: sides);

    /// <summary>
    /// A share of 0 is the start of the wire, on +z, and 1 is its end at full length. SinPi and
    /// CosPi count in half turns: with 4 turns, a share of 1/16 is a quarter turn and lies on +x.
    /// Coil asks for one point more than it has links, so that the last share is 1.
    /// </summary>
    private static Vector3 OnCoil(float radius, float length, float turns, float share) =>
        new(float.SinPi(2 * turns * share) * radius, share * length, float.CosPi(2 * turns * share) * radius);
}
