/*
 * Dresses the land outside the village with grass, hills and trees, then sets outsized desk things
 * on a table below it. Countryside is handed to the map design as its backdrop. It runs Fields
 * through BothHalves, so Fields describes one half and a half turn about the tower supplies the
 * other, while the table, its props and the flats are placed once.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

internal static partial class BrambletonMap
{
    private static readonly Vector2 Baseboard = new(250, 340);

    private static void Countryside(MapBuilder m)
    {
        m.CellSize = 70;
        m.BothHalves(Fields);
        m.Table(Baseboard);
        m.Books(new(-270, -10, 90, 105), 5);
        m.PencilMug(new(170, -10, 280));
        m.Reel(new(215, -10, 60), 0xB9705F);
        m.Reel(new(215, 60, 62), 0x7F9FB8);
        m.Books(new(130, -10, -300, -20), 5);
        m.PencilMug(new(-235, -10, -120, 70));
        m.DeskLamp(new(350, -10, -170, -60));
        m.Flats(430, 85, Color.Hex(0x7FA67A));
        m.Flats(560, 150, Color.Hex(0x86A9B4), 9);
    }

    private static void Fields(MapBuilder m)
    {
        var (x, z) = (Baseboard.X / 2, Baseboard.Y / 2);
        // This strip runs the board's whole length on the right, from z -170 to 170, and the half
        // turn makes the left one of it. The next strip fills the end between them, stopping at z
        // -108 where the village floor begins.
        m.Paving(new(HalfWidth + 2, -z), new(x, z), 0, Grass);
        m.Paving(new(-HalfWidth - 2, -z), new(HalfWidth + 2, -HalfLength - 2), 0, Grass);
        (Vector3 Foot, float Radius, float Height, uint Color)[] hills =
        [
            (new(98, 0, 38), 27, 20, 0x93B468), (new(100, 0, -95), 25, 15, 0xC9BC72), (new(-88, 0, -135), 34, 24, 0x7FA660),
            (new(-20, 0, -141), 29, 22, 0xA3B96C), (new(48, 0, -141), 29, 17, 0x86AA62),
        ];
        foreach (var (foot, radius, height, color) in hills)
        {
            m.Hill(foot, radius, height, Paint.Patterned(color, Pattern.Grass, 3));
            m.Tree(foot.Raised(height - 1), 0.9f);
            m.Fir(foot + new Vector3(radius * 0.45f, height * 0.7f, radius * 0.3f), 0.9f);
            m.Fir(foot + new Vector3(-radius * 0.3f, height * 0.7f, -radius * 0.45f), 0.7f);
        }

        Vector2[] trees = [new(68, -8), new(70, -46), new(67, -82), new(69, -102), new(68, 14), new(66, 52), new(68, 98),
            new(30, -115), new(-48, -116)];
        // Sizes cycle through 1.2, 1.38 and 1.56. Only trees 1 and 5 get the patterned leaves, as
        // the others pass null.
        foreach (var (i, tree) in trees.Index())
            m.Tree(new Vector3(tree.X, 0, tree.Y), 1.2f + i % 3 * 0.18f,
                i % 4 == 1 ? Paint.Patterned(0xA9B058, Pattern.Leaves) : null);
        foreach (var fir in (ReadOnlySpan<Vector2>)[new(82, -14), new(86, -50), new(67, 34), new(80, 70), new(54, -116),
            new(8, -116), new(104, -30)])
            m.Fir(new Vector3(fir.X, 0, fir.Y), 1.5f);
    }
}
