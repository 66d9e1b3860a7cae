/*
 * Plays the mode in which a team alone on a point runs its own clock down and wins at zero. Seat
 * builds the table with both the point clock and the match length given as title data, and starts
 * to listen to each client; Begin adds a red and a blue hero and starts the battle. StepOn puts a
 * hero on the point, after which the tests wait for clock values and compare what the clients show
 * and play. Other tests cover a change of master, bots, the objective arrow and a fall.
 */
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Hud;
using Ironkey.Game.Modes;
using Ironkey.Game.Modes.Hill;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

public sealed class HillTests : ModeFixture
{
    private const int Skyrail = 8;


    /// <summary>
    /// Looked up on each use, because the table exists only once a test has called Seat.
    /// </summary>
    private Client Red => table.Clients[0];
    private Client Blue => table.Clients[1];

    [Fact]
    public void OnlyATeamAloneOnThePointRunsItsClockDown()
    {
        Begin(clock: 70);
        StepOn(Blue);
        table.RunUntil(() => HillOf(Blue).timefTeams[1] == 68, seconds: 5);
        AssertShown(owner: 1, "01:10", "01:08");

        StepOn(Red);
        table.RunUntil(() => HillOf(Blue).pointOwer == ModeManager.NoTeam, seconds: 2);
        // Read only after the point has turned neutral, since Blue's clock may tick once more
        // before that.
        var frozen = HillOf(Blue).txtTimeOfTeams[1].Text;
        table.Run(seconds: 3);
        AssertShown(ModeManager.NoTeam, "01:10", frozen);

        Blue.Do(() => Blue.Hero.healthController.Death(Blue.Hero.playerID));
        table.RunUntil(() => HillOf(Blue).timefTeams[0] == 68, seconds: 5);
        AssertShown(owner: 0, "01:08", frozen);
        // Each client hears one sting when Blue takes the point and one when Red does. The neutral
        // spell between them is silent.
        Assert.Equal([Sounds.PointLost, Sounds.PointCaptured], StingsOf(Red));
        Assert.Equal([Sounds.PointCaptured, Sounds.PointLost], StingsOf(Blue));
    }

