using System.Diagnostics;
using System.Text;

namespace Ironkey.Lab.Tours;

/// <summary>
/// Records what the sound server plays, from the monitor of its default output, and finds the gaps in it: stretches of
/// digital silence with sound on either side, which is what a stream that missed its deadline leaves behind.
/// </summary>
public sealed class Recording(string file) : IDisposable
{
    private const int Rate = 44100;
    private const int Channels = 2;

    // A tune can rest, but not in pure zeros on both ears for longer than this.
    private const double ShortestGapSeconds = 0.002;

    // Longer silences are the game being quiet, not a gap.
    private const double LongestGapSeconds = 0.5;

    private readonly Process recorder = Process.Start(new ProcessStartInfo("parecord",
        ["--device=@DEFAULT_MONITOR@", "--file-format=wav", "--format=s16le", $"--rate={Rate}", $"--channels={Channels}", file])
    {
        RedirectStandardError = true,
    }) ?? throw new InvalidOperationException("parecord could not be started");

    public void Dispose()
    {
        if (!recorder.HasExited)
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
        var (gaps, longest, run, heard) = (0, 0, 0, false);
        for (var frame = 0; frame < frames; frame++)
        {
            if (samples[Channels * frame] == 0 && samples[Channels * frame + 1] == 0)
            {
                run++;
                continue;
            }
            if (heard && run >= ShortestGapSeconds * Rate && run <= LongestGapSeconds * Rate)
                (gaps, longest) = (gaps + 1, Math.Max(longest, run));
            (run, heard) = (0, true);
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
