/*
 * Builds the two dialogs that stand between a filled cart and its payment. Each method returns a
 * widget tree and hands the parts that change to ShopManager, HomeManager or a CartCell through
 * As(out ...), so the cart's labels and pictures stay blank until that code fills them.
 * Confirmation makes one Line for each entry in shop.cells there and then, so the cells must exist
 * before it is called.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Shop;

namespace Ironkey.Content.Screens;

/// <summary>What comes between the cart and its purchase.</summary>
public static class ShopDialogs
{
    /// <summary>It lies on the busy overlay, which has dimmed the shop already.</summary>
    public static Widget Confirmation(ShopManager shop)
    {
        // Both arrays put iron keys first and gold keys second, so one index picks an icon and its
        // matching colour. Reorder them together.
        shop.currcyItems = [Icons.IronKey, Icons.GoldKey];
        shop.priceColors = [Theme.Cream, Theme.Gold];
        return Ui.Dialog("Your cart", 660, shop._CancelConfirm,
            Ui.Heading("", 22).As(out shop.txtConfirmTitle),
            Ui.Well([.. shop.cells.Select(Line)]).InRow(8).Padded((12, 14)),
            Ui.Row(10, Ui.Title("", 30).As(out shop.total), Ui.Icon(null, 40).As(out shop.totalCurrecyIcon)),
            Ui.Row(12,
                Ui.Button("Cancel", shop._CancelConfirm).Wide(Length.Fill),
                Ui.Button("Buy now", shop._ConfirmBuy, Icons.Cart, Tone.Primary).OnKey(Key.Enter).Wide(Length.Fill)))
            .Tinted(Color.Clear).As<Widget>(out shop.confirmPanel);
    }

    public static Widget NotEnough(ShopManager shop, HomeManager home) => Ui.Dialog("Not enough keys", 500, shop._CancelNotEnough,
        Ui.Row(0, Ui.Icon(Icons.IronKey, 90), Ui.Icon(Icons.GoldKey, 90)),
        Ui.Paragraph("Every match pays iron keys.\nGold keys come with the daily reward."),
        Ui.Row(12,
            Ui.Button("Not now", shop._CancelNotEnough).Wide(Length.Fill),
            Ui.Button("Get gold keys", home.OpenKeyShop, Icons.Video, Tone.Primary).Wide(Length.Fill)
                .As<Widget>(out home.moreKeysButton)))
        .Tinted(Theme.Ink.Faded(0.45f)).As<Widget>(out shop.notEnoughPanel);

    /// <summary>
    /// The index comes from Select, so it is the cell's place in shop.cells. The RemoveItemCart
    /// that carries it is both a part of the entry and the target of its button.
    /// </summary>
    private static Widget Line(CartCell cell, int index)
    {
        var remove = new RemoveItemCart { index = index };
        return Ui.Entry(
            new Image().Tall(104).As(out cell.imgConfirmAvt),
            Ui.Row(4, Ui.Icon(null, 22).As(out cell.iconCurcyPerItem), Ui.Heading("", 18).As(out cell.price)),
            Ui.RoundButton($"Remove {index}", Icons.Close, remove.Remove, 28, Tone.Danger).Over(Anchor.TopRight, 5, -7),
            remove).Wide(Length.Fill).Padded(6).InColumn(2).As<Widget>(out cell.inConfirmation);
    }
}
