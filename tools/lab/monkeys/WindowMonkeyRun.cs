using Ironkey.Lab.Tours;

namespace Ironkey.Lab.Monkeys;

/// <summary>Lets a monkey loose on the game in a window of its own, which only the lab can open.</summary>
public static class WindowMonkeyRun
{
    /// <summary>The real game on a display of its own, for so many minutes by the wall clock.</summary>
    public static MonkeyReport InWindow(int seed, double minutes)
    {
        using var visitor = new Visitor(MonkeyRun.MatchSeconds);
        var monkey = new Monkey(new WindowHands(visitor), "Monkey", new Random(seed));
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed.TotalMinutes < minutes;)
        {
            var before = visitor.App.Time.Frame;
            visitor.Pause(frames: 1);
            monkey.Pass(visitor.App.Time.Frame - before);
        }
        return MonkeyRun.Report(visitor.Log.Errors, [monkey]);
    }
}
