/*
 * Plays the shop through its buttons as a customer would, then checks the purse, the outfit on
 * show, the saved outfit and what another client sees. The tests reach the game through Player,
 * which is created at home on first use, so title data set before that is in place when the client
 * appears. Tests that swap Global.allItems do so before the shop is opened. BuyWithIronKeys stops
 * right after the confirming press, and each caller deals with whatever panel follows.
 * AssertNothingIsStuck then checks that the interface is free again.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Lab.Play;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Tests.Home.Shop;

public sealed class ShopTests : MenuTest
{
    /// <summary>
    /// Created on first use and kept for the rest of the test. The client is added through Line,
    /// the object on which some tests set LosesRequest to count or drop its requests.
    /// </summary>
    private Client Player => field ??= Table.AddAtHome(Line.Into);
    private GameManagerAll.User User => Player.Global.user;
    /// <summary>
    /// Slot 0 of the live outfit, null when the head is bare. SavedHat reads the same slot from the
    /// settings, where the slots are joined by commas: "x,,y" gives "x", and a bare head gives
    /// empty text instead of null.
    /// </summary>
    private string? HatOnShow => Player.Home.characterEquipment.slotItemID[0];
    private string SavedHat => Player.App.Settings.GetString("Soldier").Split(',')[0];

    [Fact]
    public void WhatIsBoughtWithEitherKeysIsWornAfterARestartAndSeenInAMatch()
    {
        TitleData["diamond_per_ads"] = "200";
        Player.Earn(matches: 5);
        Player.Press("Free keys");
        Player.WatchVideo();
        Player.Press("OK");
        // Taken after the matches and the video have paid out, so the balances compared later
        // differ from these by the two purchases alone.
        var (iron, gold) = (User.coin, User.diamond);

        Player.Press("Shop");
        var (hat, dance) = (Player.TryOn("helmet"), Player.TryOn("dance"));
        var ironPrice = hat.Prices["CO"] + dance.Prices["CO"];
        // Hat and dance wait in one cart, so the question and the total must show the sum of both
        // CO prices.
        Buy("iron", $"Buy item(s) with {ironPrice} iron keys ?", $"Total: {ironPrice}");
        var (key, tie) = (Player.TryOn("2"), Player.TryOn("4"));
        var goldPrice = key.Prices["DM"] + tie.Prices["DM"];
        Buy("gold", $"Buy item(s) with {goldPrice} gold keys ?", $"T0tal: {goldPrice}");
        Assert.Equal(($"{iron - ironPrice}", $"{gold - goldPrice}"), (Player.Home.txtCoin.Text, Player.Home.txtDiamond.Text));
        Assert.True(User.Owns(dance.ItemId));
        AssertSettled(Player);

        // The tuple is evaluated from left to right, so the restart comes before the second client
        // joins. From here on the test uses wearer in place of Player.
        var (wearer, other) = (Restart(Player), Table.AddAtHome());
        // Index is slot: the helmet goes in 0, and the items tried on as "2" and "4" go in 2 and
        // 4. The dance fills none of the six slots, which is why its purchase was checked through
        // Owns.
        string?[] outfit = [hat.ItemId, null, key.ItemId, null, tie.ItemId, null];
        Assert.Equal(outfit, wearer.Home.characterEquipment.slotItemID);

        Table.ShareRoom([wearer, other]);
        // Only the wearer loads the scene, yet the wait below needs a hero on both clients, so the
        // other one has to follow through the room.
        wearer.Do(() => wearer.Realtime.LoadScene(GameScenes.Arena(0)));
        Table.RunUntil(() => wearer.HasHero && other.HasHero);
        Table.Run(1);
        Assert.Equal(outfit, other.CopyOf(wearer).Node.FindBelow<CharacterEquipment>()!.slotItemID);

        // The texts are read while the panel is still open, before "Buy now" is pressed. The two
        // steps at the end let the panel close before it is checked.
        void Buy(string metal, params string[] texts)
        {
            Player.Press($"Buy with {metal} keys");
            Assert.All(texts, text => Assert.Contains(text, Player.App.Ui.Texts()));
            Player.Press("Buy now");
            Player.Press("OK");
            Table.Step(2);
            Assert.False(Player.Shop.buyPanel.Shown);
        }
    }

    [Fact]
    public void ATryOnClearsTheSavedSlotAndDoesNotOutlastTheShop()
    {
        Player.Earn(matches: 2);
        Player.Press("Shop");
        var owned = Player.TryOn("helmet");
        BuyWithIronKeys();
        Player.Press("OK");
        Assert.Equal(owned.ItemId, SavedHat);

        var tried = Player.TryOn("helmet");
        // Trying on shows the new hat at once and empties the saved slot, so the hat bought above
        // is no longer the saved one. That is why leaving the shop ends with no hat at all, not
        // with the owned one.
        Assert.Equal((tried.ItemId, "", $"{tried.Prices["CO"]}"), (HatOnShow, SavedHat, Player.Shop.txtBuyCoin.Text));
        Player.Press("Back");
        Assert.Null(HatOnShow);

        // Choosing the same hero again makes a new cart, but keeps the model.
        Player.Press("Shop");
        Player.TryOn("helmet");
        Player.Press("Change hero");
        Player.Press("Soldier");
        Assert.Null(HatOnShow);

        // An owned item is a toggle that never opens the buy panel: the first press wears and
        // saves it, and the second takes it off and clears the saved slot.
        foreach (var expected in new[] { owned.ItemId, "" })
        {
            Player.Press(owned.DisplayName);
            Assert.Equal((expected, expected, false), (HatOnShow ?? "", SavedHat, Player.Shop.buyPanel.Shown));
        }
    }

    [Fact]
    public void TheShelvesHoldOnlyWhatFitsTheHeroAndTheVersionAndSurviveOddItems()
    {
        // Each item left out breaks one condition. "later" asks for version 233 while 232 still
        // passes, "five" and "hare" carry tags for something other than this hero, three have
        // custom data that gives no usable version, and "cart" is tagged Vehicle despite All. An
        // unfamiliar ItemClass is no reason to drop an item, so "gold" and "odd" stay.
        Player.Global.allItems =
        [
            Item("a", "Soldier"), Item("b", "Soldier4", """{"Ver":232}"""), Item("c", "All", """{"Ver":0}"""),
            Item("later", "All", """{"Ver":233}"""), Item("five", "Soldier5"), Item("hare", "Scout"),
            Item("broken", "All", "{Ver"), Item("wrong", "All", """{"Ver":"x"}"""), Item("nothing", "All", "null"),
            Item("cart", "All") with { Tags = ["All", "Vehicle"] },
            Item("gold", "All") with { ItemClass = "misc", Prices = new Dictionary<string, int> { ["DM"] = 2 } },
            Item("odd", "All") with { ItemClass = "99" },
        ];
        Player.Press("Shop");
        Assert.Equal(["a", "b", "c", "gold", "odd"], Player.Shop.itemControllers.Select(tile => tile.catalogItem.ItemId));
        Assert.True(Player.Sees("Only") && Player.Sees("Unbox"));

        // None of them has a picture or a model, and the backend knows none of them.
        Player.Press("odd");
        Player.Press("a");
        // Both pressed items are priced in CO only, so just the iron button is offered.
        Assert.Equal((true, false), (Player.Sees("Buy with iron keys"), Player.Sees("Buy with gold keys")));
        Player.Press("gold");
        Assert.False(Player.Shop.buyPanel.Shown);
        Player.Press("Cart cell 2");
        BuyWithIronKeys();
        Player.Press("OK");
        AssertNothingIsStuck();

        static CatalogItem Item(string id, string tag, string customData = "") =>
            new(id, "helmet", id, [tag], new Dictionary<string, int> { ["CO"] = 1 }, CustomData: customData);
    }

    [Fact]
    public void TooFewKeysBuyNothingAndEveryWayOutFreesTheShop()
    {
        TitleData["max_ads_spin"] = "-1";
        var before = User.coin;
        Player.Press("Shop");
        Player.TryOn("helmet");
        Player.TryOn("dance");
        // The cart is filled once, before the loop. The second round can only open the panel again
        // if the first way out kept the cart and left no modal behind.
        foreach (var way in new string[][] { ["Not now"], ["Get gold keys", "OK"] })
        {
            BuyWithIronKeys();
            Array.ForEach(way, Player.Press);
            AssertNothingIsStuck();
        }

        Player.Press("Buy with iron keys");
        Player.Press("Remove 0");
        // Removing entry 0 does not shift the other one: it stays at index 1, and the total falls
        // to its price alone.
        Assert.True(Player.Sees($"Total: {Player.Shop.currentItem[1]!.coin}"));
        // With the last entry gone the panel has to close by itself, as no button is pressed
        // before the check for modals.
        Player.Press("Remove 1");
        AssertNothingIsStuck();
        Assert.Equal(before, User.coin);
    }

    [Fact]
    public void ADoubleClickOnConfirmAsksTheBackendOnce()
    {
        Player.Earn(matches: 5);
        Player.Press("Shop");
        Player.TryOn("helmet");
        Player.Press("Buy with iron keys");
        var purchases = 0;
        // The count is never below zero after the increment, so no request is lost. The condition
        // only counts the paths that end in "purchase".
        Line.LosesRequest = path => path.EndsWith("purchase") && ++purchases < 0;

        // The key and the button in one frame, and then a click where the button was.
        Player.App.Input.Tap(Key.Enter);
        Player.App.Click("Buy now");
        Player.App.Input.Tap(Key.MouseLeft);
        Table.Run(1);

        Assert.Equal(1, purchases);
        Player.DismissNews();
        AssertNothingIsStuck();
    }

    [Fact]
    public void APriceThatHasChangedChargesNothingAndIsPutRight()
    {
        Player.Earn(matches: 2);
        // The real item must be looked up before the next line replaces the catalogue, because its
        // price is what the shop has to return to.
        var (before, real) = (User.coin, Player.Global.FindItem("thimble_helm")!);
        // Only the client's catalogue is changed. It now shows 7 CO where the backend still asks
        // the real price, so the first attempt is refused.
        Player.Global.allItems = [real with { Prices = new Dictionary<string, int> { ["CO"] = 7, ["DM"] = 1 } }];
        Player.Press("Shop");
        Player.TryOn("helmet");
        BuyWithIronKeys();
        Reads(Player, "has changed");
        Player.DismissNews();
        Assert.Equal((before, $"{real.Prices["CO"]}"), (User.coin, Player.Shop.txtBuyCoin.Text));

        // The cart outlives the refusal, so buying again without another try-on now succeeds at
        // the corrected price.
        BuyWithIronKeys();
        Player.DismissNews();
        Assert.Equal((before - real.Prices["CO"], real.ItemId), (User.coin, SavedHat));
    }

    [Fact]
    public void APurchaseThatFailsPartWayWearsWhatCameAndStillOffersTheRest()
    {
        Player.Earn(matches: 5);
        var (before, purchases) = (User.coin, 0);
        Player.Press("Shop");
        var (hat, tie) = (Player.TryOn("helmet"), Player.TryOn("4"));
        // The first purchase request gives 1 > 1, which is false, and gets through. The second
        // gives 2 > 1 and is lost, as is any later one.
        Line.LosesRequest = path => path.EndsWith("purchase") && ++purchases > 1;
        BuyWithIronKeys();
        Player.DismissNews();

        Assert.Equal((before - hat.Prices["CO"], hat.ItemId), (User.coin, SavedHat));
        Assert.True(Player.Sees("Buy with iron keys"));
        // The hat was bought first, so only the tie remains in the cart and can still be paid for.
        Assert.Equal([tie.ItemId], Player.Shop.listItemsToBuy());
        AssertNothingIsStuck();
    }

    [Fact]
    public void TheShopLeadsBackToTheClassSelectionAndItsHotItemIsTheHeros()
    {
        Player.Global.allItems =
            [Player.Global.FindItem("acorn_cap")! with { Tags = ["Soldier2", "Engineer3"] }, Player.Global.FindItem("8_dance")!];
        // Player was already at home when the catalogue changed, so home is loaded again with the
        // two items in place.
        Player.App.Scenes.Load(GameScenes.Home);
        Table.Step(2);
        Player.SettleAtHome();
        Player.Press("Battle with bots");
        Player.PickMap(0);
        Player.Press($"{HeroClass.Engineer}");
        Player.Press("Dress up");
        Player.TryOn("dance");
        Assert.True(Player.Home.heroShown!.bucking!.Shown && Player.Sees("Hot item"));
        // The cap is tagged for an engineer and not for all heroes, so it can be the hot item only
        // if the shop follows the hero picked above.
        Assert.Equal("Acorn Cap", Player.Shop.hotItemName.Text);

        Player.Press("Back");
        Assert.Equal((true, false), (Player.Sees("Start with bots"), Player.Home.heroShown!.bucking!.Shown));
    }

    /// <summary>
    /// Leaves the outcome on screen: a success, a refusal and a lack of keys each need a different
    /// press afterwards.
    /// </summary>
    private void BuyWithIronKeys()
    {
        Player.Press("Buy with iron keys");
        Player.Press("Buy now");
    }

    private void AssertNothingIsStuck()
    {
        // Gives panels that were just dismissed two steps to go away before the interface is asked
        // for a modal.
        Table.Step(2);
        Assert.False(Player.App.Ui.HasModal);
        AssertSettled(Player);
    }
}
