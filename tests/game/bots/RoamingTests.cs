/*
 * Checks that a bot stopped above its waypoint picks another, though the height keeps it out of
 * stopping distance.
 */
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Bots;

public sealed class RoamingTests
{
    [Fact]
    public void ABotThatStopsHighAboveItsWaypointHasArrivedAndMovesOn()
    {
        using var table = new Table();
        var client = table.EnterArena(GameScenes.Arena(7), bots: true, new Seat(HeroClass.Scout))[0];
        table.RunUntil(() => client.Records.characters.Count == 10);
        table.StartBattle();
        var (bot, footOfRamp) = (client.Arena.aiMineSpawns[0], new Vector3(-46, 0, -76));

        // Level distance to the waypoint is 28, within the 28.2, but with the height of 10 it is
        // about 29.7.
        bot.Node.Position = new Vector3(-46, 10, -48);
        (bot.agent.Destination, bot.agent.StoppingDistance) = (footOfRamp, 28.2f);

        table.RunUntil(() => Vector3.Distance(bot.agent.Destination, footOfRamp) > 1, seconds: 1.2f);
    }
}
