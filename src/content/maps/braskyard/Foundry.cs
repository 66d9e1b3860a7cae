/*
 * Draws the yard's ironwork, from the furnace down to a grating in the ground, and holds the
 * paints that the buildings use too. Each method moves the builder to its place for as long as its
 * using variable lives, draws in local coordinates from there, and adds a plain collider where the
 * thing should block the way. A paint set by With stays in force until the next With, so the order
 * of calls matters. BuiltMap takes near meshes from a fine draft, but distant meshes and colliders
 * from a coarse one, so IsFine may only change what is drawn.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.BraskYard;

/// <summary>Brask Yard's paints, and what melts, pours and casts iron there.</summary>
internal static class Foundry
{
    public static readonly Paint Setts = Paint.Patterned(0xB9AEAC, Pattern.Cobbles, 1.3f) with { Glow = 0.12f };
    public static readonly Paint Flags = Paint.Patterned(0xD2C0B0, Pattern.Flagstones) with { Glow = 0.12f };
    public static readonly Paint MouldingSand = Paint.Patterned(0xCFA884, Pattern.Sand) with { Glow = 0.2f };
    public static readonly Paint Plating = Paint.Patterned(0xA6AAB6, Pattern.MetalPlate) with { Gloss = 0.3f, Glow = 0.12f };
    public static readonly Paint Chequer = Paint.Patterned(0xE0BC5C, Pattern.Checks, 0.5f) with { Glow = 0.2f };
    public static readonly Paint Brickwork = Paint.Patterned(0xBC8A78, Pattern.Bricks, 0.8f) with { Glow = 0.15f };
    public static readonly Paint Sooty = Paint.Patterned(0x968C9C, Pattern.Bricks, 0.8f) with { Glow = 0.15f };
    public static readonly Paint Ironclad = Paint.Tin(0x626A7E) with { Gloss = 0.4f, Glow = 0.15f };
    public static readonly Paint Rust = Paint.Patterned(0xB07C62, Pattern.MetalPlate, 1.2f) with { Gloss = 0.3f, Glow = 0.15f };
    public static readonly Paint Molten = Paint.Glowing(0xFF8A2A);
    public static readonly Paint WhiteHot = Paint.Glowing(0xFFE08A);

    /// <summary>
    /// The landmark, some 65 high, with an eight-sided gallery that is 30 across and open to the north, east and south.
    /// </summary>
    public static void BlastFurnace(this MapBuilder m, Vector3 foot, float gallery)
    {
        // From the centre to a corner of the gallery. The flat sides of an octagon lie nearer, at
        // 16.24 * cos 22.5° = 15, which makes it 30 across. The railings rest on this number: they
        // stand at 14.7, just inside a side, and their length of 12.2 almost fills its 12.4.
        const float Corner = 16.24f;
        using var _ = m.At(foot);
        var sides = m.IsFine ? 20 : 12;
        m.Mesh.With(Sooty).Lathe([new(8.8f, 0), new(8.4f, 15)], sides);
        m.Mesh.With(Rust).Lathe([new(8.4f, 15), new(11, 22), new(11, 25), new(6.5f, 46), new(6.5f, 49)], sides);
        m.Mesh.With(Ironclad).Torus(new(0, 17.5f, 0), Vector3.UnitY, 12.5f, 1.4f, sides: sides)
            .Lathe([new(6.5f, 46), new(9, 48), new(9, 49.5f), new(7, 49.5f)], sides);
        // The bands stand 0.2 to 0.3 proud of the shell, whose radius falls from 11 at a height of
        // 25 to 6.5 at 46. At 32 the shell measures 11 - 7 * 4.5 / 21 = 9.5, against the band's
        // 9.8.
        foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(23.5f, 11.2f), (32, 9.8f), (39, 8.3f)])
            m.Mesh.With(Ironclad).Lathe([new(radius, height - 0.8f), new(radius, height + 0.8f), new(radius - 1, height + 0.8f)],
                sides);
        m.CollideRound(default, 9, 49);
        // The core of the flames is 2.2 high before it is scaled by 7, so its tip comes to 49 +
        // 15.4 = 64.4.
        Flames(m, new Vector3(0, 49, 0), 7);

        m.Mesh.Around(8, face =>
        {
            m.Mesh.With(Palette.Brass).Tube([new(0, 17, 12.5f), new(0, 14, 11), new(0, 13, 8)], 0.55f, sides: 5);
            foreach (var sill in (ReadOnlySpan<float>)[0.4f, gallery + 1])
                m.StokeHole(new Vector3(0, sill, 8.7f), 3.2f, 4);
            // The tilt follows the shell, which draws in by 4.5 over a rise of 21, or about 12
            // degrees. At this height its radius is 10.36, so the panel lies just outside it. If
            // the shell's profile changes, both numbers must follow, or the panels sink in or
            // stand off.
            using (m.Mesh.At(new Vector3(0, 28, 10.45f), pitch: -12))
                m.Mesh.With(Molten).Panel(default, 1.2f, 4);
            // Faces are 45 degrees apart. The odd ones, which are the diagonals, and face 6 are
            // railed, which leaves 0, 2 and 4 open as ways on and off.
            if (face % 2 == 1 || face == 6)
                m.Railing(new(-6.1f, gallery, 14.7f), new(6.1f, gallery, 14.7f), Ironclad, Millwork.Ochre);
            // The columns end at the underside of the floor, which is 1 thick.
            if (face % 2 == 1)
                m.Column(new(0, 0, 14), 0.7f, gallery - 1, Ironclad);
        });
        // Half of a side's 45 degrees, so that the floor's flat sides and not its corners come
        // under the railings. The turn lasts to the end of the method, so only the floor may
        // follow it.
        using var turned = m.At(new Place(0, 0, 0, 22.5f));
        m.Mesh.With(Plating).Lathe([new(Corner, gallery), new(8, gallery)], 8);
        m.Mesh.With(Ironclad).Lathe([new(8, gallery - 1), new(Corner, gallery - 1), new(Corner, gallery)], 8);
        m.CollideRound(new(0, gallery - 1, 0), Corner, 1);
    }

    /// <summary>An arch in a wall with fire behind its bars.</summary>
    public static void StokeHole(this MapBuilder m, Place sill, float width, float height)
    {
        using var _ = m.At(sill);
        // The three arches share a sill but lie at depths of 0.1, 0.16 and 0.22, so that the
        // smaller and hotter ones show in front and no two surfaces coincide. For a width of 3.2
        // they are 3.84, 3.2 and 1.76 wide, which leaves the first as an iron rim. The bars stand
        // before them at 0.3.
        foreach (var (layer, (paint, share)) in new[] { (Palette.Iron, 1.2f), (Molten, 1), (WhiteHot, 0.55f) }.Index())
        {
            var depth = 0.1f + layer * 0.06f;
            m.Mesh.With(paint).Polygon([.. Facades.Arch(width * share, height * share)
                .Select(corner => new Vector3(corner, depth))], bothSides: true);
        }
        for (var bar = -1; bar <= 1; bar++)
            m.Mesh.With(Palette.Iron).Panel(new(bar * width / 4, height / 2, 0.3f), width / 14, height);
    }

    /// <summary>A crane across the line, 36 wide along x, whose ladle pours at x = -7.</summary>
    public static void LadleCrane(this MapBuilder m, Place place)
    {
        const float Top = 22;
        using var _ = m.At(place);
        // Draws one half, then the same again after a half turn: the girder at z = 2 gets its twin
        // at -2. Mirrored adds the leg at x = -18, so two legs become four. The feet need no
        // mirroring, because their loop already covers both values of z.
        m.Mesh.Around(2, _ =>
        {
            m.Girder(new(-19, Top, 2), new(19, Top, 2), 3.5f, Millwork.Ochre);
            m.Mesh.Mirrored(() => m.Mesh.With(Millwork.Ochre).Bar(new(18, 0, 4), new(18, Top, 2), 1.2f, 1.2f));
            m.Mesh.Box(new(18, 12, 0), new(0.8f, 0.8f, 6));
            foreach (var z in (ReadOnlySpan<float>)[-4, 4])
                m.Block(new Vector3(18, 0, z), new Vector3(2, 3, 2), Chequer);
        });
        m.Mesh.With(Ironclad).Box(new(-11, Top + 1, 0), new(5, 3, 5.4f))
            .Bar(new(-11, Top, 3.3f), new(-11, 13, 3.3f), 0.5f, 0.9f).Bar(new(-11, Top, -3.3f), new(-11, 13, -3.3f), 0.5f, 0.9f);
        // The stream has to start at the ladle's lip. The lip is at (3.4, 2.6) in the ladle, and
        // the roll of -38 brings it to about (4.3, 0), or x = -6.7 and y = 13 here. Change the
        // tilt and this curve must move too. It ends at y = 2, the height of a PigBed.
        m.Mesh.With(WhiteHot).Curve([new(-7.6f, 13.2f, 0), new(-7, 11.5f, 0), new(-7, 2, 0)], 0.55f, 0.35f, 6);
        // This tilt holds until the method returns, so whatever should hang upright is drawn
        // before it.
        using var tipped = m.Mesh.At(new Vector3(-11, 13, 0), roll: -38);
        m.Mesh.With(Rust).Lathe([new(0, -3.2f), new(2.4f, -3), new(3.1f, 2.2f), new(3.4f, 2.6f), new(2.8f, 2.6f)], 12);
        m.Mesh.With(Molten).Disc(new(0, 2.5f, 0), Vector3.UnitY, 2.9f, 12);
    }

    /// <summary>A raised bed of sand, 7 by 12, with a runner and its pigs still glowing. It can be shot over.</summary>
    public static void PigBed(this MapBuilder m, Place place)
    {
        const float Top = 2;
        using var _ = m.At(place);
        m.Block(default, new Vector3(7, Top, 12), Sooty, without: Faces.Bottom);
        m.Mesh.With(Paint.Patterned(0x6E5A58, Pattern.Sand)).Box(new(0, Top, 0), new(6.2f, 0.4f, 11.2f));
        m.Mesh.With(WhiteHot).Box(new(0, Top + 0.2f, 0), new(0.9f, 0.3f, 10.4f));
        // Gives pigs at -4.4, -2.2, 0, 2.2 and 4.4. The limit lies well past the last one, so that
        // rounding in the sums can't drop it. Their tops are at 2.275, between the sand's 2.2 and
        // the runner's 2.35, so that all three can be seen.
        for (var z = -4.4f; z < 5; z += 2.2f)
            m.Mesh.With(Molten).Box(new(0, Top + 0.15f, z), new(5.2f, 0.25f, 1.1f));
    }

    /// <summary>Ingots laid crosswise, 5 square and 1.1 high to a layer.</summary>
    public static void IngotStack(this MapBuilder m, Place place, int layers)
    {
        using var _ = m.At(place);
        for (var layer = 0; layer < layers; layer++)
        {
            // Declared inside the loop, so that each turn ends before the next begins. Otherwise
            // the heights and turns of the layers would add up.
            using var crosswise = m.Mesh.At(new Vector3(0, layer * 1.1f + 0.55f, 0), yaw: layer * 90);
            m.Mesh.With(Paint.Tin(layer % 2 == 0 ? 0x969CACu : 0xA88874u) with { Gloss = 0.35f, Glow = 0.12f });
            for (var bar = -1; bar <= 1; bar++)
                m.Mesh.Pyramid(new(bar * 1.7f, 0, 0), new(1.6f, 1.1f, 5.2f), 0.82f);
        }
        // Three bars 1.6 wide at steps of 1.7 make up the side of 5. The box is centred at half
        // its height: 3 layers give one 3.3 high around y = 1.65.
        m.Collide(new(0, layers * 0.55f, 0), new(5, layers * 1.1f, 5));
    }

    /// <summary>A pot of slag on its trunnions: cover for one.</summary>
    public static void SlagPot(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Rust).Lathe([new(0, 0.4f), new(1.5f, 0.7f), new(2.4f, 4), new(2.7f, 4.4f), new(2.2f, 4.4f)],
            m.IsFine ? 12 : 8);
        m.Mesh.With(Molten).Dome(new(0, 4.3f, 0), Vector3.UnitY * 0.5f, 2.3f, 8);
        m.Mesh.With(Ironclad).Mirrored(() => m.Mesh.Prism(new(2.6f, 1.8f, 0), new(0.9f, 3.6f, 3)));
        m.CollideRound(default, 2.8f, 4.4f);
    }

    public static void CoalHeap(this MapBuilder m, Vector3 foot, float radius)
    {
        using var _ = m.At(foot);
        var (dice, coal) = (m.DiceHere(), Paint.Patterned(0x666278, Pattern.Cobbles, 0.6f) with { Gloss = 0.5f });
        m.Mesh.With(coal).Lathe([new(radius, 0), new(radius * 0.55f, radius * 0.6f), new(0, radius * 0.95f)], 9);
        // The loose lumps have no collider, so leaving them out of the coarse draft changes
        // nothing that can be bumped into.
        if (m.IsFine)
            m.Mesh.Around(7, _ => m.Mesh.Sphere(new(0, 0.3f, radius * dice.Range(0.8f, 1.1f)), dice.Range(0.5f, 0.9f), 4));
        // A little smaller than the heap, whose edge can thus be stepped into. A radius of 5 gives
        // a collider 4.25 in radius at the foot and 4.5 high, under a tip at 4.75.
        m.CollideRound(default, radius * 0.85f, radius * 0.9f, radius * 0.1f);
    }

    /// <summary>A grating over a flue, through which the fire below shows. It is walked over.</summary>
    public static void Vent(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // The grating's top is at 0.13 and the strips' tops at 0.16, so the fire shows without any
        // hole being cut. Nothing here gets a collider, so that nobody trips over it.
        m.Mesh.With(Ironclad).Box(new(0, 0.05f, 0), new(4.4f, 0.16f, 7), without: Faces.Bottom);
        for (var z = -2.7f; z < 3; z += 0.9f)
            m.Mesh.With(Molten.Darker(0.15f)).Box(new(0, 0.1f, z), new(3.4f, 0.12f, 0.32f), without: ~Faces.Top);
    }

    public static void Brazier(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Palette.Iron).Lathe([new(1, 0), new(0.3f, 0.5f), new(0.3f, 2.2f), new(1.3f, 3), new(1.4f, 3.6f),
            new(0, 3.4f)], 7);
        Flames(m, new Vector3(0, 3.4f, 0), 1.2f);
        m.CollideRound(default, 1, 3.6f);
    }

    /// <summary>The works' monument, 12 long on its plinth.</summary>
    public static void Anvil(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(8, 2, 5.5f), Palette.Stone, without: Faces.Bottom);
        m.Mesh.With(Ironclad).Extrude([new(-3, 2), new(3, 2), new(1.4f, 3.4f), new(1.6f, 4.8f), new(3, 5.4f), new(3, 7.2f),
            new(-5, 7.2f),
            new(-5, 6.3f), new(-1.8f, 4.8f), new(-1.4f, 3.4f)], 3).Cone(new(3, 6.2f, 0), new(7, 6.9f, 0), 1.05f, sides: 8);
        m.Mesh.With(Millwork.Steel).Box(new(-1, 7.3f, 0), new(8.1f, 0.3f, 3.1f));
        // Covers the body from x = -4 to 3, and from the plinth's top at 2 up to 7.4. The horn,
        // which reaches x = 7, and the end of the heel stay outside it.
        m.Collide(new(-0.5f, 4.7f, 0), new(7, 5.4f, 3));
    }

    /// <summary>The toymaker's flames are cones of painted tin.</summary>
    private static void Flames(MapBuilder m, Vector3 foot, float radius)
    {
        using var _ = m.Mesh.At(foot, scale: radius);
        m.Mesh.With(WhiteHot).Lathe([new(0.5f, 0), new(0.6f, 0.6f), new(0, 2.2f)], 5);
        // tongue * 3 % 5 runs through 0, 3, 1, 4, 2, so the tongues are 1.1, 1.52, 1.24, 1.66 and
        // 1.38 high before scaling. They look uneven without dice, and come out alike in each
        // draft.
        m.Mesh.With(Molten).Around(5, tongue =>
            m.Mesh.Cone(new(0, 0, 0.55f), new(0.15f, 1.1f + tongue * 3 % 5 * 0.14f, 0.8f), 0.42f, sides: 4));
    }
}
