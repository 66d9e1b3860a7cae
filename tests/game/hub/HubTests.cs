/*
 * Plays whole matches in the first arena with one or more clients and checks the clock, the
 * verdict, the pay, the sharing of bots and the refusal of incomplete heroes. Each test builds its
 * own Table, seats clients with EnterArena or Gather, and moves time on with Run or RunUntil
 * before comparing what the clients show and record. Tests share no changing state, since the
 * class holds only the arena's scene number and a helper that makes new options. The order of
 * calls and waits matters, because many checks depend on what has reached the other clients by
 * then.
 */
using Ironkey.Content;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Hud;
using Ironkey.Lab.Match;
using Ironkey.Lab.Play;
using Ironkey.Wire.Realtime;

namespace Ironkey.Game.Tests.Hub;

public class HubTests
{
    private static readonly int Brambleton = GameScenes.Arena(0);

    /// <summary>
    /// Title data holds text, so the length is written as a string. Each call makes new options,
    /// which a test may adjust further using a with expression.
    /// </summary>
    private static TableOptions Lasting(int seconds) => new() { TitleData = { ["match_time_vk"] = $"{seconds}" } };

    [Fact]
    public void TheSameSeedPlaysTheSameMatchAndPaysWhatItShows()
    {
        // The runs follow one another: the first table is disposed when Play returns, before the
        // second is built. The reports outlive their tables and are compared character by
        // character.
        var (first, second) = (Play(), Play());

        Assert.Equal((0, "clock", 10), (first.Errors, first.EndedBy, first.Characters.Count));
        Assert.True(first.Clients[0].Kills > 0);
        Assert.Equal(first.Clients[0].CoinsShown, first.Clients[0].CoinsPaid);
        Assert.Equal(first.Characters, second.Characters);

        static MatchReport Play()
        {
            using var table = new Table(Lasting(45));
            return new MatchRun(table, new MatchPlan(Brambleton)).Play();
        }
    }

    [Fact]
    public void TheCountdownAndTheClockRunAndTheRespawnWaitGrows()
    {
        using var table = new Table(Lasting(20));
        var client = table.EnterArena(Brambleton, bots: false, new Seat(HeroClass.Scout))[0];
        var (arena, shown) = (client.Arena, new List<string>());

        // The condition doubles as a recorder. It notes the clock's text whenever it differs from
        // the last one noted, so a text that stays for many checks is listed once, and then it
        // reports whether the match is over.
        table.RunUntil(() =>
        {
            if (shown.LastOrDefault() != arena.Hud.txtTime.Text)
                shown.Add(arena.Hud.txtTime.Text);
            return arena.endGame;
        });

        var countdown = Enumerable.Range(1, 15).Reverse().Select(left => $"start in {left}s");
        // The full expected list is "start in 15s" down to "start in 1s", then "00:20" down to
        // "00:00": 15 entries and 21, because both 20 and 0 are shown.
        Assert.Equal([.. countdown, .. Enumerable.Range(0, 21).Reverse().Select(left => $"00:{left:00}")], shown);
        Assert.Equal(25, arena.maxTimeRespawn);
        Assert.Equal("Match Draw", arena.Hud.txtResult.Text);
    }

    [Fact]
    public void AMatchThatAModeHasAlreadyStoppedStillShowsItsResultAndPaysOnce()
    {
        using var table = new Table();
        var client = table.EnterArena(Brambleton, bots: true, new Seat(HeroClass.Scout))[0];
        var coins = client.Global.user.coin;
        table.StartBattle();

        // Sets the flag that BeginEndGame would otherwise find unset. The result must still
        // appear, and three calls must add 50 coins once, not three times.
        client.Arena.endGame = true;
        for (var again = 0; again < 3; again++)
        {
            client.Do(() => client.Arena.BeginEndGame(false));
            table.Run(seconds: 4);
        }

        Assert.True(client.Arena.Hud.endGamePanel.Shown);
        Assert.Equal(coins + 50, client.Global.user.coin);
        Assert.Empty(table.Errors);
    }

