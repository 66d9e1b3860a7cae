namespace Ironkey.Game.Home.Shop;

/// <summary>The heroes to choose from, and which of them is on show.</summary>
public sealed class ShopManager : GameComponent
{
    public IReadOnlyList<HeroShop> heroShops = [];
    public HeroShop heroShopShow = null!;

    /// <summary>Covers the screen while a purchase is under way.</summary>
    public Widget hidePanel = null!;

    public static ShopManager? instan => App.Current.Slots.Get<ShopManager>();

    private HomeManager Home => App.Slots.Require<HomeManager>();

    public HeroShop EntryOf(HeroClass hero) => heroShops.FirstOrDefault(entry => entry.id == (int)hero) ?? heroShops[0];

    public void Show(HeroShop heroShop)
    {
        heroShopShow = heroShop;
        Home.Show(heroShop.id);
    }

    protected override void OnCreate() => App.Slots.Replace(this);
}
