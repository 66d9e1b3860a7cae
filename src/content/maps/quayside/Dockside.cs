/*
 * Adds the harbour's large props to a MapBuilder: warehouses, town houses, cranes and a girder
 * bridge. The methods open a local frame with At or Between and place their parts by numbers
 * measured from its origin, until the frame is disposed at the end of the method. Warehouse
 * dresses its faces bay by bay through LoadingDoor and ArchedWindow, and Crane hands its boom to
 * Jib inside a second, turned frame. Team colours are read from the builder while a method runs,
 * so a caller must set m.Team beforehand.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Quayside;

/// <summary>Quayside's buildings and cranes.</summary>
internal static class Dockside
{
    /// <summary>
    /// Shared by both kinds of building, and the openings are cut to fit it. An arched window with
    /// its sill at 2.4 and an arch 3.8 high ends at 6.2, below the stone course that starts at
    /// 6.75.
    /// </summary>
    private const float Storey = 7.5f;

    private static readonly uint[] Bricks = [0xC08E74, 0xB9987C, 0xCDAE86];
    private static readonly uint[] Washes = [0xEBD9A8, 0xB9D2C6, 0xE8C0AA, 0xF0EADA, 0xB7C6DA, 0xD9B9B4];
    private static readonly Paint Glass = Paint.Tin(0x51708A);
    private static readonly Paint Ochre = Paint.Tin(0xDDB868) with { Gloss = 0.4f, Glow = 0.2f };

    /// <summary>
    /// Reads the current team's tiles when called, so a stored result would keep the old colour
    /// after m.Team changes.
    /// </summary>
    public static Paint TeamSheeting(this MapBuilder m) => m.TeamTiles() with { Pattern = Pattern.Corrugated };

    /// <summary>A solid brick store with loading doors and a hoist in both gables.</summary>
    public static void Warehouse(this MapBuilder m, Place place, float width, float depth, int storeys)
    {
        using var _ = m.At(place);
        var (brick, height) = (Palette.Brick with { Color = Color.Hex(m.DiceHere().Pick(Bricks)) }, storeys * Storey);
        m.Block(default, new Vector3(width, height, depth), brick, without: Faces.Top | Faces.Bottom);
        m.Mesh.With(Palette.Stone).Box(new(0, 0.7f, 0), new(width + 0.4f, 1.4f, depth + 0.4f), without: Faces.Bottom);
        m.Roof(new Vector3(0, height, 0), width, depth, width * 0.3f, m.TeamSheeting(), brick);
        m.OnEachFace(width, depth, (face, across) =>
        {
            // Or-ing with 1 makes the count odd, so that there is a middle bay for the doors, and
            // at least one bay on a very short face. A face 24 across gives 4, which becomes 5;
            // one 18 across gives 3 and stays 3.
            var bays = (int)(across / 5.5f) | 1;
            for (var storey = 0; storey < storeys; storey++)
            {
                m.Mesh.With(Palette.Coping).Panel(new(0, (storey + 1) * Storey - 0.4f, 0.06f), across, 0.7f);
                for (var bay = 0; bay < bays; bay++)
                {
                    // Centre of the bay at floor level, measured from the middle of the face. With
                    // 3 bays over 18 units the centres are -6, 0 and 6, so the middle bay falls on
                    // x = 0, right under the hoist.
                    var foot = new Vector3((bay + 0.5f) * across / bays - across / 2, storey * Storey, 0);
                    if (face % 2 == 0 && bay == bays / 2)
                        LoadingDoor(m, foot);
                    else
                        ArchedWindow(m, foot.Raised(2.4f));
                }
            }
            // The beam reaches 4 units out from the wall. Its rope hangs at z = 3.6, clear of the
            // doors below, and ends at height - 4, just above the centre of the straw bundle.
            if (face % 2 == 0)
                m.Mesh.With(Palette.Timber).Box(new(0, height + 0.2f, 2), new(0.7f, 0.7f, 4))
                    .With(Palette.Straw).Box(new(0, height - 2, 3.6f), new(0.15f, 4, 0.15f))
                    .Ellipsoid(new(0, height - 5, 3.6f), new(0.9f, 1.2f, 0.9f), 6);
        });
    }

    /// <summary>A tall, narrow house with a stepped gable. Only its front is dressed.</summary>
    public static void MerchantsHouse(this MapBuilder m, Place place, float width)
    {
        const float Depth = 14;
        using var _ = m.At(place);
        var dice = m.DiceHere();
        // Houses one width apart take successive washes. Adding 60 keeps the index positive for
        // negative z, where % would give a negative result, and as a multiple of the six washes it
        // does not shift the order: z = -104 at width 16 gives 53.5, cut to 53, so wash 5. Z must
        // stay above -60 widths.
        var (wash, storeys) =
            (Paint.Patterned(Washes[(int)(place.Position.Z / width + 60) % Washes.Length], Pattern.Plaster), dice.Range(2, 4));
        var height = storeys * Storey;
        // A house on raised ground has its walls carried down to height zero while their top stays
        // put. On the terrace at 6 the block starts at -6 and is 6 taller.
        m.Block(new Vector3(0, -place.Position.Y, 0), new Vector3(width, height + place.Position.Y, Depth), wash,
            without: Faces.Top | Faces.Bottom);
        // Stops one unit short of the front, at z = 6, to leave room for the gable that stands
        // from 6 to 7.
        m.Mesh.With(m.TeamTiles()).Prism(new(0, height + 3.5f, -0.5f), new(width, 7, Depth - 1));
        // From here on z = 0 is the front wall, so door, windows and gable need no depth of their
        // own.
        using var front = m.At(new Vector3(0, 0, Depth / 2));
        for (var step = 0; step < 4; step++)
        {
            // The steps must stay wider than the roof behind them or its slope would show. At the
            // foot of step 1 the roof has shrunk to 0.7 of the width and the step is 0.74; the
            // fourth step tops out at 8.4, above the ridge at 7.
            var (span, y) = (width * (1 - step * 0.26f), height + step * 2.1f);
            m.Mesh.With(wash).Box(new(0, y + 1, -0.5f), new(span, 2.1f, 1), without: Faces.Top | Faces.Bottom)
                .With(Palette.Cream).Box(new(0, y + 2.1f, -0.5f), new(span + 0.4f, 0.35f, 1.4f));
        }
        m.Mesh.With(Palette.Stone).Panel(new(0, 0.7f, 0.08f), width, 1.4f);
        m.FrontDoor(default);
        for (var i = 0; i < storeys * 3; i++)
        {
            // Slots run left to right, then up, three to a storey. Slot 1 is the middle of the
            // ground floor, where the front door stands. Slot 5 lands at x = 5, y = 11.7. The
            // columns are fixed at 5 units, so a much narrower house would not hold them.
            if (i != 1)
                m.Window(new Vector3((i % 3 - 1) * 5, i / 3 * Storey + 4.2f, 0));
        }
    }

    /// <summary>A crane on four legs, between which a track can pass along z. Its jib is swung by so many degrees.</summary>
    public static void Crane(this MapBuilder m, Place place, float swing)
    {
        const float Portal = 14;
        using var _ = m.At(place);
        // One leg is written, at positive x and z; the mirror gives its partner across the track
        // and the half turn gives the other pair. The stone feet leave 12 units between them, and
        // the braces across the opening start at 9.5, above the passing cart.
        m.Mesh.Around(2, _ => m.Mesh.Mirrored(() =>
        {
            m.Block(new Vector3(7, 0, 4), new Vector3(2, 2, 2), Palette.Stone, without: Faces.Bottom);
            m.Collide(new(7, 4, 4), new(1.2f, 8, 1.2f));
            m.Mesh.With(Ochre).Bar(new(7, 2, 4), new(6.2f, Portal, 3.4f), 1.1f, 1.1f)
                .Bar(new(6.5f, 9.5f, 3.6f), new(2.5f, Portal, 3.4f), 0.6f, 0.6f)
                .Bar(new(6.7f, 7, 3.7f), new(6.2f, Portal, -3.4f), 0.4f, 0.4f);
        }));
        m.Block(new Vector3(0, Portal, 0), new Vector3(14, 1.4f, 8.4f), Ochre with { Pattern = Pattern.MetalPlate });
        m.Mesh.With(Palette.Iron).Cylinder(new(0, Portal + 1.4f, 0), new(0, Portal + 2.6f, 0), 3.2f, sides: 10);

        // Swing turns what is placed after this line, so the legs and platform stay square to the
        // track. The origin is the top of the iron pivot.
        using var cab = m.At(new Place(0, Portal + 2.6f, 0, swing));
        m.Block(new Vector3(0, 0, -1), new Vector3(6.5f, 6, 9), m.TeamPaint with { Pattern = Pattern.Planks });
        m.Mesh.With(Palette.Cream).Prism(new(0, 6.7f, -1), new(7.6f, 1.6f, 10));
        m.Mesh.With(Glass).Box(new(0, 3.9f, 1.4f), new(6.7f, 2, 3)).Panel(new(0, 3.9f, 3.56f), 5, 2);
        m.Mesh.With(Palette.Iron).Box(new(0, 1.2f, -6.5f), new(5, 3, 2.4f));
        Jib(m, foot: new Vector3(0, 0.5f, 3.5f), tip: new Vector3(0, 22, 23));
    }

    /// <summary>A level bridge between two bowstring girders.</summary>
    public static void GirderBridge(this MapBuilder m, Vector3 from, Vector3 to, float width, Paint steel)
    {
        const int Bays = 6;
        // Laid before the frame is opened, because from and to are in the caller's coordinates.
        m.Deck(from, to, width, Palette.Planks, 1.2f);
        using var _ = m.Between(from, to, out var length);
        m.Mesh.Mirrored(() =>
        {
            m.Block(new Vector3(width / 2, -1.4f, 0), new Vector3(0.7f, 3.2f, length),
                steel with { Pattern = Pattern.MetalPlate, PatternScale = 0.75f });
            for (var i = 0; i < Bays; i++)
                m.Mesh.With(steel).Bar(Bow(i), Bow(i + 1), 0.9f, 0.8f).With(Palette.Cream)
                    .Bar(Bow(i), Bow(i) with { Y = 1 }, 0.3f, 0.3f);
        });

        // Points of the bow from one end (0) to the other (Bays), rising from 1.6 at the ends to
        // 7.6 in the middle; point 1 is at 4.6. The parameter is a float so that i / Bays is not
        // cut to a whole number.
        Vector3 Bow(float i) => new(width / 2, 1.6f + 6 * float.SinPi(i / Bays), (i / Bays - 0.5f) * length);
    }

    private static void Jib(MapBuilder m, Vector3 foot, Vector3 tip)
    {
        const int Bays = 7;
        var mast = new Vector3(0, 12, -3);
        m.Mesh.With(Ochre).Bar(mast with { Y = 6 }, mast, 0.7f, 0.7f).Mirrored(() =>
        {
            m.Mesh.Bar(Chord(0), Chord(Bays), 0.6f, 0.9f);
            // The far end of the brace is flipped to the other chord. Together with its mirror
            // image this makes a cross in every bay.
            for (var i = 0; i < Bays; i++)
                m.Mesh.Bar(Chord(i), Chord(i + 1) * new Vector3(-1, 1, 1), 0.3f, 0.3f);
        });
        m.Mesh.With(Palette.Iron).Bar(mast, tip, 0.2f, 0.2f).Bar(tip, tip.Raised(-13), 0.2f, 0.2f)
            .With(Palette.Brass).Cylinder(tip - Vector3.UnitX * 0.4f, tip + Vector3.UnitX * 0.4f, 1.3f, sides: 10)
            .Sphere(tip.Raised(-13), 0.7f, 6);
        // The crate's base is its own 5 units, plus a gap of 0.5, below the hook at -13. Change
        // the rope's length and the hook and this height must follow.
        m.Crate(new Place(tip.Raised(-18.5f), 25), 5);

        // The chords start 2.4 either side of the centre and close to 0.6 at the tip, which gives
        // the boom its taper.
        Vector3 Chord(float i) => Vector3.Lerp(foot + Vector3.UnitX * 2.4f, tip + Vector3.UnitX * 0.6f, i / Bays);
    }

    private static void LoadingDoor(MapBuilder m, Vector3 foot)
    {
        // The layers stand 0.24, 0.3 and 0.34 off the wall so that they do not flicker against
        // each other or the stone course at 0.06.
        m.Mesh.With(Palette.Cream).Panel(foot + new Vector3(0, 3.2f, 0.24f), 5.2f, 6.4f)
            .With(m.TeamPaint with { Pattern = Pattern.Planks, PatternTurned = true })
            .Panel(foot + new Vector3(0, 3, 0.3f), 4.4f, 5.8f);
        if (m.IsFine)
            m.Mesh.With(Palette.Cream)
                .Mirrored(() => m.Mesh.Band(foot + new Vector3(0, 0.3f, 0.34f), foot + new Vector3(2.1f, 5.7f, 0.34f), 0.3f));
    }

    private static void ArchedWindow(MapBuilder m, Vector3 sill)
    {
        // Coarse detail gets a single pane about the size of the glass below, in place of two
        // polygons and the glazing bars.
        if (!m.IsFine)
        {
            m.Mesh.With(Glass).Panel(sill + new Vector3(0, 1.8f, 0.15f), 2.1f, 3.1f);
            return;
        }
        m.Mesh.With(Palette.Cream).Polygon([.. Facades.Arch(2.8f, 3.8f).Select(point => sill + new Vector3(point, 0.08f))])
            .Panel(sill + new Vector3(0, 1.9f, 0.2f), 0.16f, 3.3f).Panel(sill + new Vector3(0, 2, 0.2f), 2.2f, 0.16f)
            .With(Glass).Polygon([.. Facades.Arch(2.2f, 3.2f).Select(point => sill + new Vector3(point, 0.15f).Raised(0.3f))]);
    }
}
