namespace Ironkey.Engine.Tests;

/// <summary>What code allocates on the thread that runs it.</summary>
internal static class Allocations
{
    /// <summary>
    /// The fewest bytes that any of three runs allocates. With many tests running at once, one run now and then counts a few
    /// kilobytes that the code under test did not allocate, never two runs in a row; what the code allocates shows in every run.
    /// </summary>
    public static long Least(Action run)
    {
        const int Runs = 3;
        var least = long.MaxValue;
        for (var i = 0; i < Runs; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
