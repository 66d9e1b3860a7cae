using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home.Rewards;
using Ironkey.Game.Home.Shop;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Play;

/// <summary>Works the shop and the rewards, as <see cref="Menus"/> does the rest of the home screen.</summary>
public static class Shopping
{
    extension(Client client)
    {
        public ShopManager Shop => client.App.Slots.Require<ShopManager>();
        public FortuneWheelManager Wheel => client.App.Slots.Require<FortuneWheelManager>();
        public bool IsWatching => client.App.Slots.Require<AdsManager>().IsShowing;
    }

    /// <summary>Has the backend pay for so many perfect matches played offline, a match's time apart as they would be.</summary>
    public static void Earn(this Client client, int matches)
    {
        for (var match = 0; match < matches; match++)
        {
            client.Do(() => client.Global.AddCoinForMatch(client.Global.maxCoinPerMatch, _ => { }));
            client.Table.RunUntil(() => !client.Backend.IsBusy);
            client.Table.PassMatch();
        }
        client.Do(client.Home.UpdateCurrency);
    }

    /// <summary>Clicks the cheapest item of a class that the player lacks and could buy with either kind of keys.</summary>
    public static CatalogItem TryOn(this Client client, string itemClass)
    {
        var tile = client.Shop.Cheapest(itemClass);
        client.App.Click(tile.Node.Get<Widget>());
        return tile.catalogItem;
    }

    public static ItemController Cheapest(this ShopManager shop, string itemClass) => shop.itemControllers
        .Where(tile => tile.catalogItem.ItemClass == itemClass && !tile.bought && tile.diamond != ItemController.NoPrice)
        .MinBy(tile => tile.coin) ?? throw new InvalidOperationException($"The shop has no {itemClass} left.");

    /// <summary>Says yes to an offer, and sits through its video.</summary>
    public static void WatchVideo(this Client client, string yes = "Yes")
    {
        client.Press(yes);
        client.Table.RunUntil(() => !client.IsWatching);
        client.Table.Step(3);
    }

    /// <summary>Lets the backend answer, and puts away the dialog that tells the outcome.</summary>
    public static void DismissNews(this Client client)
    {
        client.Table.RunUntil(() => !client.Backend.IsBusy);
        if (client.Sees("News"))
            client.Press("Confirm");
    }

    public static void OpenWheel(this Client client)
    {
        client.Press("Fortune wheel");
        client.Table.Run(0.5f);
    }
}
