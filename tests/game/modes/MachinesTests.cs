/*
 * Plays two players against robots that bring a bomb and later a tank to a target, and checks both
 * clients' views. Begin starts the battle and notes the time, At plays on to a given second of it,
 * and StartTank skips ahead to the tank. The robots are divided between the clients, so a test
 * must act through the client that runs the robot in question. AssertEnding follows an arrival up
 * to the blast and then calls AssertResult, which checks the result, the tune and the pay.
 */
using Ironkey.Content;
using Ironkey.Content.Heroes;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Hud;
using Ironkey.Game.Heroes;
using Ironkey.Game.Modes.Machines;
using Ironkey.Game.Tests.Heroes;
using Ironkey.Lab.Play;
using Ironkey.Wire.Realtime;

namespace Ironkey.Game.Tests.Modes;

public sealed class MachinesTests : ModeFixture
{
    private const int Carrier = ArenaBvMController.CarrierId;

    // The clients take turns in running the robots.
    private const int MastersRobot = 40;
    /// <summary>
    /// Used where an event has to start on a client that is not the master.
    /// </summary>
    private const int GuestsRobot = 41;

    /// <summary>
    /// The moment from which time is measured: the start of the battle, and in AssertEnding the
    /// moment of the arrival.
    /// </summary>
    private float began;

    private Client Master => table.Clients[0];
    private Client Guest => table.Clients[1];
    private IEnumerable<Client> Staying => table.Clients.Where(client => !client.HasQuit);

    /// <summary>
    /// Taken from the designs themselves, so a robot added there is tested too.
    /// </summary>
    public static TheoryData<string> Builds => [.. RobotDesigns.All.Select(robot => robot.Figure.Name)];

    [Fact]
    public void TheTimelineSendsOffTheBombThenHoldsDeadRobotsBackAndThenStartsTheTank()
    {
        Begin();
        Assert.All(Staying, client =>
            Assert.Equal([0, 1, 10, 40, 41, 42, 43, 44], client.Records.characters.Select(one => (int)one.playerID).Order()));

        // Out of reach, so that the bomb is still carried when the tank starts.
        foreach (var client in Staying)
            ModeOf(client).targetBomb.Position += Vector3.UnitY * 20;

        // The checks lie half a second either side of a step: the carrier takes the bomb at about
        // 15 seconds, and it comes into play at about 20.
        At(14.5f, mode => Assert.Null(mode.bombController.holder));
        At(15.5f, mode => Assert.Equal((Carrier, false), (HolderOf(mode), mode.startBomb)));
        At(20.5f, mode => Assert.True(mode.startBomb));

        // An empty check only plays on to that second.
        At(97, _ => { });
        Kill(Guest, GuestsRobot);
        At(98.3f, mode => Assert.True(IsClearedAway(mode, GuestsRobot)));
        // Killed at 97 the robot is back within 2.5 seconds. Killed at 100.5 it is still away 24
        // seconds later and returns between 124.5 and 126.
        At(99.5f, mode => Assert.True(IsBack(mode, GuestsRobot)));
        At(100.5f, _ => { });
        Kill(Guest, GuestsRobot);
        At(124.5f, mode => Assert.True(IsClearedAway(mode, GuestsRobot)));
        At(126, mode => Assert.True(IsBack(mode, GuestsRobot)));

        At(127.5f, mode => Assert.Equal((Carrier, false), (HolderOf(mode), mode.tank.Node.Shown)));
        // The bomb leaves the carrier and the world before the tank shows. The tank then waits
        // behind a shut door and starts only when the door is open.
        At(128.5f, mode => Assert.Equal((null, false, false), (HolderOf(mode), mode.bomb.Shown, mode.startBomb)));
        At(129.5f, mode => Assert.Equal((true, false, true), (mode.tank.Node.Shown, mode.startedTank, IsDoorShut(mode))));
        At(132.2f, mode => Assert.Equal((true, false), (mode.startedTank, IsDoorShut(mode))));
        // Only the arena's own announcements are compared, in order and once each.
        Assert.All(Staying, client =>
            Assert.Equal([Sounds.TenSecondsLeft, Sounds.FiveSecondsLeft, Sounds.BattleStart],
                heard[client].Where(client.Arena.audioClips.Contains)));

        static bool IsClearedAway(ArenaBvMController mode, int id) =>
            RobotOf(mode, id) is { death: true, characterMovement.TPS.Shown: false };
        static bool IsBack(ArenaBvMController mode, int id) =>
            RobotOf(mode, id) is { death: false, characterMovement.TPS.Shown: true };
        // Casts a line through the doorway from one side to the other. A hit on the door layer
        // means that the door really blocks the way, not just that it looks shut.
        static bool IsDoorShut(ArenaBvMController mode) =>
            mode.App.Physics.Linecast(mode.doorTank.Node.ToWorld(new(3, 4, 1)), mode.doorTank.Node.ToWorld(new(3, 4, -1)),
                Layers.Door, out _);
    }

