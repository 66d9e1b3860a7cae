/*
 * Perlin finds the grid square round a point, has Slope give the height there of a hashed slope
 * through each of the four corners, and blends the four with Fade.
 */
namespace Ironkey.Engine;

/// <summary>Smooth noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise from 0 to 1. It is 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        // Rounding down keeps the offsets from 0 to 1 below zero too: -0.25 lies in column -1 with
        // dx 0.75.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var low = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var high = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        return 0.5f + 0.5f * float.Lerp(low, high, Fade(dy));
    }

    /// <summary>
    /// Level at 0 and 1, so that neighbouring squares join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x85EBCA6B ^ (uint)row * 0xC2B2AE35;
        hash = (hash ^ (hash >> 15)) * 0x27D4EB2F;
        hash = (hash ^ (hash >> 13)) * 0x165667B1;
        return ((hash & (1u << 31)) == 0 ? dx : -dx) + ((hash & (1u << 30)) == 0 ? dy : -dy);
    }
}
