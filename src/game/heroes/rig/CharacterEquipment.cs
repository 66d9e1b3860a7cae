using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Heroes.Rig;

/// <summary>Turns the ids of catalog items into things on a hero's model, in a match and on the home scene's showcase.</summary>
public sealed partial class CharacterEquipment : GameComponent
{
    public const int CosmeticSlots = 6;

    private const int NoSlot = -1;
    private const int HelmetSlot = 0;

    /// <summary>What <see cref="getSlot"/> answers for a skin of weapon 0. The shop's own number for it is one less.</summary>
    private const int FirstSkinSlot = 7;

    public required string hearoName;
    public required CharacterStat characterStat;

    /// <summary>By slot, the model's own piece, which an item there hides.</summary>
    public required Node?[] defaultSlots;

    /// <summary>The hero in a match; none on the showcase.</summary>
    public Character? character;

    public readonly Node?[] slots = new Node?[CosmeticSlots];
    public readonly string?[] slotItemID = new string?[CosmeticSlots];

    public bool isShop => character is null;

    /// <summary>The slot that an item class goes into: 0 to 5 for cosmetics, 7 and 8 for the weapons' skins, else -1.</summary>
    public static int getSlot(string itemClass) => itemClass switch
    {
        "helmet" => HelmetSlot,
        "misc" => 1,
        "p_weapon" => FirstSkinSlot,
        "m_weapon" => FirstSkinSlot + 1,
        _ => int.TryParse(itemClass, out var slot) && slot is >= 0 and < CosmeticSlots ? slot : NoSlot,
    };

    public bool CheckIteamForThisHero(IEnumerable<string> tags) =>
        tags.Any(tag => tag == "All" || tag.StartsWith(hearoName, StringComparison.Ordinal));

    /// <summary>Puts an item on. One that is unknown, is not for this hero or has no model changes nothing.</summary>
    public void Equip(string itemID, int team)
    {
        if (Global.FindItem(itemID) is { } item)
            Equip(item, team);
    }

    public void Equip(CatalogItem item, int team)
    {
        if (!CheckIteamForThisHero(item.Tags))
            return;

        var slot = getSlot(item.ItemClass);
        if (slot >= FirstSkinSlot)
            EquipWeapon(item.ItemId, team, slot - FirstSkinSlot);
        else if (slot != NoSlot)
            EquipItem(item, team, slot);
    }

    /// <summary>Takes off what is in one of the eight slots of <see cref="HeroEquipments"/>.</summary>
    public void UnEquip(int index)
    {
        if (index < CosmeticSlots)
            UnEquipItem(index);
        else
            UnEquipWeapon(index - CosmeticSlots);
    }

    public void ShowCosmetics(bool shown) => Array.ForEach(slots, piece => piece?.Shown = shown);

    private void EquipItem(CatalogItem item, int team, int slot)
    {
        if (App.ItemModel(item.ItemId) is not { } template)
            return;

        UnEquipItem(slot);
        var rigid = slot == HelmetSlot && !item.Tags.Contains("Bone");
        slots[slot] = Wear(template, rigid ? characterStat.helmetPos : characterStat.bone.Parent!, characterStat.bone, team);
        slotItemID[slot] = item.ItemId;
        defaultSlots.ElementAtOrDefault(slot)?.Shown = false;
    }

    private void UnEquipItem(int slot)
    {
        slots[slot]?.Destroy();
        (slots[slot], slotItemID[slot]) = (null, null);
        defaultSlots.ElementAtOrDefault(slot)?.Shown = true;
    }

    /// <summary>Creates an item on the model. A rigid one has no bones to bind, and only takes the team's colour.</summary>
    private Node Wear(Template template, Node parent, Node skeleton, int team)
    {
        var piece = App.Spawn(template, parent);
        piece.Get<AlignBones>().Setup(skeleton, team, closeUp: isShop || parent.Layer == Layers.FirstPerson);
        foreach (var node in piece.Tree())
            node.Layer = parent.Layer;
        return piece;
    }
}
