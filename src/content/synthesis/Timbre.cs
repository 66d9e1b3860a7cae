namespace Ironkey.Content.Synthesis;

/// <summary>The colour of a steady tone: the strengths of its harmonics.</summary>
public sealed class Timbre(params float[] harmonics)
{
    private const float HighestPartial = 7000;

    public static Timbre Pure { get; } = new(1);
    public static Timbre Flute { get; } = new(1, 0.18f, 0.09f, 0.02f);
    public static Timbre Reed { get; } = new(1, 0.12f, 0.55f, 0.1f, 0.3f, 0.06f, 0.14f, 0.03f, 0.06f);
    public static Timbre Brass { get; } = new(0.8f, 0.75f, 0.55f, 0.38f, 0.24f, 0.15f, 0.09f, 0.05f, 0.03f);
    public static Timbre Tuba { get; } = new(0.8f, 0.8f, 0.5f, 0.3f, 0.16f, 0.08f, 0.04f);
    public static Timbre Buzz { get; } = new([.. Enumerable.Range(1, 28).Select(harmonic => MathF.Pow(harmonic, -0.8f))]);

    /// <summary>The wave at a phase in radians. A brightness below 1 dulls it, as soft blowing does.</summary>
    internal float At(float phase, float hertz, float brightness)
    {
        var (sine, cosine) = MathF.SinCos(phase);
        var (before, sum, weight) = (0f, 0f, 1f);
        for (var i = 0; i < harmonics.Length && (i + 1) * hertz < HighestPartial; i++)
        {
            // Partials fade before they are dropped, or a glide would click on the way.
            var room = MathF.Min(1, (HighestPartial - (i + 1) * hertz) / 2000);
            sum += sine * harmonics[i] * weight * room;
            (before, sine) = (sine, 2 * cosine * sine - before);
            weight *= brightness;
        }
        return sum;
    }
}
