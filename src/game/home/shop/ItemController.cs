/*
 * Fills one shop tile from a catalog item and passes presses on it to ShopManager. ShopManager
 * calls UpdateItem when it builds the tile and again on each refresh; that sets both prices, the
 * badge and, through CheckBoughtAndSet, the owned look. The cart and the purchase read coin,
 * diamond and bought from here, so a total is only as current as the last update.
 */
using Ironkey.Game.Core;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home.Shop;

/// <summary>One item's tile in the shop.</summary>
public sealed class ItemController : GameComponent
{
    /// <summary>The price of what is not sold for a currency.</summary>
    public const uint NoPrice = uint.MaxValue;

    public uint coin;
    public uint diamond;
    public Label txtCoin = null!;
    public Label txtDiamond = null!;
    public Label txtName = null!;
    public Image avt = null!;
    public Image priceBGR = null!;
    public Widget priceGroup = null!;
    public Widget lockPanel = null!;

    /// <summary>Marks the item as owned.</summary>
    public Widget useIt = null!;

    /// <summary>Marks the item as in the cart.</summary>
    public Widget selectedIcon = null!;

    /// <summary>The badge of an item that has a description.</summary>
    public Image sale = null!;

    public required Sprite saleItem;
    public required Sprite newItem;
    public required Color boughtBGRColor;
    public CatalogItem catalogItem = null!;
    public bool bought;

    public void UpdateItem(CatalogItem item)
    {
        catalogItem = item;
        Node.Name = txtName.Text = item.DisplayName;
        (coin, diamond) = (PriceIn(Currencies.IronKeys), PriceIn(Currencies.GoldKeys));
        // A currency missing from Prices gives NoPrice, which shows as a word, while a price of
        // 300 shows as "300".
        txtCoin.Text = coin == NoPrice ? "Only" : $"{coin}";
        txtDiamond.Text = diamond == NoPrice ? "Unbox" : $"{diamond}";
        avt.Sprite = Global.PictureOf(item.ItemId);
        sale.Shown = item.Description is not null;
        // A text with both words gets the sale badge, as "sale" is tested first; one with neither
        // keeps the sprite it had.
        if (item.Description is { } words)
            sale.Sprite = words.Contains("sale") ? saleItem : words.Contains("new") ? newItem : sale.Sprite;
        // Comes after catalogItem is set, because ownership is looked up by its id.
        CheckBoughtAndSet();

        uint PriceIn(string currency) => item.Prices.TryGetValue(currency, out var price) ? (uint)price : NoPrice;
    }

    public void CheckBoughtAndSet()
    {
        bought = Global.user.Owns(catalogItem.ItemId);
        if (bought)
            SetBought();
    }

    public void SetBought()
    {
        priceGroup.Shown = lockPanel.Shown = false;
        useIt.Shown = true;
        priceBGR.Color = boughtBGRColor;
    }

    public void _SelectHere() => App.Slots.Require<ShopManager>().SelectAItem(this, selectFromBuy: false);
}
