using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Screens;

public static partial class Ui
{
    public static Label Title(string text, float size = 44) => new(text)
    {
        FontSize = size,
        Bold = true,
        Color = Theme.Gold,
        EdgeColor = Theme.Ink,
        Outline = size / 18,
        Shadow = size / 14,
    };

    public static Label Heading(string text, float size = 24) =>
        new(text) { FontSize = size, Bold = true, Color = Theme.Cream, EdgeColor = Theme.Ink.Faded(0.55f), Shadow = 1.5f };

    public static Label Text(string text, float size = 18) => new(text) { FontSize = size, Color = Theme.Cream };

    /// <summary>Text that runs over as many lines as it needs.</summary>
    public static Label Paragraph(string text, float size = 18) =>
        new(text) { FontSize = size, Color = Theme.Cream, Wrap = true };

    /// <summary>Small print.</summary>
    public static Label Note(string text, float size = 15) => new(text) { FontSize = size, Color = Theme.Muted, Wrap = true };

    /// <summary>Text that stays legible straight over a scene.</summary>
    public static Label Outlined(string text, float size = 22) =>
        new(text) { FontSize = size, Bold = true, Color = Theme.Cream, EdgeColor = Theme.Ink, Outline = 1 + size / 24 };

    /// <summary>A control with its name to the left.</summary>
    public static Widget Labelled(string name, Widget control, float nameWidth = 150) =>
        Row(12, Text(name).Aligned(Anchor.Left).Wide(nameWidth), control.Wide(Length.Fill));
}
