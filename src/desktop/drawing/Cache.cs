using System.Runtime.InteropServices;

namespace Ironkey.Desktop.Drawing;

/// <summary>Counts what every cache makes, so that what was made for one picture alone can be let go of after it.</summary>
internal static class Cache
{
    public static long Made { get; private set; }

    public static long MakeOne() => ++Made;
}

/// <summary>Keeps what has been made on the graphics card for as long as it goes on being drawn.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release, int framesKept) where TKey : notnull
{
    private const int FramesPerSweep = 60;

    private readonly Dictionary<TKey, (TValue Value, long Used, long Made)> entries = [];
    private long frame;
    private long swept;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame, Cache.MakeOne());
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>
    /// Entries age by the game's frames, so that a slow display does not hold them for longer. Answers whether any were released.
    /// </summary>
    public bool BeginPicture(long framesPassed)
    {
        var lastPicture = frame;
        frame += framesPassed;
        if (lastPicture - swept < FramesPerSweep)
            return false;
        swept = lastPicture;
        return ReleaseWhere(static (entry, oldest) => entry.Used < oldest, lastPicture - framesKept);
    }

    /// <summary>Lets go at once of what the picture under way has not used.</summary>
    public bool ForgetUnused() => ReleaseWhere(static (entry, now) => entry.Used < now, frame);

    /// <summary>Lets go at once of what was made after <see cref="Cache.Made"/> was <paramref name="mark"/>.</summary>
    public bool ForgetSince(long mark) => ReleaseWhere(static (entry, mark) => entry.Made > mark, mark);

    private bool ReleaseWhere(Func<(TValue Value, long Used, long Made), long, bool> gone, long bound)
    {
        var released = false;
        foreach (var (key, entry) in entries)
        {
            if (gone(entry, bound) && entries.Remove(key))
            {
                release(entry.Value);
                released = true;
            }
        }
        return released;
    }
}
