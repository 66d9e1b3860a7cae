/*
 * Puts one hero on show in the shop, builds a tile for each item offered for that hero, and
 * rotates the hot item picture. Show is the centre: it stores heroShopShow, shows the hero,
 * rebuilds the tiles and then dresses the hero in the saved equipment, in that order. OnCreate
 * registers the shop in App.Slots, where the tiles and the cart buttons find it, and subscribes it
 * to Global's events until OnDestroy. heroShopShow must be set before _OpenShop, which shows that
 * hero again.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;
using Ironkey.Game.Home.Picking;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home.Shop;

/// <summary>
/// The cosmetics shop. This file holds the hero on show and its tiles; the cart and the buying have a file each.
/// </summary>
public sealed partial class ShopManager : GameComponent
{
    private const float SecondsPerHotItem = 5;

    /// <summary>
    /// A version "1.4.2" becomes 142, so an item with Ver 140 is shown and one with Ver 150 is not.
    /// </summary>
    private static readonly int ver = int.Parse(GameManagerAll.version.Replace(".", ""));

    public IReadOnlyList<HeroShop> heroShops = [];
    public HeroShop heroShopShow = null!;

    public Widget shopPanel = null!;
    public Widget classesPanel = null!;
    public Image moreClassAvt = null!;
    public Label txtClassName = null!;

    public Widget shopContent = null!;
    public Func<Widget> itemControllerPrefap = null!;
    public readonly List<ItemController> itemControllers = [];

    public Widget hotItemPanel = null!;
    public Image hotItemImage = null!;
    public Label hotItemName = null!;

    public static ShopManager? instan => App.Current.Slots.Get<ShopManager>();

    private HomeManager Home => App.Slots.Require<HomeManager>();
    private LobbyMainPanel Lobby => App.Slots.Require<LobbyMainPanel>();

    /// <summary>An item whose custom data cannot be read may be meant for a later version, so it does not pass.</summary>
    public static bool CheckItemVer(CatalogItem item) => ItemCustomData.Read(item.CustomData)?.Ver <= ver;

    /// <summary>
    /// A hero without an entry gets the first one, so heroShops must not be empty.
    /// </summary>
    public HeroShop EntryOf(HeroClass hero) => heroShops.FirstOrDefault(entry => entry.id == (int)hero) ?? heroShops[0];

    public void Show(HeroShop heroShop)
    {
        // Set first, since WearSaved finds the saved equipment by this hero's name.
        heroShopShow = heroShop;
        moreClassAvt.Sprite = heroShop.avt.Sprite;
        txtClassName.Text = heroShop.nameHero;
        Home.Show(heroShop.id);
        // Has to precede WearSaved, which looks for the saved items among the new tiles to put
        // them in the cart.
        UpdateShopContent(heroShop.nameHero);
        WearSaved();
        // WearSaved fills cells without calling ShowPrices, so the buy bar is closed here and
        // stays so until ShowPrices next runs.
        buyPanel.Shown = classesPanel.Shown = false;
        Home.characterEquipment.CheckOnOpenShop();
    }

    public void UpdateShopContent(string heroName)
    {
        // Emptied while the old tiles still exist, because Place turns off their selected icons;
        // afterwards no cell refers to a destroyed tile.
        for (var cell = 0; cell < CellCount; cell++)
            Place(cell, null);
        foreach (var tile in itemControllers)
        {
            tile.Node.Shown = false;
            tile.Node.Destroy();
        }
        itemControllers.Clear();

        // For a hero named "Scout" this takes "All", "Scout" and "Scout2" to "Scout4"; one
        // matching tag is enough.
        string[] tags = ["All", heroName, $"{heroName}2", $"{heroName}3", $"{heroName}4"];
        var forSale = Global.allItems.Where(item =>
            item.Tags.Any(tags.Contains) && !item.Tags.Contains("Vehicle") && CheckItemVer(item));
        foreach (var item in forSale)
        {
            var tile = shopContent.Node.Mount(itemControllerPrefap()).Node.Get<ItemController>();
            tile.UpdateItem(item);
            itemControllers.Add(tile);
        }
    }

    public void _OpenShop()
    {
        Lobby.keyPanel.Shown = true;
        Home.OpenShopMove();
        shopPanel.Shown = true;
        Show(heroShopShow);
    }

    public void _CloseShop()
    {
        // Items tried on but not bought come off the hero. Slot 0 is cell 1, so the dance in cell
        // 0 is passed over.
        for (var slot = 0; slot < HeroEquipments.SlotCount; slot++)
        {
            if (currentItem[slot + 1] is { bought: false })
                Home.characterEquipment.UnEquip(slot);
        }
        Home.characterEquipment.OnBackShop();
        buyPanel.Shown = shopPanel.Shown = false;
        Home.CLoseSopMove();
        Lobby.SetKeyPanelActive();
        Global.SetCharacterEquipment(heroShopShow.nameHero);
    }

    public void OpenClassesPanel()
    {
        classesPanel.Shown = !classesPanel.Shown;
        if (classesPanel.Shown)
            hidePanel.Shown = false;
    }

    public void CloseClassesPanel() => classesPanel.Shown = false;

    /// <summary>Makes the hero on show the one that the player plays.</summary>
    public void _Select()
    {
        Global.SetCharacterLastUse(heroShopShow.id);
        CloseClassesPanel();
    }

    protected override void OnCreate()
    {
        App.Slots.Replace(this);
        Global.InventoryRead += RefreshShop;
        Global.PurchaseEnded += HidePurchase;
    }

    protected override void OnDestroy()
    {
        // Keeps Global from calling a shop that has been destroyed.
        Global.InventoryRead -= RefreshShop;
        Global.PurchaseEnded -= HidePurchase;
    }

    private void HidePurchase() => hidePanel.Shown = false;

    protected override void OnStart() => Run(WaitShowHotItem());

    private IEnumerator<Wait> WaitShowHotItem()
    {
        // The home scene puts its first hero on show in its own start step.
        yield return Wait.Frame;
        while (true)
        {
            // Read anew each round, since the hero on show may have changed during the wait.
            string[] tags = [$"{heroShopShow.nameHero}2", $"{heroShopShow.nameHero}3"];
            var candidates = itemControllers.FindAll(tile => tile.catalogItem.Tags.Any(tags.Contains));
            var hot = candidates.Count > 0 ? Random.Pick(candidates) : null;
            // With no candidate, or a picked tile without a picture, the panel is hidden and the
            // rotation ends.
            hotItemPanel.Shown = hot?.avt.Sprite is not null;
            if (hot?.avt.Sprite is null)
                yield break;
            (hotItemImage.Sprite, hotItemName.Text) = (hot.avt.Sprite, hot.catalogItem.DisplayName);
            yield return Wait.Seconds(SecondsPerHotItem);
        }
    }
}
