using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ironkey.Lab.Tours;

/// <summary>Goes through the real game in its window, and saves a picture at each step. It says the most memory that it held.</summary>
public sealed class TourCommand : Command
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };

    public TourCommand() : base("tour", "Goes from an empty data folder through a match and back, by real clicks and keys.")
    {
        Arguments.Add(folder);
        SetAction(arguments => Run(arguments.GetRequiredValue(folder)));
    }

    private static int Run(string folder)
    {
        using var visitor = new Visitor(Tour.MatchSeconds, folder);
        visitor.Attempt(Tour.Take);

        foreach (var error in visitor.Log.Errors)
            Console.Error.WriteLine(error);
        var peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine(JsonSerializer.Serialize(new { steps = visitor.Steps, errors = visitor.Log.ErrorCount, peakMegabytes }));
        return visitor.Log.ErrorCount == 0 ? 0 : 1;
    }
}
