/*
 * Plays survival matches between several clients on one Table and checks what each client shows of
 * itself and of the others. Start seats the Scouts, runs the table briefly and begins the battle.
 * A test then moves time with Run or RunUntil, acts through key taps, Client.Do or Kill, and reads
 * the state in between. Mode and CopyOf pick whose view is read: a client's own mode, or its copy
 * of another player's hero. A change made on one client needs some table time before another
 * client's copy is checked.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Hud;
using Ironkey.Game.Modes.Survival;
using Ironkey.Lab.Match;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

public sealed class SurvivalTests : IDisposable
{
    /// <summary>
    /// Bounds X and Z on both sides of the origin, so a hero may stand anywhere between -140 and
    /// 140.
    /// </summary>
    private const float HalfSide = 140;
    private const float EmberMoundHeight = 5;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test meets another's match.
    /// </summary>
    private readonly Table table = new(new TableOptions { DelayMs = 30 });

    public void Dispose()
    {
        table.DisposeWithoutErrors();
    }

    [Fact]
    public void OnePlayerDropsByTheButtonsAndTheOtherByWaiting()
    {
        var players = Start(bots: false);
        // Idle never gets any input, so whatever happens to its hero in this test is the mode's
        // own doing.
        var (eager, idle) = (players[0], players[1]);
        table.Run(2);
        Assert.True(idle.Hero.Node.Position.Y > 200);
        Assert.True(Vector3.Distance(Mode(eager).khiCauController.Node.Position, Mode(idle).khiCauController.Node.Position) < 2);
        Assert.NotEmpty(PickupsOf(eager));
        Assert.Equal(PickupsOf(eager).Count, PickupsOf(idle).Count);
        Assert.All(PickupsOf(idle), pickup => Assert.Contains(
            idle.Arena.pathPoint.Children, point => Vector3.Distance(point.Position, pickup.Node.Position) < 0.2f));

        // The hero's own keys do nothing until it has landed.
        eager.App.Input.Tap(Key.D2);
        // The first Space makes the hero jump (nhayDu) and the second one below sets daBungDu.
        // Each is checked on idle's copy, which proves that the step has also reached the other
        // client.
        eager.App.Input.Tap(Key.Space);
        table.Run(1);
        Assert.Equal(0, eager.Hero.characterController.currentWeapon);
        Assert.True(idle.CopyOf(eager).characterMovement is { nhayDu: true, daBungDu: false });
        eager.App.Input.Tap(Key.Space);
        eager.App.Input.Press(Key.D);
        table.Run(1);
        Assert.True(idle.CopyOf(eager).characterMovement.daBungDu);

        // Steering one way for the longest descent there is ends at the map's bounds.
        table.RunUntil(() => !eager.Hero.characterMovement.nhayDu, 20);
        eager.App.Input.Release(Key.D);
        AssertOnTheMap(eager.Hero);
        Assert.True(Mode(eager).hidePanel.Shown);
        table.Run(2.1f);
        Assert.True(eager.Hero.FPSMode && eager.Arena.Hud.heroButtons.Shown && !Mode(eager).hidePanel.Shown);
        Assert.False(idle.CopyOf(eager).characterMovement.nhayDu);

        // Having pressed nothing, idle is made to jump by the mode, when its currentTime is about
        // 49.5.
        table.RunUntil(() => Mode(idle).mainPlayerJumped);
        Assert.InRange(idle.Arena.currentTime, 48.5f, 50.5f);
        // Brackets the automatic daBungDu at about 8 after the jump: at 7.8 the button is still
        // offered, and at 8.2 it is gone and the change is visible to eager.
        table.Run(7.8f);
        Assert.True(Mode(idle).bungDuBtn.Shown && !idle.Hero.characterMovement.daBungDu);
        table.Run(0.4f);
        Assert.True(!Mode(idle).bungDuBtn.Shown && eager.CopyOf(idle).characterMovement.daBungDu);
        table.RunUntil(() => idle.Hero.FPSMode, 6);
        AssertOnTheMap(idle.Hero);
    }

    [Fact]
    public void TheDeadAreOutAtOnceAndTheLastAliveWins()
    {
        var players = Start(bots: false, count: 3);
        // The names give the final places, not the seats. With the winner in the last seat, a
        // result board in seat order would fail the check at the end.
        var (winner, second, third) = (players[2], players[0], players[1]);
        Assert.Equal("3/3", Mode(winner).txtRemaining.Text);

        Kill(second, third);
        Assert.Equal("Defeated", third.Arena.Hud.txtResult.Text);
        // The list is in seat order and third sits in players[1], so only the middle value is
        // true.
        Assert.Equal([false, true, false], players.Select(player => player.Arena.endGame));
        Assert.Equal("2/3", Mode(winner).txtRemaining.Text);

        Kill(winner, second);
        // Kill has already run 0.5, so this looks at 1.7 after the hit, when the match must still
        // be open. The next run reaches 2.3, by which time the victory must be shown.
        table.Run(1.2f);
        Assert.False(winner.Arena.endGame);
        table.Run(0.6f);
        Assert.Equal("Victory", winner.Arena.Hud.txtResult.Text);
        Assert.Equal(
            [winner.Name, second.Name, third.Name], winner.Arena.Hud.boardRows.Take(3).Select(row => row.txtPlayerName.Text));
    }

    [Fact]
    public void OneWhoHasSeenNobodyElseHasNotWonUntilARivalFalls()
    {
        // Start is not used here because the rival has to be forgotten between entering the arena
        // and the start of the battle.
        var players = table.EnterArena(GameScenes.Arena(10), bots: false, new Seat(HeroClass.Scout), new Seat(HeroClass.Scout));
        var (first, late) = (players[0], players[1]);
        var unseen = first.CopyOf(late);
        first.Do(() =>
        {
            // The copy leaves both collections, so first begins the battle knowing only itself and
            // counts 1/1. Being alone in that count must not be taken for a victory.
            first.Records.characters.Remove(unseen);
            first.Records.AllProperties.Remove(unseen.playerID);
        });
        table.Run(1);
        table.StartBattle();
        table.Run(3);
        Assert.Equal("1/1", Mode(first).txtRemaining.Text);
        Assert.False(first.Arena.endGame || Mode(first).win);

        // The same copy comes back, which raises both numbers to 2/2. Only then is there a rival
        // whose fall can decide the match.
        first.Do(() => first.Records.AddCharacter(unseen));
        Assert.Equal("2/2", Mode(first).txtRemaining.Text);
        Kill(first, late);
        table.Run(2);
        Assert.Equal("Victory", first.Arena.Hud.txtResult.Text);
    }

    [Fact]
    public void OneKilledJustAfterLandingIsToldByWhomBesideTheResult()
    {
        // Tuple elements are evaluated from left to right, so Start has filled the table before
        // Clients[1] is read.
        var (killer, victim) = (Start(bots: false)[0], table.Clients[1]);
        foreach (var client in new[] { killer, victim })
            client.App.Input.Tap(Key.Space);
        table.Run(0.5f);
        table.RunUntil(() => !victim.Hero.characterMovement.nhayDu, 20);

        // The message is looked for twice: soon after the hit, and again 2 later when the end
        // panel is active, so the panel's opening must not remove it.
        Kill(killer, victim);
        var hud = victim.Arena.Hud;
        var message = $"Killed by {killer.Name} (Scout)";
        Assert.Equal("Defeated", hud.txtResult.Text);
        Assert.Contains(message, ShownTexts(victim));
        table.Run(2);
        Assert.True(hud.endGamePanel.Node.IsActive);
        Assert.Contains(message, ShownTexts(victim));
    }

    [Fact]
    public void AnIdBeyondTheSeatsStillGetsASeatAndAColour()
    {
        var player = table.EnterArena(GameScenes.Arena(10), bots: true, new Seat(HeroClass.Scout))[0];
        player.Do(() =>
        {
            // The hero is taken out of the records before its id changes to 17, and all this
            // happens before the battle hands out places.
            player.Records.characters.Remove(player.Hero);
            player.Hero.SetInfor(0, player.Name, id: 17);
        });
        table.Run(0.5f);
        table.StartBattle();

        // Id 17 must lead to child 7, which agrees with 17 modulo 10. The exact comparison works
        // because the table has not run since the battle started, so the hero has not moved.
        Assert.Equal(Mode(player).khiCauController.playerPos.Children[7].Position, player.Hero.Node.Position);
        Assert.Contains(player.Arena.Hud.bgrHealth.Color, player.Arena.teamColors);
    }

    [Fact]
    public void BotsLandWithinTheBoundsAndSetOffEvenIfTheirClientLeavesInTheAir()
    {
        var players = Start(bots: true);
        var heir = players[1];
        // ToList fixes the set of bots before the first client quits, so the later checks cover
        // the same eight.
        var bots = heir.Records.characters.Where(character => character.IsBot).ToList();
        Assert.Equal(8, bots.Count);
        table.Run(3);
        players[0].Quit();

        var balloon = Mode(heir).khiCauController.Node;
        var course = balloon.Position;
        var landings = new Dictionary<Character, Vector3>();
        table.RunUntil(() =>
        {
            // Both flags are needed: nhayDu is also false before a bot has jumped, and only
            // together with daBungDu does it mean landed. TryAdd keeps the first position seen, so
            // later walking does not overwrite the landing.
            foreach (var bot in bots.Where(bot => bot.characterMovement is { daBungDu: true, nhayDu: false }))
                landings.TryAdd(bot, bot.Node.Position);
            return landings.Count == bots.Count;
        }, 80);
        table.Run(4);

        Assert.True(Vector3.Distance(course, balloon.Position) > 150);
        Assert.All(bots, AssertOnTheMap);
        Assert.All(landings.Values, landing => Assert.True(MathF.Max(MathF.Abs(landing.X), MathF.Abs(landing.Z)) < HalfSide));
        // Dead bots are left out because they can't be expected to have walked more than 3 from
        // their landing.
        Assert.All(bots.Where(bot => !bot.death), bot => Assert.True(Vector3.Distance(landings[bot], bot.Node.Position) > 3));
    }

    [Fact]
    public void OneComingDownOverARoofOrTheMillIsCarriedAsideOntoGroundThatLeadsToTheFight()
    {
        // High enough to be carried clear of the mill's tower and the balloon shed's roof, but a bot not so high as to drift off
        // by chance.
        var overTheMill = new Vector3(0, 90, 0);
        var overTheShed = new Vector3(0, 55, -126);
        var player = Start(bots: true, count: 1)[0];
        // The first out, so that no other has come down yet.
        Character? bot = null;
        // The condition also does the assignment. It stays null while no bot is in the air, and
        // the wait ends on the first tick that finds one.
        table.RunUntil(() =>
            (bot = player.Records.characters.FirstOrDefault(hero => hero.IsBot && hero.characterMovement.nhayDu)) is not null,
            55);
        player.Do(() =>
        {
            // The player still has to jump before BungDu, while the bot is already falling. The
            // positions are set in the same step, so the descent goes on from the chosen points.
            Mode(player).Jump();
            Mode(player).BungDu();
            player.Hero.Node.Position = overTheMill;
            bot!.characterMovement.BungDu();
            bot.characterMovement.Node.Position = overTheShed;
        });

        var landings = new Landings();
        table.RunUntil(() =>
        {
            // Observed on every check of the condition, so that a landing is recorded when it
            // happens and not only at the end.
            landings.Observe(player);
            return !player.Hero.characterMovement.nhayDu && !bot!.characterMovement.nhayDu;
        }, 20);

        Assert.Equal((2, 0, 0), (landings.Count, landings.Outside, landings.OffMesh));
        Assert.All([player.Hero, bot!], hero => Assert.InRange(hero.Node.Position.Y, -0.1f, EmberMoundHeight + 0.1f));
    }

    private static ArenaSurvivalManager Mode(Client client) => (ArenaSurvivalManager)client.Arena.mode;

    /// <summary>
    /// Searches the whole scene and keeps labels on active nodes, so a text that is set but hidden
    /// does not count.
    /// </summary>
    private static List<string> ShownTexts(Client client) =>
        [.. client.Arena.Node.Scene.Root.AllBelow<Label>().Where(label => label.Node.IsActive).Select(label => label.Text)];

    private static List<PickupController> PickupsOf(Client client) =>
        [.. client.Arena.Node.Scene.Root.AllBelow<PickupController>()];

    private static void AssertOnTheMap(Character hero)
    {
        // Abs lets one comparison cover both sides of each axis, so a hero that fell below -45
        // fails as well.
        var position = Vector3.Abs(hero.Node.Position);
        Assert.True(position is { X: < HalfSide, Y: < 45, Z: < HalfSide }, $"{hero.characterName} is at {hero.Node.Position}.");
    }

    private Client[] Start(bool bots, int count = 2)
    {
        var players = table.EnterArena(GameScenes.Arena(10), bots, [.. Enumerable.Repeat(new Seat(HeroClass.Scout), count)]);
        table.Run(1);
        table.StartBattle();
        return players;
    }

    private void Kill(Client killer, Client victim)
    {
        // The damage is done on the killer's client to its copy of the victim, and the run after
        // it lets the death reach the others. The killer's playerID is what later names the
        // killer.
        killer.Do(() => killer.CopyOf(victim).healthController.TouchDamage(1000, killer.Hero.playerID, nl: false));
        table.Run(0.5f);
    }
}
