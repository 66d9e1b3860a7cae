using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Ironkey.Lab.Display;

namespace Ironkey.Lab.Tours;

/// <summary>
/// Goes through the real game in its window, and saves a picture at each step. It says the most memory that it held.
/// </summary>
public sealed class TourCommand : Command
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };

    private readonly Option<bool> windows = new("--windows")
    {
        Description = "Publishes the Windows folders into artifacts/windows and takes the tour in them under Wine.",
    };

    /// <summary>For the Windows lab under Wine, which cannot run the display's tools itself.</summary>
    private readonly Option<int?> desk = new("--desk")
    {
        Description = "The port of a lab that runs the display's tools",
        Hidden = true
    };

    public TourCommand() : base("tour", "Goes from an empty data folder through a match and back, by real clicks and keys.")
    {
        Arguments.Add(folder);
        Options.Add(windows);
        Options.Add(desk);
        SetAction(arguments => arguments.GetValue(windows)
            ? WindowsTour.Run(arguments.GetRequiredValue(folder))
            : Run(arguments.GetRequiredValue(folder), arguments.GetValue(desk)));
    }

    private static int Run(string folder, int? desk)
    {
        using var visitor = new Visitor(Tour.MatchSeconds, folder, tools: desk is { } port ? DeskRelay.Through(port) : null);
        visitor.Attempt(Tour.Take);

        foreach (var error in visitor.Log.Errors)
            Console.Error.WriteLine(error);
        var peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            steps = visitor.Steps,
            errors = visitor.Log.ErrorCount,
            peakMegabytes
        }));
        return visitor.Log.ErrorCount == 0 ? 0 : 1;
    }
}
