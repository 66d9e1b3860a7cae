/*
 * Plays the two cart modes, one in which blue pushes a single cart and red defends, and a race
 * with a cart for each team. Push keeps heroes beside a cart while time runs, and SpeedWith uses
 * it to measure how fast the cart goes. PutShortOfTarget moves a cart along its track so that an
 * arrival need not be waited for. The tests then follow the arrival, the time out, a change of
 * master or the bots, and AssertWon checks the results, sounds and coins.
 */
using Ironkey.Content;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Game.Modes.Payload;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

public sealed class PayloadTests : ModeFixture
{
    private const int Payload = 3;
    private const int Race = 9;


    /// <summary>The master.</summary>
    private Client Red => table.Clients[0];

    private Client Blue => table.Clients[1];

    [Fact]
    public void UpToThreePushersSpeedTheCartAndOneLivingDefenderStopsIt()
    {
        Begin(Payload, blues: 4);
        var pushers = table.Clients.Skip(1).ToArray();
        // For 0 to 4 pushers the speeds are 0, 1.2, 2.4, 3.6 and 3.6 units a second: the fourth
        // adds nothing.
        for (var count = 0; count <= 4; count++)
            Assert.Equal(1.2 * Math.Min(count, 3), SpeedWith(team: 1, pushers[..count]), 0.3);

        Assert.Equal(0, SpeedWith(team: 1, [Red, .. pushers]), 0.01);
        // Push goes on placing the dead defender beside the cart, so it is his death and not his
        // absence that frees it.
        Red.Do(() => Red.Hero.healthController.Death(Red.Hero.playerID));
        Assert.Equal(3.6, SpeedWith(team: 1, [Red, .. pushers]), 0.3);
    }

    [Fact]
    public void InTheRaceEachTeamMovesOnlyItsOwnCartAndCanStopTheOther()
    {
        Begin(Race);
        // Red alone beside blue's cart does not move it, and below, beside his own, he does.
        Assert.Equal(0, SpeedWith(team: 1, Red), 0.01);
        Assert.Equal(1.2, SpeedWith(team: 0, Red), 0.15);
        Assert.Equal(0, SpeedWith(team: 0, Red, Blue), 0.01);
        Assert.Equal(1.2, SpeedWith(team: 1, Blue), 0.15);
    }

    [Theory]
    [InlineData(Payload, 1)]
    [InlineData(Race, 0)]
    [InlineData(Race, 1)]
    public void AnArrivalStopsTheMatchAndFiveSecondsLaterEveryoneHasTheBlastTheResultAndCoins(int choice, int team)
    {
        Begin(choice);
        var (winner, loser) = team == 0 ? (Red, Blue) : (Blue, Red);
        PutShortOfTarget(team, by: 2);
        // Half a second at 1.2 units a second covers about 0.6 of the 2 units, so the match must
        // still be on.
        Push(team, [winner], seconds: 0.5f);
        Assert.False(Red.Arena.endGame);
        table.RunUntil(() => Blue.Arena.endGame, seconds: 4);
        var arrivedAt = CartOf(Red, team).Node.Position;

        // Just short of the five seconds: the camera is already on the cart, but no result shows
        // yet.
        table.Run(seconds: 4.7f);
        Assert.All(table.Clients, client =>
        {
            Assert.Same(CartOf(client, team).camDeploy.Node, client.App.Graphics.LiveCamera!.Node.Parent);
            Assert.False(client.Arena.ResultShown);
        });
        // During the deployment the payload cart travels about 14 units further, while a racing
        // cart stays where it arrived.
        Assert.Equal(choice == Payload ? 14 : 0, Vector3.Distance(arrivedAt, CartOf(Blue, team).Node.Position), 1.5);

        AssertWon(winner, loser);
        Assert.All(table.Clients, client =>
        {
            Assert.Single(heard[client], Sounds.BigBlast);
            // The blast hides the cart that arrived and no other.
            Assert.All(ModeOf(client).carts, cart => Assert.Equal(cart.team != team, cart.Node.Shown));
        });
    }

    [Fact]
    public void WhenBothCartsArriveInOneFrameTeam0Wins()
    {
        Begin(Race);
        // With -2 both carts are already inside the deploy distance when the next frame runs. Team
        // 1 is placed first, so the order of placing does not explain team 0's win.
        PutShortOfTarget(1, by: -2);
        PutShortOfTarget(0, by: -2);
        table.Run(seconds: 5);
        AssertWon(Red, Blue);
    }

