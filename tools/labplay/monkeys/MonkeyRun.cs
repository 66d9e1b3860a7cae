using Ironkey.Engine;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Monkeys;

/// <summary>What monkeys met. <paramref name="Homecomings"/> counts the times that they tried to get home and did.</summary>
public sealed record MonkeyReport(
    IReadOnlyList<string> Errors, IReadOnlyList<string> Traps, int Actions, int Homecomings, int Restarts,
    IReadOnlyList<string> Screens);

/// <summary>Lets monkeys loose on the game, with short matches so that they see their ends too.</summary>
public static class MonkeyRun
{
    internal const int MatchSeconds = 15;

    /// <summary>
    /// Several games on one server, so that they meet in its rooms. The minutes are game time, and a seed repeats its run.
    /// </summary>
    public static MonkeyReport Headless(int seed, double minutes, int players)
    {
        var titleData = ShortMatches.Lasting(MatchSeconds);
        foreach (var offer in new[] { "show_panel_qc", "show_ads_start", "show_ads_matching" })
            titleData[offer] = seed % 2 == 0 ? "true" : "false";

        using var table = new Table(new TableOptions
        {
            Seed = seed,
            TitleData = titleData,
            Touch = seed % 5 == 0,
            DelayMs = seed % 3 * 40
        });
        var monkeys = Enumerable.Range(0, players)
            .Select(seat => new Monkey(new HeadlessHands(table), $"Monkey{seat}", new Random(seed * 100 + seat)))
            .ToList();
        for (var frame = 0; frame < minutes * 60 * GameTime.FramesPerSecond; frame++)
        {
            table.Step();
            foreach (var monkey in monkeys)
                monkey.Pass(frames: 1);
        }
        return Report(table.Errors, monkeys);
    }

    /// <summary>What all the monkeys of one run met.</summary>
    internal static MonkeyReport Report(IReadOnlyList<string> errors, List<Monkey> monkeys) => new(
        errors,
        [.. monkeys.SelectMany(monkey => monkey.Traps)],
        monkeys.Sum(monkey => monkey.Actions),
        monkeys.Sum(monkey => monkey.Homecomings),
        monkeys.Sum(monkey => monkey.Restarts),
        [.. monkeys.SelectMany(monkey => monkey.Screens).Distinct().Order()]);
}
