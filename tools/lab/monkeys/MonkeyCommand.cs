/*
 * Runs the monkey once for each seed in a row, one run after another, and adds the reports up into
 * one line of JSON. The inner Run picks the window or the headless game and prints its findings
 * under their seed, so that a failing run can be started again by itself. The exit code is 0 only
 * if no run met an error or a trap.
 */
using System.CommandLine;
using System.Text.Json;

namespace Ironkey.Lab.Monkeys;

/// <summary>Looks for errors, and for screens with no way out, by working the game at random.</summary>
public sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many runs, each with the next seed",
        DefaultValueFactory = _ => 1
    };
    private readonly Option<double> minutes = new("--minutes") { Description = "Of each run", DefaultValueFactory = _ => 10 };
    private readonly Option<int> players = new("--players")
    {
        Description = "How many, when headless",
        DefaultValueFactory = _ => 2
    };
    private readonly Option<bool> window = new("--window") { Description = "Real events in a real window, in real time" };

    public MonkeyCommand() : base("monkey", "Clicks, drags and types at random through every screen and into matches.")
    {
        foreach (var option in new Option[] { seed, seeds, minutes, players, window })
            Options.Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // With --seed 5 --seeds 3 the runs get 5, 6 and 7. ToList matters: the query is lazy, and
        // each sum below would otherwise play all the runs again.
        var runs = Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(seeds)).Select(each => Run(each, arguments))
            .ToList();
        var (errors, traps) = (runs.Sum(run => run.Errors.Count), runs.Sum(run => run.Traps.Count));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            errors,
            traps,
            actions = runs.Sum(run => run.Actions),
            homecomings = runs.Sum(run => run.Homecomings),
            restarts = runs.Sum(run => run.Restarts),
            screens = runs.SelectMany(run => run.Screens).Distinct().Order(),
        }));
        return errors + traps == 0 ? 0 : 1;
    }

    private MonkeyReport Run(int runSeed, ParseResult arguments)
    {
        // The number of players goes to the headless run only.
        var report = arguments.GetValue(window)
            ? WindowMonkeyRun.InWindow(runSeed, arguments.GetValue(minutes))
            : MonkeyRun.Headless(runSeed, arguments.GetValue(minutes), arguments.GetValue(players));
        // Distinct shortens what is printed, not the report, so repeated findings still count in
        // the totals.
        foreach (var finding in report.Errors.Concat(report.Traps).Distinct())
            Console.Error.WriteLine($"Seed {runSeed}: {finding}");
        return report;
    }
}
