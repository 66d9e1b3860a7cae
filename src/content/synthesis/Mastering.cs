using Ironkey.Engine.Sound;

namespace Ironkey.Content.Synthesis;

/// <summary>The last treatment of every clip: rumble and fizz cut, a little room, clean ends and its kind's loudness.</summary>
internal static class Mastering
{
    private const int Rate = SoundClip.SampleRate;
    private const float Ceiling = 0.89f;

    public static void Finish(float[] samples, SoundKind kind, bool loops)
    {
        var (decibels, echo, feedback) = kind switch
        {
            SoundKind.Detail => (-27, 0.12f, 0.45f),
            SoundKind.Effect => (-19, 0.22f, 0.55f),
            SoundKind.Blast => (-13, 0.35f, 0.75f),
            SoundKind.Voice => (-19, 0.2f, 0.55f),
            SoundKind.Hum => (-23, 0.2f, 0.55f),
            SoundKind.Sting => (-16, 0.35f, 0.75f),
            _ => (-21, 0.4f, 0.8f),
        };

        Colour(samples, new Room(feedback), echo, loops);
        if (!loops)
            FadeOut(samples);
        var gain = MathF.Min(MathF.Pow(10, decibels / 20f) / Loudness(samples), Ceiling / samples.Max(MathF.Abs));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private static void Colour(float[] samples, Room room, float echo, bool loops)
    {
        var (rumble, fizz) = (new Filter(), new Filter());

        // A loop's start has to hear the echo of its end.
        var runUp = loops ? Math.Min(samples.Length, 2 * Rate) : 0;
        foreach (var sample in samples.AsSpan(samples.Length - runUp))
            Treat(sample);
        foreach (ref var sample in samples.AsSpan())
            sample = Treat(sample);

        float Treat(float sample)
        {
            // The offset keeps silence from decaying into denormal numbers, which are very slow.
            var dry = fizz.Low(rumble.High(sample + 1e-9f, 38) + 1e-9f, 7500);
            return dry + room.Echo(dry) * echo;
        }
    }

    private static void FadeOut(float[] samples)
    {
        var count = Math.Min(samples.Length / 4, Rate / 4);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>The strength of the loudest fifth of a second, counting deep bass for less, as the ear does.</summary>
    private static float Loudness(float[] samples)
    {
        const int block = Rate / 50;
        const int window = 10;
        var ear = new Filter(0.5f);
        var energies = new float[samples.Length / block + window];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = ear.High(samples[i], 70);
            energies[i / block] += heard * heard;
        }
        var loudest = Enumerable.Range(0, energies.Length - window + 1).Max(start => energies[start..(start + window)].Sum());
        return MathF.Sqrt(loudest / (block * window));
    }
}
