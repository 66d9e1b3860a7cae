using System.Runtime.InteropServices;

namespace Ironkey.Desktop.Drawing;

/// <summary>Keeps what has been made on the graphics card for as long as it goes on being drawn.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release, int framesKept) where TKey : notnull
{
    private const int FramesPerSweep = 60;

    private readonly Dictionary<TKey, (TValue Value, long Used)> entries = [];
    private long frame;
    private long swept;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = frame;
            return entry.Value;
        }
    }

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
        var released = false;
        foreach (var (key, entry) in entries)
        {
            if (lastPicture - entry.Used > framesKept && entries.Remove(key))
            {
                release(entry.Value);
                released = true;
            }
        }
        return released;
    }
}
