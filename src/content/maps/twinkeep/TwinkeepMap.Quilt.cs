/*
 * Draws the ground and what lies round the arena: the sewn quilt, the ribbon moat with its bridge,
 * and the oversized nursery beyond. Quilt and Moat are called once for each half by Playpen, while
 * Nursery is the backdrop and calls BothHalves itself. Patches are addressed by column and row.
 * Middle turns that address into a position, IsPlain and Cloth into a fabric, and Sew and Nursery
 * share all three so that the pattern runs on past the playpen.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

internal static partial class TwinkeepMap
{
    private const float Patch = 13;
    private const float Hem = 1.2f;
    private const int Columns = 10;
    /// <summary>
    /// Rows of one half, counted from the middle line. Nine make 117 units and ten columns 130, a
    /// little more than the playpen's 112 and 126, so the quilt passes under its sides.
    /// </summary>
    private const int Rows = 9;

    /// <summary>How far the seams are drawn down. The ground that collides is level.</summary>
    private const float Tuck = 0.3f;

    /// <summary>
    /// The whole cloth, 20 columns by 26 rows or 260 by 338 units, as laid by the loops in Nursery.
    /// Keep it in step with them, since the table is sized from it.
    /// </summary>
    private static readonly Vector2 Spread = new((Columns + 10) * Patch, (2 * Rows + 8) * Patch);
    private static readonly Paint Calico = Paint.Patterned(0xEEE2CA, Pattern.Cloth, 1.5f);
    private static readonly Paint Thread = Paint.Matt(0xFFF8EA);

    private static void Quilt(MapBuilder m)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = -Columns / 2; column < Columns / 2; column++)
                Sew(m, column, row);
        }
        // One box carries the half: centred at y -2 and 4 high, its top is at 0. Sew adds only
        // mesh, so hems and stitches have no effect on movement.
        m.Collide(new(0, -2, -Rows * Patch / 2), new(Columns * Patch, 4, Rows * Patch), Layers.Ground);
    }

    private static void Sew(MapBuilder m, int column, int row)
    {
        using var _ = m.At(Middle(column, row));
        var (cloth, cuts) = (Cloth(m, column, row), m.IsFine ? 4 : 2);
        // With 4 cuts the lines fall at -6.5, -5.3, 0, 5.3 and 6.5, which gives a level middle and
        // a hem 1.2 wide. With 2 cuts they fall at -6.5, 0 and 6.5, so the patch slopes from its
        // centre. The exact tests for 0 and 1 hold because Sheet divides whole numbers.
        m.Mesh.With(cloth).Sheet(cuts, cuts, (u, v) =>
            new(Across(u), u is 0 or 1 || v is 0 or 1 ? -Tuck : 0, Across(v)));
        // A patch sews just the button at its +x, +z corner, or neighbours would double it. Adding
        // Columns keeps the index from going negative, as columns start at -5.
        m.Mesh.With(Blocks.Pastels[(column + row + Columns) % Blocks.Pastels.Length].Darker(0.1f))
            .Cone(new(Patch / 2, -Tuck, Patch / 2), new(Patch / 2, -0.04f, Patch / 2), 0.9f, 0.75f, sides: m.IsFine ? 10 : 5);
        if (!m.IsFine)
            return;

        // Five stitches a side, at x -3.8 to 3.8, set 0.4 inside the hem. Only their tops are
        // built, at y 0.02, just clear of the cloth.
        m.Mesh.With(IsPlain(column, row) ? m.TeamPaint.Lighter(0.2f) : Thread).Around(4, _ =>
        {
            for (var x = -3.8f; x < 4; x += 1.9f)
                m.Mesh.Box(new(x, -0.02f, Patch / 2 - Hem - 0.4f), new(1.1f, 0.08f, 0.2f), without: ~Faces.Top);
        });
        // Picks every other plain patch: column 2 in row 0 gives 36 and has a star, column 0 gives
        // 30 and has none. Extrude works in x and y, so the pitch of 90 lays the star flat.
        if (IsPlain(column, row) && (column * 3 + row * 5 + 30) % 4 == 0)
        {
            using var flat = m.Mesh.At(new Vector3(0, -0.03f, 0), pitch: 90, yaw: row * 40);
            m.Mesh.With(Calico with { Color = Color.Hex(0xE8C983) }).Extrude(Outline.Star(5, 3.4f, 1.7f), 0.1f);
        }

        // A patch is level but for its hem.
        static float Across(float share) => (2 * share - 1) * (share is 0 or 1 ? Patch / 2 : Patch - 2 * Hem);
    }

    private static Vector3 Middle(int column, int row) => new((column + 0.5f) * Patch, 0, -(row + 0.5f) * Patch);

    /// <summary>
    /// Holds for negative columns too, since an odd sum leaves -1 or 1 and never 0.
    /// </summary>
    private static bool IsPlain(int column, int row) => (column + row) % 2 == 0;

    /// <summary>
    /// Calico and prints by turns. The prints are green between the castles, and the team's own colour about them.
    /// </summary>
    private static Paint Cloth(MapBuilder m, int column, int row)
    {
        if (IsPlain(column, row))
            return Calico;
        // The colour deepens from row 4, which begins at z -52, the middle of the castle's front
        // wall.
        var dye = row < 2 ? Color.Hex(0xB0C9A6) : m.TeamColor.Lighter(row < 4 ? 0.5f : 0.38f);
        Pattern[] prints = [Pattern.Checks, Pattern.Cloth, Pattern.Stripes];
        // Columns go down to -10 in Nursery, so the sum is made positive before it becomes an
        // index. Column -5 in row 0 gives 5, and so the stripes.
        return new Paint(dye) { Pattern = prints[Math.Abs(column + row * 2) % prints.Length], PatternScale = 0.8f };
    }

    /// <summary>A satin ribbon, with a drawbridge of lolly sticks. Both can be run across.</summary>
    private static void Moat(MapBuilder m)
    {
        // Seven sticks, 1.6 apart and 1.5 wide, leave gaps of 0.1. Being 16 long about z -40, they
        // reach to -48, the face of the gate.
        for (var stick = -3; stick <= 3; stick++)
        {
            using var _ = m.At(new Vector3(stick * 1.6f, 0.1f, -40));
            m.Mesh.With(Palette.Pine.Darker(stick % 2 == 0 ? 0 : 0.08f)).Box(default, new(1.5f, 0.3f, 16), 0.1f);
        }
        m.Mesh.With(Palette.Brass).Mirrored(() => m.Mesh.Cylinder(new(5.2f, 0.2f, -37), new(6.6f, 9, -48), 0.14f, sides: 4));
        Ribbon(0.1f, 7, Paint.Matt(0x8CC6CA) with { Gloss = 0.3f });
        // Wider and 0.04 lower than the satin, so it shows as an edging of 0.6 on both sides and
        // the two sheets do not flicker.
        Ribbon(0.06f, 8.2f, Thread);

        void Ribbon(float height, float width, Paint paint) => m.Mesh.With(paint).Sheet(32, 1, (u, v) =>
        {
            // Runs from one side of the arena to the other. The squared term bends the ends
            // towards the castle, by about 5.7 units at x 63, and the sine adds a ripple.
            var x = (u - 0.5f) * 2 * HalfWidth;
            return new Vector3(x, height, -38.5f + (v - 0.5f) * width + 1.8f * MathF.Sin(x / 7) - x * x / 700);
        });
    }

    private static void Nursery(MapBuilder m)
    {
        m.BothHalves(half =>
        {
            for (var row = 0; row < Rows + 4; row++)
            {
                for (var column = -Columns; column < Columns; column++)
                {
                    // Skips the patches that Quilt sews. The rest are single faces at the depth of
                    // the seams.
                    if (row >= Rows || column is < -Columns / 2 or >= Columns / 2)
                        m.Mesh.With(Cloth(m, column, row))
                            .Box(Middle(column, row).Raised(-Tuck), new(Patch, 0.01f, Patch), without: ~Faces.Top);
                }
            }
            half.Pillow(new(-30, 0, -146, 4), new Vector3(96, 34, 46), half.TeamColor.Lighter(0.45f));
            half.Pillow(new(100, 0, -84, 80), new Vector3(76, 26, 48), Color.Hex(0xF0E2C6));
            half.Ball(new(62, 0, -142), 18);
            half.LetterBlock(new(-92, 0, -84, 20), 'A', 24);
            half.LetterBlock(new(-98, 0, -116, -12), 'K', 24);
            half.LetterBlock(new(-95, 24, -100, 38), 'E', 24);
        });
        m.Teddy(new(-104, 0, -4, 90), 0xC79A68);
        // The toy is built at the scope's origin, so the scale of 6 enlarges it without moving it.
        using (m.At(new Vector3(100, 0, 6), scale: 6))
            m.RingStacker(default);
        m.Table(Spread);
        m.Books(new(300, -10, 130, -110), 4);
        m.PencilMug(new(-200, -10, -290));
        m.DeskLamp(new(-330, -10, 200, 30));
        m.Reel(new(90, -10, -270), 0xD9A0A8);
        m.Flats(440, 90, Color.Hex(0xB5A8D2), 20);
        m.Flats(570, 160, Color.Hex(0xD4BCD8), 11);
    }
}
