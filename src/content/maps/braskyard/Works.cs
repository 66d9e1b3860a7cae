/*
 * Puts up the yard's buildings and boundary walls from blocks, windows and vaulted roofs.
 * CastingShed and Hangar are both closed by BarrelRoof, and Hangar and Arcade borrow their fires
 * from Foundry's StokeHole. The builder's team at the time of the call decides the look: Walls
 * picks red or sooty brick by it, and BarrelRoof the colour of its sheets and windows. Blocks
 * leave out faces that a roof, a floor or the ground will cover, so the covering piece has to
 * match their size.
 */
using Ironkey.Content.Arenas;
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.BraskYard.Foundry;

namespace Ironkey.Content.Dioramas.BraskYard;

/// <summary>Brask Yard's buildings. The machines' are black with soot, and the players' are still red.</summary>
internal static class Works
{
    /// <summary>Duller than a machine's eye, which it must not be taken for.</summary>
    private static readonly Paint Gaslight = Paint.Glowing(0x8FB0CC);

    /// <summary>The strokes of the works' name, each letter 2 wide and 4 high.</summary>
    private static readonly Vector2[][] Name =
    [
        [new(0, 2), new(1.4f, 2), new(2, 1.4f), new(2, 0.6f), new(1.4f, 0), new(0, 0), new(0, 4), new(1.2f, 4), new(1.8f, 3.4f),
            new(1.8f, 2.6f), new(1.2f, 2)],
        [new(0, 0), new(0, 4), new(1.4f, 4), new(2, 3.4f), new(2, 2.5f), new(1.4f, 1.9f), new(0, 1.9f), new(1, 1.9f), new(2, 0)],
        [new(-0.1f, 0), new(1, 4), new(2.1f, 0), new(1.75f, 1.2f), new(0.25f, 1.2f)],
        [new(0, 0.5f), new(0.5f, 0), new(1.5f, 0), new(2, 0.6f), new(2, 1.4f), new(0, 2.6f), new(0, 3.4f), new(0.5f, 4),
            new(1.5f, 4), new(2, 3.5f)],
        [new(0, 4), new(0, 0), new(0, 1.5f), new(2, 4), new(0.7f, 2.3f), new(2.1f, 0)],
    ];

    /// <summary>A solid shed under a barrel roof, with its gable to the front.</summary>
    public static void CastingShed(this MapBuilder m, Place place, float width, float depth, float height, bool frontOnly = false)
    {
        using var _ = m.At(place);
        // The draws come in sequence, first the walls' shade and then one for each window, so an
        // extra draw changes all that follow it. None may depend on IsFine, or the near and the
        // distant mesh would light different windows.
        var dice = m.DiceHere();
        var walls = m.Walls().Darker(dice.Range(0f, 0.1f));
        m.Block(default, new Vector3(width, height, depth), walls, without: Faces.Top | Faces.Bottom);
        m.BarrelRoof(new Vector3(0, height, 0), width, depth, walls);
        m.OnEachFace(width, depth, (face, across) =>
        {
            if (frontOnly && face > 0)
                return;
            // A bay is at least 6.5 wide, except that a narrower face still gets one. A face of 20
            // gives 3 bays, with windows at -6.67, 0 and 6.67. The windows are placed 8 below the
            // eaves, so the height must be more than that.
            var bays = MathF.Max(1, MathF.Floor(across / 6.5f));
            m.Mesh.With(Ironclad).Panel(new(0, 0.9f, 0.06f), across, 1.8f);
            for (var bay = 0; bay < bays; bay++)
                m.MillWindow(new Vector3(across * ((bay + 0.5f) / bays - 0.5f), height - 8, 0), lit: !dice.OneIn(4));
            m.Mesh.With(Palette.Coping.Darker(0.2f))
                .Mirrored(() => m.Mesh.Panel(new(across / 2 - 0.4f, height / 2, 0.1f), 0.8f, height));
        });
    }

