/*
 * Runs the tour and turns it into one line of JSON and an exit code. Run builds the visitor, and a
 * recorder if asked, lets Tour.Take play, closes both, and only then reads the log, the tally and
 * the recording, since closing is what completes them. Errors go to the error stream, so standard
 * output keeps to the result.
 */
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

    private readonly Option<string?> listen = new("--listen")
    {
        Description = "Plays the sound, records the sound server's output into this WAV file, and measures it",
    };

    public TourCommand() : base("tour", "Goes from an empty data folder through a match and back, by real clicks and keys.")
    {
        Arguments.Add(folder);
        Options.Add(windows);
        Options.Add(desk);
        Options.Add(listen);
        // With --windows, the other two options are not passed on.
        SetAction(arguments => arguments.GetValue(windows)
            ? WindowsTour.Run(arguments.GetRequiredValue(folder))
            : Run(arguments.GetRequiredValue(folder), arguments.GetValue(desk), arguments.GetValue(listen)));
    }

    private static int Run(string folder, int? desk, string? listenFile)
    {
        var visitor = new Visitor(Tour.MatchSeconds, folder, tools: desk is { } port ? DeskRelay.Through(port) : null,
            listens: listenFile is not null);
        var recording = listenFile is null ? null : new Recording(listenFile);
        try
        {
            visitor.Attempt(Tour.Take);
        }
        finally
        {
            // The game closes first, which adds its last run to Heard. The recorder must then stop
            // before Measure reads its file, and its Dispose is what sets Failure.
            visitor.Dispose();
            recording?.Dispose();
        }

        foreach (var error in visitor.Log.Errors)
            Console.Error.WriteLine(error);
        // The game runs in this process, so the peak covers both. The shift turns bytes into
        // mebibytes: 536,870,912 becomes 512.
        var peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        // Stays null when nothing was recorded or the recorder ended early, so Measure is not
        // asked to read such a file.
        var recorded = recording is { Failure: null } ? recording.Measure() : default((int, double, double)?);
        var unheard = Unheard(visitor.Heard, recording, recorded);
        if (unheard is not null)
            Console.Error.WriteLine($"Nothing was heard to measure: {unheard}.");
        var sound = recorded is { } measured && unheard is null ? Heard(visitor.Heard, measured) : null;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            steps = visitor.Steps,
            errors = visitor.Log.ErrorCount,
            peakMegabytes,
            sound,
        }));
        // Gaps, starving and ceiling hits are reported but do not fail the run; an error does, and
        // so does asking for sound and hearing none.
        return visitor.Log.ErrorCount == 0 && unheard is null ? 0 : 1;
    }

    // Without a sound server the game plays to no device and the recorder writes an empty file: no gap, and nothing measured.
    private static string? Unheard(
        MixTally mix, Recording? recording, (int Gaps, double LongestMilliseconds, double Seconds)? recorded) =>
        recording is null ? null
        : recording.Failure is { } failure ? failure
        : mix.Rendered == 0 ? "the game found no sound device to play to"
        : recorded?.Seconds == 0 ? "the recording is empty"
        : null;

    /// <summary>
    /// Sets what the sound server played beside what the mixer counted. The rate evens out runs of
    /// different length: 3 ceiling hits in 90 seconds make 2 a minute.
    /// </summary>
    private static object Heard(MixTally mix, (int Gaps, double LongestMilliseconds, double Seconds) recorded) => new
    {
        recordedSeconds = Math.Round(recorded.Seconds, 1),
        gaps = recorded.Gaps,
        longestGapMilliseconds = Math.Round(recorded.LongestMilliseconds, 1),
        mixedSeconds = Math.Round(mix.Seconds, 1),
        starvedMilliseconds = Math.Round(mix.StarvedMilliseconds, 1),
        musicOverlapSeconds = Math.Round(mix.MusicOverlapSeconds, 2),
        ceilingHits = mix.CeilingHits,
        ceilingHitsPerMinute = Math.Round(mix.CeilingHitsPerMinute, 1),
    };
}
