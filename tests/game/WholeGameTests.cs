/*
 * Plays whole matches and random sessions without a window, and judges them by the reports that
 * come back. The match tests hand a plan to MatchRun on a fresh Table and check errors, movement,
 * landings and coins. The monkey tests press things at random and ask whether there is always a
 * way back to the home screen; the last one blocks that way on purpose, to prove that the monkey
 * notices.
 */
using Ironkey.Content.Arenas;
using Ironkey.Game.Core;
using Ironkey.Game.Home.Shop;
using Ironkey.Lab.Match;
using Ironkey.Lab.Monkeys;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests;

public class WholeGameTests
{
    public static TheoryData<int> Choices => [.. ArenaDesigns.All.Select(arena => arena.Choice)];

    [Theory]
    [MemberData(nameof(Choices))]
    public void AMatchIsPlayedFromSignInToItsCoins(int choice)
    {
        using var table = new Table(new TableOptions { TitleData = ShortMatches.Lasting(seconds: 30) });
        var heroes = Enum.GetValues<HeroClass>();
        // The hero changes with the arena's number and wraps round, so the arenas are played with
        // different classes.
        var plan = new MatchPlan(Game.Core.GameScenes.Arena(choice)) { Hero = heroes[choice % heroes.Length] };

        var report = new MatchRun(table, plan).Play();

        Assert.Empty(table.Errors);
        Assert.Contains(report.Characters, character => character.Bot && character.Walked > 50);
        Assert.True(report.Clients[0].CoinsPaid > 0);
        Assert.Equal(report.Clients[0].CoinsShown, report.Clients[0].CoinsPaid);
    }

    [Fact]
    public void InSurvivalEveryoneLandsOnTheMeshAndWithThePlayerAsideMostBotsAreDeadByTheTimeOut()
    {
        using var table = new Table();
        var report = new MatchRun(table, new MatchPlan(Game.Core.GameScenes.Arena(10)) { Bystanders = true }).Play();
        var bots = report.Characters.Where(character => character.Bot).ToList();

        Assert.Empty(table.Errors);
        Assert.Equal((10, 0, 0), (report.Landings, report.LandedOutside, report.LandedOffMesh));
        Assert.Equal("clock", report.EndedBy);
        var died = bots.Count(bot => bot.Deaths > 0);
        // Doubling avoids integer division, which would round the half down: of 9 bots, 5 deaths
        // pass and 4 do not.
        Assert.True(died * 2 >= bots.Count, $"{died} of {bots.Count} bots died.");
        Assert.All(bots, bot => Assert.InRange(bot.LongestStuck, 0, 5));
    }

    [Fact]
    public void RandomClicksAndKeysCauseNoErrorAndAlwaysLeaveAWayHome()
    {
        var report = MonkeyRun.Headless(seed: 1, minutes: 5, players: 2);

        Assert.Empty(report.Errors);
        Assert.Empty(report.Traps);
        Assert.True(report.Homecomings > 0);
    }

    [Fact]
    public void AMonkeyReportsAScreenThatItCannotLeave()
    {
        using var table = new Table();
        var hands = new HeadlessHands(table);
        var (monkey, trapped) = (new Monkey(hands, "Monkey", new Random(1)), hands.App);
        // Ends at the first trap, or after 20 minutes of game time so that a monkey that never
        // reports one cannot run for ever.
        for (var frames = 20 * 60 * Engine.GameTime.FramesPerSecond; monkey.Traps.Count == 0 && frames > 0; frames--)
        {
            // Once it has found its way home, the shop's busy veil comes up there for good.
            if (monkey.Homecomings > 0 && trapped.Slots.Get<ShopManager>() is { hidePanel.Shown: false } shop)
            {
                // The app is entered only for this change, and left again at the end of the block,
                // before the table steps.
                using var entered = trapped.Enter();
                shop.hidePanel.Shown = true;
            }
            table.Step();
            monkey.Pass(frames: 1);
        }

        // The veil goes up after the first homecoming, so a second would mean that it had not held
        // the monkey.
        Assert.Equal(1, monkey.Homecomings);
        Assert.StartsWith("From Home it got only to Home,", Assert.Single(monkey.Traps));
    }
}
