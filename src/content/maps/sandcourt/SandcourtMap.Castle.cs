/*
 * Builds the sandcastle: eight walls with a tower at each corner, the courtyard within and the
 * keep behind the landward wall. Castle turns the frame by an eighth for each side, so Curtain and
 * Breach build a single wall facing +z and never deal with its bearing. The team is switched on
 * the way round and set back to 0 at the end, since Seaside goes on to Courtyard and Keep with the
 * same builder. Tops that overlap are kept at slightly different heights throughout, or they would
 * flicker.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using static Ironkey.Content.Dioramas.Sandworks;

namespace Ironkey.Content.Dioramas;

// The castle is an octagon. Each side is built facing outwards along +z; side 0 is team 1's gate, and side 2 the breach.
internal static partial class SandcourtMap
{
    private const float WallMiddle = 36;
    private const float WallThickness = 8;
    /// <summary>
    /// The outer faces lie 40 from the middle, where half a side of an octagon is about 16.6. At
    /// 16.5 the walls nearly meet outside and overlap within.
    /// </summary>
    private const float HalfSide = 16.5f;
    /// <summary>
    /// A corner tower of radius 7 thus spans 40 to 54 from the middle and swallows the walls' outer
    /// corner at about 43.3.
    /// </summary>
    private const float TowerDistance = 47;

    private static void Castle(MapBuilder m)
    {
        m.Mesh.Around(8, side =>
        {
            // Must come before the wall is drawn, as paint is taken from the current team. Sides 2
            // to 5 are those whose tower stands at negative z, in team 0's half.
            m.Team = side is >= 2 and <= 5 ? 0 : 1;
            if (side == 2)
                Breach(m);
            else
                Curtain(m, side);
            var corner = Quaternion.FromEuler(0, 22.5f, 0) * Vector3.UnitZ * TowerDistance;
            // Each tower stands at the corner after its side. Those after 1 and 2 flank the breach
            // and are low and without a spire; those after 5 and 6 flank the landward wall and are
            // the tallest.
            m.SandTower(new Place(corner, 22.5f), 7, side is 1 or 2 ? 15 : side is 5 or 6 ? 25 : 20, spire: side is not (1 or 2));
        });
        m.Team = 0;
    }

    private static void Curtain(MapBuilder m, int side)
    {
        const float Outer = WallThickness / 2;
        using var _ = m.At(new Vector3(0, 0, WallMiddle));
        var isGate = side % 4 == 0;

        // Neighbours overlap at the corners, so their tops are kept apart.
        var height = RampartHeight - side % 2 * 0.04f;
        // The wall stops 0.2 below the deck that covers it. The doorway is 10 wide and 8.4 high,
        // and Gateway's arch is drawn to those numbers.
        m.Wall(new(-HalfSide, 0, 0), new(HalfSide, 0, 0), height - 0.2f, WallThickness, Masonry,
            isGate ? [new Doorway(0, 10, 8.4f)] : []);
        m.Deck(new(-HalfSide, height, 0), new(HalfSide, height, 0), WallThickness + 0.8f, Smoothed);
        for (var i = -2; i <= 2; i++)
        {
            // The middle three merlons would block the spade's grip. Side 6 has none, as the keep
            // stands against it.
            var spadeLands = side is 5 or 7 && Math.Abs(i) <= 1;
            if (!spadeLands && side != 6)
                m.Merlon(new Vector3(i * 4.6f, height, Outer - 0.6f));
        }

        // Runs twice, half a turn apart, so the outer and inner faces get the same decoration.
        m.Mesh.Around(2, face =>
        {
            if (isGate)
                Gateway(m, Outer);
            for (var i = -2; i <= 2; i++)
            {
                // On a gate wall the inner three would hang in the opening or on its arch, so only
                // those at x = 10 and -10 are kept.
                if (!isGate || Math.Abs(i) == 2)
                    m.Inlay(new Vector3(i * 5, 6.4f, Outer), i + side);
            }
        });
        if (!isGate)
            return;
        m.Mesh.With(Palette.Lamplight).Dome(new(0, 8.4f, 0), -Vector3.UnitY * 0.6f, 0.9f, 8);
        m.Bunting(new(-17, 19, 7), new(17, 19, 7));
        // Five sticks make the drawbridge. At 13 out and 19 long they reach from about 39.5 to
        // 58.5 from the middle, across the moat at 43 to 56. The remainder keeps its sign, so
        // sticks -1 and 1 are shifted by -0.4 and 0.4 and the others not at all.
        for (var stick = -2; stick <= 2; stick++)
            m.LollyStick(new Place(stick * 2.1f, 0.15f, 13 + stick % 2 * 0.4f), 19);
        m.Mesh.With(Palette.Timber).Mirrored(() => m.Mesh.Cylinder(new(5.6f, 9, Outer), new(4.6f, 0.4f, 19), 0.13f, sides: 4));
    }

    private static void Gateway(MapBuilder m, float face)
    {
        // Fills the upper corners of the square doorway to make it look arched. The point (5, 8.4)
        // is the doorway's own corner.
        m.Mesh.With(Masonry).Mirrored(() => m.Mesh.Extrude(
            [new(5, 5), new(5, 8.4f), new(1, 8.4f), new(3, 7.7f), new(4.3f, 6.6f)], 1, new(0, 0, face - 0.5f)));
        m.Mesh.With(m.TeamPaint).Mirrored(() =>
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(5.8f, 1), (5.8f, 2.9f), (5.8f, 4.8f), (5.2f, 6.6f), (3.9f, 8),
                (2.1f, 8.8f)])
                m.Mesh.Dome(new(x, y, face), Vector3.UnitZ * 0.6f, 0.85f, m.IsFine ? 8 : 5);
        });
        m.Scallop(new Vector3(0, 8.2f, face + 0.6f), 1.9f, Pearl);
    }

    /// <summary>What the tide has left of the seaward wall: two slopes up to the ramparts, and a gap between them.</summary>
    private static void Breach(MapBuilder m)
    {
        using var _ = m.At(new Vector3(0, 0, WallMiddle));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The steps are 9.9, 7 and 3.6 high, and leave a gap from x = -7.8 to 7.8. The top one
            // stays just under the neighbouring decks at 9.96.
            m.Block(new Vector3(side * 15, 0, 0), new Vector3(3, RampartHeight - 0.1f, WallThickness), Masonry);
            m.Block(new Vector3(side * 12, 0, 0), new Vector3(3, 7, WallThickness - 0.6f), Masonry, 0.3f);
            m.Block(new Vector3(side * 9.2f, 0, 0.4f), new Vector3(2.8f, 3.6f, WallThickness - 2), Masonry, 0.3f);
            m.Hill(new Vector3(side * 8.6f, 0, -2.6f), 3.6f, 1.2f, Packed);
            m.Hill(new Vector3(side * 8, 0, 4), 3, 0.9f, Packed);
        }
    }

    private static void Courtyard(MapBuilder m)
    {
        using (m.At(default))
        {
            // The hull below repeats this slope with the same 16 corners, radii and height, so the
            // two must change together. MoundHeight also sets where the control point stands.
            m.Mesh.With(Packed).Lathe([new(15, 0), new(10.6f, MoundHeight), new(0, MoundHeight)], 16);
            m.CollideHull(
            [
                .. Outline.Circle(16, 15).Select(corner => new Vector3(corner.X, 0, corner.Y)),
                .. Outline.Circle(16, 10.6f).Select(corner => new Vector3(corner.X, MoundHeight, corner.Y)),
            ], Layers.Ground);
            m.Mesh.Around(32, i => m.Mesh.With(i % 2 == 0 ? Pearl : Coral)
                .Dome(new(0, 0, 15.3f), Vector3.UnitY * 0.5f, 0.75f, m.IsFine ? 7 : 4));
        }
        m.Mesh.Around(4, i => m.StandingShell(new Place(11, 0.3f, 11, 225), 4.6f, i % 2 == 0 ? Coral : Pearl));
        m.Conch(new Place(25, 0, 1, 10));
        m.BothHalves(half =>
        {
            var land = half.Team == 0 ? -1 : 1;
            // Rises 10 over a length of 16. The block after it carries on from z = -18 under the
            // rampart's deck, and at 9.9 stays below it.
            half.Stairs(new(land * 27.8f, 0, -2), new(land * 27.8f, RampartHeight, -18), 7, Smoothed, Packed);
            half.Block(new Vector3(land * 27.8f, 0, -20), new Vector3(7, RampartHeight - 0.1f, 4), Packed);
            half.SandPie(new(0, 0, -23.5f), 3.4f, 4.8f, flag: true);
            half.SandPie(new(land * -20, 0, -19), 2.8f, 4);
            half.Starfish(new Place(land * 13, 0.1f, -25, 20), 2.6f);
            half.Pinwheel(new Place(land * -13.5f, RampartHeight, -33, land * 20), 9);
            half.Banner(new Place(land * -22.5f, 9.4f, -22.5f, land * 45), 1.1f);
        });
    }

    /// <summary>The landmark: tier upon tier, behind the landward wall.</summary>
    private static void Keep(MapBuilder m)
    {
        // Each tier stands on the one before: 24 high, then 16 more to 40. A new height has to be
        // carried into the tiers above, the offsets from 40 below and the turrets at 24.
        m.SandTower(new Place(-57, 0, 0, 90), 18, 24);
        m.SandTower(new Place(-57, 24, 0, 90), 12, 16);
        using (m.At(new Place(-57, 40, 0, 90)))
        {
            // Has no flag, because the pinwheel takes its place at the tip of the spire.
            m.SandTower(default, 7, 13, spire: true, flag: false);
            m.Pinwheel(new Vector3(0, 22, 0), 11, 2);
            m.Scallop(new Vector3(0, -25.5f, 17.2f), 6.5f, Coral);
            m.Mesh.With(Hollow).Extrude(Facades.Arch(5, 3.5f), 1.4f, new(0, RampartHeight - 40, 16.6f));
        }
        m.BothHalves(half =>
        {
            var land = half.Team == 0 ? -1 : 1;
            // The turrets stand on the lowest tier and must keep within its radius of 18. This one
            // is about 13.5 from the centre, and with its own 3.8 reaches 17.3.
            half.SandTower(new Place(land * 50, 24, -11.5f, land * -90), 3.8f, 11, spire: true);
            half.SandTower(new Place(land * 64, 24, -10, land * -90), 4.2f, 21, spire: true);
        });
    }
}
