using Ironkey.Engine;
using Ironkey.Engine.Sound;

namespace Ironkey.Content.Synthesis;

/// <summary>
/// Builds a clip by laying sounds over each other, each at the moment that <see cref="At"/> last named. Times are in seconds and
/// pitches in hertz; a list of pitches is a glide through them. In a loop, what runs past the end comes round to the start.
/// </summary>
public sealed partial class Synth
{
    private const float Rate = SoundClip.SampleRate;
    private const float HighestMode = 9000;

    private readonly float[] samples;
    private readonly bool loops;

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public Dice Dice { get; } = new(1);
    public float Now { get; private set; }
    public float Length => samples.Length / Rate;

    /// <summary>A clip that is built, put in a small room and brought to its kind's loudness when it is first wanted.</summary>
    public static SoundClip Clip(string name, SoundKind kind, float length, Action<Synth> build) =>
        new(name, kind, length, samples =>
    {
        var loops = kind is SoundKind.Hum or SoundKind.Music;
        build(new Synth(samples, loops));
        Mastering.Finish(samples, kind, loops);
    });

    public Synth At(float time)
    {
        Now = time;
        return this;
    }

    /// <summary>Does something several times, evenly over a span, telling it how far through (0 to 1) each time is.</summary>
    public Synth Repeat(int times, float span, Action<float> each)
    {
        var start = Now;
        for (var i = 0; i < times; i++)
        {
            At(start + span * i / times);
            each((float)i / times);
        }
        return At(start);
    }

    /// <summary>Strikes a body, which takes <paramref name="ring"/> seconds to fall silent.</summary>
    public Synth Strike(Body body, float pitch, float ring, float gain = 1)
    {
        const int contact = 30;
        foreach (var (ratio, level, life) in body.Modes.Where(mode => mode.Ratio * pitch < HighestMode))
        {
            var count = (int)(ring * life * Rate);
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / count), Math.Tau * pitch * ratio / Rate);
            var swing = new Complex(gain * level, 0);
            var start = (int)(Now * Rate);
            for (var i = 0; i < count; i++, swing *= turn)
                Put(start + i, (float)swing.Imaginary * MathF.Min(1, (float)Math.Min(i, count - i) / contact));
        }
        return this;
    }

    /// <summary>A tone. <paramref name="waver"/> is the depth of its vibrato, as a share of the pitch.</summary>
    public Synth Tone(Timbre timbre, float[] pitch, Envelope envelope, float gain = 1, float waver = 0, float waverRate = 5.5f)
    {
        var phase = 0f;
        return Add(envelope, gain, (time, level) =>
        {
            var hertz = Glide(pitch, time / envelope.Length) * (1 + waver * MathF.Sin(MathF.Tau * waverRate * time));
            return timbre.At(Advance(ref phase, hertz), hertz, 0.55f + 0.45f * level);
        });
    }

    /// <summary>A band of noise. The higher its <paramref name="focus"/>, the more it whistles.</summary>
    public Synth Noise(float[] pitch, Envelope envelope, float gain = 1, float focus = 1)
    {
        var (band, soften) = (new Filter(focus), new Filter());
        return Add(envelope, gain, (time, _) =>
        {
            var hertz = Glide(pitch, time / envelope.Length);
            var noise = soften.Low(band.Band(Dice.Range(-1f, 1f), hertz), MathF.Min(hertz * 3, HighestMode));

            // Makes every band about as strong as a tone of the same gain.
            return noise * MathF.Sqrt(Rate * focus / hertz) * 0.5f;
        });
    }

    /// <summary>
    /// A buzzing reed behind a moving mouth, which makes vowels. <paramref name="rasp"/> is the rate of a flutter.
    /// </summary>
    public Synth Utter(float[] pitch, float[] mouth, Envelope envelope, float gain = 1, float rasp = 0)
    {
        var (low, high, phase) = (new Filter(3.5f), new Filter(5), 0f);
        return Add(envelope, gain, (time, _) =>
        {
            var hertz = Glide(pitch, time / envelope.Length);
            var formant = Glide(mouth, time / envelope.Length);
            var reed = Timbre.Buzz.At(Advance(ref phase, hertz), hertz, 1) * (0.55f + 0.45f * MathF.Cos(MathF.Tau * rasp * time));
            return 2 * low.Band(reed, formant) + high.Band(reed, formant * 2.2f) + 0.08f * reed;
        });
    }

    /// <summary>A tone that runs through the whole of a loop, tuned so that it meets itself.</summary>
    public Synth Drone(Timbre timbre, float pitch, float gain = 1)
    {
        var cycles = Math.Round(pitch * Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * timbre.At((float)(cycles * i / samples.Length % 1 * Math.Tau), pitch, 1);
        return this;
    }

    private static float Advance(ref float phase, float hertz)
    {
        phase += MathF.Tau * hertz / Rate;
        return phase -= phase > MathF.Tau ? MathF.Tau : 0;
    }

    private static float Glide(float[] pitches, float share)
    {
        var place = share * (pitches.Length - 1);
        var index = (int)place;
        return index + 1 < pitches.Length ? float.Lerp(pitches[index], pitches[index + 1], place - index) : pitches[^1];
    }

    private Synth Add(Envelope envelope, float gain, Func<float, float, float> wave)
    {
        var start = (int)(Now * Rate);
        for (var i = 0; i < (int)(envelope.Length * Rate); i++)
        {
            var level = envelope.At(i / Rate);
            Put(start + i, wave(i / Rate, level) * level * gain);
        }
        return this;
    }

    private void Put(int index, float sample)
    {
        if (index < samples.Length)
            samples[index] += sample;
        else if (loops)
            samples[index % samples.Length] += sample;
    }
}