    [Fact]
    public void AtTheClocksEndThoseWhoHearTheMasterShowItsVerdictAndOneWhoDoesNotJudgesByItself()
    {
        using var table = new Table(Lasting(20) with { DelayMs = 40 });
        var clients = table.EnterArena(Brambleton, bots: false,
            new(HeroClass.Scout, 0), new(HeroClass.Scout, 1), new(HeroClass.Scout, 1));
        var (master, cutOff) = (clients[0], clients[2]);
        var heard = clients.ToDictionary(client => client, _ => new List<SoundClip>());
        // Each client's sounds go to its own list, so that the end can show that nobody heard a
        // verdict twice.
        foreach (var client in clients)
            client.App.Sound.Started += (_, clip) => heard[client].Add(clip);
        table.StartBattle();

        // Not even the master can send a verdict that no match could have.
        var hub = master.App.Slots.Require<ArenaRPC_Functions>().netView;
        // The first argument is a team and the other two are the scores. Each message is wrong in
        // one of them: a team beyond 0 and 1, a negative score, and a score one above the limit.
        // None may end the match.
        hub.Send(nameof(ArenaRPC_Functions.RPC_EndGame), Target.Others, 2, 0, 0);
        hub.Send(nameof(ArenaRPC_Functions.RPC_EndGame), Target.Others, 0, -1, 0);
        hub.Send(nameof(ArenaRPC_Functions.RPC_EndGame), Target.Others, ModeManager.NoTeam, 0, Verdict.MostScore + 1);
        table.Run(seconds: 1);
        Assert.DoesNotContain(clients, client => client.Arena.endGame);

        // The master's records give team 0 the lead, and the others' team 1.
        master.Records.AddDamage(master.Hero.playerID, 500);
        foreach (var guest in clients[1..])
            guest.Records.AddDamage(guest.Hero.playerID, 900);
        cutOff.Line.Cut();
        table.RunUntil(() => clients.All(client => client.Arena.ResultShown), seconds: 40);
        // Arrives after the results are up. The guest's board must stay at 5 0, so a second
        // verdict changes nothing.
        hub.Send(nameof(ArenaRPC_Functions.RPC_EndGame), Target.Others, 1, 0, 9);
        table.Run(seconds: 4);

        Assert.Equal([("Victory", "5 0"), ("Defeated", "5 0"), ("Victory", "0 9")], clients.Select(Board));
        Assert.Equal([[Sounds.Victory], [Sounds.Defeat], [Sounds.Victory]],
            clients.Select(client => heard[client].Where(clip => clip == Sounds.Victory || clip == Sounds.Defeat)));

        static (string, string) Board(Client client) => (client.Arena.Hud.txtResult.Text,
            string.Join(' ', client.Arena.Hud.txtTeamScore.Select(score => score.Text)));
    }

    [Fact]
    public void ThreeClientsShareTheSeatsAndTheNextMasterTakesOverALeaversBots()
    {
        using var table = new Table(new TableOptions { DelayMs = 40 });
        var clients = table.EnterArena(Brambleton, bots: true,
            new(HeroClass.Scout, 0), new(HeroClass.Scout, 0), new(HeroClass.Soldier, 1));
        table.StartBattle();
        table.Run(seconds: 1);

        // Three players hold ids 0 to 2, and seven bots fill the match up to ten characters.
        int[] ids = [0, 1, 2, 23, 24, 25, 26, 27, 28, 29];
        Assert.All(clients, client => Assert.Equal(ids, client.Records.AllProperties.Keys.Order()));
        // The bots are dealt out in turn among the three clients: 23 to the first, 24 to the
        // second, 25 to the third, 26 to the first again, so the first ends up with three.
        Assert.Equal([[23, 26, 29], [24, 27], [25, 28]], clients.Select(BotsRunBy));

        // A bot's brain takes no hero from another client.
        var (brain, orphan) = (clients[0].Arena.aiMineSpawns[0], clients[2].Records.getCharacter(23)!);
        clients[1].Hero.heroRPC_Functions.SendSetParent(0, 0, brain.netView.Id);
        // Leaves the bot shooting when its client quits, so the check below shows that the
        // animation is ended for it and does not stay on.
        brain.character.heroRPC_Functions.SendAttackAnimator(true);
        table.Run(seconds: 0.3f);
        Assert.Equal(23, brain.character.playerID);
        Assert.True(orphan.characterMovement.TPSAnimator.GetBool(Animations.Hero.Shoot));

        clients[0].Quit();
        table.Run(seconds: 1);
        Assert.False(orphan.characterMovement.TPSAnimator.GetBool(Animations.Hero.Shoot));
        var place = orphan.Node.Position;
        // The bot moves on only if a remaining client has taken over running it.
        table.RunUntil(() => Vector3.Distance(orphan.Node.Position, place) > 5, seconds: 10);
        Assert.Empty(table.Errors);

        static int[] BotsRunBy(Client client) => [.. client.Arena.aiMineSpawns.Select(brain => (int)brain.character.playerID)];
    }

