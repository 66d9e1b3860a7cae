/*
 * Prices the cart, asks the player to confirm and sends the purchase. A buy button calls AskToBuy,
 * which stores the currency in confirmCase and fills the confirmation; _ConfirmBuy then checks the
 * balance and hands ids and prices to Global, whose answer arrives in OnAnswer. Totals and
 * purchase lists come from currentItem and skip tiles already bought. confirmCase has to keep its
 * value until the answer, because BuySuccess chooses between SubCoin and SubDiamond by it.
 */
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home.Shop;

// The cart's price, its confirmation and its purchase.
public sealed partial class ShopManager
{
    /// <summary>The bar of the two buy buttons.</summary>
    public Widget buyPanel = null!;

    public Widget buyCoinButton = null!;
    public Widget buyDiamondButton = null!;
    public Label txtBuyCoin = null!;
    public Label txtBuyDiamond = null!;

    public Widget confirmPanel = null!;
    public Label txtConfirmTitle = null!;
    public Label total = null!;
    public Image totalCurrecyIcon = null!;

    /// <summary>The currency of the confirmation, which is also the index of its icon and its colour.</summary>
    public int confirmCase;

    /// <summary>
    /// Indexed by confirmCase, like priceColors, so both arrays need an entry for each of the two
    /// currencies.
    /// </summary>
    public Sprite[] currcyItems = [];
    public Color[] priceColors = [];
    public SoundClip purchaseSound = null!;

    public Widget notEnoughPanel = null!;

    /// <summary>Covers the screen while a purchase is under way.</summary>
    public Widget hidePanel = null!;

    private IEnumerable<ItemController> Unowned => currentItem.OfType<ItemController>().Where(tile => !tile.bought);
    private bool InIronKeys => confirmCase == HomeManager.IronKeysCase;
    private uint ConfirmedPrice => InIronKeys ? CoinInCart() : DiamondInCart();

    public bool CheckBuyCoin() => currentItem.Any(tile => tile is not null) && CoinInCart() != ItemController.NoPrice;

    public bool CheckBuyDiamond() => currentItem.Any(tile => tile is not null) && DiamondInCart() != ItemController.NoPrice;

    /// <summary>
    /// Adds up in long and then clamps to uint: 300 and 200 give 500, while 300 and a NoPrice of
    /// 4294967295 pass the limit and come out as NoPrice again.
    /// </summary>
    public uint CoinInCart() => Sum(tile => tile.coin);

    public uint DiamondInCart() => Sum(tile => tile.diamond);

    public string[] listItemsToBuy() => [.. Unowned.Select(tile => tile.catalogItem.ItemId)];

    /// <summary>
    /// Runs in the same order as listItemsToBuy, since both walk Unowned, so price n belongs to id
    /// n.
    /// </summary>
    public int[] listCoinToBuy() => [.. Unowned.Select(tile => (int)tile.coin)];

    public int[] listDiamondToBuy() => [.. Unowned.Select(tile => (int)tile.diamond)];

    public void BuyWithCoin() => AskToBuy(HomeManager.IronKeysCase);

    public void BuyWithDiamond() => AskToBuy(HomeManager.GoldKeysCase);

    public void RemoveAItem(int cell)
    {
        // Taken out first, so that ConfirmedPrice covers what is left. Of 300 and 200, removing
        // the 200 asks again for 300; removing the last one gives 0 and closes the confirmation.
        RemoveSelected(cell);
        if (ConfirmedPrice != 0)
            AskToBuy(confirmCase);
        else
            _CancelConfirm();
    }

    public void _ConfirmBuy()
    {
        // A second press finds the panel already hidden and does not send the purchase again.
        if (!confirmPanel.Shown)
            return;

        confirmPanel.Shown = false;
        if (!Unowned.Any())
            hidePanel.Shown = false;
        else if ((InIronKeys ? Global.user.coin : Global.user.diamond) < ConfirmedPrice)
            notEnoughPanel.Shown = true;
        else if (InIronKeys)
            Global.PurchaseItemToUser(listItemsToBuy(), listCoinToBuy(), Currencies.IronKeys, OnAnswer);
        else
            Global.PurchaseItemToUser(listItemsToBuy(), listDiamondToBuy(), Currencies.GoldKeys, OnAnswer);
    }

    public void _CancelConfirm() => confirmPanel.Shown = hidePanel.Shown = false;

    public void _CancelNotEnough() => notEnoughPanel.Shown = hidePanel.Shown = false;

    public void BuySuccess()
    {
        hidePanel.Shown = false;
        RefreshShop();
        Home.audioSource.PlayOnce(purchaseSound);
        if (InIronKeys)
            Home.SubCoin();
        else
            Home.SubDiamond();
    }

    private void OnAnswer(bool boughtAll)
    {
        if (IsGone)
            return;
        if (boughtAll)
            BuySuccess();
        else
            RefreshShop();
    }

    // One missing price is enough to reach the limit, and so to leave the whole cart without one.
    private uint Sum(Func<ItemController, long> priceOf) => uint.CreateSaturating(Unowned.Sum(priceOf));

    private void ShowPrices()
    {
        (buyCoinButton.Shown, txtBuyCoin.Text) = (CheckBuyCoin(), $"{CoinInCart()}");
        (buyDiamondButton.Shown, txtBuyDiamond.Text) = (CheckBuyDiamond(), $"{DiamondInCart()}");
        // One currency that can pay for the cart at a price above 0 is enough: with 300 iron keys
        // and no gold price the bar shows, with the iron button alone. A cart of owned items
        // totals 0 and hides it.
        buyPanel.Shown = (CheckBuyCoin() && CoinInCart() != 0) || (CheckBuyDiamond() && DiamondInCart() != 0);
    }

    private void AskToBuy(int currency)
    {
        // Set before the texts below, as InIronKeys and ConfirmedPrice read it.
        confirmCase = currency;
        hidePanel.Shown = confirmPanel.Shown = true;
        txtConfirmTitle.Text = $"Buy item(s) with {ConfirmedPrice} {(InIronKeys ? "iron" : "gold")} keys ?";
        total.Text = $"{(InIronKeys ? "Total" : "T0tal")}: {ConfirmedPrice}";
        (total.Color, totalCurrecyIcon.Sprite) = (priceColors[currency], currcyItems[currency]);
        foreach (var (cell, tile) in cells.Zip(currentItem))
        {
            // An empty cell and an owned item both fail this pattern, so the rows shown are those
            // that make up the total.
            cell.inConfirmation.Shown = tile is { bought: false };
            cell.imgConfirmAvt.Sprite = tile?.avt.Sprite;
            cell.price.Text = $"{(InIronKeys ? tile?.coin : tile?.diamond)}";
            (cell.price.Color, cell.iconCurcyPerItem.Sprite) = (priceColors[currency], currcyItems[currency]);
        }
    }
}
