/*
 * Follows a match from its end to the way home: the result board, the coin grant, a grant that
 * fails, and a lost connection that is played on alone. The ending is started by hand with
 * BeginEndGame, and RunUntil then waits for the panel in question. LeaveBy finishes both coin
 * tests by showing that the home button can be reached.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Hud;

public sealed class EndingTests : HudTest
{
    [Fact]
    public void EachSideSeesItsResultAndThePaidCoinsLeadHome()
    {
        Enter(others: new Seat(HeroClass.Soldier, Team: 1));
        var rival = Table.Clients[1];
        Table.PassMatch();
        // Both clients get the same damage and kill in their own records, so their boards agree on
        // the outcome.
        foreach (var client in Table.Clients)
        {
            client.Records.AddDamage(Hero.playerID, 375.5f);
            client.Do(() => client.Records.AddKill(rival.Hero.playerID, Hero.playerID));
            client.Do(() => client.Arena.BeginEndGame(false));
        }
        var (before, coins) = (Player.Global.user.coin, App.Slots.Require<CoinEndGame>());
        Table.RunUntil(() => coins.coinPanel.Shown);
        Table.Run(1.5f);

        Assert.Equal(["Victory", "Defeated"], Table.Clients.Select(client => client.Arena.Hud.txtResult.Text));
        // The board drops the fraction of 375.5, and the team's 4 is 3 for the damage plus 1 for
        // the kill.
        Assert.Contains("Red team|4|Damage|Kills|Deaths|Pilot1|375|1|0|Blue team|0|Damage|Kills|Deaths|Pilot2|0|0|1",
            string.Join('|', App.Ui.Texts()));
        Assert.Equal(("97", before + 97), (coins.txtCoin.Text, Player.Global.user.coin));
        LeaveBy("Collect");
    }

    [Fact]
    public void AGrantThatFailsSaysSoAndStillLeadsHome()
    {
        Enter();
        var before = Player.Global.user.coin;

        // The session runs out before the grant is asked for.
        Player.Do(() => Player.Arena.BeginEndGame(false));
        Table.Clock.Advance(TimeSpan.FromDays(400));
        Table.RunUntil(() => App.Ui.Find("No coins") is not null);
        Assert.Null(App.Ui.Find("Coins"));
        Assert.Equal(before, Player.Global.user.coin);
        LeaveBy("Continue");
    }

    [Fact]
    public void ALostConnectionOffersToPlayOnAlone()
    {
        Enter(others: new Seat(HeroClass.Soldier, Team: 1));
        Player.Line.Cut();
        Table.RunUntil(() => Gui.disConnectPanel.Shown);
        Table.Step();
        App.Click("Retry");
        Table.Run(2);
        // After the retry the player must be master himself, or there would be nobody to run the
        // match.
        Assert.Equal((false, true, true), (Gui.disConnectPanel.Shown, Player.Realtime.IsMaster, App.Input.PointerLocked));
    }

    private void LeaveBy(string button)
    {
        App.Click(button);
        // The home button appears some time after the coin panel is answered, and the pointer has
        // to be free to click it.
        Table.RunUntil(() => Gui.goHomeButton.Shown);
        App.Ui.Reach(Gui.goHomeButton);
        Assert.False(App.Input.PointerLocked);
    }
}
