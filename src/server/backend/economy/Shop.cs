/*
 * Sells an item by running checks and changes on the wallet that the bank hands in. Items are
 * indexed by id once, at construction, so an unknown id is refused before the bank is asked. Each
 * refusal is thrown, which ends the purchase.
 */
using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Backend.Rules;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Economy;

/// <summary>Sells each item of the catalog once to a player, at the catalog's price.</summary>
internal sealed class Shop(Bank bank, GameRules rules)
{
    private readonly Dictionary<string, CatalogItem> items = rules.Catalog.Items.ToDictionary(item => item.ItemId);

    public async Task<InventoryItem> PurchaseAsync(Caller player, PurchaseRequest request)
    {
        if (!items.TryGetValue(request.ItemId, out var item))
            throw new Refusal(ErrorCode.UnknownItem, "That item is not in the shop");

        return new InventoryItem(await bank.ChangeOnceAsync(player, request.RequestId, $"Purchase {item.ItemId}", async wallet =>
        {
            if (!item.Prices.TryGetValue(request.Currency, out var price))
                throw new Refusal(ErrorCode.WrongPrice, "That item is not sold for these keys");
            // The request carries a price of its own, and a mismatch refuses the sale instead of
            // charging a different amount.
            if (price != request.Price)
                throw new Refusal(ErrorCode.WrongPrice, "The price of that item has changed");
            if (!await wallet.TryGrantAsync(item.ItemId))
                throw new Refusal(ErrorCode.AlreadyOwned, "You already own that item");
            // This must throw, not return: the item is already granted, and the exception is what
            // undoes that with the transaction.
            if (!await wallet.TryDebitAsync(request.Currency, price))
                throw new Refusal(ErrorCode.NotEnoughFunds, "You do not have enough keys");
            return item.ItemId;
        }));
    }
}
