using Ironkey.Game.Home.Shop;

namespace Ironkey.Game.Home.Picking;

/// <summary>One hero to choose: what its class button stands for.</summary>
public sealed class HeroShop : Component
{
    public required int id;

    /// <summary>The class's name, which is also the key of its equipment and its tag in the catalog.</summary>
    public required string nameHero;

    public required string description;

    /// <summary>The showcase model.</summary>
    public required Template heroPrefap;

    /// <summary>Shows the class's portrait.</summary>
    public Image avt = null!;

    public void Select() => App.Slots.Require<ShopManager>().Show(this);
}