    [Fact]
    public void AKilledCarrierDropsTheBombWhereItFellAndARobotButNoPlayerPicksItUp()
    {
        Begin();
        At(21, _ => { });
        var carrier = BrainOf(Master, Carrier);
        var (fellAt, fullSpeed) = (carrier.Node.Position, carrier.character.characterConfig.speed);
        Assert.Equal(fullSpeed * 0.65, carrier.agent.Speed, 0.01);

        Kill(Master, Carrier);
        // The guest stands right where the bomb fell, so a holder of null a moment later shows
        // that a player does not pick it up.
        Guest.Hero.Node.Position = fellAt;
        At(22, mode => Assert.Equal((null, true), (HolderOf(mode), Vector3.Distance(mode.bomb.Position, fellAt) < 2.5f)));
        // Takes the guest away from the bomb before the robots come for it.
        Duel.Place(Guest, Master.Hero.Node.Position, yaw: 0);

        table.RunUntil(() => HolderOf(ModeOf(Guest)) is not null, seconds: 40);
        Assert.Equal(HolderOf(ModeOf(Guest)), HolderOf(ModeOf(Master)));
        // The first carrier may return and take the bomb again. Then he is slowed to 0.65 once
        // more; if another robot has it, he must be back at full speed.
        Assert.Equal(fullSpeed * (HolderOf(ModeOf(Master)) == Carrier ? 0.65 : 1), carrier.agent.Speed, 0.01);
    }

    [Fact]
    public void TheBombAtTheTargetSlowsTimeAndFiveSecondsLaterEveryoneHasLostAndIsPaid()
    {
        Begin();

        // A robot that the master does not run, so that pickup and deployment each cross the wire.
        Master.Do(BrainOf(Master, GuestsRobot).PickupBomb);
        table.Run(seconds: 0.3f);
        // Moved on the guest's client, which runs this robot, to 8 units short of the target; it
        // walks the rest itself.
        BrainOf(Guest, GuestsRobot).Node.Position = ModeOf(Guest).targetBomb.ToWorld(new Vector3(0, 0, -8));
        table.RunUntil(() => Master.Arena.endGame, seconds: 5);

        AssertEnding(fuse: 5, pace: 0.75f);
    }

    [Fact]
    public void TheTankAtTheTargetStopsAndTwelveSecondsLaterEveryoneHasLostAndIsPaid()
    {
        Begin();
        StartTank();
        var tank = ModeOf(Guest).tank;
        tank.Node.Position = ModeOf(Guest).targetBomb.ToWorld(new Vector3(0, 0, -7));
        // Must follow the change of position, so that the follower goes on along the track from
        // the new place.
        tank.coasterfollowerAdv.SetNew();
        table.RunUntil(() => Master.Arena.endGame, seconds: 3);

        // Too late.
        HitTank(Master, tank.healthController.maxHealth);
        // The blows would have destroyed the tank, but the ending under way must still be the
        // defeat.
        AssertEnding(fuse: 12, pace: 1);
        Assert.Equal(4, Vector3.Distance(tank.Node.Position, ModeOf(Guest).targetBomb.Position), 0.1);
        Assert.All(Staying, client => Assert.Single(heard[client], Sounds.TankDeploy));
    }

    [Fact]
    public void AnArrivalCountsOnlyFromAPlayerInTheRoomAndOnlyOnceTheTankRolls()
    {
        Begin();
        // A real message from a player in the room, but sent before the tank has started, so it
        // must not count.
        Guest.Do(() => ModeOf(Guest).tank.netView.Send(nameof(TankController.RPC_TankDeploy), Target.Others));
        table.Run(seconds: 0.5f);
        StartTank();

        // As a buffered one comes from a player who has gone: from nobody in the room.
        Master.Do(ModeOf(Master).tank.RPC_TankDeploy);
        // Time enough for a wrongly accepted arrival to show as deployed or to end the match.
        table.Run(seconds: 1);

        Assert.All(Staying, client => Assert.Equal((false, false), (ModeOf(client).tank.deployed, client.Arena.endGame)));
    }

