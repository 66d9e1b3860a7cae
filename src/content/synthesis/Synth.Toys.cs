using static Ironkey.Content.Synthesis.Envelope;

namespace Ironkey.Content.Synthesis;

// The noises that toys make, put together from the plain sounds.
public sealed partial class Synth
{
    public Synth Tin(float pitch, float ring, float gain = 1) => Strike(Body.Tin, pitch, ring, gain * 0.5f);

    public Synth Iron(float pitch, float ring, float gain = 1) => Strike(Body.Iron, pitch, ring, gain * 0.45f);

    public Synth Wood(float pitch, float gain = 1) =>
        Strike(Body.Wood, pitch, 0.1f, gain * 0.8f).Noise([pitch * 2], Hit(0.02f), gain * 0.25f);

    public Synth Bell(float pitch, float ring, float gain = 1) => Strike(Body.Bell, pitch, ring, gain * 0.6f);

    /// <summary>A pawl or a catch dropping into place.</summary>
    public Synth Tick(float pitch, float gain = 1) => Tin(pitch, 0.045f, gain).Noise([pitch * 1.5f], Hit(0.015f), gain * 0.4f, 2);

    /// <summary>A push of air that falls in pitch: the body of a shot or a blow.</summary>
    public Synth Thump(float pitch, float length, float gain = 1) =>
        Tone(Timbre.Flute, [pitch * 2.4f, pitch * 1.2f, pitch, pitch * 0.85f, pitch * 0.75f, pitch * 0.7f], Hit(length), gain);

    /// <summary>The snap of a cap or a pinch of powder.</summary>
    public Synth Crack(float pitch, float length, float gain = 1) =>
        Noise([pitch, pitch * 0.45f, pitch * 0.3f], Hit(length), gain, 0.8f);

    public Synth Swish(float pitch, float length, float gain = 1) =>
        Noise([pitch * 0.45f, pitch, pitch * 1.1f, pitch * 0.5f], Hit(length, attack: length * 0.3f), gain, 2.5f);

    public Synth Spring(float pitch, float length, float gain = 1) =>
        Tone(Timbre.Reed, [pitch * 0.8f, pitch * 1.15f, pitch * 1.3f], Hit(length, 0.004f), gain * 0.7f, 0.14f, 24);

    public Synth Whistle(float[] pitch, Envelope envelope, float gain = 1) =>
        Tone(Timbre.Flute, pitch, envelope, gain, 0.005f).Noise(pitch, envelope, gain * 0.16f, 6);

    /// <summary>A drop of oil, or a cork coming out.</summary>
    public Synth Bubble(float pitch, float gain = 1) => Tone(Timbre.Pure, [pitch, pitch * 2.4f], Hit(0.11f, 0.004f), gain);

    /// <summary>Teeth passing a pawl, at a rate (teeth a second) that glides from one value to another.</summary>
    public Synth Ratchet(float pitch, float span, float fromRate, float toRate, float gain = 1)
    {
        var start = Now;
        for (var time = 0f; time < span; time += 1 / float.Lerp(fromRate, toRate, time / span))
            At(start + time).Tick(pitch * Dice.Range(0.95f, 1.05f), gain * Dice.Range(0.7f, 1f));
        return At(start);
    }

    /// <summary>Small things falling about, fewer and softer as they settle.</summary>
    public Synth Scatter(Body body, float pitch, int pieces, float span, float gain = 1)
    {
        var start = Now;
        for (var i = 0; i < pieces; i++)
        {
            var share = (i + Dice.Range(0, 0.8f)) / pieces;
            At(start + span * MathF.Pow(share, 1.4f));
            Strike(body, pitch * Dice.Range(0.65f, 1.45f), Dice.Range(0.08f, 0.25f), gain * 0.5f * (1 - 0.8f * share));
        }
        return At(start);
    }

    /// <summary>Noise that runs evenly through the whole of a loop.</summary>
    public Synth Rush(float pitch, float gain = 1, float focus = 1) =>
        At(0).Repeat(2, Length, _ => Noise([pitch], Swell(Length), gain, focus));
}
