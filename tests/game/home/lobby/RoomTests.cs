/*
 * Covers what happens inside a room once players have met: who may change what, how readiness
 * unlocks the start, which properties are believed, how teams fill, and what follows when the host
 * goes. Choices are made on one client and read on another, mostly through RowOf, so each check
 * also covers the trip between them. Short runs of game time stand between a choice and its
 * assertion, because changes need time to arrive. Several tests go on into the match, where teams,
 * heroes and player counts confirm what the room showed.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;
using Ironkey.Lab.Play;
using Ironkey.Wire.Realtime;

namespace Ironkey.Game.Tests.Home.Lobby;

public sealed class RoomTests : MenuTest
{
    private const string Bots = "Fill empty seats with bots";

    [Fact]
    public void TheHostsChoicesHoldForAllAndTheStartWaitsForEveryone()
    {
        DelayMs = 40;
        var (host, guest) = (Table.AddAtHome(), Table.AddAtHome());
        host.CreateRoom("Bench");
        host.Press("Change map");
        host.PickMap(6);
        guest.JoinListed("Bench");
        Reads(guest, "Sandcourt");
        // A guest's press must have no effect; the next line finds the setting still on.
        guest.Press(Bots);
        Assert.True(guest.Global.autoMatching && !guest.Sees("Change map") && !guest.Sees("Kick"));
        // The host's press does turn bots off, which is why the match below has just two
        // characters.
        host.Press(Bots);

        guest.Choose("Team", "Blue");
        guest.Press("Change class");
        guest.Press("Medic");
        guest.Press("Back");
        guest.Press("Home screen");
        Assert.False(guest.Sees("Battle with bots"));
        guest.Press("Back to room");
        // The start needs everyone ready: the host alone is not enough, the guest's first press
        // unlocks it, the second takes readiness back and the third restores it. The guest is not
        // offered the start at any point.
        foreach (var (player, canStart) in new[] { (host, false), (guest, true), (guest, false), (guest, true) })
        {
            player.Press("Ready");
            Table.Run(0.5f);
            Assert.Equal((canStart, false), (host.Sees("Start match"), guest.Sees("Start match")));
        }
        Assert.Equal(("Blue", (int)HeroClass.Medic), RowOf(guest, at: host));

        host.Press("Start match");
        Table.RunUntil(() => host.HasHero && guest.HasHero);
        Table.Run(2);
        Assert.Equal(GameScenes.Arena(6), guest.App.Scenes.Active.Index);
        // Team 1 is the Blue chosen in the room, so the choice has survived the change of scene.
        Assert.Equal((2, "Medic", 1), (host.Records.characters.Count, host.CopyOf(guest).heroName, (int)host.CopyOf(guest).team));
    }

    [Fact]
    public void PropertiesOfTheWrongKindOrOutOfRangeAreIgnored()
    {
        var (host, guest) = (Table.AddAtHome(), Table.AddAtHome());
        Rooms.Meet([host, guest], seats: 5);
        // With the host ready, the guest's readiness is all that holds the start back, so a bad
        // Ready value taken as true would show up as a start button.
        host.Press("Ready?");
        guest.Choose("Team", "Red");
        Table.Run(0.5f);
        // Remembered after Red was chosen, so that a bad value resetting the team to its default
        // would be noticed too.
        var row = RowOf(guest, at: host);

        // The first three are integers out of range; the rest hold a 1, but as text, float or
        // byte, and must be refused for their kind.
        foreach (var bad in new NetValue[] { -1, 11, int.MaxValue, "1", 1f, (byte)1 })
        {
            host.Realtime.SetRoomProperties(new Properties { [RoomKeys.GameMode] = bad, [RoomKeys.AutoMatching] = bad });
            guest.Realtime.SetPlayerProperties(
                new Properties { [RoomKeys.Ready] = bad, [RoomKeys.Team] = bad, [RoomKeys.Hero] = bad });
            Table.Run(0.5f);
            Assert.Equal((0, true, row, false),
                (guest.Home.gameMode, guest.Global.autoMatching, RowOf(guest, at: host), host.Sees("Start match")));
        }
    }

    [Fact]
    public void ALargeRoomHasNoSixthPlayerInATeamAndNoMachines()
    {
        var players = Enumerable.Range(0, 7).Select(_ => Table.AddAtHome()).ToArray();
        Rooms.Meet(players, seats: 7);
        // Six players ask for Red: the first five get it, and the sixth is refused and stays on
        // Auto.
        foreach (var player in players[..6])
        {
            player.Choose("Team", "Red");
            Table.Run(0.3f);
        }
        Reads(players[5], "That team is full");
        players[5].Press("OK");
        Assert.Equal("Auto", RowOf(players[5], at: players[0]).Team);

        players[0].Press("Change map");
        // Seven seats are too many for this map, so the choice is refused and the room keeps the
        // map it had.
        players[0].Press("Brask vs. Machine");
        Reads(players[0], "only available with rooms under 5 players max");
        players[0].Press("OK");
        Assert.False(players[0].Sees("Brask Yard"));
        players[0].Press("Close");

        Rooms.Start(players);
        Table.RunUntil(() => players.All(player => player.Home.matching));
        // Players without a team are placed at the start: with five on team 0, the refused sixth
        // and the seventh, who never chose, both go to team 1.
        Assert.Equal([0, 0, 0, 0, 0, 1, 1], players.Select(player => (int)player.Global.user.team));
    }

    [Theory]
    [InlineData("room")]
    [InlineData("matching")]
    [InlineData("loading")]
    public void WheneverTheHostLeavesTheOthersGetAFullMatch(string when)
    {
        DelayMs = 40;
        var players = Enumerable.Range(0, 3).Select(_ => Table.AddAtHome()).ToArray();
        var (host, staying) = (players[0], players[1..]);
        Rooms.Meet(players, seats: 5);
        if (when == "room")
        {
            host.Press("Leave room");
            // These two buttons belong to the host, so seeing them means the role has passed on
            // and the new host can start.
            Table.RunUntil(() => staying[0].Sees("Kick") && staying[0].Sees("Change map"));
            Rooms.Start(staying);
        }
        else
        {
            Rooms.Start(players);
            // Matching is watched on a player who stays, loading on the host itself, so that the
            // host quits in the middle of its own scene change.
            Table.RunUntil(() => when == "matching" ? staying[0].Home.matching : host.App.Scenes.IsSwitching);
            host.Quit();
        }

        Table.RunUntil(() => staying.All(player => player.HasHero && player.Arena.startedGame));
        // Two people remain, so the other eight of the ten have to be filled in.
        Assert.All(staying, player => Assert.Equal(10, player.Records.AllProperties.Count));
    }

    /// <summary>
    /// Reads the player's row as another client shows it. The hero is the position of the row's
    /// picture in that client's list of class pictures, comparable to a HeroClass number, or -1 if
    /// the picture is not in it.
    /// </summary>
    private static (string Team, int Hero) RowOf(Client player, Client at)
    {
        var row = at.Lobby.playerListEntries[player.Realtime.LocalPlayer.ActorNumber];
        return (row.txtTeam.Text, at.Home.allAvtClasses.ToList().IndexOf(row.PlayerHeroAvt.Sprite));
    }
}