    [Fact]
    public void OnlyThePlayersHurtTheTankAndItsDestructionIsEveryonesVictory()
    {
        Begin();
        StartTank();
        var health = ModeOf(Master).tank.healthController;
        Master.Do(() => health.TouchDamage(100, MastersRobot, nl: false));
        // One hit is credited to a robot and one to an id that no character has; neither may cost
        // the tank health.
        Master.Do(() => health.TouchDamage(100, otherCharacterID: 99, nl: false));

        Duel.Place(Guest, ModeOf(Guest).tank.Node.ToWorld(new Vector3(0, 0, 12)), yaw: 180);
        // Pressing and releasing at once fires a single shot.
        Guest.Do(Guest.Hero.characterController.UITouchFireDown);
        Guest.Do(Guest.Hero.characterController.UITouchFireUp);
        table.Run(seconds: 0.5f);
        // One shot's damage below full, on both clients: this proves that the two hits above were
        // dropped and that the shot was not counted twice.
        var left = health.maxHealth - Guest.Hero.characterStat.damage;
        Assert.All(Staying, client => Assert.Equal(left, ModeOf(client).tank.healthController.currentHealth));

        HitTank(Guest, left);
        // The guest's blow took the last health, but the match does not end on his client at once:
        // the master has to declare it.
        Assert.False(Guest.Arena.endGame);
        AssertResult("Victory", Sounds.Victory);
        Assert.All(Staying, client => Assert.False(ModeOf(client).tank.Node.Shown));
    }

    [Fact]
    public void TheTimeOutIsADefeatWhateverTheScoreAndStopsTheTank()
    {
        Begin(seconds: 4);
        StartTank();
        // A high score for the players must not turn the time out into a win.
        Master.Do(() => Master.Records.AddDamage(Master.Hero.playerID, 5000));
        table.RunUntil(() => Guest.Arena.endGame, seconds: 6);
        // One more step lets the end of the match take hold before the place is noted.
        // AssertResult then plays for seconds in which the tank must not move.
        table.Step();
        var stoppedAt = ModeOf(Guest).tank.Node.Position;

        AssertResult("Defeated", Sounds.Defeat);
        Assert.Equal(stoppedAt, ModeOf(Guest).tank.Node.Position);
    }

    [Fact]
    public void ANewMasterTakesTheStepThatTheOldOneMissedAndItsRobotsFetchTheBomb()
    {
        Begin();
        At(14, _ => { });

        // Silent, though still the master, while the bomb should be picked up and come into play.
        ModeOf(Master).Node.Shown = false;
        // Runs from second 14 to 22, past both the pickup at 15 and the start at 20.
        table.Run(seconds: 8);
        Assert.False(ModeOf(Guest).startBomb);
        Master.Quit();

        // The guest, now master, must catch up on the steps that are overdue.
        table.RunUntil(() => ModeOf(Guest).startBomb, seconds: 15);
        table.RunUntil(() => HolderOf(ModeOf(Guest)) is not null, seconds: 45);
    }

