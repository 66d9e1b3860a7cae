namespace Ironkey.Desktop.Drawing;

/// <summary>Noise and cells that repeat every 8 units. A frequency times 8 must be whole.</summary>
internal static class Tiling
{
    /// <summary>From 0 to 1.</summary>
    public static float Hash(int x, int y)
    {
        var hash = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35 ^ 0x9E3779B9;
        hash = (hash ^ (hash >> 15)) * 0x27D4EB2F;
        return ((hash ^ (hash >> 13)) * 0x165667B1 >> 8) / (float)(1 << 24);
    }

    /// <summary>Eases from 0 to 1 as a value goes from one edge to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>The distance to the nearest multiple of a spacing.</summary>
    public static float ToLine(float value, float spacing) => MathF.Abs(value - MathF.Round(value / spacing) * spacing);

    public static float Speckle(float x, float y, float frequency) => Noise(x, y, frequency, frequency);

    /// <summary>From -1 to 1.</summary>
    public static float Noise(float x, float y, float acrossFrequency, float upFrequency)
    {
        var (columns, rows) = ((int)(acrossFrequency * 8), (int)(upFrequency * 8));
        (x, y) = ((x + 8) * acrossFrequency, (y + 8) * upFrequency);
        var (left, right, low, high) = ((int)x % columns, ((int)x + 1) % columns, (int)y % rows, ((int)y + 1) % rows);
        var (across, up) = (Step(0, 1, x - (int)x), Step(0, 1, y - (int)y));
        return 2 * float.Lerp(
            float.Lerp(Hash(left, low), Hash(right, low), across),
            float.Lerp(Hash(left, high), Hash(right, high), across),
            up) - 1;
    }

    /// <summary>
    /// For scattered points: the way from the nearest, how much further the next is, and a number of the nearest's own.
    /// </summary>
    public static (Vector2 Offset, float Gap, float Tone) Cells(float x, float y, float frequency, float scatter)
    {
        var count = (int)(frequency * 8);
        var point = new Vector2(x + 8, y + 8) * frequency;
        var (offset, nearest, next, tone) = (Vector2.Zero, float.MaxValue, float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var own = Hash(column % count, row % count);
            var away = point - new Vector2(column + 0.5f + (own * 61 % 1 - 0.5f) * scatter,
                row + 0.5f + (own * 977 % 1 - 0.5f) * scatter);
            var distance = away.Length();
            next = MathF.Min(next, MathF.Max(distance, nearest));
            if (distance < nearest)
                (offset, nearest, tone) = (away, distance, own);
        }
        return (offset, next - nearest, tone);
    }
}
