/*
 * Draws the oversized surroundings of a map: the table, a ring of painted hills, and things such
 * as books and a lamp. All of it goes straight to the mesh with no colliders, so it is scenery to
 * look at and not to stand on. Heights are tied to a baseboard whose top is at y = 0, which puts
 * the tabletop at -below; things meant to stand on the table need their place at that height.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// For backdrops: the table that a diorama stands on, its painted flats, and the toymaker's things, all enormous.
/// </summary>
public static class Tabletop
{
    /// <summary>
    /// Shared by Books, which cycles through the colours, and PencilMug, which makes one pencil for
    /// each; a colour added here also adds a pencil.
    /// </summary>
    private static readonly uint[] Bindings = [0x9C5348, 0x4F7391, 0x62835C, 0xC7A254, 0x7B5F86];

    /// <summary>The table, and the wooden frame round a baseboard whose top is at y = 0.</summary>
    public static void Table(this MapBuilder m, Vector2 board, float below = 10)
    {
        m.Mesh.With(Paint.Patterned(0xB98A5C, Pattern.Planks, 40) with { Gloss = 0.3f })
            .Sheet(6, 6, (u, v) => new Vector3((u - 0.5f) * 1800, -below, (v - 0.5f) * 1800));
        // The frame rises from the table at -below to 2 above the board. Even faces are 10 longer,
        // which fills the 5 by 5 corners at both ends, and odd faces fit between them.
        m.OnEachFace(board.X, board.Y, (face, across) => m.Mesh.With(Palette.Timber with { PatternScale = 6 })
            .Box(new(0, 1 - below / 2, 2.5f), new(across + (face % 2 == 0 ? 10 : 0), below + 2, 5), without: Faces.Bottom));
    }

    /// <summary>
    /// A ring of hills cut from painted board, standing round the origin. Two or three, ever paler, close the horizon.
    /// </summary>
    public static void Flats(this MapBuilder m, float radius, float height, Color color, float waves = 14)
    {
        m.Mesh.With(new Paint(color) { Glow = 0.55f }).Sheet(120, 1, (u, v) =>
        {
            // The noise is sampled on this circle, so it has the same value at u = 0 and u = 1 and
            // the ring closes without a step.
            var around = new Vector3(float.SinPi(2 * u), 0, float.CosPi(2 * u));
            // Waves is the number of humps round the ring and must be whole for the ends to meet.
            // Radius shifts both terms, but whole radii leave the humps in step, so there only the
            // noise tells rings apart.
            var swell = 0.25f + Noise.Perlin(around.X * 2 + radius, around.Z * 2) * 0.9f + 0.3f * MathF.Abs(
                float.SinPi(u * waves + radius));
            // The foot is at -20, out of sight under the table as long as the table's below is
            // less than 20.
            return (around * radius).Raised(float.Lerp(-20, height * swell, v));
        });
    }

    /// <summary>A smooth hill.</summary>
    public static void Hill(this MapBuilder m, Vector3 foot, float radius, float height, Paint paint)
    {
        using var _ = m.At(foot);
        // The last point has radius 0, which closes the summit.
        m.Mesh.With(paint).Lathe([new(radius, 0), new(radius * 0.8f, height * 0.42f), new(radius * 0.55f, height * 0.78f),
            new(radius * 0.28f, height * 0.96f), new(0, height)], 12);
    }

    /// <summary>An untidy pile of books, each some 20 thick.</summary>
    public static void Books(this MapBuilder m, Place place, int count)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        // y is the top of the pile so far. It grows by each book's thickness, so every book rests
        // on the one below.
        for (var (i, y) = (0, 0f); i < count; i++)
        {
            var size = new Vector3(dice.Range(130f, 165f) - i * 5, dice.Range(16f, 26f), 105 - i * 4);
            // The origin is the book's centre, hence the half thickness. The frame closes after
            // each book, so the twists do not add up.
            using var book = m.At(new Place(0, y + size.Y / 2, 0, dice.Range(-14f, 14f)));
            // The pages are smaller than the book by 6, 4 and 6, so the covers overhang them and
            // still overlap them slightly above and below.
            m.Mesh.With(Paint.Patterned(0xF1E6CC, Pattern.Planks, 2)).Box(default, size - new Vector3(6, 4, 6));
            // Adding count starts piles of different sizes on different colours: a pile of 3 uses
            // bindings 3, 4 and 0.
            m.Mesh.With(Paint.Patterned(Bindings[(i + count) % Bindings.Length], Pattern.Cloth, 6))
                .Box(new(0, 0, size.Z / 2), size with { Z = 4 })
                .Box(new(0, size.Y / 2 - 1.2f, 0), size with { Y = 2.4f })
                    .Box(new(0, 1.2f - size.Y / 2, 0), size with { Y = 2.4f });
            m.Mesh.With(Palette.Brass).Panel(new(0, 0, size.Z / 2 + 2.6f), 44, size.Y * 0.4f)
                .Mirrored(() => m.Mesh.Panel(new(size.X * 0.38f, 0, size.Z / 2 + 2.6f), 4, size.Y));
            y += size.Y;
        }
    }

    /// <summary>A mug of pencils and brushes, some 190 high.</summary>
    public static void PencilMug(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // The profile goes up the outside, over the rim and down the inside only to 60, so the mug
        // has no drawn floor.
        m.Mesh.With(Palette.Cream).Lathe([new(34, 0), new(40, 8), new(40, 92), new(35, 92), new(35, 60)], 18)
            .Torus(new(44, 48, 0), Vector3.UnitZ, 24, 6, sides: 12);
        // Bands of glaze, 0.6 outside the mug's wall so that they show over it.
        m.Mesh.With(Paint.Tin(0x5F8E8A)).Lathe([new(40.6f, 62), new(40.6f, 78)], 18).Lathe([new(40.6f, 18), new(40.6f, 24)], 18);
        m.Mesh.Around(Bindings.Length, i =>
        {
            // The lean grows from 8 to 14.4 degrees. At the rim, 92 up, the steepest pencil's
            // outer side is about 33 from the middle, inside the inner radius of 35.
            using var leaning = m.Mesh.At(new Vector3(0, 0, 4), pitch: 8 + i * 1.6f);
            // The remainder is taken before the sum, giving lengths of 150, 187, 184, 181 and 178.
            var length = 150 + i * 37 % 40;
            m.Mesh.With(Paint.Tin(Bindings[i]).Lighter(0.1f)).Cylinder(default, new(0, length, 0), 5.5f, sides: 6)
                .Cone(new(0, length + 13, 0), new(0, length + 23, 0), 2.6f, sides: 6);
            // The wood tapers to 1 above where the lead begins, so the two overlap without a gap.
            m.Mesh.With(Palette.Pine).Cone(new(0, length, 0), new(0, length + 14, 0), 5.5f, 2.2f, sides: 6);
        });
    }

    /// <summary>A reel of thread, some 70 high.</summary>
    public static void Reel(this MapBuilder m, Vector3 foot, uint thread)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Palette.Pine with { PatternScale = 8 }).Cone(default, new(0, 9, 0), 32, 27, sides: 16)
            .Cone(new(0, 61, 0), new(0, 70, 0), 27, 32, sides: 16);
        // The thread's radius of 25 stays inside the flanges' inner edge of 27.
        m.Mesh.With(Paint.Patterned(thread, Pattern.Planks, 2.5f)).Lathe([new(25, 9), new(25, 61)], 16);
    }

    /// <summary>A jointed desk lamp, some 300 high, that leans towards +z.</summary>
    public static void DeskLamp(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var (elbow, head, enamel) = (new Vector3(0, 190, -50), new Vector3(0, 310, 80), Paint.Tin(0x5F8E7A));
        m.Mesh.With(enamel).Dome(default, Vector3.UnitY * 26, 62, 14);
        m.Mesh.With(Palette.Brass).Cylinder(default, elbow, 6, sides: 6).Cylinder(elbow, head, 6, sides: 6).Sphere(elbow, 13, 8);
        // Opened only after the arms are drawn, because they are measured from the lamp's foot and
        // the shade from its head. The tilt turns the open end towards +z.
        using var shade = m.Mesh.At(head, pitch: -38);
        m.Mesh.With(enamel).Lathe([new(62, -74), new(50, -36), new(22, -12), new(18, 14), new(0, 20)], 16);
        // The light lies 2 inside the shade's rim and is 2 smaller in radius, so it does not poke
        // through.
        m.Mesh.With(Palette.Lamplight).Disc(new(0, -72, 0), -Vector3.UnitY, 60, 16);
    }
}