    [Fact]
    public void TheTankRollsOnThroughAChangeOfMasterAndTheNewOneDeclaresItDestroyed()
    {
        Begin();
        StartTank();
        var tank = ModeOf(Guest).tank;
        // Leaves 10 health, so the final blow can fall under the new master.
        HitTank(Master, tank.healthController.maxHealth - 10);
        table.Run(seconds: 0.5f);
        var from = tank.Node.Position;
        Master.Quit();
        table.RunUntil(() => Guest.Realtime.IsMaster);
        table.Run(seconds: 1);
        // The tank has to keep moving after the handover, not merely keep its place.
        Assert.True(Vector3.Distance(from, tank.Node.Position) > 1);

        HitTank(Guest, 10);
        AssertResult("Victory", Sounds.Victory);
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void EveryBuildShootsAPlayerInViewAndEachShotCountsOnce(string build)
    {
        Begin();
        var post = Master.Arena.Node.Add("Post");
        post.Position = ModeOf(Master).targetBomb.Position;
        var template = RobotDesigns.All.Single(robot => robot.Figure.Name == build).Template;
        Master.Do(() => Master.Arena.Enlist(
            Master.Arena.CreateBot(AIBvMController.TemplateName, post, template, seat: 6, team: 1, id: 50)));
        // Keeps the robot at its post, so the range to the guest stays at 8 units.
        BrainOf(Master, 50).agent.Speed = 0;
        Duel.Place(Guest, post.Position + Vector3.UnitZ * 8, yaw: 180);
        table.Run(seconds: 4);

        // The damage credited to robot 50 in the guest's records, so the hits have crossed the
        // wire.
        var (config, lost) = (Master.Global.listCharacters.Of(build), Guest.Records.AllProperties[50].damage);
        var guns = BrainOf(Master, 50).character.characterController.shootPoints.Length;
        // At least two hits, and at most what all guns can fire in 4 seconds plus the first
        // volley. With two guns, 10 damage and 0.5 seconds between shots, say, that is 2 * 10 * 9
        // = 180; counting shots twice would go beyond such a limit.
        Assert.InRange(lost, 2 * config.damage, guns * config.damage * (4 / config.timeShoot[0] + 1));
    }

    private static ArenaBvMController ModeOf(Client client) => (ArenaBvMController)client.Arena.mode;

    private static Character RobotOf(ArenaBvMController mode, int id) =>
        mode.App.Slots.Require<MatchProperties>().getCharacter(id)!;

    /// <summary>
    /// The brain sits on a node above its character, so it is searched for upwards.
    /// </summary>
    private static AIBvMController BrainOf(Client client, int id) =>
        RobotOf(ModeOf(client), id).Node.FindAbove<AIBvMController>()!;

    /// <summary>
    /// Null when nobody carries the bomb.
    /// </summary>
    private static int? HolderOf(ArenaBvMController mode) => mode.bombController.holder?.character.playerID;

    /// <summary>
    /// The owner must be the client that runs the robot; the kill is credited to that client's
    /// hero.
    /// </summary>
    private static void Kill(Client owner, int id) =>
        owner.Do(() => RobotOf(ModeOf(owner), id).healthController.Death(owner.Hero.playerID));

    // In blows that a real weapon could deal, since the others drop a hit beyond that.
    private static void HitTank(Client client, float damage)
    {
        // Two and a half times the limit, for instance, lands as two full blows and a half one.
        for (var left = damage; left > 0; left -= HeroRPC_Functions.MostDamage)
        {
            var blow = Math.Min(left, HeroRPC_Functions.MostDamage);
            client.Do(() => ModeOf(client).tank.healthController.TouchDamage(blow, client.Hero.playerID, nl: false));
        }
    }

    private void Begin(int seconds = 300)
    {
        table = new Table(new TableOptions { DelayMs = 30, TitleData = { ["match_time_vk_2"] = $"{seconds}" } });
        table.EnterArena(GameScenes.Arena(2), bots: false, new Seat(HeroClass.Scout), new Seat(HeroClass.Scout));
        table.StartBattle();
        // Taken before the extra half second, so the seconds given to At count from the start of
        // the battle. Listening begins after it, which leaves out the opening sounds.
        began = Master.App.Time.Now;
        table.Run(seconds: 0.5f);
        foreach (var client in table.Clients)
            Listen(client);
    }

    /// <summary>Plays on until a second of the battle, and checks every client's view of it.</summary>
    private void At(float second, Action<ArenaBvMController> check)
    {
        // Runs only the difference to the present, so a test has to call At with rising seconds:
        // 15.5 after 14.5 plays one second.
        table.Run(began + second - Master.App.Time.Now);
        Assert.All(Staying.Select(ModeOf), check);
    }

    private void StartTank()
    {
        // Called on each client directly, as no message is sent from here.
        foreach (var client in table.Clients)
            client.Do(ModeOf(client).StartTank);
    }

    private void AssertEnding(float fuse, float pace)
    {
        began = Master.App.Time.Now;
        table.Run(seconds: 2);
        Assert.All(Staying, client => Assert.Equal((true, pace), (ModeOf(client).CamDeploy.Node.Shown, client.App.Time.Scale)));
        table.RunUntil(() => Staying.Any(client => client.Arena.ResultShown), seconds: 15);
        // Measured on the master's game clock from the moment it ended the match.
        Assert.Equal(fuse, Master.App.Time.Now - began, 0.3);

        AssertResult("Defeated", Sounds.Defeat);
        // The blast comes once, and by then a slowed clock runs at full pace again.
        Assert.All(Staying, client =>
            Assert.Equal((1, 1f), (heard[client].Count(clip => clip == Sounds.BigBlast), client.App.Time.Scale)));
    }

    private void AssertResult(string text, SoundClip tune)
    {
        // The server pays a match once one could be over, and these end early.
        table.PassMatch();
        // Read before the coins arrive, because the panel must show exactly the difference.
        var purses = Staying.ToDictionary(client => client, client => client.Global.user.coin);
        table.RunUntil(() => Staying.All(client => client.App.Slots.Require<CoinEndGame>().coinPanel.Shown), seconds: 15);
        table.Run(seconds: 2);
        Assert.All(Staying, client =>
        {
            Assert.Equal(text, client.Arena.Hud.txtResult.Text);
            // Exactly one closing tune, so a victory followed by a defeat would fail.
            Assert.Equal([tune], heard[client].Where(clip => clip == Sounds.Victory || clip == Sounds.Defeat));
            Assert.Equal($"{client.Global.user.coin - purses[client]}", client.App.Slots.Require<CoinEndGame>().txtCoin.Text);
        });
    }
}