    [Theory]
    [InlineData(Payload)]
    [InlineData(Race)]
    public void TheTimeOutGoesToTheDefendersButInTheRaceToTheHigherScoreAndTheCartStops(int choice)
    {
        Begin(choice, seconds: 3);
        // Gives Blue the higher score in the records of both clients. That wins him the race, but
        // not the payload match, where the defenders win regardless.
        foreach (var client in table.Clients)
            client.Records.AddDamage(Blue.Hero.playerID, 500);
        // Pushing goes on past the 3 seconds of the match, so a cart that was not stopped would
        // have moved on by the last check.
        Push(team: 1, [Blue], seconds: 4.5f);
        var stoppedAt = CartOf(Red, 1).Node.Position;

        AssertWon(choice == Payload ? Red : Blue, choice == Payload ? Blue : Red);
        Assert.Equal(stoppedAt, CartOf(Red, 1).Node.Position);
    }

    [Theory]
    [InlineData(Payload)]
    [InlineData(Race)]
    public void TheNextMasterRollsTheCartOnFromWhereItWasAndDeploysIt(int choice)
    {
        Begin(choice);
        PutShortOfTarget(1, by: 7);
        Push(team: 1, [Blue], seconds: 2);
        var cart = CartOf(Blue, 1);
        // Noted before the master leaves, as the new master must carry on from here and not from
        // the start of the track.
        var left = cart.DistanceToTarget;

        Red.Quit();
        table.RunUntil(() => Blue.Realtime.IsMaster);
        table.Step(2);
        Assert.Equal(left, cart.DistanceToTarget, 1.5);
        Assert.All(ModeOf(Blue).carts, taken => Assert.True(taken.coasterfollowerAdv.canMove));

        // Of the 7 units about 2.4 are done. The other 4.6 take roughly 4 seconds at 1.2 a second,
        // so 7 are enough.
        Push(team: 1, [Blue], seconds: 7);
        table.RunUntil(() => Blue.Arena.ResultShown, seconds: 6);
        Assert.Single(heard[Blue], Sounds.Victory);
    }

    [Theory]
    [InlineData(Payload)]
    [InlineData(Race)]
    public void BotsLeftInPeacePushTheirCartTheWholeWay(int choice)
    {
        BeginWithBlueBots(choice);
        table.RunUntil(() => Red.Arena.endGame, seconds: 120);
        Assert.Equal(1, ModeOf(Red).Winner);
    }

    [Fact]
    public void ARacingBotTurnsBackFromTheEnemysCartWhenNobodyPushesItsOwn()
    {
        BeginWithBlueBots(Race);
        table.Step(2);
        var (own, enemys) = (CartOf(Red, 1).Node, CartOf(Red, 0).Node);
        // A racing bot that has set out for the enemy's cart shows it by its destination.
        var stopper = Red.Arena.aiMineSpawns.First(brain => Vector3.Distance(brain.agent.Destination, enemys.Position) < 1);
        // With the others hidden nobody pushes blue's cart, which is what should call this one
        // back.
        foreach (var other in Red.Arena.aiMineSpawns.Where(brain => brain != stopper))
            other.Node.Shown = false;

        table.RunUntil(() => Vector3.Distance(stopper.Node.Position, enemys.Position) < 6, seconds: 30);
        table.RunUntil(() => Vector3.Distance(stopper.Node.Position, own.Position) < 6, seconds: 30);
    }

    private static CartManager ModeOf(Client client) => (CartManager)client.Arena.mode;

    /// <summary>
    /// Throws when the team has no cart of its own, so in the payload mode only team 1 may be asked
    /// for.
    /// </summary>
    private static BombCartController CartOf(Client client, int team) => ModeOf(client).carts.Single(cart => cart.team == team);

    private void Begin(int choice, int seconds = 300, int blues = 1)
    {
        // Red sits first and is therefore the master; the blue heroes follow.
        Seat(choice, seconds, bots: false,
            [new Seat(HeroClass.Scout, 0), .. Enumerable.Repeat(new Seat(HeroClass.Scout, 1), blues)]);
        table.StartBattle();
    }

