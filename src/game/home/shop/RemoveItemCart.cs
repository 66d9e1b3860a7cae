namespace Ironkey.Game.Home.Shop;

/// <summary>A button that empties one cell of the cart.</summary>
public sealed class RemoveItemCart : Component
{
    public required int index;

    /// <summary>From the confirmation's list.</summary>
    public void Remove() => App.Slots.Require<ShopManager>().RemoveAItem(index);

    /// <summary>From the cart's strip.</summary>
    public void RemoveSelected() => App.Slots.Require<ShopManager>().RemoveSelected(index);
}
