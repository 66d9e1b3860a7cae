/*
 * Builds what towers over and surrounds the play area: the rock arch with its train, and the land,
 * table and room beyond. GreatArch piles up layers from both side walls until they meet over the
 * middle, using the same Stratum drawing as the smaller rocks but hulls of its own. Badlands
 * carries the sand from the canyon's edge out to Baseboard, and sets large props beyond that.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content.Dioramas.Redrock;

internal static partial class RedrockMap
{
    private const float ArchHeight = 48;

    private static readonly Vector2 Baseboard = new(290, 360);

    /// <summary>Layers of rock that reach ever further out from both walls, until they meet and carry the main line.</summary>
    private static void GreatArch(MapBuilder m)
    {
        (float Top, float Reach)[] layers =
            [(9, 58), (17, 57), (24, 54), (30, 49), (35, 41), (39, 30), (42, 16), (45, 0), (ArchHeight, 0)];
        m.BothHalves(_ =>
        {
            using var pier = m.At(new Vector3(HalfWidth, 0, 0));
            var bottom = 0f;
            foreach (var (i, (top, reach)) in layers.Index())
            {
                // The frame's origin is on the wall, so near puts the tip at x = Reach on the map:
                // a smaller Reach is closer to the middle, and 0 is where the halves meet. There
                // the tip keeps its full width, so that the two ends match.
                var (near, far, half) = (reach - HalfWidth, 32 - i, 13 - i * 0.8f + i % 2 * 0.9f);
                var tip = reach > 0 ? 0.55f : 1;
                Vector3[] plan = [new(near, 0, half * tip * 0.8f), new(near + 7, 0, half * 0.9f), new(12, 0, half * 1.15f),
                    new(far, 0, half * 0.6f)];
                Vector3[] outline = [.. plan, .. plan.Reverse().Select(point => point with { Z = -point.Z })];
                // Draws the lower edge of the tip back by 0.7 for each layer, 4.2 at layer 6, so
                // the arch slopes underneath. Layers that meet in the middle are not drawn back,
                // as that would open a notch.
                Vector3[] under = [.. outline.Select(point =>
                    point with { X = MathF.Max(point.X, near + (reach > 0 ? i * 0.7f : 0)), Y = bottom })];
                Vector3[] over = [.. outline.Select(point => point.Raised(top))];
                m.Stratum(under, over, i, overhangs: true);
                m.CollideHull([.. under, .. over], Layers.Wall);
                bottom = top;
            }
        });
        m.Rails(new BezierManager(new Vector3(-80, ArchHeight, 0), 90).Straight(80).Straight(80), Trail);
        m.Train(new Place(14, ArchHeight, 0, 90), 1.6f);
    }

    private static void Badlands(MapBuilder m)
    {
        m.CellSize = 70;
        m.BothHalves(half =>
        {
            // Starts at the edge of the canyon's own floor, 8 beyond the barrier. This strip fills
            // one long side and the next one an end, and the other half supplies the rest.
            half.Paving(new(HalfWidth + 8, -Baseboard.Y / 2), Baseboard / 2, 0, Sand);
            half.Paving(new(-HalfWidth - 8, -Baseboard.Y / 2), new(HalfWidth + 8, -HalfLength - 8), 0, Sand);
            half.Mesa(new Vector3(116, 0, -70), new Vector2(22, 30), 72);
            half.Mesa(new Vector3(118, 0, 60), new Vector2(18, 22), 54);
            half.Mesa(new Vector3(46, 0, -158), new Vector2(30, 16), 78);
            half.Mesa(new Vector3(-100, 0, -146), new Vector2(26, 24), 62);
            half.Hoodoo(new Vector3(-24, 0, -160), 9, 80);
        });
        m.Table(Baseboard);
        m.Books(new(-290, -10, -40, 80), 6);
        m.PencilMug(new(150, -10, 290));
        m.Reel(new(230, -10, -150), 0x7F9FB8);
        m.DeskLamp(new(-140, -10, -380, 20));
        m.Flats(450, 90, Color.Hex(0xD59A78), 22);
        m.Flats(580, 150, Color.Hex(0xC9A6AA), 11);
    }
}
