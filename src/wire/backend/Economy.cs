namespace Ironkey.Wire.Backend;

/// <summary>The codes of the three currencies.</summary>
public static class Currencies
{
    public const string IronKeys = "CO";
    public const string GoldKeys = "DM";
    public const string Crates = "BX";

    public static readonly IReadOnlyList<string> All = [IronKeys, GoldKeys, Crates];
}

/// <summary>Everything that can be owned.</summary>
public sealed record Catalog(IReadOnlyList<CatalogItem> Items);

/// <summary>One thing that can be owned.</summary>
/// <param name="Prices">By currency code. An item is not sold for a currency that is missing here.</param>
/// <param name="CustomData">A JSON text, or empty.</param>
public sealed record CatalogItem(
    string ItemId,
    string ItemClass,
    string DisplayName,
    IReadOnlyList<string> Tags,
    IReadOnlyDictionary<string, int> Prices,
    string? Description = null,
    string CustomData = "");

/// <summary>What a player owns, and their balance of each of the three currencies.</summary>
public sealed record Inventory(IReadOnlyList<InventoryItem> Items, IReadOnlyDictionary<string, int> Balances);

/// <summary>An owned item.</summary>
public sealed record InventoryItem(string ItemId);

/// <summary>Buys one item at the price that the player was shown. Sent again with the same id, it is charged once.</summary>
public sealed record PurchaseRequest(Guid RequestId, string ItemId, string Currency, int Price);
