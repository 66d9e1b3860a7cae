using System.Runtime.InteropServices;

namespace Ironkey.Desktop.Drawing;

/// <summary>Keeps what has been made on the graphics card for as long as it goes on being drawn.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release, int picturesKept) where TKey : notnull
{
    private const int PicturesPerSweep = 60;

    private readonly Dictionary<TKey, (TValue Value, long Used)> entries = [];
    private long picture;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), picture);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = picture;
            return entry.Value;
        }
    }

    public void EndPicture()
    {
        if (++picture % PicturesPerSweep != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (picture - entry.Used > picturesKept && entries.Remove(key))
                release(entry.Value);
        }
    }
}
