using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Screens;

/// <summary>
/// The themed pieces that screens are made of. Write a screen as one nested expression, keep the parts that the rules need with
/// <see cref="Describing.As"/>, mount it, and then hand those parts over.
/// </summary>
public static partial class Ui
{
    public static Canvas Screen(string name, int order, params ReadOnlySpan<Component?> parts) =>
        new Canvas(order).Named(name).With(parts);

    /// <summary>Covers the window, for a screen with no scene behind it.</summary>
    public static Image Backdrop(params ReadOnlySpan<Component?> parts) =>
        new Image(Skins.Backdrop) { Fit = PictureFit.Cover, Solid = true }.Filling().With(parts);

    /// <summary>Children one over another, each placed by its own anchor.</summary>
    public static Widget Stack(params ReadOnlySpan<Component?> parts) => new Widget().With(parts);

    public static Widget Row(float gap, params ReadOnlySpan<Component?> parts) => new Widget().InRow(gap).With(parts);

    public static Widget Column(float gap, params ReadOnlySpan<Component?> parts) => new Widget().InColumn(gap).With(parts);

    public static Widget Grid(int columns, float gap, params ReadOnlySpan<Component?> parts) =>
        new Widget().InGrid(columns, gap).With(parts);

    /// <summary>Takes up the spare room in a row, or in a column that has a height.</summary>
    public static Widget Spring() => new Widget().Filling();

    /// <summary>An enamel sign holding a column.</summary>
    public static Image Panel(params ReadOnlySpan<Component?> parts) =>
        new Image(Skins.Panel) { Solid = true }.Padded(28).InColumn(14).With(parts);

    /// <summary>A small sign holding a row, for read-outs over a scene.</summary>
    public static Image Plate(params ReadOnlySpan<Component?> parts) =>
        new Image(Skins.Plate).Padded((14, 7)).InRow(8).With(parts);

    /// <summary>A hollow in a panel, holding a column.</summary>
    public static Image Well(params ReadOnlySpan<Component?> parts) => new Image(Skins.Well).Padded(12).InColumn(8).With(parts);

    /// <summary>A scrolling column. Give it a height; for tiles, add <see cref="Describing.InGrid"/>.</summary>
    public static ScrollList List(params ReadOnlySpan<Component?> parts) =>
        new ScrollList(Skins.Well) { BarColor = Theme.Brass }.Padded((12, 8)).InColumn(6).With(parts);

    /// <summary>One line of a list.</summary>
    public static Image Entry(params ReadOnlySpan<Component?> parts) =>
        new Image(Skins.Flat).Tinted(Theme.Teal.Faded(0.3f)).Padded((12, 6)).InRow(10, justify: 0).With(parts);

    /// <summary>Dims the window and keeps pointer and keys from all beneath it. It starts hidden.</summary>
    public static Image Veil(params ReadOnlySpan<Component?> parts) =>
        new Image(Image.Plain) { Solid = true, Modal = true }.Tinted(Theme.Ink.Faded(0.62f)).Filling().Hidden().With(parts);

    /// <summary>
    /// A titled panel on a <see cref="Veil"/>. With <paramref name="close"/> it has a close button, which Escape presses.
    /// </summary>
    public static Image Dialog(string title, float width, Action? close, params ReadOnlySpan<Component?> parts) => Veil(
        Panel(parts).Wide(width).Padded(new Edges(30, 46, 30, 28)).With(
            Plaque(Heading(title)).Over(Anchor.Top, y: -22),
            close is null ? null : RoundButton("Close", Icons.Close, close, 42, Tone.Danger).OnKey(Key.Escape)
                .Over(Anchor.TopRight, 12, -12),
            new PopIn())).Named(title);

    /// <summary>The nameplate on top of a panel.</summary>
    public static Image Plaque(params ReadOnlySpan<Component?> parts) =>
        new Image(Skins.Button(Tone.Danger)).Tall(50).Padded(new Edges(34, 0, 34, 3)).InRow(10).With(parts);

    public static Image Rule() => new Image(Image.Plain).Tinted(Theme.Brass.Faded(0.4f)).Tall(2);

    public static Image Icon(Sprite? sprite, float size = 24) => new Image(sprite).Sized(size);

    /// <summary>A prize in front of turning rays.</summary>
    public static Widget Showpiece(Widget prize, float size) => Stack(
        Icon(Skins.Rays, size * 1.7f).Tinted(Theme.Gold.Faded(0.7f)).Over(Anchor.Center).With(new Turning(14)),
        Icon(Skins.Glow, size * 1.3f).Tinted(Theme.Gold.Faded(0.5f)).Over(Anchor.Center),
        prize).Tall(size);

    /// <summary>The wind-up key turning, for a wait of unknown length.</summary>
    public static Image Spinner(float size = 56) => Icon(Icons.Logo, size).With(new Turning(200));
}
