namespace Ironkey.Content.Synthesis;

/// <summary>Loudness over a sound's length, in seconds. It starts and ends at nothing, so that no sound clicks.</summary>
public readonly record struct Envelope(float Length, float Attack, float Release, bool Decays = false)
{
    /// <summary>At once loud, then dying away.</summary>
    public static Envelope Hit(float length, float attack = 0.0015f) => new(length, attack, length - attack, Decays: true);

    /// <summary>Rises to a peak at a share of its length, and falls again.</summary>
    public static Envelope Swell(float length, float peak = 0.5f) => new(length, length * peak, length * (1 - peak));

    /// <summary>A blown note.</summary>
    public static Envelope Held(float length) => new(length, MathF.Min(0.025f, length / 4), MathF.Min(0.08f, length / 2));

    public float At(float time)
    {
        if (time < Attack)
            return Ease(time / Attack);
        var left = Length - time;
        if (left >= Release)
            return 1;
        var share = left / Release;
        return Decays ? share * share * share * share : Ease(share);
    }

    // Two such curves, crossing, keep the power of noise steady.
    private static float Ease(float share) => MathF.Sin(share * MathF.PI / 2);
}
