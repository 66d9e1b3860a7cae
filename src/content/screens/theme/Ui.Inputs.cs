/*
 * Builds the controls a player enters things with: text fields, sliders, progress bars, tick boxes
 * and dropdowns, each skinned and sized from the theme. A moving part such as a bar, knob or tick
 * is made first, then handed over twice: as a property, so that the control can drive it, and as a
 * child, so that it has a place in the layout. Toggles and dropdowns go through Clicking for their
 * sound.
 */
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Screens;

public static partial class Ui
{
    /// <summary>
    /// Shared by Field and Dropdown, so that the two match in height when they stand in one form.
    /// </summary>
    private const float InputHeight = 44;

    /// <summary>A text field named after its placeholder.</summary>
    public static InputField Field(string placeholder, int limit = 100, bool password = false) =>
        new InputField(Skins.Well)
        {
            Placeholder = placeholder,
            Limit = limit,
            Password = password,
            TextColor = Theme.Cream,
            FocusRing = Skins.Ring,
        }.Named(placeholder).Tall(InputHeight).Padded((14, 0));

    public static Slider Slider(float min, float max, bool wholeNumbers = false)
    {
        // The bar goes inside the well and the knob beside the well, straight under the slider, so
        // the knob is not held to the well's height of 14.
        var bar = new Image(Skins.Gloss).Tinted(Theme.Gold).Filling(2);
        var knob = Icon(Skins.RoundButton(Tone.Primary), 30);
        return new Slider(min, max) { WholeNumbers = wholeNumbers, Bar = bar, Knob = knob }.Tall(36).With(
            new Image(Skins.Well).Sized(Length.Fill, 14).Spaced((10, 0)).With(bar),
            knob);
    }

    /// <summary>A bar that fills from 0 to 1.</summary>
    public static Slider Progress(Color color, float height = 20)
    {
        var bar = new Image(Skins.Gloss).Tinted(color).Filling(3);
        return new Slider { Bar = bar, Solid = false, Sprite = Skins.Well }.Tall(height).With(bar);
    }

    /// <summary>A tick box named after its text.</summary>
    public static Toggle Toggle(string text, bool on = false)
    {
        // This one image must be both the Mark and the plate's child; two separate icons would
        // leave the visible one unswitched.
        var tick = Icon(Icons.Check, 20).Tinted(Theme.Gold);
        return Clicking(new Toggle { Mark = tick, IsOn = on }).Named(text).Tall(36).InRow(10, justify: 0).With(
            new Image(Skins.Plate).Sized(32).With(tick),
            Text(text));
    }

    /// <summary>
    /// Opening the list and picking from it both click, since each option button that MakeOption
    /// returns is wrapped in Clicking as well.
    /// </summary>
    public static Dropdown Dropdown(string name, params IReadOnlyList<string> options) =>
        Clicking(new Dropdown(Skins.Button(Tone.Plain))
        {
            Options = options,
            MakeList = () => new ScrollList(Skins.Flat) { BarColor = Theme.Brass }.Tinted(Theme.Ink).Padded((9, 6)),
            MakeOption = (text, chosen) =>
                Clicking(new Button(Skins.Flat)).Tinted(chosen ? Theme.Teal : Theme.Enamel).Spaced((0, 1))
                    .Padded((8, 0)).With(Text(text, 17).At(Anchor.Left)),
        }).Named(name).Tall(InputHeight).Padded(new Edges(16, 0, 14, 2)).InRow(8).With(
            Text("").Aligned(Anchor.Left).Wide(Length.Fill),
            Icon(Icons.Down, 16).Tinted(Theme.Gold));
}
