/*
 * Lays out one team's half of the canyon: ground, railway, station, rocks and enclosing cliffs.
 * Canyon runs these methods inside BothHalves, so they are written for the half with negative z
 * and come out again, turned half round, for the other team. They share Line, Depot, Start and
 * Magazine, and their only result is what they add to the builder. The dice are made afresh from
 * fixed numbers in each call, so both halves roll alike.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Redrock;

internal static partial class RedrockMap
{
    private const float BankWidth = 12;

    private static readonly Paint Sand = Paint.Patterned(0xDCC6A2, Pattern.Sand, 1.4f);
    private static readonly Paint Trail = Paint.Patterned(0xE9D9B8, Pattern.Sand);
    private static readonly Paint Clay = Paint.Patterned(0xCDB090, Pattern.Flagstones, 1.6f);
    private static readonly Paint Masonry = Paint.Patterned(0xD8C0A0, Pattern.Bricks, 1.2f) with { Glow = 0.15f };
    private static readonly Paint Adobe = Paint.Patterned(0xF2E4C8, Pattern.Plaster) with { Glow = 0.15f };

    private static void Ground(MapBuilder m)
    {
        // Flat sheets that overlap need heights of their own or they flicker: sand at 0, clay at
        // 0.02, this trail at 0.04 and the next at 0.06. The trails end at x = 34 and x = -34 on z
        // = 0, so after the half turn each one runs on into the other.
        m.Path(8, Trail, new(3, 0.04f, -90), new(20, 0.04f, -70), new(18, 0.04f, -46), new(40, 0.04f, -40), new(34, 0.04f, 0));
        m.Path(7, Trail, new(-19, 0.06f, -90), new(-24, 0.06f, -80), new(-56, 0.06f, -88), new(-52, 0.06f, -30),
            new(-46, 0.06f, -8), new(-34, 0.06f, 0));
        m.Ring(new Vector3(2, 0.02f, -46), 0, 13, Clay);
        m.Ring(new Vector3(46, 0.02f, -24), 0, 10, Clay);
        m.Floor(new(-HalfWidth - 8, -HalfLength - 8), new(HalfWidth + 8, 0), 0, Sand);
    }

    private static void Railway(MapBuilder m)
    {
        const float Top = TrestleHeight;

        // The bed is tinted, so that it is plain at each crossing whose line is which.
        m.Rails(Line, new Paint(Color.Lerp(m.TeamColor, Color.Hex(0xA89888), 0.35f))
        {
            Pattern = Pattern.Sand,
            PatternScale = 0.6f
        });
        m.BufferStop(Start.Offset(0, 0, -4.5f));
        // The numbers follow the order of calls in LineFrom: 1 climbs, 2 and 4 are the bends, 5
        // descends, and 3 is the level run that the trestle carries. The rest lies on the ground.
        // Adding or removing a piece there shifts these indices.
        foreach (var piece in (ReadOnlySpan<int>)[1, 2, 4, 5])
            m.Embankment(Line.fragments[piece], BankWidth, Trail, Masonry);
        m.Trestle(Line.fragments[3].pointA, Line.fragments[3].pointB, BankWidth);
        m.Stairs(new(37, 0, -16), new(19, Top, -16), 7, Palette.Pine, Masonry);
        m.Semaphore(new Place(-45.5f, 0, -68, 180));
        m.Semaphore(new Place(-42.6f, Top, -35, 200));
        m.Semaphore(new Place(21.5f, 0, 19, 180));
        m.Banner(new Place(-32, Top - 0.6f, -41, 90), 0.9f);
        m.Banner(new Place(8, Top - 0.6f, -12, -90), 0.9f);
        m.Flag(new Vector3(15.5f, Top, -25));
        m.Crate(new Place(-31, Top, -21.8f, 10), 3.2f);
        m.Barrel(new(8, Top, -30));

        m.BombTarget(Magazine);
        // The other team's line ends in this half at (-14, 0, -58), so the stop stands half a unit
        // beyond it and the powder store behind that.
        m.BufferStop(new Place(-14, 0, -58.5f));
        m.PowderStore(new Place(-14, 0, -68), Adobe);
    }

    private static void Station(MapBuilder m)
    {
        m.SpawnRoom(Depot, Adobe);
        using (m.At(Depot))
        {
            m.Paving(new(-21, 11), new(21, 18), 0.1f, Palette.Planks);
            // The roof is turned by 90 degrees, so depth and width change places in the arguments.
            m.Roof(new Place(0, SpawnRooms.Height, 0, 90), SpawnRooms.Depth, SpawnRooms.Width, 6, m.TeamTiles(), Adobe);
            m.FalseFront(new Vector3(0, SpawnRooms.Height - 2, 12), 24, Adobe);
            m.Banner(new Vector3(0, 9.6f, 11));
            m.Flag(new Vector3(-15, 18, 0), 11);
        }
        // Store picks its boards from the width, so 17, 16 and 15 give these three different
        // colours.
        m.Store(new Place(30, 0, -92, -20), 17);
        m.Store(new Place(47, 0, -66, -90), 16);
        m.Store(new Place(-42, 0, -100, 10), 15);
        m.Boxcar(new Place(9, 0, -65, 8));
        m.Barrel(new(14, 0, -86));
        m.Barrel(new(16.6f, 0, -87));
        m.CrateStack(new Place(30, 0, -60, 70));
        m.Crate(new Place(-29, 0, -58, 8));
        m.HayBale(new Place(38, 0, -80, 30));
        m.Signpost(new Vector3(17, 0, -76));
        Vector3[] poles = [new(24, 0, -78), new(24, 0, -50), new(27, 0, -26)];
        m.Telegraph(poles);
    }

    private static void Diggings(MapBuilder m)
    {
        m.WindPump(new Place(47, 0, -40, -60));
        m.Hoodoo(new Vector3(-34, 0, -9), 4.6f, 19);
        m.Hoodoo(new Vector3(55, 0, -52), 4, 24);
        m.Hoodoo(new Vector3(-56, 0, -92), 4, 20);
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(6, -42, 3.4f), (9.5f, -45, 2), (-27, -42, 2.8f),
            (44, -4, 3.6f), (31, -33, 3),
            (-57, -56, 2.6f), (-47, -20, 3), (3, -16, 2.4f), (52, -20, 2.2f), (-24, -17, 2)])
            m.Boulder(new Vector3(x, 0, z), size);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(15, -36), (-47, -50), (54, -10), (36, -50), (-52, -72), (-56, -16),
            (54, -82), (24, -6)])
            m.Cactus(new Vector3(x, 0, z));
        // Both coordinates are rolled before the test, so changing the kept strips leaves the
        // remaining tufts where they were. The loop makes 44 tries, not 44 tufts.
        var dice = new Dice(9);
        for (var tuft = 0; tuft < 44; tuft++)
        {
            var spot = new Vector3(dice.Range(-58f, 58f), 0, dice.Range(-86f, 0));
            // The strips left out, -45 to -9 and 8 to 21, hold the straight runs at x = -38 and x
            // = 14 and the other team's at x = -14.
            if (spot.X is < -45 or > 21 or (> -9 and < 8))
                m.Scrub(spot);
        }
    }

    /// <summary>The barrier runs along their feet.</summary>
    private static void Walls(MapBuilder m)
    {
        var dice = new Dice(4);
        for (var z = -110f; z < -10; z += 22)
        {
            // Centred 11 outside the barrier with a radius of 14, the rocks can reach 3 inside it
            // and hide it. Their spacing of 22 is less than their length of 36, which leaves no
            // gaps.
            m.Mesa(new Vector3(-HalfWidth - 11, 0, z), new Vector2(14, 18), dice.Range(22f, 40f));
            m.Mesa(new Vector3(HalfWidth + 11, 0, z), new Vector2(14, 18), dice.Range(16f, 30f));
        }
        for (var x = -50f; x < HalfWidth; x += 25)
            m.Mesa(new Vector3(x, 0, -HalfLength - 13), new Vector2(19, 14), dice.Range(26f, 44f));
        m.MineMouth(new Place(HalfWidth - 2.5f, 0, -30, -90));
    }
}
