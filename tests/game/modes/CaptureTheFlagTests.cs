/*
 * Plays capture the flag between two clients, Red and Blue, on one table with a 40 ms delay, and
 * checks the rules on the clients' own views. The constructor seats both heroes and starts the
 * battle, so a test begins with the match running. Go, Capture and Kill place or hurt a hero and
 * then run the table long enough for the news to cross. AssertState compares the state of Red's
 * briefcase in the rules, the world and the HUD. Bot tests add a red bot by hand and wait for what
 * it does.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Bots;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Ctf;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

/// <summary>Red, who is the master, against Blue on Twinkeep, with no bots unless a test makes one.</summary>
public sealed class CaptureTheFlagTests : ModeFixture
{
    private const string Keeping = "You are keeping the briefcase!!";

    /// <summary>
    /// A spot that the tests use as neutral ground: a briefcase dropped here is at neither base.
    /// </summary>
    private static readonly Vector3 Field = new(4, 0, -14);

    private readonly Client red;
    private readonly Client blue;

    public CaptureTheFlagTests()
    {
        table = new Table(new TableOptions { DelayMs = 40 });
        var clients = table.EnterArena(GameScenes.Arena(4), bots: false,
            new Seat(HeroClass.Soldier, 0), new Seat(HeroClass.Scout, 1));
        (red, blue) = (clients[0], clients[1]);
        table.StartBattle();
    }

    [Fact]
    public void AStolenBriefcaseSlowsItsCarrierFallsWhereHeDiesAndGoesHomeAfter35Seconds()
    {
        // Red touches his own briefcase and it stays at home, so only an enemy takes it. He then
        // steps aside to X 14, away from Blue's path.
        Go(red, Base(0));
        AssertState(ValiState.AtHome);
        Go(red, Field + Vector3.UnitX * 10);

        Go(blue, Base(0));
        AssertState(ValiState.Carried);
        Assert.Equal(blue.Hero.characterConfig.speed * 0.8f, blue.Hero.characterMovement.speed);
        Assert.True(red.CopyOf(blue).characterController.valiVisuals[0].Shown);
        Assert.Contains(Keeping, blue.App.Ui.Texts());
        Assert.DoesNotContain(Keeping, red.App.Ui.Texts());

        Go(blue, Field);
        Kill(blue);
        // Red stands on his dropped briefcase, and it still counts as dropped: his touch does not
        // send it home.
        Go(red, Field);
        AssertState(ValiState.Dropped);
        Assert.All(table.Clients, client => AssertNear(Field, Mode(client).valies[0].Node.Position));
        Assert.False(red.CopyOf(blue).characterController.valiVisuals[0].Shown);

        // A second drop starts the wait anew.
        table.Run(seconds: 20);
        Go(red, Base(0));
        Go(blue, Field);
        AssertState(ValiState.Carried);
        Kill(blue);
        // Kill has already run 0.4 seconds, so this ends 33.9 seconds after the second drop, just
        // short of 35, and the next 2 seconds pass it. Counted from the first drop, the wait would
        // have run out during this stretch, since about 23 seconds of it were gone.
        table.Run(seconds: 33.5f);
        AssertState(ValiState.Dropped);
        table.Run(seconds: 2);
        AssertState(ValiState.AtHome);
        Assert.All(table.Clients, client => AssertNear(Base(0), Mode(client).valies[0].Node.Position));
    }

    [Fact]
    public void ThreeCapturesWinButOneWithinTenSecondsOfAnotherDoesNotCount()
    {
        Capture(blue);
        AssertState(ValiState.AtHome);
        Assert.Equal(blue.Hero.characterConfig.speed, blue.Hero.characterMovement.speed);
        Assert.DoesNotContain(Keeping, blue.App.Ui.Texts());

        // Red comes home about 2 seconds after Blue did. His count stays at 0, yet the briefcase
        // he brought goes back to its base.
        Capture(red);
        Assert.All(table.Clients, client => Assert.Equal(["0", "1"], Mode(client).txtCaptureTeam.Select(count => count.Text)));
        Assert.Equal(ValiState.AtHome, Mode(blue).valies[1].state);

        for (var more = 0; more < 2; more++)
        {
            Assert.False(blue.Arena.endGame);
            // With the moves in Capture, 9 seconds put about 11 between two arrivals at home,
            // which clears the ten-second limit.
            table.Run(seconds: 9);
            Capture(blue);
        }
        Assert.All(table.Clients, client => Assert.True(client.Arena.ResultShown));
        // The clients stand in seat order, so Red's result comes first.
        Assert.Equal([MatchResult.Defeated, MatchResult.Victory], table.Clients.Select(client => Mode(client).Result));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AtTheTimeOutCapturesDecideAndThenTheScore(bool blueCaptures, int winner)
    {
        if (blueCaptures)
            Capture(blue);
        // The kill is credited to Red and gives him the better score. With a capture Blue still
        // wins, 1 to 0; without one the captures are level and Red's score decides.
        Kill(blue);
        // Each client keeps a match clock of its own, so both are run out.
        foreach (var client in table.Clients)
            client.Arena.timeOfMatch = 0;

        table.RunUntil(() => red.Arena.ResultShown && blue.Arena.ResultShown, seconds: 3);

        Assert.All(table.Clients, client => Assert.Equal(winner, Mode(client).Winner));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextMasterCountsABriefcaseThatWasOnItsWay(bool arrivesFirst)
    {
        Go(blue, Base(0));
        Go(blue, Field);
        red.Quit();
        // In one case Blue reaches home right after the master has left, in the other only once he
        // is master himself. Both must give exactly one capture.
        if (!arrivesFirst)
            table.RunUntil(() => blue.Realtime.IsMaster);

        Go(blue, Base(1));

        Assert.Equal([0, 1], Mode(blue).captureOfTeams);
        AssertState(ValiState.AtHome);
    }

    [Fact]
    public void AHeroWhoDiesWhileThePickupIsOnItsWayDoesNotKeepTheBriefcase()
    {
        // The position is set without Go, because Go would also run the time in which the pickup
        // reaches Blue. The wait ends as soon as Red, the master, has decided it.
        blue.Hero.Node.Position = Base(0);
        table.RunUntil(() => Mode(red).valies[0].state == ValiState.Carried);

        Kill(blue);

        AssertState(ValiState.Dropped);
        Assert.False(blue.Hero.characterController.isHoldVali);
    }

    [Fact]
    public void ABotFetchesTheBriefcaseAndCarriesItHomePastAnEnemyWithoutFiring()
    {
        var bot = AddRedBot(HeroClass.Scout);
        table.RunUntil(() => bot.character.characterController.isHoldVali);
        // Blue stands two units in front of the carrier, where a bot that was free to fight would
        // take aim.
        Go(blue, bot.Node.Position + bot.Node.Forward * 2);

        // Aiming ends the wait too, so a bot that aims before it gets home fails on the capture
        // count below.
        table.RunUntil(() => Mode(blue).captureOfTeams[0] == 1 || bot.botMoment.aim, seconds: 25);

        Assert.Equal(1, Mode(blue).captureOfTeams[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void ABotTurnsBackForAThiefOrAnIntruder(float distanceFromBriefcase)
    {
        var bot = AddRedBot(HeroClass.Scout);
        // The bot must first be on its way to Blue's briefcase, or there would be nothing to turn
        // back from.
        table.RunUntil(() => Vector3.Distance(bot.agent.Destination, Base(1)) < 1);
        bot.Node.Position = Field with { Z = -35 };

        // At 0 Blue stands on the briefcase and takes it; at 7 he is only near it.
        Go(blue, Base(0) + Vector3.UnitZ * distanceFromBriefcase);

        // No assertion follows: the wait for Blue's death is the check itself.
        table.RunUntil(() => blue.Hero.death, seconds: 20);
    }

    [Fact]
    public void AnEngineerStaysByHisNewSentryUntilItStandsAndThenGoesOn()
    {
        // In a fight he builds without stopping.
        red.CopyOf(blue).healthController.hided = true;
        var bot = AddRedBot(HeroClass.Engineer);
        var kit = (EngineerController)bot.character.characterController;
        table.RunUntil(() => kit.sentry is not null);
        var sentry = kit.sentry!;

        table.RunUntil(() => sentry.realdy);
        Assert.InRange(Vector3.Distance(bot.Node.Position, sentry.Node.Position), 1.5f, 4);

        // Once the sentry stands, the bot has to get more than 8 units away within 4 seconds, and
        // without aiming, so that a fight is not what drew it off.
        table.RunUntil(() => Vector3.Distance(bot.Node.Position, sentry.Node.Position) > 8, seconds: 4);
        Assert.False(bot.botMoment.aim);
    }

    private static ArenaCTFController Mode(Client client) => (ArenaCTFController)client.Arena.mode;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.6f);

    /// <summary>
    /// Read from Blue's client, since Red quits in one of the tests.
    /// </summary>
    private Vector3 Base(int team) => Mode(blue).homes[team].Node.Position;

    /// <summary>
    /// Moves the hero on his own client; the 0.7 seconds let the others see him there, the master
    /// decide and the answer return.
    /// </summary>
    private void Go(Client client, Vector3 position)
    {
        client.Hero.Node.Position = position;
        table.Run(seconds: 0.7f);
    }

    private void Capture(Client client)
    {
        Go(client, Base(client.Hero.enemyTeam));
        Go(client, Base(client.Hero.team));
        // Leaves the base again, Red to X 0 and Blue to X 6, so that neither stands on a briefcase
        // or on the other.
        Go(client, Field with { X = client.Hero.team * 6 });
    }

    private void Kill(Client client)
    {
        // Dealt on the victim's own client and credited to Red.
        client.Do(() => client.Hero.healthController.TakeDamage(1000, red.Hero.playerID, nl: false));
        table.Run(seconds: 0.4f);
    }

    private AIControllerBase AddRedBot(HeroClass hero)
    {
        var arena = red.Arena;
        // The template is found by the name of the class. The numbers are seat 0, team 0 and id
        // 30.
        red.Do(() => arena.Enlist(arena.CreateBot(
            "AIController1", arena.trasformAITeams[0].Children[1], arena.heroes.First(template => template.Name == $"{hero}"),
            0, 0, 30)));
        // The battle began without bots, so the first entry is the one just enlisted.
        return arena.aiMineSpawns[0];
    }

    /// <summary>Of Red's briefcase, in the rules, the world and the HUD of everyone who is still there.</summary>
    private void AssertState(ValiState state) => Assert.All(table.Clients.Where(client => !client.HasQuit).Select(Mode), mode =>
    {
        Assert.Equal(state, mode.valies[0].state);
        // While it is carried, the briefcase in the world is hidden and the one on the carrier
        // shows instead.
        Assert.Equal(state != ValiState.Carried, mode.valies[0].visual.Shown);
        // The state's number is the index of its sprite, so the enum and the sprite list must keep
        // the same order.
        Assert.Same(mode.statesSprite[(int)state], mode.valiStates[0].Sprite);
    });
}
