/*
 * Draws the scenery around the playing field, as the Backdrop of the map's design: the wider sand
 * and sea, rows of waves, a lighthouse, dunes, and the table on which it all stands. Bay lays the
 * flat ground first, just below height 0 so that the floor of the playing field covers it, and
 * carries the shoreline on with the same Tide method that Ground uses.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Sandworks;

namespace Ironkey.Content.Dioramas;

internal static partial class SandcourtMap
{
    private static readonly Vector2 Baseboard = new(380, 380);

    private static void Bay(MapBuilder m)
    {
        var reach = Baseboard.Y / 2;
        m.CellSize = 95;
        // Sand and sea meet here in a straight seam at x = 66. The Tide band lies 0.08 higher and
        // hides it behind the curved shore, whose near edge wanders between x = 51 and 61.
        m.Paving(new(-reach, -reach), new(HalfWidth, reach), -0.1f, Dry);
        m.Paving(new(HalfWidth, -reach), new(reach, reach), -0.1f, Deeps.Darker(0.1f));
        Tide(m, 1, 22, -0.02f, Deeps, reach);
        // Rows stand at x = 86 to 181 and grow from 2.4 to 9.9, so the farther ones show above the
        // nearer.
        for (var row = 0; row < 6; row++)
            Waves(m, 86 + row * 19, 2.4f + row * 1.5f, Color.Lerp(Color.Hex(0x74C4C6), Color.Hex(0x3F8DB4), row / 5f));
        Lighthouse(m, new Vector3(132, 0, 62));

        m.BothHalves(half =>
        {
            var land = half.Team == 0 ? -1 : 1;
            // The sign puts both boats on the sea side at x = 112. The second half is turned about
            // the middle, so its z of 128 comes out at -128, well away from the other boat at -34.
            half.Dinghy(new Place(land * -112, 1, half.Team == 0 ? -34 : 128, 15), 2);
            // These hills must stay off the playing field: the first reaches in to x = 68, against
            // a HalfWidth of 66, and the fourth to z = -118, against a HalfLength of 116.
            foreach (var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)
                [(104, -40, 36, 22), (102, -108, 34, 17), (150, -70, 40, 36), (62, -152, 34, 20), (0, -154, 32, 15),
                    (140, -146, 42, 28)])
            {
                half.Hill(new(land * x, 0, z), radius, height, Dry with { PatternScale = 3 });
                half.Hill(new(land * x, height * 0.74f, z), radius * 0.6f, height * 0.32f,
                    Paint.Patterned(0xAEBC88, Pattern.Grass, 3));
                half.Marram(new(land * x, height, z), 2.2f);
                half.Marram(new(land * (x - radius * 0.5f), height * 0.75f, z + 6), 2);
            }
        });
        m.Table(Baseboard);
        m.Books(new(-330, -10, -130, 80), 4);
        m.Reel(new(-60, -10, 290), 0x7FB8B0);
        m.PencilMug(new(40, -10, -330));
        m.Reel(new(-64, 60, 292), 0xDDA890);
        m.Flats(470, 42, Color.Hex(0x66B0C4), 40);
        m.Flats(600, 100, Color.Hex(0xA2CCD0), 7);
    }

    /// <summary>A row of waves cut from board, as in a toy theatre.</summary>
    private static void Waves(MapBuilder m, float x, float height, Color color)
    {
        const int Crests = 14;
        // Four steps to a crest put a vertex on each peak and in each trough. The foam starts at
        // the same 0.8 where this sheet ends, so no gap shows.
        m.Mesh.With(new Paint(color) { Glow = 0.6f }).Sheet(Crests * 4, 1, (u, v) => Edge(u, v * 0.8f), bothSides: true);
        m.Mesh.With(Foam with { Glow = 0.8f }).Sheet(Crests * 4, 1, (u, v) => Edge(u, 0.8f + v * 0.2f), bothSides: true);

        // The height swings between 0.4 and 1.4 times the given one, with sharp peaks where the
        // sine is zero. An odd x shifts the row by half a crest, and as rows are 19 apart,
        // neighbours alternate.
        Vector3 Edge(float along, float up) => new(
            x, up * height * (1.4f - MathF.Abs(float.SinPi(along * Crests + x % 2 / 2))), (along - 0.5f) * Baseboard.Y);
    }

    private static void Lighthouse(MapBuilder m, Vector3 foot)
    {
        m.Hill(foot, 24, 11, Paint.Patterned(0xA8A49E, Pattern.Rock, 3));
        using var _ = m.At(foot.Raised(9));
        // Each band ends 0.8 narrower than it starts, just where the next begins: 10 to 9.2, then
        // 9.2 to 8.4. A changed taper must go into both points.
        for (var band = 0; band < 5; band++)
            m.Mesh.With(band % 2 == 0 ? Palette.Cream : Paint.Tin(0x4F8F8A))
                .Lathe([new(10 - band * 0.8f, band * 10), new(9.2f - band * 0.8f, band * 10 + 10)], 12);
        m.Mesh.With(Palette.Cream).Lathe([new(6, 48), new(9, 51), new(9, 53), new(0, 53)], 12);
        m.Mesh.With(Palette.Lamplight).Lathe([new(4.6f, 53), new(4.6f, 61)], 8);
        m.Mesh.With(Paint.Tin(0x4F8F8A)).Lathe([new(0, 61), new(7, 61), new(3, 66), new(0, 70)], 12)
            .Around(6, _ => m.Mesh.Box(new(0, 57, 4.7f), new(0.6f, 8, 0.6f)));
    }
}
