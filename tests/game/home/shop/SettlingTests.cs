/*
 * Plays random sequences of purchases, crates, rewards, videos and spins while the connection
 * fails in various ways, then compares the game with the database. CsCheck generates the steps,
 * and each sequence gets a Visit of its own, which borrows the table and the flaky line from
 * MenuTest. For each step Play sets the trouble, performs the act and tidies the screen. Balances
 * may differ along the way; they have to agree once the line is mended and time has passed.
 */
using CsCheck;
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home.Shop;

public sealed class SettlingTests
{
    private enum Act
    {
        BuyWithIron,
        BuyWithGold,
        OpenCrate,
        ClaimDaily,
        WatchForKeys,
        Spin,
        LeaveInMidSpin,
    }

    /// <summary>
    /// A lost request never reaches the server, whereas a lost answer means the server may have
    /// acted without the game knowing. LaterAnswersLost lets the first answer of a step through and
    /// loses the rest.
    /// </summary>
    private enum Trouble
    {
        None,
        RequestsLost,
        AnswersLost,
        LaterAnswersLost,
    }

    /// <summary>
    /// Ten sequences of four to ten steps, one at a time. Disposing each Visit also fails the test
    /// if an error was logged.
    /// </summary>
    [Fact]
    public void AfterAnyActionsAndFailuresTheGameHoldsWhatTheDatabaseDoes() =>
        Gen.Select(Gen.Enum<Act>(), Gen.Enum<Trouble>()).Array[4, 10].Sample(
            steps =>
            {
                using var visit = new Visit();
                visit.Play(steps);
            },
            iter: 10,
            threads: 1);

    private sealed class Visit : MenuTest
    {
        private Client Player => field ??= Table.AddAtHome(Line.Into);

        public void Play((Act, Trouble)[] steps)
        {
            (TitleData["price_unbox"], TitleData["diamond_per_ads"], TitleData["max_ads_spin"]) = ("1", "60", "99");
            Player.Earn(matches: 6);
            Table.Run(2);
            foreach (var (act, trouble) in steps)
            {
                // Counted afresh for each step: the first answer makes it 1 and passes, the second
                // makes it 2 and is lost. The trouble lasts through Tidy, until the next step
                // replaces it.
                var calls = 0;
                Line.LosesRequest = _ => trouble == Trouble.RequestsLost;
                Line.LosesAnswer = _ => trouble == Trouble.AnswersLost || (trouble == Trouble.LaterAnswersLost && ++calls > 1);
                Do(act);
                Tidy();
            }

            Line.Mend();
            // Leaves time for the game to catch up on what the losses hid, before labels and
            // holdings are compared.
            Table.Run(6);
            var (home, user) = (Player.Home, Player.Global.user);
            AssertSettled(Player);
            Assert.Equal($"{user.coin} {user.diamond} {user.box}",
                $"{home.txtCoin.Text} {home.txtDiamond.Text} {home.txtNumbreBox.Text}");
        }

        private void Do(Act act)
        {
            switch (act)
            {
                case Act.BuyWithIron or Act.BuyWithGold:
                    Buy(act == Act.BuyWithIron ? "iron" : "gold");
                    break;
                case Act.OpenCrate:
                    Player.Press("Open crate");
                    // The question is not certain to appear, as crates or keys may have run out.
                    PressIfShown("Yes");
                    Table.Run(4.5f);
                    break;
                case Act.ClaimDaily:
                    Player.Press("Daily gift");
                    Player.Press("Today");
                    break;
                case Act.WatchForKeys:
                    Player.Press("Free keys");
                    Player.WatchVideo();
                    break;
                default:
                    Spin(leave: act == Act.LeaveInMidSpin);
                    break;
            }
        }

        private void Buy(string metal)
        {
            Player.Press("Shop");
            var unbought = Player.Shop.itemControllers.Where(tile => !tile.bought);
            // Picks at most two tiles, of different item classes, so that a purchase can hold more
            // than one item. With everything bought, nothing is selected and the buttons below may
            // be missing.
            foreach (var tile in unbought.DistinctBy(tile => tile.catalogItem.ItemClass).Take(2))
                Player.Do(tile._SelectHere);
            PressIfShown($"Buy with {metal} keys");
            PressIfShown("Buy now");
        }

        private void Spin(bool leave)
        {
            Player.OpenWheel();
            Player.Press("Spin button");
            // The question means that no spin was left, so one is earned with a video and the
            // button pressed again.
            if (Player.Sees("Yes"))
            {
                Player.WatchVideo();
                Player.Press("Spin button");
            }
            // One second stops while the wheel is still turning; 6.2 lets it come to rest.
            Table.Run(leave ? 1 : 6.2f);
            if (leave)
                Player.App.Scenes.Load(GameScenes.Home);
        }

        /// <summary>Goes back to the bare home screen, which an overlay that is stuck would prevent.</summary>
        private void Tidy()
        {
            Table.Step(3);
            Player.DismissNews();
            // What is open depends on the act and its trouble, so each button that closes
            // something is tried if it is there.
            foreach (var button in new[] { "Not now", "Keep it", "Close", "Back" })
                PressIfShown(button);
            if (!Player.Wheel.isClose)
                Player.Press("Fortune wheel");
            Table.Run(0.4f);
            // An overlay left open fails here, right after the step that caused it, rather than in
            // a later one.
            Assert.False(Player.App.Ui.HasModal);
        }

        private void PressIfShown(string button)
        {
            if (Player.Sees(button))
                Player.Press(button);
        }
    }
}
