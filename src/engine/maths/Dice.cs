namespace Ironkey.Engine;

/// <summary>Seeded random numbers that are the same on every machine and runtime (SplitMix64).</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool OneIn(int chances) => Range(0, chances) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point inside the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
