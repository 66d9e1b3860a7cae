/*
 * Opens a crate from the home screen, once with success and once with the request lost. Both tests
 * end in AssertBackHome, which checks that the hero, the buttons and the music have returned and
 * that the holdings match the database. Player is created on first use, so the price and the
 * losses are set before it is read.
 */
using Ironkey.Content;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home.Shop;

public sealed class CrateTests : MenuTest
{
    private Client Player => field ??= Table.AddAtHome(Line.Into);

    [Fact]
    public void ACrateTakesItsKeysShowsItsPrizeAndGivesTheHomeScreenBack()
    {
        Player.Press("Open crate");
        Player.Press("Not now");
        Player.Press("Daily gift");
        Player.Press("Today");
        Player.SettleAtHome();
        Table.Run(2);

        var (home, user) = (Player.Home, Player.Global.user);
        // Keeps the list from before the opening; the difference taken below works because opening
        // puts a new list in its place.
        var (gold, owned) = (user.diamond, user.userItems);
        Player.Press("Open crate");
        Player.Press("Yes");
        Table.RunUntil(() => home.UnBoxPanel.Shown, seconds: 4.2f);
        var prize = Player.Global.FindItem(Assert.Single(user.userItems.Except(owned)).ItemId)!;
        Assert.Equal(prize.DisplayName, home.txtUnboxedItemInfor.Text);
        // Only helmets and misc items are shown as an object of their own; for other classes there
        // must be none.
        Assert.Equal(prize.ItemClass is "helmet" or "misc" ? prize.ItemId : null, home.itemUnboxed?.Name);
        Assert.Equal(($"{gold - Player.Global.priceUnbox}", "0"), (home.txtDiamond.Text, home.txtNumbreBox.Text));

        Player.Press("Open another");
        Reads(Player, "You don't have any crates left");
        Player.Press("OK");
        Player.Press("Keep it");
        AssertBackHome();
    }

    [Fact]
    public void ACrateThatIsNotReachedCostsNothing()
    {
        TitleData["price_unbox"] = "1";
        // Loses just the paths ending in "script", so signing in works and the opening fails.
        Line.LosesRequest = path => path.EndsWith("script");
        // Creates the client now, so that the two seconds below pass for it.
        _ = Player;
        Table.Run(2);
        Player.Press("Open crate");
        Player.Press("Yes");
        Reads(Player, "could not be opened");
        Player.DismissNews();
        Assert.Equal(1, Player.Global.user.box);
        AssertBackHome();
    }

    private void AssertBackHome()
    {
        Table.Step(2);
        Assert.Equal((true, false, false), (Player.Home.heroPos.Shown, Player.Home.UnboxBgr.Shown, Player.App.Ui.HasModal));
        Assert.True(Player.Sees("Battle with bots") && Player.App.Sound.IsPlaying(Sounds.HomeMusic));
        AssertSettled(Player);
    }
}
