/*
 * Lays the ground of the playing field and dresses the beach around the castle. Seaside calls
 * BeachHuts, Approach, Shore and Dunes once for each half, with a sign that says on which side the
 * sea or the land lies, and then Ground once for the whole field. Within a half the huts are at
 * negative z, so positions need only their x, and a yaw that should mirror, multiplied by that
 * sign. Tideline is the one source of the water's edge, and the bay's backdrop follows it too.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Sandworks;

namespace Ironkey.Content.Dioramas;

internal static partial class SandcourtMap
{
    private static readonly Paint Shallows = Paint.Tin(0x82C4C8) with { Pattern = Pattern.Sand, PatternScale = 5 };
    /// <summary>
    /// Copies its pattern from Shallows. Static fields are set in the order they are written, so
    /// this one must stay below it.
    /// </summary>
    private static readonly Paint Deeps = Shallows with { Color = Color.Hex(0x62B0C2) };
    private static readonly Paint Foam = Paint.Matt(0xF6F6EC);

    /// <summary>
    /// Stays between 50 and 60, and is 60 at z = 0. Cosine gives the same for z and -z, so both
    /// teams get the same shore.
    /// </summary>
    private static float Tideline(float z) => 55 + 3 * MathF.Cos(z / 9) + 2 * MathF.Cos(z / 23);

    /// <summary>The water is painted tin, and can be run across.</summary>
    private static void Ground(MapBuilder m)
    {
        const float Length = HalfLength + 4;
        // The layers overlap and are kept apart by height alone: sand at 0, wet sand at 0.03, the
        // foam at the edge at 0.075, water at 0.16 and the outer foam at 0.22. Two at one height
        // would flicker.
        Tide(m, 1, 9, 0.16f, Shallows, Length);
        Tide(m, 9, 13, 0.16f, Deeps, Length);
        Tide(m, 13, 22, 0.16f, Deeps, Length);
        Tide(m, 8.6f, 9.3f, 0.22f, Foam, Length);
        Tide(m, -0.4f, 1.4f, 0.075f, Foam, Length);
        Tide(m, -8, 0, 0.03f, Packed with { Gloss = 0.3f }, Length);
        m.Ring(new(0, 0.12f, 0), 43, 56, Shallows);
        m.Ring(new(0, 0.12f, 0), 56, 56.8f, Foam);
        m.Ring(new(0, 0.05f, 0), 56.8f, 60, Packed);
        // Joins the moat to the sea. It starts inside the moat's outer radius of 56 and ends at
        // 64, past the water's edge at 60 to 61, and lies above both waters and the bank between
        // them.
        m.Paving(new(54, -7), new(64, 7), 0.19f, Shallows);
        m.Ring(new(0, 0.06f, 0), 14, 43, Paint.Patterned(0xE4D4B4, Pattern.Flagstones, 1.4f));
        m.Floor(new(-HalfWidth - 4, -Length), new(HalfWidth + 4, Length), 0, Dry);
    }

    /// <summary>A band that follows the water's edge, so far out from it.</summary>
    private static void Tide(MapBuilder m, float near, float far, float height, Paint paint, float reach) =>
        m.Mesh.With(paint).Sheet(1, (int)(reach / 2), (u, v) =>
        {
            // Turns v from 0..1 into z from -reach to reach. The number of rows is half the reach,
            // so a row is about 4 long whether the reach is 120 here or 190 in the bay.
            var z = (2 * v - 1) * reach;
            return new Vector3(Tideline(z) + float.Lerp(near, far, u), height, z);
        });

    private static void BeachHuts(MapBuilder m)
    {
        var boards = Paint.Patterned(0xF4EEDC, Pattern.Planks, 1.5f) with { PatternTurned = true };
        // Takes Huts itself, so it comes before the frame is moved there. Inside that frame the
        // offset would count twice.
        m.SpawnRoom(Huts, boards);
        using var _ = m.At(Huts);
        for (var hut = -1; hut <= 1; hut++)
        {
            const float Span = SpawnRooms.Width / 3;
            m.Roof(new Vector3(hut * Span, SpawnRooms.Height, 0), Span, SpawnRooms.Depth, hut == 0 ? 7 : 5,
                m.TeamPaint with { Pattern = Pattern.Corrugated }, boards);
        }
        m.OnEachFace(SpawnRooms.Width, SpawnRooms.Depth, (face, across) =>
        {
            for (var x = 1 - across / 2; x < across / 2; x += 3)
            {
                // On the front the battens within 4.8 of x = 11 or -11 start at 9.6, which leaves
                // two openings clear. At x = 12 the distance is 1, so the batten is cut short; at
                // x = 3 it is 8, and it runs to the ground.
                var foot = face == 0 && MathF.Abs(MathF.Abs(x) - 11) < 4.8f ? 9.6f : 0;
                m.Mesh.With(m.TeamPaint with { Pattern = Pattern.WoodGrain, PatternTurned = true })
                    .Panel(new(x, (foot + SpawnRooms.Height) / 2, 0.05f), 1.5f, SpawnRooms.Height - foot);
            }
        });
        m.LifeRing(new Vector3(0, 7, 11.5f), 2.4f);
        m.PaperFlag(new Vector3(0, 19, 8), 11);
        m.Paving(new(-21, 11), new(21, 18), 0.12f, Palette.Pine with
        {
            Pattern = Pattern.Planks,
            PatternScale = 1.6f,
            PatternTurned = true
        });
    }

    private static void Approach(MapBuilder m, int sea)
    {
        m.SandPie(new(sea * -3, 0, -73), 4.6f, 6.5f, flag: true);
        m.SandPie(new(sea * -9.5f, 0, -70), 2.6f, 3.4f);
        m.StandingShell(new Place(sea * 14, 0, -64, sea * 200), 3.8f, Pearl);
        m.Pinwheel(new Place(sea * 7.5f, 0, -59, 180), 10);
        m.Bucket(new Place(sea * 27, 0, -79, sea * 30));
        m.Starfish(new Place(sea * 8, 0, -79, 40), 2.4f);
        m.Litter(new Vector3(sea * 14, 0, -72), 14, 12);
        m.Litter(new Vector3(sea * -22, 0, -66), 12, 10);
    }

    private static void Shore(MapBuilder m, int sea)
    {
        m.Dinghy(new Place(sea * 45, 0, -62, sea * 25));
        m.Crab(new Place(sea * 60, 0, -38, sea * -130));
        m.BeachBall(new Vector3(sea * 44, 0, -94), 6);
        m.Boulder(new(sea * 33, 0, -57), 3.4f);
        m.Boulder(new(sea * 63, 0, -82), 4.6f);
        m.Boulder(new(sea * 60, 0, -87), 2.6f);
        m.Boulder(new(sea * 65, 0, -11), 2.8f);
        m.Starfish(new Place(sea * 48, 0.1f, -76, 10), 3);
        m.Litter(new Vector3(sea * 44, 0, -72), 12, 14);
        // The step and the rope are both 11.6, so each rope ends at the next float. The line lies
        // 0.8 outside HalfWidth, where the field is enclosed.
        for (var z = -HalfLength; z < 0; z += HalfLength / 10)
            m.Buoy(new Vector3(sea * (HalfWidth + 0.8f), 0, z), HalfLength / 10);
    }

    private static void Dunes(MapBuilder m, int land)
    {
        var outwards = Vector3.Normalize(new Vector3(land, 0, -1));
        // Climbs the diagonal wall between gate and keep. That wall's deck ends 40.4 from the
        // middle, so a grip at 39.6 rests on it. Curtain leaves out the merlons on sides 5 and 7
        // for this, so a new direction has to be matched there.
        m.Spade(outwards * 74, (outwards * 39.6f).Raised(RampartHeight));
        m.Parasol(new Place(new Vector3(land * 42, 0, -90), land * -50, 12));
        m.Towel(new Place(land * 34, 0, -82, land * 14));
        m.SandPie(new(land * 27, 0, -62), 3.2f, 4.4f);
        m.Conch(new Place(land * 57, 0, -72, land * 70));
        m.Boulder(new(land * 61, 0, -34), 4);
        m.Litter(new Vector3(land * 52, 0, -62), 12, 10);
        // Stops at z = -14 because the keep closes the middle of this edge: its round of 18 about
        // x = -57 still reaches some 15 to either side here.
        m.Windbreak(new(land * (HalfWidth + 0.5f), 0, -HalfLength), new(land * (HalfWidth + 0.5f), 0, -14));
        m.Mesh.Mirrored(() => m.Windbreak(new(19, 0, -HalfLength - 0.5f), new(HalfWidth, 0, -HalfLength - 0.5f)));
        foreach (var tuft in (ReadOnlySpan<Vector2>)[new(63, -100), new(62, -58), new(64, -44), new(52, -112), new(26, -112),
            new(63, -86)])
            m.Marram(new Vector3(land * tuft.X, 0, tuft.Y), 1);
    }
}
