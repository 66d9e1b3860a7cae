/*
 * Computes packed sky colours on the CPU, 2880 columns for the full circle and 512 rows for the
 * lowest 64 degrees. The cloud puffs are laid out once, at construction; after that Paint only
 * reads them and the atmosphere, and each row writes its own slice, so rows can run in parallel
 * and be asked for in separate runs. A row is built as unpacked colours, background first and then
 * the puffs in list order, so that later puffs cover earlier ones, and is packed at the end.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using static Ironkey.Desktop.Drawing.Tiling;

namespace Ironkey.Desktop.Drawing;

/// <summary>Paints the sky all the way round, row by row from the horizon up: gradient, sun, stars and heaped clouds.</summary>
internal sealed class Panorama(Atmosphere air)
{
    public const int Width = 360 * PerDegree;
    public const int Height = Degrees * PerDegree;
    public const int Degrees = 64;

    private const int PerDegree = 8;

    private readonly List<Puff> puffs = Clouds(air.CloudCover);
    private readonly Vector3 towardsSun = air.TowardsSun;

    /// <summary>Paints the rows from one up, as many as fit in the pixels.</summary>
    public void Paint(uint[] pixels, int firstRow) =>
        Parallel.For(0, pixels.Length / Width, row => PaintRow(pixels.AsSpan(row * Width, Width), firstRow + row));

    private static List<Puff> Clouds(float cover)
    {
        // The fixed seed gives the same clouds for the same cover, however often the sky is
        // painted.
        var dice = new Dice(11);
        var puffs = new List<Puff>();
        var count = (int)(cover * 56);
        for (var cloud = 0; cloud < count; cloud++)
        {
            // The far ones are many, small and low, and are painted first.
            var nearness = MathF.Pow((cloud + 0.5f) / count, 1.8f);
            // Each cloud is turned 137.5 degrees from the one before, which keeps successive
            // clouds apart. Bearings run on past 360 and are wrapped only when painted.
            var (bearing, floor) = (cloud * 137.5f + dice.Range(-9f, 9f), 2.5f + 31 * nearness);
            var size = dice.Range(0.75f, 1.25f) * (2 + 2.6f * nearness);
            for (var i = 0; i < 16; i++)
            {
                // The tier falls from 1 to 0, so the high, narrowly spread puffs come first and
                // the low, wide ones are painted over them.
                var (along, tier) = (dice.Range(-1f, 1f), 1 - i / 15f);
                var radius = size * dice.Range(0.42f, 0.72f) * (1 - 0.5f * MathF.Abs(along));
                var height = floor + radius * 0.35f + size * tier * (1 - MathF.Abs(along)) * 1.05f;
                puffs.Add(new Puff(bearing + along * size * (2.7f - tier), height, radius, floor, size));
            }
        }
        return puffs;
    }

    private void PaintRow(Span<uint> pixels, int row)
    {
        var height = (row + 0.5f) / PerDegree;
        Span<Color> colors = stackalloc Color[Width];
        // The second step falls to 0 at the top, where the stars and glow fade out too, so the
        // picture ends in the plain zenith colour.
        var clear = Color.Lerp(air.Horizon, air.Zenith,
            1 - MathF.Pow(1 - Step(-6, Degrees + 6, height), 5) * Step(Degrees, 40, height));
        clear = Color.Lerp(air.Horizon, clear, Step(0, 5, height));
        var starlight = Step(0.34f, 0.2f, air.Zenith.B) * Step(6, 25, height) * Step(Degrees, 55, height);
        var (rise, level) = float.SinCosPi(height / 180);
        for (var column = 0; column < Width; column++)
        {
            var (sin, cos) = float.SinCosPi(2f * column / Width);
            // For unit vectors this distance is nearly the angle in radians: the disc's soft edge,
            // 0.04 to 0.055, lies about 2.3 to 3.2 degrees from the sun's centre.
            var fromSun = Vector3.Distance(new Vector3(sin * level, rise, cos * level), towardsSun);
            var glow = 0.62f / (1 + 26 * fromSun * fromSun) * Step(0, 8, height) * Step(Degrees, 50, height);
            colors[column] = Color.Lerp(clear, air.Sun.Lighter(0.55f), MathF.Max(glow, Step(0.055f, 0.04f, fromSun)));
            if (starlight > 0 && Hash(column, row) > 0.9988f)
                colors[column] = colors[column].Lighter(starlight * Hash(row, column));
        }

        foreach (var puff in puffs)
        {
            if (MathF.Abs(height - puff.Height) < puff.Radius && height > puff.Floor)
                PaintPuff(colors, puff, height, level, clear);
        }
        for (var column = 0; column < Width; column++)
            pixels[column] = colors[column].Packed;
    }

    private void PaintPuff(Span<Color> colors, Puff puff, float height, float level, Color clear)
    {
        var underside = Color.Lerp(air.Cloud * air.Shade.Lighter(0.45f), clear, 0.25f);
        // A degree of bearing spans less sky higher up. At 60 degrees level is 0.5, so the reach
        // doubles to keep the puff's shape.
        var reach = puff.Radius * 1.2f / level;
        // The added 360 keeps columns positive for bearings a little below 0, as the remainder
        // that wraps them round would otherwise be negative.
        var (first, last) = ((int)((puff.Bearing + 360 - reach) * PerDegree), (puff.Bearing + 360 + reach) * PerDegree);
        for (var column = first; column < last; column++)
        {
            var offset = new Vector2(((float)column / PerDegree - 360 - puff.Bearing) / reach,
                (height - puff.Height) / puff.Radius);
            var cover = Step(0, 0.28f, (1 - offset.Length()) * puff.Radius) * Step(0, 0.45f, height - puff.Floor);
            var lit = Step(-0.25f, 1, (height - puff.Floor) / puff.Size * 0.75f + offset.Y * 0.34f);
            var color = Color.Lerp(air.Horizon, Color.Lerp(underside, air.Cloud, lit), 0.35f + 0.65f * Step(1, 14, height));
            colors[column % Width] = Color.Lerp(colors[column % Width], color, cover);
        }
    }

    /// <summary>One ball of a cloud, in degrees. The cloud is cut off flat at its floor.</summary>
    private readonly record struct Puff(float Bearing, float Height, float Radius, float Floor, float Size);
}
