/*
 * Splits a signal into low, band and high parts, one sample per call; the state carries over, so
 * each signal needs its own filter and one call per sample.
 */
using Ironkey.Engine.Sound;

namespace Ironkey.Content.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal sealed class Filter(float resonance = 0.707f)
{
    private readonly float damping = 1 / resonance;
    private float tunedTo;
    private float step;
    private float bandState;
    private float lowState;

    public float Low(float input, float hertz) => Run(input, hertz).Low;

    /// <summary>
    /// Multiplying by the damping brings the peak at the tuned frequency back to the input's level,
    /// whatever the resonance.
    /// </summary>
    public float Band(float input, float hertz) => Run(input, hertz).Band * damping;

    public float High(float input, float hertz) => Run(input, hertz).High;

    private (float Low, float Band, float High) Run(float input, float hertz)
    {
        // The tangent is worked out again only when the frequency changes, as this runs for every
        // sample.
        if (hertz != tunedTo)
            (tunedTo, step) = (hertz, MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate));

        var high = (input - (damping + step) * bandState - lowState) / (1 + step * (damping + step));
        var band = step * high + bandState;
        var low = step * band + lowState;
        (bandState, lowState) = (step * high + band, step * band + low);
        return (low, band, high);
    }
}
