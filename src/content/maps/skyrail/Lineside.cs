/*
 * Builds the furniture of the stations: towers, booths, boards, luggage and machines. Each method
 * opens a frame at the prop's foot and works in its own coordinates from there, with y as the
 * height above the ground. Walls are dressed through m.OnEachFace, which runs a callback per side
 * with that side's width, and flat layers are set a few hundredths apart so that they do not
 * coincide. The enamel and ivory paints, girders and piers come from Ironwork; since those two
 * parts do not collide, WindPump adds its own box.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Ironwork;

namespace Ironkey.Content.Dioramas;

/// <summary>What stands beside a railway.</summary>
internal static class Lineside
{
    /// <summary>
    /// Luggage takes three neighbours from this list, so with at least three entries no two trunks
    /// of a pile match.
    /// </summary>
    private static readonly uint[] Leathers = [0xA8795A, 0x7F9C8A, 0xC9A468, 0x8E7E9E];
    private static readonly Paint Weatherboard = Paint.Patterned(0xF0E4C8, Pattern.Planks, 0.9f);

    /// <summary>
    /// Sets a tank of radius 5.4 on a brick column of radius 3.6, with a spout that starts inside
    /// the tank and bends down on the -x side. Two doors face opposite ways at the foot.
    /// </summary>
    public static void WaterTower(this MapBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Column(default, 3.6f, 10, Palette.Brick with { Glow = 0.25f }, 3);
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.MetalPlate, Glow = 0.2f })
            .Lathe([new(3, 9.4f), new(5.4f, 11), new(5.4f, 17)], 14);
        // The band is 0.1 wider than the tank, or it would vanish in its wall.
        m.Mesh.With(Ivory).Lathe([new(5.5f, 13.2f), new(5.5f, 14.8f)], 14);
        m.Mesh.With(Enamel).Lathe([new(5.4f, 17), new(6.2f, 17), new(1, 20), new(0, 22)], 14)
            .Tube([new(-4, 11.5f, 0), new(-8, 11.5f, 0), new(-9, 10.8f, 0), new(-9, 9, 0)], 0.55f, sides: 6);
        m.Mesh.Around(2, _ => m.FrontDoor(new Vector3(0, 0, 3.4f)));
        // The tank's collider covers heights from 10 to 18 only, so heroes can walk under the rim.
        m.CollideRound(new(0, 10, 0), 5.4f, 8);
    }

    /// <summary>
    /// Stacks a boarded upper storey, 12 by 10, on a brick one of 11 by 9, so it juts out by half a
    /// unit all round. A row of lit windows runs round the upper storey.
    /// </summary>
    public static void SignalBox(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(11, 6, 9), Palette.Brick);
        m.Block(new Vector3(0, 6, 0), new Vector3(12, 6.5f, 10), Weatherboard);
        m.OnEachFace(12, 10, (_, across) =>
        {
            // The last With only sets the paint, which the panes in the loop then use.
            m.Mesh.With(Enamel).Panel(new(0, 9.6f, 0.05f), across - 0.8f, 4).With(Palette.Lamplight);
            // Runs over -1.5, -0.5, 0.5 and 1.5, so four panes. On the side 12 wide they are 2.3
            // wide and 2.7 apart; on the side 10 wide, 1.8 and 2.2. The bar between them is 0.4
            // either way.
            for (var pane = -1.5f; pane < 2; pane++)
                m.Mesh.Panel(new(pane * (across - 1.2f) / 4, 9.6f, 0.1f), across / 4 - 0.7f, 3.2f);
        });
        m.FrontDoor(new Vector3(0, 0, 4.5f));
        // The roof is turned by 90 degrees, so its width and depth are given the other way round
        // from the storey's.
        m.Roof(new Place(0, 12.5f, 0, 90), 10, 12, 4, m.TeamTiles(), Weatherboard);
    }

    /// <summary>A semaphore, 14 high.</summary>
    public static void Signal(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(0.7f, 14, 0.7f), Ivory);
        m.Mesh.With(Palette.Brass).Cone(new(0, 14, 0), new(0, 15.6f, 0), 0.5f, sides: 4);
        for (var arm = 0; arm < 2; arm++)
        {
            // The first arm, at 12.6, is raised by 35 degrees and the second, at 9.6, is level.
            // The origin is the pivot: the arm reaches out to 4.5 and the lamp sits behind it at
            // -0.9.
            using var raised = m.Mesh.At(new Vector3(0, 12.6f - arm * 3, 0.5f), roll: arm == 0 ? 35 : 0);
            m.Mesh.With(arm == 0 ? m.TeamPaint : Paint.Tin(0xEBC864)).Box(new(2, 0, 0), new(5, 1.1f, 0.2f))
                .With(Ivory).Box(new(3.4f, 0, 0), new(0.6f, 1.14f, 0.26f)).With(Palette.Lamplight)
                    .Sphere(new(-0.9f, 0, 0), 0.55f, 6);
        }
    }

    /// <summary>A ticket booth, 7 wide.</summary>
    public static void Kiosk(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Block(default, new Vector3(7, 7.5f, 5), Weatherboard);
        // The lit arch is smaller than the enamel one but thicker, so it shows in front and leaves
        // a frame around it.
        m.OnEachFace(7, 5, (_, across) => m.Mesh.With(Enamel with { Pattern = Pattern.Planks, PatternTurned = true })
            .Panel(new(0, 1.3f, 0.05f), across, 2.6f)
            .With(Enamel).Extrude(Facades.Arch(3.2f, 2.2f), 0.2f, new(0, 3, 0))
            .With(Palette.Lamplight).Extrude(Facades.Arch(2.5f, 1.9f), 0.3f, new(0, 3.3f, 0))
            .With(Palette.Pine).Box(new(0, 2.8f, 0.3f), new(4, 0.3f, 0.9f)));
        // The pyramid is placed by its middle: 8.8 less half of 2.6 is 7.5, the top of the walls.
        m.Mesh.With(m.TeamTiles()).Pyramid(new(0, 8.8f, 0), new(9, 2.6f, 7), 0.25f).With(Palette.Brass)
            .Sphere(new(0, 10.5f, 0), 0.6f, 6);
    }

    /// <summary>A departure board, 8 wide and 8 high, written on both sides.</summary>
    public static void Timetable(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        m.Block(default, new Vector3(8, 8, 0.8f), Enamel with { Pattern = Pattern.Planks, PatternTurned = true });
        m.Mesh.With(m.TeamPaint).Extrude([new(-4.5f, 0), new(4.5f, 0), new(4.5f, 0.6f), new(0, 2), new(-4.5f, 0.6f)], 1.4f,
            new(0, 8, 0));
        m.OnEachFace(8, 0.8f, (face, _) =>
        {
            // Odd faces are the board's narrow ends, 0.8 wide, and stay blank. The return leaves
            // only this call of the callback.
            if (face % 2 == 1)
                return;
            m.Mesh.With(Palette.Brass).Panel(new(0, 4.9f, 0.04f), 7.2f, 5.4f).With(Palette.Iron)
                .Panel(new(0, 4.9f, 0.08f), 6.7f, 4.9f);
            // Five rows, from 3.1 to 6.7.
            for (var y = 3.1f; y < 7; y += 0.9f)
            {
                // A name's middle is moved left by half its length, so names of any length end at
                // 1.3, short of the column of times: one 3 long runs from -1.7 to 1.3. The dice
                // are shared by both sides, so the rows differ.
                var name = dice.Range(2f, 4f);
                m.Mesh.With(Palette.Lamplight).Panel(new(2.4f, y, 0.12f), 1.1f, 0.4f).With(Ivory)
                    .Panel(new(1.3f - name / 2, y, 0.12f), name, 0.4f);
            }
        });
    }

    /// <summary>A porter's trolley piled higher than a hero, 7 long.</summary>
    public static void Luggage(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var dice = m.DiceHere();
        m.Mesh.With(Enamel).Box(new(0, 1, 0), new(3.6f, 0.35f, 7))
            .Tube([new(-1.4f, 1, 3.4f), new(-1.4f, 4, 3.6f), new(1.4f, 4, 3.6f), new(1.4f, 1, 3.4f)], 0.15f, sides: 4);
        // One long cylinder serves as a pair of wheels, and the half turn puts the second pair at
        // the other end.
        m.Mesh.With(Palette.Iron).Around(2, _ => m.Mesh.Cylinder(new(-1.9f, 0.6f, 2.3f), new(1.9f, 0.6f, 2.3f), 0.6f, sides: 7));
        var first = dice.Range(0, Leathers.Length);
        for (var (i, y) = (0, 1.15f); i < 3; i++)
        {
            // Trunks shrink as they go up: 1.7, 1.35 and 1 high, and 6, 4.7 and 3.4 long.
            var size = new Vector3(3.2f - i * 0.3f, 1.7f - i * 0.35f, 6 - i * 1.3f);
            using var trunk = m.Mesh.At(new Vector3(0, y + size.Y / 2, 0), yaw: dice.Range(-9f, 9f));
            m.Mesh.With(Paint.Patterned(Leathers[(first + i) % Leathers.Length], Pattern.Cloth))
                .Box(default, size, m.IsFine ? 0.18f : 0);
            if (m.IsFine)
                m.Mesh.With(Palette.Timber).Around(2, _ =>
                    m.Mesh.Box(new(0, 0, size.Z / 4), new(size.X + 0.1f, size.Y + 0.06f, 0.35f)))
                    .With(Palette.Brass).Box(default, new(size.X + 0.2f, 0.4f, 0.6f));
            // y is the top of the pile so far and the next trunk's underside. It goes from 1.15 to
            // 2.85, 4.2 and 5.2.
            y += size.Y;
        }
        m.Collide(new(0, 2.4f, 0), new(3.4f, 4.8f, 6.4f));
    }

    /// <summary>A crane that swings a crate out over the edge, towards +z.</summary>
    public static void Hoist(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Column(default, 2.6f, 2, Palette.Iron.Lighter(0.2f));
        m.Block(new Vector3(0, 2, -0.5f), new Vector3(4.6f, 4.6f, 5.6f), m.TeamPaint with { Pattern = Pattern.MetalPlate },
            0.25f);
        m.Mesh.With(Palette.Lamplight).Box(new(0, 5, 0), new(4.7f, 1.4f, 2)).With(Ivory)
            .Box(new(0, 6.8f, -0.5f), new(5.2f, 0.5f, 6.2f), 0.2f);
        // The two girders of the jib start 1.6 apart and close to 0.6 at the tip. They do not
        // collide.
        m.Mesh.Mirrored(() => m.Girder(new(0.8f, 3, 2.4f), new(0.3f, 21, 15), 1.6f, Paint.Tin(0xE2BC62)));
        // The rope runs from the back of the cab over the jib's tip and down at z 15.4, which must
        // match the crate below.
        m.Mesh.With(Palette.Iron).Tube([new(0, 7, -2.5f), new(0, 22, 14), new(0, 21, 15.4f), new(0, 10, 15.4f)], 0.12f, sides: 3);
        m.Crate(new(0, 6, 15.4f, 25));
    }

    /// <summary>
    /// Stands a wind wheel on a braced pier. The pier hangs from its top, so a top and a height of
    /// 22 bring its feet to the ground.
    /// </summary>
    public static void WindPump(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        m.Pier(new Vector3(0, 22, 0), 3.6f, 22);
        m.Collide(new(0, 11, 0), new(4.6f, 22, 4.6f));
        var blade = m.TeamPaint;
        m.Mesh.With(Enamel).Box(new(0, 22.8f, 0), new(5, 1.6f, 5), 0.3f).With(blade)
            .Polygon([new(0, 23, -2), new(0, 26, -9), new(0, 21, -9)], bothSides: true);
        // The wheel spins about z, so the blades are set around that axis. They are 7 long about a
        // hub at 23 and so stay 16 above the ground. Twelve is even, so the two paints alternate
        // all the way round.
        m.Spinning(new Vector3(0, 23, 3.2f), 6, wheel => wheel.With(Palette.Brass).Sphere(default, 0.9f, 6).Around(12, i => wheel
            .With(i % 2 == 0 ? blade : Ivory).Polygon([default, new(-1.3f, 7, -0.4f), new(1.3f, 7, 0.4f)], bothSides: true),
                Vector3.UnitZ));
    }
}
