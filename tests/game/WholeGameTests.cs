using Ironkey.Content.Arenas;
using Ironkey.Game.Heroes;
using Ironkey.Lab.Match;
using Ironkey.Lab.Monkeys;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests;

public class WholeGameTests
{
    public static TheoryData<int> Choices => [.. ArenaDesigns.All.Select(arena => arena.Choice)];

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_match_is_played_from_sign_in_to_its_coins(int choice)
    {
        using var table = new Table(new TableOptions { TitleData = ShortMatches.Lasting(seconds: 30) });
        var heroes = Enum.GetValues<HeroClass>();
        var plan = new MatchPlan(Game.Core.GameScenes.Arena(choice)) { Hero = heroes[choice % heroes.Length] };

        var report = new MatchRun(table, plan).Play();

        Assert.Empty(table.Errors);
        Assert.Contains(report.Characters, character => character.Bot && character.Walked > 50);
        Assert.True(report.Clients[0].CoinsPaid > 0);
        Assert.Equal(report.Clients[0].CoinsShown, report.Clients[0].CoinsPaid);
    }

    [Fact]
    public void Random_clicks_and_keys_cause_no_error_and_always_leave_a_way_home()
    {
        var report = MonkeyRun.Headless(seed: 1, minutes: 5, players: 2);

        Assert.Empty(report.Errors);
        Assert.Empty(report.Traps);
        Assert.True(report.Homecomings > 0);
    }
}