    /// <summary>Starts a battle in which the red team neither moves nor is seen.</summary>
    private void BeginWithBlueBots(int choice)
    {
        Seat(choice, seconds: 300, bots: true, new Seat(HeroClass.Scout, 0));
        table.RunUntil(() => Red.Records.characters.Count == 10);
        // Copied first, because the loop removes from the same list.
        foreach (var defender in Red.Arena.aiMineSpawns.Where(brain => brain.character.team == 0).ToList())
        {
            Red.Do(defender.EndGame);
            Red.Arena.aiMineSpawns.Remove(defender);
        }
        // Hides red's heroes from the blue bots, so that they push instead of fighting.
        Red.Records.characters.ForEach(character => character.healthController.hided = character.team == 0);
        table.StartBattle();
    }

    private void Seat(int choice, int seconds, bool bots, params Seat[] seats)
    {
        // Both match times are set, so the length holds whichever of the two modes is chosen.
        table = new Table(new TableOptions
        {
            DelayMs = 30,
            TitleData = { ["match_time_vk_3"] = $"{seconds}", ["match_time_vk_6"] = $"{seconds}" },
        });
        foreach (var client in table.EnterArena(GameScenes.Arena(choice), bots, seats))
            Listen(client);
    }

    /// <summary>Puts the master's cart on the track, so many units before the point at which it counts as arrived.</summary>
    private void PutShortOfTarget(int team, float by)
    {
        var cart = CartOf(Red, team);
        // Takes the first sample of the track that lies closer to the target than the deploy
        // distance plus the margin, so the cart can be slightly nearer than asked for. A negative
        // margin puts it inside the deploy distance.
        cart.Node.Position = cart.coasterfollowerAdv.fragments.SelectMany(fragment => fragment.positions)
            .First(sample => Vector3.Distance(sample, cart.targetBomb.Position) < ModeOf(Red).DeployDistance + by);
        // Has to come after the move, so that the follower takes up the track from the new place.
        cart.coasterfollowerAdv.SetNew();
    }

    /// <summary>Keeps some heroes beside a cart as it moves.</summary>
    private void Push(int team, Client[] present, float seconds)
    {
        // The cart rolls away from heroes who stand still, so they are put back beside it every
        // quarter of a second.
        for (var time = 0f; time < seconds; time += 0.25f)
        {
            // Each client places its hero by its own view of the cart, 3.5 units to the side and
            // in a row along it at -3, -1, 1, 3 and 5, so that they do not overlap.
            foreach (var (i, client) in present.Index())
                client.Hero.Node.Position = CartOf(client, team).Node.ToWorld(new Vector3(3.5f, 0.2f, i * 2 - 3));
            table.Run(seconds: 0.25f);
        }
    }

    /// <summary>In units a second, as seen by a client that is not the master.</summary>
    private float SpeedWith(int team, params Client[] present)
    {
        // Lets the cart settle to its new speed first; the distance covered in the next second is
        // then the speed.
        Push(team, present, seconds: 1.5f);
        var from = CartOf(Blue, team).Node.Position;
        Push(team, present, seconds: 1);
        return Vector3.Distance(from, CartOf(Blue, team).Node.Position);
    }

    private void AssertWon(Client winner, Client loser)
    {
        // The server pays a match once one could be over, and these end early.
        table.PassMatch();
        // Read before the pay arrives, since the panel must show exactly what was added.
        var purses = table.Clients.ToDictionary(client => client, client => client.Global.user.coin);
        table.RunUntil(() => table.Clients.All(client => client.App.Slots.Require<CoinEndGame>().coinPanel.Shown), seconds: 15);
        table.Run(seconds: 2);

        Assert.Equal(["Victory", "Defeated"], new[] { winner, loser }.Select(client => client.Arena.Hud.txtResult.Text));
        Assert.Single(heard[winner], Sounds.Victory);
        Assert.Single(heard[loser], Sounds.Defeat);
        // One coin sound on each client shows that the pay was not presented twice.
        Assert.All(table.Clients, client => Assert.Single(heard[client], Sounds.Coins));
        Assert.All(table.Clients, client =>
            Assert.Equal($"{client.Global.user.coin - purses[client]}", client.App.Slots.Require<CoinEndGame>().txtCoin.Text));
    }
}
