/*
 * Works the shop, crate, key and wheel screens for Tour, which calls TakeGifts on first arrival,
 * Spend from a cleared home screen, and EarnCrate between collecting a match's coins and going
 * home. Each method leaves its last screen for the caller to clear or leave.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home.Shop;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Tours;

/// <summary>The tour's stops at the shop and at each way to a reward.</summary>
public static class ShopTour
{
    public static void TakeGifts(Visitor visitor)
    {
        visitor.Await("Take the gift");
        visitor.Photograph("gift");
        visitor.Click("Take the gift");
        visitor.Click("OK");
        visitor.Photograph("daily");
        visitor.Click("Today");
        visitor.Click("OK");
    }

    public static void Spend(Visitor visitor)
    {
        DressTheScout(visitor);
        OpenCrate(visitor);

        visitor.Click("Free keys");
        visitor.Click("Yes");
        visitor.Pause(frames: 60);
        visitor.Photograph("video");
        visitor.Click("OK");
        SpinTheWheel(visitor);
    }

    public static void EarnCrate(Visitor visitor)
    {
        // Waits for the button that the caller will click next, as a sign that the offer's screen
        // is up.
        visitor.Await("Go home");
        visitor.Photograph("crate-offer");
        visitor.Click("Watch");
        visitor.Click("Take a Crate");
    }

    private static void DressTheScout(Visitor visitor)
    {
        visitor.Click("Shop");
        visitor.Click("Change hero");
        visitor.Click("Scout");
        visitor.Pause(frames: 20);
        var hat = visitor.App.Slots.Require<ShopManager>().Cheapest("helmet");
        // The hat is picked by price, not by a caption, so its widget is clicked directly. That
        // skips the wait inside Visitor.Click, and the pause above stands in for it. Tour checks
        // after a restart that a hat is still worn.
        visitor.Desk.Click(visitor.App.Ui.Reach(hat.Node.Get<Widget>()));
        visitor.Photograph("shop");
        visitor.Click("Buy with iron keys");
        visitor.Photograph("cart");
        visitor.Click("Buy now");
        visitor.Click("OK");
        visitor.Click("Back");
    }

    private static void OpenCrate(Visitor visitor)
    {
        visitor.Click("Open crate");
        visitor.Click("Yes");
        visitor.Await("Keep it");
        visitor.Photograph("crate");
        visitor.Click("Keep it");
    }

    private static void SpinTheWheel(Visitor visitor)
    {
        visitor.Click("Fortune wheel");
        visitor.Pause(frames: 20);
        visitor.Click("Get 1 Spin");
        visitor.Click("Yes");
        visitor.Click("Spin");
        visitor.Pause(frames: 60);
        visitor.Photograph("wheel");
        visitor.Click("OK");
        visitor.Click("Fortune wheel");
    }
}
