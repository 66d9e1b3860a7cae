using System.Diagnostics;
using System.Text;

namespace Ironkey.Lab.Tours;

/// <summary>
/// Records what the sound server plays, from the monitor of the output that the game plays to, and finds the gaps in it:
/// stretches of digital silence that cut into sound, which is what a stream that missed its deadline leaves behind. A sound
/// that fades into silence is no gap.
/// </summary>
public sealed class Recording(string file) : IDisposable
{
    private const int Rate = 44100;
    private const int Channels = 2;

    // A tune can rest, but not in pure zeros on both ears for longer than this.
    private const double ShortestGapSeconds = 0.002;

    // Longer silences are the game being quiet, not a gap.
    private const double LongestGapSeconds = 0.5;

    // A cut leaves sound at least this loud (about -54 dB) within a millisecond before the silence.
    private const int Audible = 64;
    private const int CutWindow = Rate / 1000;

    private readonly Process recorder = Process.Start(new ProcessStartInfo("parecord",
        [$"--device={Monitor()}", "--file-format=wav", "--format=s16le", $"--rate={Rate}", $"--channels={Channels}", file])
    {
        RedirectStandardError = true,
    }) ?? throw new InvalidOperationException("parecord could not be started");

    // A sink chosen for the game in its environment, else the default one.
    private static string Monitor() =>
        Environment.GetEnvironmentVariable("PULSE_SINK") is { Length: > 0 } sink ? $"{sink}.monitor" : "@DEFAULT_MONITOR@";

    /// <summary>Why the recorder ended before it was stopped, as when there is no sound server; null if it was not.</summary>
    public string? Failure { get; private set; }

    public void Dispose()
    {
        if (recorder.HasExited)
        {
            var said = recorder.StandardError.ReadToEnd().Trim();
            Failure = $"parecord ended by itself, with code {recorder.ExitCode}{(said.Length > 0 ? $": {said}" : "")}";
        }
        else
        {
            // An interrupt lets it write the file's length before it ends.
            Process.Start("kill", ["-INT", $"{recorder.Id}"])?.WaitForExit();
            if (!recorder.WaitForExit(5000))
                recorder.Kill();
        }
        recorder.Dispose();
    }

    /// <summary>The gaps inside sound, and the longest of them in milliseconds.</summary>
    public (int Gaps, double LongestMilliseconds, double Seconds) Measure()
    {
        var samples = ReadSamples(File.ReadAllBytes(file));
        var frames = samples.Length / Channels;
        var (gaps, longest, run, lastAudible) = (0, 0, 0, int.MinValue / 2);
        for (var frame = 0; frame < frames; frame++)
        {
            var (left, right) = (samples[Channels * frame], samples[Channels * frame + 1]);
            if (left == 0 && right == 0)
            {
                run++;
                continue;
            }
            var cut = frame - run - lastAudible <= CutWindow;
            if (cut && run >= ShortestGapSeconds * Rate && run <= LongestGapSeconds * Rate)
                (gaps, longest) = (gaps + 1, Math.Max(longest, run));
            run = 0;
            if (Math.Max(Math.Abs((int)left), Math.Abs((int)right)) >= Audible)
                lastAudible = frame;
        }
        return (gaps, 1000.0 * longest / Rate, (double)frames / Rate);
    }

    private static short[] ReadSamples(byte[] wave)
    {
        for (var at = 12; at + 8 <= wave.Length; at += 8 + BitConverter.ToInt32(wave, at + 4))
        {
            if (Encoding.ASCII.GetString(wave, at, 4) != "data")
                continue;
            // A recorder stopped in haste leaves the chunk's length unwritten, so the data runs to the end.
            var start = at + 8;
            var data = wave.AsSpan(start, (wave.Length - start) & ~1);
            var samples = new short[data.Length / 2];
            Buffer.BlockCopy(data.ToArray(), 0, samples, 0, data.Length);
            return samples;
        }
        throw new InvalidDataException("The recording holds no samples.");
    }
}