    [Fact]
    public void WhenAPlayerNeverArrivesTheLateBotsHaveIdsOfTheirOwnAndFight()
    {
        using var table = new Table();
        var clients = table.Gather(bots: true, new(HeroClass.Scout, 1), new(HeroClass.Scout, 0));
        var master = clients[0];
        // Keeps the second client from following the master's scene change, so its seat is taken
        // but its hero never appears.
        clients[1].Realtime.SyncScenes = false;
        master.Do(() => master.Realtime.LoadScene(Brambleton));

        table.RunUntil(() => master.HasHero && master.Arena.startedGame);
        Assert.Single(master.Records.characters);
        table.RunUntil(() => master.Arena.aiMineSpawns.Count > 0);
        // Positions are noted as soon as the bots exist, so each must cover more than 10 units in
        // the next four seconds to count as active.
        var spawned = master.Arena.aiMineSpawns.ToDictionary(brain => brain, brain => brain.Node.Position);
        table.Run(seconds: 4);

        // One player and five bots. Id 0 is the master's, and no bot may share it.
        Assert.Equal([0, 21, 23, 25, 26, 28], master.Records.AllProperties.Keys.Order());
        Assert.All(spawned, bot => Assert.True(Vector3.Distance(bot.Key.Node.Position, bot.Value) > 10));
        Assert.Empty(master.App.Log.Errors);
    }

    [Theory]
    [InlineData("Nobody", 2, "no entry")]
    [InlineData("Scout", 1, "\"timeShoot\"")]
    public void AHeroThatIsNotFullyConfiguredIsRefusedByName(string configured, int intervals, string reason)
    {
        using var table = new Table();
        var client = table.Gather(bots: false, new Seat(HeroClass.Scout))[0];
        var config = client.Global.listCharacters.Of("Scout");
        (config.characterName, config.timeShoot) = (configured, config.timeShoot[..intervals]);

        client.Do(() => client.Realtime.LoadScene(Brambleton));
        table.Run(seconds: 20);

        var error = Assert.Single(table.Errors);
        Assert.Contains("The Scout", error);
        Assert.Contains(reason, error);
        // The logged reason must also be on screen, so the player is told as well.
        Assert.Contains(error, client.App.Ui.Texts());
    }

    /// <summary>
    /// The rows fit a point per full 100 damage plus kills minus deaths, never below 0: 25 + 4 - 1
    /// is 28, 399 damage gives 3, and three deaths alone give 0. Coins start from 50, which holds
    /// even under a cap of 40, while 2500 damage with 4 kills reaches the cap of 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 300, 0, 50)]
    [InlineData(2500, 4, 1, 300, 28, 300)]
    [InlineData(2500, 4, 1, 40, 28, 50)]
    [InlineData(399, 0, 0, 300, 3, 89)]
    public void ScoresAndCoinsFollowFromTheRecords(float damage, int kills, int deaths, int cap, int score, int coins)
    {
        using var table = new Table();
        var client = table.EnterArena(Brambleton, bots: false, new Seat(HeroClass.Scout, 1))[0];
        // The only player sits in team 1, so that team's score comes from this one record.
        var record = client.Records.AllProperties[0];
        (record.damage, record.kill, record.deaths, client.Global.maxCoinPerMatch) = (damage, kills, deaths, cap);

        Assert.Equal((score, coins), (client.Records.GetTeamScore(1), (int)client.Records.GetPlayerCharacter(0)));
    }
}
