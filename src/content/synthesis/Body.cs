namespace Ironkey.Content.Synthesis;

/// <summary>
/// Something that rings when struck: its modes, each with a frequency, a level and a life relative to the lowest.
/// </summary>
public sealed class Body(params (float Ratio, float Level, float Life)[] modes)
{
    public static Body Tin { get; } = new(
        (1, 1, 1), (1.47f, 0.7f, 0.8f), (2.09f, 0.6f, 0.7f), (2.56f, 0.45f, 0.5f), (3.39f, 0.3f, 0.4f), (4.18f, 0.2f, 0.3f),
        (5.43f, 0.12f, 0.2f));

    public static Body Iron { get; } = new(
        (1, 1, 1), (1.19f, 0.6f, 0.9f), (1.83f, 0.7f, 0.7f), (2.74f, 0.55f, 0.6f), (3.9f, 0.4f, 0.45f), (5.2f, 0.3f, 0.3f),
        (7.1f, 0.2f, 0.2f), (9.4f, 0.1f, 0.12f));

    public static Body Wood { get; } = new((1, 1, 1), (1.72f, 0.45f, 0.6f), (2.83f, 0.3f, 0.4f), (4.4f, 0.12f, 0.25f));
    public static Body Skin { get; } = new((1, 1, 1), (1.59f, 0.5f, 0.6f), (2.14f, 0.35f, 0.5f), (2.65f, 0.2f, 0.35f));

    /// <summary>A tuned wooden bar.</summary>
    public static Body Bar { get; } = new((1, 1, 1), (3, 0.25f, 0.35f), (6.2f, 0.08f, 0.15f));

    public static Body Bell { get; } = new(
        (1, 1, 1), (1.004f, 0.3f, 0.9f), (2, 0.3f, 0.6f), (2.76f, 0.2f, 0.35f), (5.4f, 0.08f, 0.15f));

    /// <summary>A tooth of a music box's comb.</summary>
    public static Body Tine { get; } = new(
        (1, 1, 1), (1.002f, 0.25f, 0.8f), (2, 0.14f, 0.45f), (3, 0.04f, 0.3f), (6.27f, 0.14f, 0.09f));

    public static Body Wire { get; } = new(
        (1, 1, 1), (2, 0.65f, 0.7f), (3.01f, 0.4f, 0.5f), (4.02f, 0.22f, 0.35f), (5.03f, 0.12f, 0.25f), (7.07f, 0.06f, 0.15f));

    internal IReadOnlyList<(float Ratio, float Level, float Life)> Modes => modes;
}
