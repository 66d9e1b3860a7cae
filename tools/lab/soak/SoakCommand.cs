/*
 * Plays matches in one process and prints, as JSON, what is held after each round of the maps. The
 * constructor declares the options; Run opens a display, a window and a table, lets a SoakRun play
 * on them and collects its measurements. Growth is left to the reader of the numbers: the exit
 * code depends on the table's errors alone.
 */
using System.CommandLine;
using System.Text.Json;
using Ironkey.Desktop;
using Ironkey.Lab.Display;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Soak;

/// <summary>Looks for leaks: what the game holds must not grow after the first round of the maps.</summary>
public sealed class SoakCommand : Command
{
    private const int MatchSeconds = 30;

    private readonly Option<int> matches = new("--matches") { DefaultValueFactory = _ => 30 };
    private readonly Option<int> quality = new("--quality") { Description = "The graphics level" };

    public SoakCommand() : base("soak",
        "Plays many short matches in one run, and says what is held after each round of the maps.")
    {
        quality.AcceptOnlyFromAmong("0", "1", "2");
        Options.Add(matches);
        Options.Add(quality);
        SetAction(arguments => Run(arguments.GetValue(matches), arguments.GetValue(quality)));
    }

    private static int Run(int matches, int quality)
    {
        // Comes before the window, which needs a display to open on; the usings close them in
        // reverse order.
        using var display = VirtualDisplay.UnlessThereIsOne();
        using var window = new Window(new WindowOptions { Capped = false });
        using var table = new Table(new TableOptions { TitleData = ShortMatches.Lasting(MatchSeconds) });
        var soak = new SoakRun(table, window, quality);

        // A short round comes first, so that all the measured rounds end on the same maps.
        var rounds = new List<Holdings>();
        for (var left = matches; left > 0; left--)
        {
            // Places count down to 0, where a round ends. With 12 arenas and 30 matches the first
            // round is places 5 to 0 and two more run from 11 to 0, which makes three
            // measurements.
            var place = (left - 1) % SoakRun.Round.Count;
            soak.Play(place);
            if (place == 0)
                rounds.Add(soak.Measure());
        }

        // Repeats are printed once here but still count in the total below.
        foreach (var error in table.Errors.Distinct())
            Console.Error.WriteLine(error);
        Console.WriteLine(JsonSerializer.Serialize(new { errors = table.Errors.Count, rounds }, JsonSerializerOptions.Web));
        return table.Errors.Count == 0 ? 0 : 1;
    }
}
