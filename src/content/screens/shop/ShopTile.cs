/*
 * Builds one blank shelf tile per call, and draws the three badge pictures that the tiles share.
 * Build makes a new ItemController, puts it in the tile and gives it handles to the widgets that
 * change, so the tile shows an item only once that controller has been filled in. Seal is also
 * used for the marks on the cart's cells.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home.Shop;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>An item on the shop's shelves.</summary>
internal static class ShopTile
{
    private const float Stroke = 4.4f;

    /// <summary>
    /// The letters are strokes from y 13 to y 31, which centres them on 22, the middle of a badge
    /// 44 high.
    /// </summary>
    private static readonly Sprite Sale = Badge(Theme.Red,
        Line(Stroke, 28, 14, 20, 13, 16, 17, 19, 21, 26, 23, 28, 27, 24, 31, 16, 30) + Line(Stroke, 34, 31, 41, 13, 48, 31)
        + Line(Stroke, 37, 26, 45, 26) + Line(Stroke, 55, 13, 55, 31, 65, 31) + LetterE(73));

    private static readonly Sprite New = Badge(Theme.Green,
        Line(Stroke, 18, 31, 18, 13, 31, 31, 31, 13) + LetterE(40) + Line(Stroke, 59, 13, 64, 31, 71, 16, 78, 31, 83, 13));

    /// <summary>
    /// Mirrored keeps the star at 26 and adds its twin at 74, so with the middle one there are
    /// three.
    /// </summary>
    private static readonly Sprite Special = Badge(Color.Hex(0x8A5BC9), Star(26, 23, 11, 5).Mirrored() + Star(50, 23, 13, 6));

    public static Widget Build()
    {
        // The controller has to exist before the tree, because the As(out item...) calls below
        // write into its fields. It carries the Sale and New pictures, while the badge image
        // itself starts with Special.
        var item = new ItemController { saleItem = Sale, newItem = New, boughtBGRColor = Theme.Green.Darker(0.3f) };
        return Ui.Tile("Item", item._SelectHere,
            item,
            Ui.Stack(Ui.Icon(Skins.Glow, 150).Tinted(Theme.Cream.Faded(0.5f)).Over(Anchor.Center),
                Ui.Icon(null, 100).As(out item.avt)),
            Ui.Heading("", 14).Tall(20).As(out item.txtName),
            new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.7f)).Tall(28).With(
                Ui.Row(2,
                    Ui.Icon(Icons.IronKey, 18),
                    Ui.Heading("", 13).As(out item.txtCoin),
                    Ui.Icon(Icons.GoldKey, 18).Spaced(new Edges(5, 0, 0, 0)),
                    Ui.Heading("", 13).Colored(Theme.Gold).As(out item.txtDiamond)).As(out item.priceGroup),
                Ui.Heading("Owned", 14).Hidden().As<Widget>(out item.useIt)).As(out item.priceBGR),
            Ui.Icon(Icons.Lock, 15).Tinted(Theme.Ink.Faded(0.5f)).Over(Anchor.TopRight, -10, 10).As<Widget>(out item.lockPanel),
            new Image(Special).Sized(52, 23).Over(Anchor.TopLeft, -3, 8).As(out item.sale),
            new Image(Skins.Ring).Filling(-4).Over(Anchor.Center)
                .With(Seal(Icons.Check, Tone.Primary, 30).At(Anchor.TopRight, -6, 6))
                .Hidden().As<Widget>(out item.selectedIcon)).Padded(new Edges(7, 8, 7, 10)).InColumn(2);
    }

    /// <summary>A small round mark for a corner.</summary>
    public static Widget Seal(Sprite icon, Tone tone, float size) =>
        Ui.Icon(Skins.RoundButton(tone), size)
            .With(Ui.Icon(icon, size * 0.52f).Tinted(tone == Tone.Primary ? Theme.Ink : Theme.Cream));

    /// <summary>
    /// The x is the letter's left edge: LetterE(73) runs from 73 to 84, and its middle bar stops at
    /// 82.
    /// </summary>
    private static Shape LetterE(float x) => Line(Stroke, x + 11, 13, x, 13, x, 31, x + 11, 31) + Line(Stroke, x, 22, x + 9, 22);

    /// <summary>
    /// Build shows this 100 by 44 drawing at 52 by 23, nearly the same proportions. Change one size
    /// without the other and the lettering is stretched.
    /// </summary>
    private static Texture Badge(Color color, Shape lettering) =>
        new Drawing(100, 44).Emboss(Box(50, 22, 94, 38, 9), color, 2).Fill(lettering, Theme.Cream).ToTexture(1.6f);
}