    /// <summary>The tank's shed, 32 wide and 25 deep, behind the place of its door.</summary>
    public static void Hangar(this MapBuilder m, Place door)
    {
        const float Half = 16, Depth = 25, Height = 21;
        using var _ = m.At(door);
        // The opening is a little narrower and lower than the door, so that the door, in front of
        // the wall at z = 0, overlaps its edges.
        m.Wall(new(-Half, 0, -1.5f), new(Half, 0, -1.5f), Height, 2, Sooty,
            new Doorway(0, TankDoor.Width - 0.6f, TankDoor.Height - 0.4f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The sides are solid from x = 8 to 16, which leaves a bay 16 wide for the tank. They
            // run from the back of the front wall, at z = -2.5, to -25.
            m.Block(new Vector3(side * 12, 0, -1.25f - Depth / 2), new Vector3(8, Height, Depth - 2.5f), Sooty,
                without: Faces.Top);
            m.Mesh.With(Ironclad).Box(new(side * 15, Height / 2, -0.3f), new(2, Height, 0.8f));
            m.Mesh.With(Gaslight).Sphere(new(side * 12, 18.6f, 0), 1, 8);
            m.Gear(new Vector3(side * 6.5f, 19, 0.4f), 7, side * 6, Palette.Brass);
        }
        m.Block(new Vector3(0, 0, -Depth), new Vector3(16, Height, 1), Sooty);
        // The back wall is 1 thick and centred on -Depth, so this is its inner face, seen through
        // the open door.
        m.StokeHole(new Vector3(0, 0, 0.5f - Depth), 12, 14);
        m.Mesh.With(Chequer).Box(new(0, TankDoor.Height + 0.5f, 0), new(29, 1.2f, 1.4f));
        m.BarrelRoof(new Vector3(0, Height, -0.25f - Depth / 2), 2 * Half, Depth - 0.5f, Sooty);
    }

    /// <summary>The head office, 36 wide and 16 deep, with the works' name in lights.</summary>
    public static void CountingHouse(this MapBuilder m, Place place)
    {
        const float Width = 36, Depth = 16, Height = 20, Front = Depth / 2;
        using var _ = m.At(place);
        m.Block(default, new Vector3(Width, Height, Depth), Brickwork, without: Faces.Top | Faces.Bottom);
        // The roof is turned by 90 degrees, so its width is the house's depth and the other way
        // round.
        m.Roof(new Place(0, Height, 0, 90), Depth, Width, 7, m.TeamTiles(), Brickwork);
        m.Mesh.With(Palette.Coping).Box(new(0, 10, Front), new(Width + 0.4f, 0.8f, 0.8f));
        m.FrontDoor(new Vector3(0, 0, Front));
        for (var bay = -2; bay <= 2; bay++)
        {
            m.MillWindow(new Vector3(bay * 7, 11.4f, Front), lit: true);
            if (bay != 0)
                m.MillWindow(new Vector3(bay * 7, 2, Front), lit: bay != 1);
        }

        // The scale applies to all that follows: the board's 19.6 becomes 29.4 on a front of 36.
        // Board, panel and letters lie one before the other, the letters foremost at z = 0.
        using var sign = m.At(new Vector3(0, Height + 0.5f, Front + 1.6f), 1.5f);
        m.Mesh.With(Palette.Brass).Box(new(0, 2.8f, -0.4f), new(19.6f, 6.8f, 0.4f));
        m.Mesh.With(m.TeamPaint.Darker(0.3f)).Panel(new(0, 2.8f, -0.15f), 18.8f, 6);
        m.Mesh.With(WhiteHot);
        // A letter is one unbroken line, and Zip joins each point to the next, so 5 points give 4
        // strokes. Where a pen would be lifted, the line goes back over itself: the third letter
        // returns up its right leg, from (2.1, 0) to (1.75, 1.2), to draw its crossbar.
        foreach (var (i, letter) in Name.Index())
        {
            // Whoever reads it looks along -z, so that it runs towards -x.
            foreach (var (from, to) in letter.Zip(letter.Skip(1)))
                m.Mesh.Capsule(At(from), At(to), 0.3f, sides: 4);

            // Five letters at steps of 3.4, the last one 2 wide, run from 7.8 to 7.8 - 13.6 - 2 =
            // -7.8, so the name is centred. Raising them by 0.8 puts their middle at 2.8, that of
            // the board.
            Vector3 At(Vector2 point) => new(7.8f - i * 3.4f - point.X, point.Y + 0.8f, 0);
        }
    }

    /// <summary>The hatch over the works' mainspring, which the machines have come to blow open.</summary>
    public static void Hatch(this MapBuilder m, Place place)
    {
        // Called before the builder moves, because the place is given in the caller's coordinates
        // and would otherwise be applied twice.
        m.BombTarget(place);
        using var _ = m.At(place);
        m.Mesh.With(m.TeamPaint with { Glow = 0.3f }).Lathe([new(7.9f, 0), new(7.7f, 0.35f), new(7, 0.35f), new(6.9f, 0)], 24);
        // The bolts lie 7.35 from the centre, halfway across the flat top of the ring, which runs
        // from 7 to 7.7.
        m.Mesh.With(Palette.Brass).Around(12, _ => m.Mesh.Cylinder(new(1.9f, 0.3f, 7.1f), new(1.9f, 0.6f, 7.1f), 0.3f, sides: 6));
    }

    /// <summary>A solid bank with a row of ovens in its face towards -x. Its top is left to a floor.</summary>
    public static void Arcade(this MapBuilder m, Place place, Vector3 size)
    {
        m.Block(place, size, Sooty, without: Faces.Top | Faces.Bottom);
        // The first oven is 5 from one end and the last more than 3 from the other, which is
        // enough for an iron rim 4.08 wide. A length of 30 gives ovens at z = -10, -3, 4 and 11.
        for (var z = 5 - size.Z / 2; z < size.Z / 2 - 3; z += 7)
            m.StokeHole(place.Offset(-size.X / 2, 0.6f, z, -90), 3.4f, 4.2f);
    }

    /// <summary>A length of the boundary wall, with spikes along it and a lamp on its pier.</summary>
    public static void YardWall(this MapBuilder m, Place place, float length)
    {
        const float Height = 7;
        using var _ = m.At(place);
        m.Block(default, new Vector3(length, Height, 1.6f), m.Walls(), without: Faces.Bottom);
        m.Mesh.With(Palette.Coping.Darker(0.15f)).Box(new(0, Height, 0), new(length, 0.6f, 2.2f))
            .Box(new(0, 4.5f, 0), new(2.4f, 9, 2.6f));
        m.Mesh.With(Palette.Lamplight).Sphere(new(0, 10, 0), 1.1f, 8);
        m.Banner(new Vector3(length / 4, Height - 0.5f, 0.8f), 0.8f);
        m.Mesh.With(Palette.Iron);
        // In a coarse draft the condition fails at once and no spikes are made. In a fine one, a
        // wall of 20 gets ten, from x = -9 to 9.
        for (var x = 1 - length / 2; m.IsFine && x < length / 2; x += 2)
            m.Mesh.Cone(new(x, Height, 0), new(x, Height + 2.2f, 0), 0.25f, sides: 3);
    }

    private static Paint Walls(this MapBuilder m) => m.Team == 0 ? Brickwork : Sooty;

    private static void BarrelRoof(this MapBuilder m, Place place, float width, float depth, Paint gables)
    {
        const int Facets = 8;
        using var _ = m.At(place);
        var rise = width * 0.3f;
        Vector2[] arc = [.. Enumerable.Range(0, Facets + 1).Select(i => Arc((float)i / Facets))];
        m.Mesh.With(gables).Extrude(arc, depth);
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.Corrugated, Glow = 0.15f });
        // The sheets are 1.6 longer than the gables are apart, so the roof hangs over by 0.8 at
        // each end.
        foreach (var (from, to) in arc.Zip(arc.Skip(1)))
            m.Mesh.Bar(new(from, 0), new(to, 0), depth + 1.6f, 0.6f);
        m.Mesh.Around(2, _ => m.Mesh
            .With(Palette.Iron).Disc(new(0, rise * 0.42f, depth / 2 + 0.08f), Vector3.UnitZ, rise * 0.34f, 10)
            .With(m.Team == 0 ? Palette.Lamplight : Gaslight)
                .Disc(new(0, rise * 0.42f, depth / 2 + 0.16f), Vector3.UnitZ, rise * 0.26f, 10));
        // The arc bulges outwards along its whole length, so the hull around its two ends fits the
        // vault. The overhang of the sheets is left out.
        m.CollideHull(arc.SelectMany(point => new Vector3[] { new(point, -depth / 2), new(point, depth / 2) }));

        // A parabola that is 0 at both eaves and reaches the full rise at a share of 0.5. For a
        // width of 32 the rise is 9.6, and a share of 0.25 gives (-8, 7.2).
        Vector2 Arc(float share) => new(width * (share - 0.5f), rise * 4 * share * (1 - share));
    }
}
