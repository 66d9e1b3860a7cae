using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Game.Home.Shop;

// The cart, which is also what the hero on show wears. Cell 0 holds a dance, and the others an equipment slot each.
public sealed partial class ShopManager
{
    public const int CellCount = HeroEquipments.SlotCount + 1;

    private const int DanceSlot = -1;

    public readonly ItemController?[] currentItem = new ItemController?[CellCount];
    public readonly CartCell[] cells = [.. Enumerable.Range(0, CellCount).Select(_ => new CartCell())];

    /// <summary>Stands in for the cells while all are empty.</summary>
    public Widget emptyCart = null!;

    private string[] Saved => Global.user.heroEquipments.equipments[heroShopShow.nameHero];
    private int Team => Global.user.team == 0 ? 0 : 1;

    /// <summary>The equipment slot of an item class, -1 for a dance, and none for a class that the shop ignores.</summary>
    public static int? getSlot(string itemClass) => itemClass switch
    {
        "dance" => DanceSlot,
        "helmet" => 0,
        "misc" => 1,
        "p_weapon" => 6,
        "m_weapon" => 7,
        _ => int.TryParse(itemClass, out var slot) && slot is >= 0 and < HeroEquipments.SlotCount ? slot : null,
    };

    /// <summary>Puts an item into the cart, or takes it out if it is there and has not just been bought.</summary>
    public void SelectAItem(ItemController item, bool selectFromBuy)
    {
        if (getSlot(item.catalogItem.ItemClass) is not { } slot)
            return;
        if (currentItem[slot + 1] == item && !selectFromBuy)
            TakeOut(slot);
        else
            PutIn(item, slot);
        ShowPrices();
    }

    public void RemoveSelected(int cell)
    {
        if (currentItem[cell] is { } tile)
            SelectAItem(tile, selectFromBuy: false);
    }

    /// <summary>Brings the tiles and the cart up to date with the inventory and the catalog.</summary>
    public void RefreshShop()
    {
        foreach (var tile in itemControllers)
        {
            var owned = tile.bought;
            tile.UpdateItem(Global.FindItem(tile.catalogItem.ItemId) ?? tile.catalogItem);

            // What a purchase delivered before it failed is worn like anything else that was bought.
            if (tile.bought && !owned && shopPanel.Shown && currentItem.Contains(tile))
                SelectAItem(tile, selectFromBuy: true);
        }
        ShowPrices();
    }

    private void PutIn(ItemController item, int slot)
    {
        var itemId = item.catalogItem.ItemId;
        Place(slot + 1, item);
        if (slot == DanceSlot)
        {
            if (int.TryParse(itemId.Split('_')[0], out var dance))
                Home.Dance(dance);
            return;
        }

        // A dancer has no hand free for a weapon.
        if (slot >= CharacterEquipment.CosmeticSlots)
            Home.checkEndDance();
        Home.characterEquipment.UnEquip(slot);
        Home.characterEquipment.Equip(itemId, Team);
        Save(slot, item.bought ? itemId : "");
    }

    private void TakeOut(int slot)
    {
        Place(slot + 1, null);
        if (slot == DanceSlot)
            return;
        Home.characterEquipment.UnEquip(slot);
        Save(slot, "");
    }

    private void Save(int slot, string itemId)
    {
        Saved[slot] = itemId;
        Global.SetCharacterEquipment(heroShopShow.nameHero);
    }

    private void WearSaved()
    {
        // A hero who stays on show may still have something on from the old cart.
        for (var slot = 0; slot < HeroEquipments.SlotCount; slot++)
            Home.characterEquipment.UnEquip(slot);
        foreach (var itemId in Saved.Where(itemId => itemId != ""))
        {
            Home.characterEquipment.Equip(itemId, Team);
            if (itemControllers.Find(tile => tile.catalogItem.ItemId == itemId) is { } worn
                && getSlot(worn.catalogItem.ItemClass) is { } slot)
                Place(slot + 1, worn);
        }
    }

    private void Place(int cell, ItemController? tile)
    {
        currentItem[cell]?.selectedIcon.Shown = false;
        currentItem[cell] = tile;
        tile?.selectedIcon.Shown = true;
        cells[cell].onStrip.Shown = tile is not null;
        cells[cell].selectedItem.Sprite = tile?.avt.Sprite;
        cells[cell].notOwnedMark.Shown = tile is { bought: false };
        emptyCart.Shown = currentItem.All(item => item is null);
    }
}
