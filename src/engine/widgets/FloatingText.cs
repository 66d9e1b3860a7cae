/*
 * Shows short texts that are pinned to world points and animated by age alone. Show takes a
 * finished floater of the same style or mounts a new one, and OnFrame ages the live ones and hides
 * them at the end of Life. Floaters stay in the list for reuse, so it grows only when every one of
 * a style is busy.
 */
namespace Ironkey.Engine.Widgets;

/// <summary>
/// Short texts, such as damage numbers, that pop up at a point of the world, rise and fade. It belongs on a canvas's object.
/// </summary>
public sealed class FloatingText : Component
{
    private const float Life = 0.9f;
    private const float Rise = 54;
    private const float Drift = 22;

    private readonly List<Floater> floaters = [];
    private int shown;

    /// <summary>Makes the label of each style, by the style's name.</summary>
    public Dictionary<string, Func<Label>> Styles { get; } = [];

    /// <inheritdoc cref="WorldPin.IsBlocked"/>
    public Func<Vector3, Vector3, bool>? IsBlocked { get; init; }

    public void Show(string text, Vector3 position, string style)
    {
        var floater = Spare(style);
        floater.Label.Text = text;
        floater.Pin.Point = position;
        floater.Pin.Shown = true;
        (floater.Age, floater.Side) = (0, shown++ % 3 - 1);
        // Posed at once, or a reused floater would keep its faded, risen pose until the next
        // frame.
        floater.Pose();
    }

    protected override void OnFrame()
    {
        foreach (var floater in floaters)
        {
            if (floater.Age >= Life)
                continue;
            floater.Age += Time.Delta;
            floater.Pose();
            floater.Pin.Shown = floater.Age < Life;
        }
    }

    private Floater Spare(string style)
    {
        foreach (var floater in floaters)
        {
            if (floater.Age >= Life && floater.Style == style)
                return floater;
        }
        // A style missing from Styles throws here.
        var label = Styles[style]();
        floaters.Add(new Floater(style, Node.Mount(new WorldPin { IsBlocked = IsBlocked }.With(label)), label));
        return floaters[^1];
    }

    private sealed record Floater(string Style, WorldPin Pin, Label Label)
    {
        public float Age { get; set; }
        /// <summary>
        /// Successive texts take -1, 0 and 1 in turn, which spreads them sideways.
        /// </summary>
        public int Side { get; set; }

        public void Pose()
        {
            // Runs from 1 to 0. Squaring it makes the rise slow down: at half of Life, three
            // quarters of it is done. Fading starts when a third is left.
            var left = MathF.Max(1 - Age / Life, 0);
            Pin.Offset = new Vector2(Side * Drift, -Rise) * (1 - left * left);
            Pin.Opacity = MathF.Min(left * 3, 1);
            Label.Node.LocalScale = new Vector3(1 + 0.5f * MathF.Max(1 - Age / 0.12f, 0));
        }
    }
}
