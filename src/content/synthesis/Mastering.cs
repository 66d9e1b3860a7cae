using Ironkey.Engine.Sound;

namespace Ironkey.Content.Synthesis;

/// <summary>The last treatment of every clip: rumble and fizz cut, a little room, clean ends and its kind's loudness.</summary>
internal static class Mastering
{
    private const int Rate = SoundClip.SampleRate;
    private const float Ceiling = 0.89f;

    // A blast is heard at full strength over the music whenever it is near, so its peaks are kept well below the
    // mixer's limiter, which is only meant to catch the rare pile-up.
    private const float BlastCeiling = 0.55f;

    // A blast's peaks above this share of its highest are squeezed, which leaves its body as loud as before.
    private const float BlastKnee = 0.45f;

    // The squeeze closes over about 2 ms and opens over 60 ms, too slowly to be heard as distortion.
    private const float SqueezeAttack = 0.002f;
    private const float SqueezeRelease = 0.06f;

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
        var ceiling = Ceiling;
        if (kind == SoundKind.Blast)
        {
            Squeeze(samples);
            ceiling = BlastCeiling;
        }
        var gain = MathF.Min(MathF.Pow(10, decibels / 20f) / Loudness(samples), ceiling / samples.Max(MathF.Abs));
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

    /// <summary>
    /// Turns the highest peaks down smoothly. Done on the whole clip at once, the gain can start to fall before a peak
    /// arrives, as the mixer's own limiter cannot.
    /// </summary>
    private static void Squeeze(float[] samples)
    {
        var knee = BlastKnee * samples.Max(MathF.Abs);
        var wanted = Array.ConvertAll(samples, sample => MathF.Min(1, knee / MathF.Max(MathF.Abs(sample), 1e-9f)));

        // Backwards so that the gain is already down when the peak comes, then forwards to let it rise slowly after.
        var (attack, release) = (1 / (SqueezeAttack * Rate), 1 / (SqueezeRelease * Rate));
        var gain = 1f;
        for (var i = wanted.Length - 1; i >= 0; i--)
            wanted[i] = gain = MathF.Min(wanted[i], gain + (1 - gain) * attack);
        gain = 1;
        for (var i = 0; i < wanted.Length; i++)
        {
            gain = MathF.Min(wanted[i], gain + (1 - gain) * release);
            samples[i] *= gain;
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
