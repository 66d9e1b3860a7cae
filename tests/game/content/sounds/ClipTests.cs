/*
 * Judges the game's synthesised clips by measuring their samples, so that a bad one fails without
 * anyone listening. FaultsOf yields a phrase for each fault; one test expects none from the real
 * clips, and another feeds it sines that are wrong in a known way. The score test stands apart: it
 * swaps the instrument for a recorder and compares the times and pitches it is asked to play.
 */
using Ironkey.Content;
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;

namespace Ironkey.Game.Tests.Content;

public sealed class ClipTests
{
    private const int Rate = SoundClip.SampleRate;

    [Fact]
    public void EveryClipIsCleanAndAsLoudAsItsKind() =>
        Assert.Empty(Sounds.All().AsParallel().SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip}: {fault}")).ToList());

    /// <summary>
    /// At a pitch of 200 a one-second sine ends on a whole cycle, whereas 200.25 stops at its peak
    /// and so jumps. Level 0.15 gives about -19.5 dB, inside the range for an effect but below the
    /// -16 dB a blast needs. A row may show further faults, since only the named one is looked for.
    /// </summary>
    [Theory]
    [InlineData("clips", SoundKind.Effect, 200, 1.5f, 0)]
    [InlineData("is off centre", SoundKind.Effect, 200, 0.15f, 0.02f)]
    [InlineData("clicks at an end", SoundKind.Effect, 200.25f, 0.15f, 0)]
    [InlineData("clicks at its seam", SoundKind.Hum, 200.25f, 0.1f, 0)]
    [InlineData("is too loud or too quiet", SoundKind.Blast, 200, 0.15f, 0)]
    [InlineData("is harsh", SoundKind.Effect, 6000, 0.15f, 0)]
    public void TheCheckFindsABadClip(string fault, SoundKind kind, float pitch, float level, float offset) =>
        Assert.Contains(fault, FaultsOf(new SoundClip("Bad", kind, 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = offset + level * (float)Math.Sin(Math.Tau * pitch * i / Rate);
        })));

    [Fact]
    public void AScorePlaysItsNotesInTuneAndInTime()
    {
        var heard = new List<(float Time, int Pitch)>();
        void Note(Synth synth, float pitch, float length, float gain) => heard.Add((synth.Now, (int)MathF.Round(pitch)));

        _ = Synth.Clip("Tune", SoundKind.Sting, 0.1f, synth =>
        {
            var score = new Score(synth.Wood(400), step: 0.5f, stepsPerBar: 3);
            // Bar 2 starts at step 6, or 3 s, and two steps of rest put its chord at 4 s. Chord
            // tones count from 0 at the root and wrap round: in Am, 1 is C and 3 is A again; in G7
            // they are B and F.
            score.Play(Note, "A4 r Bb3+C#5 | C4:3").From(2).Vamp(Note, "Am G7", "r:2 1+3", "C4");
            // The bar line comes after two steps where a bar holds three.
            Assert.Throws<FormatException>(() => score.Play(Instruments.Fife, "A4 B4 | C5:3"));
        }).Samples;

        Assert.Equal([(0, 440), (1, 233), (1, 554), (1.5f, 262), (4, 262), (4, 440), (5.5f, 494), (5.5f, 349)], heard);
    }

    private static IEnumerable<string> FaultsOf(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.Samples, sample => sample / (float)short.MaxValue);
        if (samples.Max(MathF.Abs) > 0.95f)
            yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.001f)
            yield return "is off centre";

        if (clip.Kind is SoundKind.Hum or SoundKind.Music)
        {
            // The sharpest bend at the seam should be no worse than those on either side of it.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            // Index 199 is the clip's last sample and 200 its first, so only bends 198 and 199
            // span the join.
            var bends = Enumerable.Range(0, 398).Select(i => MathF.Abs(seam[i] - 2 * seam[i + 1] + seam[i + 2])).ToArray();
            if (bends[198..200].Max() > 1.5f * MathF.Max(bends[..198].Max(), bends[200..].Max()) + 0.0001f)
                yield return "clicks at its seam";
        }
        else if (MathF.Abs(samples[0]) > 0.002f || samples[^20..].Max(MathF.Abs) > 0.002f)
        {
            yield return "clicks at an end";
        }

        var (quietest, loudest) = clip.Kind switch
        {
            SoundKind.Detail => (-30, -24),
            SoundKind.Blast => (-16, -10),
            SoundKind.Sting => (-19, -14),
            SoundKind.Hum or SoundKind.Music => (-26, -19),
            _ => (-23, -16),
        };
        // The loudest fifth of a second counts, so a long tail does not make a clip look quiet. A
        // silent clip gives minus infinity and is reported here; its mean pitch is then NaN, which
        // does not count as harsh.
        var decibels = 10 * MathF.Log10(samples.Chunk(Rate / 5).Max(Energy) / (Rate / 5));
        if (decibels < quietest || decibels > loudest)
            yield return "is too loud or too quiet";

        // The difference of neighbouring samples weighs each frequency by its height, which gives the mean pitch of the energy.
        var slopes = samples.Zip(samples.Skip(1), (a, b) => a - b).ToArray();
        var meanPitch = MathF.Sqrt(Energy(slopes) / Energy(samples)) * Rate / MathF.Tau;
        if (meanPitch > 2500)
            yield return "is harsh";
    }

    private static float Energy(float[] samples) => samples.Sum(sample => sample * sample);
}
