/*
 * Lays out the shop as one hidden stack: the hero's area with the buy bar and cart, the shelves on
 * the right, and the hero chooser. Build calls the private helpers, which each make one part and
 * store its changing widgets in ShopManager or in a CartCell. ShopManager must already hold its
 * cells and heroShops, because the cart and the chooser make their buttons from those lists while
 * Build runs.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home.Picking;
using Ironkey.Game.Home.Shop;

namespace Ironkey.Content.Screens;

/// <summary>The shop: the hero in its fitting room over the cart, and the shelves to the right.</summary>
public static class ShopScreen
{
    private const float Margin = 24;
    /// <summary>
    /// It counts twice: as the width of the shelves, and in the right edge of the hero's area, 660
    /// + 2 * 24 = 708. The shelves and their margin take 684 of that, which leaves a gap of 24
    /// between the two.
    /// </summary>
    private const float ShelvesWidth = 660;

    /// <param name="fittingRoom">Where the hero should stand.</param>
    public static Widget Build(ShopManager shop, out Widget fittingRoom)
    {
        // The method itself is handed over, not a finished tile, so a new tile can be made for
        // each item. The list in Shelves starts empty.
        shop.itemControllerPrefap = ShopTile.Build;
        // The fittingRoom result is the whole left-hand stack, buttons included, not the inner
        // widget that is named "Fitting room".
        return Ui.Stack(
            Ui.Stack(
                new Widget().Named("Fitting room").Filling().With(new RotaObject()),
                Ui.Row(12, Ui.Button("Back", shop._CloseShop, Icons.Back).WithKey(Key.Escape), HeroButton(shop))
                    .At(Anchor.TopLeft, 0, Margin),
                Ui.Column(8, BuyBar(shop), Ui.Stack(Cart(shop))).At(Anchor.Bottom, y: -14))
                .Filling(new Edges(Margin, 0, ShelvesWidth + 2 * Margin, 0)).As(out fittingRoom),
            Shelves(shop).Sized(ShelvesWidth, Length.Fill).Spaced(new Edges(0, 96, Margin, Margin)).At(Anchor.Right),
            Classes(shop)).Filling().Hidden().Named("Shop screen").As(out shop.shopPanel);
    }

    private static Button HeroButton(ShopManager shop) => Ui.Tile("Change hero", shop.OpenClassesPanel,
        Ui.Icon(null, 40).As(out shop.moreClassAvt),
        Ui.Heading("", 20).As(out shop.txtClassName),
        Ui.Icon(Icons.Down, 16).Tinted(Theme.Gold)).Tall(48).Padded(new Edges(12, 0, 18, 3)).InRow(10);

    private static Image Shelves(ShopManager shop) => Ui.Panel(
        Ui.Plaque(Ui.Icon(Icons.Cart, 24).Tinted(Theme.Gold), Ui.Heading("Toy shop")).Over(Anchor.TopLeft, 36, -26),
        HotItem(shop),
        Ui.List().InGrid(4, 10).Padded((14, 12)).Tall(Length.Fill).As(out shop.shopContent),
        new PopIn()).Padded(new Edges(20, 34, 20, 20)).InColumn(10);

    /// <summary>
    /// The rays are 420 wide and start 154 to the left of the strip, so their centre is at 210 -
    /// 154 = 56. That is also the centre of the picture, 20 of padding plus half of 72, so the rays
    /// turn behind it. Clips cuts them to the strip's height.
    /// </summary>
    private static Widget HotItem(ShopManager shop) =>
        new Image(Skins.Gloss) { Clips = true }.Tinted(Color.Hex(0x8E2A3C)).Tall(72)
        .Padded((20, 0)).InRow(16).With(
            Ui.Icon(Skins.Rays, 420).Tinted(Theme.Gold.Faded(0.45f)).Over(Anchor.Left, -154).With(new Turning(10)),
            Ui.Icon(null, 72).As(out shop.hotItemImage),
            Ui.Title("", 26).Aligned(Anchor.Left).Wide(Length.Fill).As(out shop.hotItemName),
            Ui.Row(6, Ui.Icon(Icons.Bolt, 22).Tinted(Theme.Gold), Ui.Heading("Hot item", 18))).Hidden()
                .As<Widget>(out shop.hotItemPanel);

    private static Widget BuyBar(ShopManager shop) => Ui.Row(12,
        BuyButton("Buy with iron keys", shop.BuyWithCoin, Icons.IronKey, out shop.txtBuyCoin).As(out shop.buyCoinButton),
        BuyButton("Buy with gold keys", shop.BuyWithDiamond, Icons.GoldKey, out shop.txtBuyDiamond).As(out shop.buyDiamondButton),
        new PopIn()).Hidden().As(out shop.buyPanel);

    /// <summary>
    /// Both buttons read "Buy", so only the name tells them apart in the tree. The price label is
    /// made inside the expression and leaves through the out parameter, empty at first.
    /// </summary>
    private static Widget BuyButton(string name, Action click, Sprite key, out Label price) =>
        Ui.Button("Buy", click, null, Tone.Primary, 56).Named(name).Padded(new Edges(20, 0, 10, 3)).With(
            new Image(Skins.Flat).Tinted(Theme.Enamel).Tall(36).Padded((10, 0)).InRow(6)
                .With(Ui.Icon(key, 28), Ui.Heading("", 21).As(out price)));

    /// <summary>
    /// The hint and the cells share one row. The cells start hidden, so an empty cart shows only
    /// the hint.
    /// </summary>
    private static Image Cart(ShopManager shop) => Ui.Plate(
        [
            Ui.Icon(Icons.Cart, 30).Tinted(Theme.Gold).Spaced((4, 0)),
            Ui.Text("Pick something from the shelves to try it on", 16).As<Widget>(out shop.emptyCart),
            .. shop.cells.Select(CartButton),
        ]).Tall(72).Padded((12, 0)).InRow(4);

    /// <summary>
    /// The whole tile is the button that removes the item, and the cross is only a mark on it. The
    /// onStrip handle is the tile itself, so showing it also plays its PopIn.
    /// </summary>
    private static Widget CartButton(CartCell cell, int index)
    {
        var remove = new RemoveItemCart { index = index };
        return Ui.Tile($"Cart cell {index}", remove.RemoveSelected,
            remove,
            new Image().Filling().As(out cell.selectedItem),
            ShopTile.Seal(Icons.Close, Tone.Danger, 20).Over(Anchor.TopRight, 4, -4),
            ShopTile.Seal(Icons.Lock, Tone.Primary, 20).Over(Anchor.BottomLeft, -3, 3).As(out cell.notOwnedMark))
            .Sized(56).Padded(4).Hidden().With(new PopIn()).As<Widget>(out cell.onStrip);
    }

    /// <summary>
    /// The pictures and names are read once, while the dialog is built, so each entry needs its avt
    /// set by then.
    /// </summary>
    private static Widget Classes(ShopManager shop) => Ui.Dialog("Dress another hero", 480, shop.CloseClassesPanel,
        Ui.Grid(3, 10, [.. shop.heroShops.Select(entry => Ui.Tile(entry.nameHero, entry.Select,
            Ui.Stack(Ui.Icon(entry.avt.Sprite, 92)),
            Ui.Heading(entry.nameHero, 16)).OnClick(shop._Select))])).As<Widget>(out shop.classesPanel);
}
