namespace Ironkey.Engine;

/// <summary>
/// For the moments just after large arrays have been let go of, which young collections would leave for a long while.
/// </summary>
public static class Garbage
{
    /// <summary>Collects every generation, compacting, and hands the space that it empties back to the system.</summary>
    public static void CollectAll() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