    [Fact]
    public void AClockAtZeroWinsAtOnceInHoweverManyStretches()
    {
        Begin(clock: 4);
        var home = Red.Hero.Node.Position;
        StepOn(Red);
        table.RunUntil(() => HillOf(Red).timefTeams[0] == 3, seconds: 3);
        Red.Hero.Node.Position = home;
        // Longer than the 3 seconds left, so a clock that ran on without its team would end the
        // match here.
        table.Run(seconds: 5);
        Assert.False(Red.Arena.endGame);

        StepOn(Red);
        table.RunUntil(() => Blue.Arena.endGame, seconds: 4.5f);
        AssertShown(owner: 0, "00:00", "00:04");
        AssertWon(Red, Blue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheTimeOutLessTimeLeftWinsAndEqualClocksGoToTeam1(bool redHolds)
    {
        // A clock of 30 cannot run out in a match of 5 seconds, so the time out has to decide.
        // When nobody holds the point both stay at 30 and Blue, team 1, wins.
        Begin(clock: 30, match: 5);
        if (redHolds)
            StepOn(Red);

        table.RunUntil(() => Blue.Arena.endGame, seconds: 7);
        AssertWon(redHolds ? Red : Blue, redHolds ? Blue : Red);
    }

    [Fact]
    public void TheNextMasterCarriesOnTheOwnersClockAtItsPace()
    {
        Begin(clock: 12);
        StepOn(Blue);
        var hill = HillOf(Blue);
        table.RunUntil(() => hill.timefTeams[1] == 9, seconds: 6);

        Red.Quit();
        table.RunUntil(() => Blue.Realtime.IsMaster);
        Blue.Do(() => Blue.Realtime.Offline = true);
        var left = hill.timefTeams[1];
        // Half a second more than three ticks, so that exactly 3 come off wherever in a second the
        // clock stood.
        table.Run(seconds: 3.5f);

        // The clock stood at 9 before Red left and may lose up to 2 during the handover, but must
        // not jump back to 12.
        Assert.InRange(left, 7, 9);
        Assert.Equal(left - 3, hill.timefTeams[1]);
        table.RunUntil(() => Blue.Arena.endGame, seconds: 7);
        Assert.Equal(MatchResult.Victory, hill.Result);
    }

    [Fact]
    public void BotsLeftInPeaceTakeThePointAndHoldItFourFifthsOfTheTime()
    {
        Seat(clock: 75, match: 300, bots: true, new Seat(HeroClass.Scout, 0));
        // Copied to a list first, because the loop removes entries from the one it reads.
        foreach (var enemy in Red.Arena.aiMineSpawns.Where(brain => brain.character.team == 1).ToList())
        {
            Red.Do(enemy.EndGame);
            Red.Arena.aiMineSpawns.Remove(enemy);
        }
        table.StartBattle();

        table.RunUntil(() => HillOf(Red).timefTeams[0] == 74, seconds: 15);
        table.Run(seconds: 40);
        // Holding the point for all 40 seconds would leave 74 - 40 = 34. Four fifths of them, 32
        // seconds, leave 42.
        Assert.InRange(HillOf(Red).timefTeams[0], 34, 42);
    }

    [Fact]
    public void TheArrowPointsTheWayAndAFallFromTheStationKills()
    {
        Begin(clock: 75);
        Blue.Hero.Node.Position = new Vector3(-20, 0, 8);
        Blue.Hero.characterMovement.SetLook(0, 0);
        table.Step(2);
        var arrow = Blue.App.Scenes.Active.Root.FindBelow<ObjectiveArrow>()!.Node.LocalRotation * Vector3.UnitX;
        // The way is 20 along X and -8 along Z, and the look is straight ahead, so Z becomes the
        // arrow's Y on the screen. The arrow points along its own X axis.
        Assert.True(Vector3.Distance(arrow, Vector3.Normalize(new Vector3(20, -8, 0))) < 0.05f, $"{arrow}");

        Blue.Hero.Node.Position = new Vector3(20, 0, 33);
        table.RunUntil(() => Red.CopyOf(Blue).death, seconds: 4);
        table.RunUntil(() => !Red.CopyOf(Blue).death, seconds: 15);
        // One more second after the return shows that he came back on firm ground; a second fall
        // would make the deaths 2.
        table.Run(seconds: 1);
        Assert.False(Blue.Hero.death);
        Assert.Equal(1, Red.Records.AllProperties[Blue.Hero.playerID].deaths);
    }

    private static KothManager HillOf(Client client) => client.App.Slots.Require<KothManager>();

    /// <summary>
    /// Team 0 stands at the centre and team 1 five units along X, so both fit on the point without
    /// overlapping.
    /// </summary>
    private static void StepOn(Client client) =>
        client.Hero.Node.Position = HillOf(client).point.Position + Vector3.UnitX * 5 * client.Hero.team;

    private IEnumerable<SoundClip> StingsOf(Client client) =>
        heard[client].Where(clip => clip == Sounds.PointCaptured || clip == Sounds.PointLost);

    private void Begin(int clock, int match = 300)
    {
        Seat(clock, match, bots: false, new Seat(HeroClass.Scout, 0), new Seat(HeroClass.Scout, 1));
        table.StartBattle();
    }

    private void Seat(int clock, int match, bool bots, params Seat[] seats)
    {
        table = new Table(new TableOptions
        {
            DelayMs = 30,
            TitleData = { ["time_koth"] = $"{clock}", ["match_time_vk_5"] = $"{match}" }
        });
        foreach (var client in table.EnterArena(GameScenes.Arena(Skyrail), bots, seats))
            Listen(client);
        // The bots join over time, and a test that picks some out needs all 10 characters present.
        if (bots)
            table.RunUntil(() => Red.Records.characters.Count == 10);
    }

    /// <summary>
    /// Clocks are given in team order. NoTeam is no index into the team sprites and materials, so
    /// it is checked against the empty ones.
    /// </summary>
    private void AssertShown(int owner, params string[] clocks) => Assert.All(table.Clients.Select(HillOf), hill =>
    {
        var neutral = owner == ModeManager.NoTeam;
        Assert.Equal(clocks, hill.txtTimeOfTeams.Select(label => label.Text));
        Assert.Same(neutral ? hill.emptyPoint : hill.teamPoints[owner], hill.teamPointImg.Sprite);
        Assert.All(hill.pointBase, part => Assert.Same(neutral ? hill.emptyPointBase : hill.teamPointBase[owner], part.Material));
    });

    private void AssertWon(Client winner, Client loser)
    {
        // Gives the result and its tune time to appear on both clients.
        table.Run(seconds: 4);
        Assert.Equal(["Victory", "Defeated"], new[] { winner, loser }.Select(client => client.Arena.Hud.txtResult.Text));
        Assert.Single(heard[winner], clip => clip == Sounds.Victory);
        Assert.Single(heard[loser], clip => clip == Sounds.Defeat);
    }
}
