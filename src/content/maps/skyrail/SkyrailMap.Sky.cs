/*
 * Builds the scenery around the railway: the sea of clouds, the open line, mountains, balloons and
 * giant things from a desk. What is drawn through BothHalves appears in both halves of the map,
 * the rest once. Heights hang on CloudTops, which the piers rely on too, so that their feet stay
 * hidden.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Ironwork;

namespace Ironkey.Content.Dioramas;

internal static partial class SkyrailMap
{
    private static readonly Paint Cotton = Paint.Matt(0xFFF4F0) with { Glow = 0.4f };

    private static void Sky(MapBuilder m)
    {
        Clouds(m);
        m.BothHalves(half =>
        {
            // Spans of 54 are added while they start before 290, so the last ends at 290 or
            // beyond, inside the peak at 330, whose slope meets the line near 282.
            for (var x = HalfWidth + 4; x < 290; x += 54)
                half.Trestle(new(x, 0, 0), new(x + 54, 0, 0));
            Peak(half, new(330, CloudTops - 8, 0), 80, 120);
            Peak(half, new(250, CloudTops - 8, -190), 66, 84);
            Peak(half, new(-130, CloudTops - 8, -290), 74, 100);
            Peak(half, new(-60, CloudTops - 8, -330), 56, 64);
            half.Balloon(new Vector3(104, 10, -140), 1.2f);
            half.Balloon(new Vector3(-128, 44, -120), 1);
            half.Balloon(new Vector3(30, 36, -210), 1.3f);
        });
        m.Books(new(-300, -60, -150, 70), 6);
        m.PencilMug(new(130, -70, -380));
        m.DeskLamp(new(-250, -70, 380, 75));
        m.Flats(560, 70, Color.Hex(0xE0D0EC), 22);
        m.Flats(680, 150, Color.Hex(0x9490CC), 9);
    }

    /// <summary>A sea of cotton wool, in tufts that grow with the distance.</summary>
    private static void Clouds(MapBuilder m)
    {
        // The bed's cells are smallest under the station, where it is seen from close by.
        m.Mesh.With(Cotton with { Color = Color.Hex(0xEAE2F0), Glow = 0.3f }).Sheet(24, 24, (u, v) =>
        {
            // Sinh spaces the grid: cells are about 19 wide in the middle and 167 at the rim, some
            // 750 out.
            var (x, z) = (MathF.Sinh((u - 0.5f) * 6) * 75, MathF.Sinh((v - 0.5f) * 6) * 75);
            return new Vector3(x, CloudTops - 7 + 8 * MathF.Abs(float.SinPi(x / 47) * float.CosPi(z / 53)), z);
        });
        var dice = m.DiceHere();
        for (var tuft = 1; tuft <= 66; tuft++)
        {
            // The golden angle spreads them evenly.
            var distance = 20 * MathF.Pow(tuft, 0.72f);
            var middle = (Quaternion.FromEuler(0, tuft * 137.5f, 0) * Vector3.UnitZ * distance).Raised(CloudTops - 8);
            using var _ = m.At(new Place(middle, dice.Range(0f, 360f)), dice.Range(12f, 19f) + distance * 0.07f);
            var sides = distance < 150 ? 9 : 6;
            m.Mesh.With(Cotton).Dome(default, Vector3.UnitY * dice.Range(0.7f, 0.95f), 1, sides);
            m.Mesh.Around(distance < 150 ? 3 : 2, _ =>
            {
                var radius = dice.Range(0.45f, 0.8f);
                m.Mesh.Dome(new(dice.Range(-0.4f, 0.4f), 0, 0.5f + radius * 0.7f), Vector3.UnitY * radius * 0.85f, radius,
                    sides - 1);
            });
        }
    }

    private static void Peak(MapBuilder m, Vector3 foot, float radius, float height)
    {
        using var _ = m.At(foot);
        // Both sheets take Snowline as their shared edge and have ten columns, so rock and snow
        // meet without a gap. Change both counts together.
        m.Mesh.With(Paint.Patterned(0x8488B0, Pattern.Rock, 9)).Sheet(10, 2, (u, v) => Slope(u, v * Snowline(u)));
        m.Mesh.With(Cotton with { Glow = 0.3f }).Sheet(10, 1, (u, v) => Slope(u, float.Lerp(Snowline(u), 1, v)));

        // Runs from 0.57 in the gullies to 0.71 on the ridges, in step with the ridges of Slope.
        static float Snowline(float around) => 0.64f + 0.07f * float.CosPi(around * 10);

        // A cone with five ridges, a whole number, so that the seam closes. At the top 0.02 of the
        // radius is left, which blunts the summit.
        Vector3 Slope(float around, float up) => (new Vector3(float.CosPi(around * 2), 0, float.SinPi(around * 2))
            * radius * (1.02f - up) * (1 + 0.14f * float.CosPi(around * 10))).Raised(up * height);
    }
}
