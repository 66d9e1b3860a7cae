/*
 * Plays matches between clients whose connections are slow, lossy, cut or closed by quitting, and
 * checks what is left for those who play on. Most of the tests take hold of a hero's copy on
 * another client, disturb or end its owner's connection, and run the table on before looking,
 * since messages need time to arrive. The copy must then move, stop, fall or die as a hero with a
 * present owner would.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Game.Tests.Heroes;
using Ironkey.Game.Tests.Home;
using Ironkey.Lab.Play;
using Xunit.Abstractions;

namespace Ironkey.Game.Tests.Core;

/// <summary>Matches over a line that is slow, lossy or cut.</summary>
public sealed class NetworkTests(ITestOutputHelper output) : MenuTest
{
    [Fact]
    public void AHeroRunningStraightGlidesForTheOthersAndStopsWhereItStops()
    {
        using var duel = new Duel(HeroClass.Soldier, options: new TableOptions { DelayMs = 75, LossPercent = 5 });
        var (runner, copy) = (duel.Attacker.Hero.Node, duel.Target.CopyOf(duel.Attacker).Node);
        Duel.Place(duel.Attacker, Duel.Middle + new Vector3(20, 0, -90), yaw: 0);
        duel.Attacker.App.Input.Press(Key.W);
        // Time for the hero to get up to speed and for the copy to follow, so that the start is
        // not measured.
        duel.Table.Run(1.5f);

        var (start, steps) = (runner.Position, new float[540]);
        for (var frame = 0; frame < steps.Length; frame++)
        {
            var before = copy.Position;
            duel.Table.Step();
            steps[frame] = Vector3.Distance(before, copy.Position);
        }
        // The hero's mean step per frame, which is right only while it runs in a straight line. A
        // copy that stood for one frame and made two steps in the next would score 2 there and
        // break the limit of 1.5.
        var pace = Vector3.Distance(start, runner.Position) / steps.Length;
        var (least, most, standing) = (steps.Min() / pace, steps.Max() / pace, steps.Count(step => step < pace / 4));
        output.WriteLine(
            $"Steps of {least:0.00} to {most:0.00} times the hero's pace; {standing} of {steps.Length} frames standing.");
        Assert.InRange(most, 0.9f, 1.5f);
        Assert.InRange(standing, 0, 10);

        duel.Attacker.App.Input.Release(Key.W);
        duel.Table.Run(1);
        Assert.InRange(Vector3.Distance(runner.Position, copy.Position), 0, 0.05f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void APlayerWhoIsCutOffPlaysOnAloneToTheResultAndSoDoesTheOther(int cut, bool inBattle)
    {
        (DelayMs, TitleData["match_time_vk"]) = (75, "25");
        var players = Table.EnterArena(GameScenes.Arena(0), bots: true, new(HeroClass.Soldier, 0), new(HeroClass.Scout, 1));
        if (inBattle)
        {
            Table.StartBattle();
            Table.Run(5);
        }
        players[cut].Line.Cut();
        Reads(players[cut], "Connection lost");
        players[cut].Press("Retry");
        Table.RunUntil(() => players.All(player => player.Arena.startedGame));
        Table.Run(3);

        // Cut off before the seats were filled, a player has made no bots for the other to take over.
        foreach (var player in inBattle ? players : [players[cut]])
        {
            var brains = player.Arena.aIInteams.SelectMany(team => team.aIControllerBases)
                .Where(brain => brain.Exists()).ToList();
            // A client on its own runs all eight bots, including any that the other had run.
            Assert.Equal(8, brains.Count(brain => brain!.RunsHere));
        }
        Assert.False(players[cut].Sees("Connection lost"));
        foreach (var player in players)
        {
            // Both buttons belong to the end of a match, so pressing them shows that each client
            // got there.
            player.Press("Collect");
            player.Press("Go home");
        }
    }

    [Theory]
    [InlineData(HeroClass.Spy, Key.Q)]
    [InlineData(HeroClass.Medic, Key.D1)]
    [InlineData(HeroClass.Sniper, Key.D2)]
    public void ACloakABeamOrADrawDoesNotOutlastItsPlayer(HeroClass hero, Key key)
    {
        using var duel = new Duel(hero);
        var copy = duel.Target.CopyOf(duel.Attacker);
        duel.Hold(key);
        duel.Attacker.App.Input.Press(Key.MouseLeft);
        duel.Table.Run(0.5f);
        Assert.True(Lasts());

        duel.Attacker.Quit();
        duel.Table.Run(2);
        Assert.False(Lasts());

        // Each hero is caught by its own condition: a hidden copy, a beam that is not off, or a
        // drawn aim. The aim flag is asked of the Sniper alone.
        bool Lasts() => copy.healthController.hided
            || copy.characterController is MedicController { OffMedicgun: false }
            || (hero == HeroClass.Sniper && copy.characterMovement.TPSAnimator.GetBool(Animations.Hero.Aim));
    }

    [Theory]
    [InlineData(HeroClass.Pyro)]
    [InlineData(HeroClass.Heavy)]
    [InlineData(HeroClass.Scout)]
    public void TheHeroOfAPlayerWhoLeavesInFullFlightStandsStillAndCanBeFelled(HeroClass hero)
    {
        using var duel = new Duel(hero, distance: 8);
        var (leaver, stayer) = (duel.Attacker, duel.Target);
        var copy = stayer.CopyOf(leaver);
        // Running, shooting and then jumping leaves the copy in the middle of three things when
        // its owner goes.
        leaver.App.Input.Press(Key.S);
        leaver.App.Input.Press(Key.MouseLeft);
        duel.Table.Run(1);
        duel.Hold(Key.Space);
        leaver.Quit();
        duel.Table.Run(2);

        // Taken two seconds after the exit and compared two seconds later: unchanged harm means
        // that the shooting has stopped, and the height that the jump has ended on the ground.
        var (place, harm) = (copy.Node.Position, duel.Harm);
        duel.Table.Run(2);
        Assert.Equal(harm, duel.Harm);
        Assert.InRange(place.Y - Duel.Middle.Y, -0.2f, 0.2f);
        Assert.InRange(Vector3.Distance(place, copy.Node.Position), 0, 0.1f);
        var animator = copy.characterMovement.TPSAnimator;
        Assert.Equal((false, 0f), (animator.GetBool(Animations.Hero.Shoot), animator.GetFloat(Animations.Hero.Y)));

        stayer.Do(() => copy.healthController.TouchDamage(1000, stayer.Hero.playerID, nl: false));
        duel.Table.Run(1);
        Assert.True(copy.death);
        // The copy still has to go through death and revival with its owner gone, and the kill is
        // booked for the stayer.
        duel.Table.RunUntil(() => !copy.death);
        Assert.Equal(1, stayer.Records.AllProperties[stayer.Hero.playerID].kill);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InSurvivalTheHeroOfAPlayerWhoLeavesInTheAirComesDownWithinReach(bool jumped)
    {
        var players = Table.EnterArena(GameScenes.Arena(10), bots: false,
            new(HeroClass.Scout), new(HeroClass.Spy), new(HeroClass.Pyro));
        Table.StartBattle();
        Table.Run(20);
        // The hero is high up either way; nhayDu is true only after the tap.
        if (jumped)
            players[0].App.Input.Tap(Key.Space);
        Table.Run(1);
        var copy = players[2].CopyOf(players[0]);
        Assert.Equal(jumped, players[0].Hero.characterMovement.nhayDu);
        Assert.True(copy.Node.Position.Y > 40);

        players[0].Quit();
        // Coming down is not enough: nhayDu must be false again as well, which matters in the case
        // with the tap.
        Table.RunUntil(() => copy.Node.Position.Y < 20 && !copy.characterMovement.nhayDu, seconds: 30);
    }
}
