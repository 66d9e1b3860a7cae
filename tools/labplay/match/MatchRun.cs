/*
 * Plays a match through real clients at a Table and turns it into a MatchReport. Play enters the
 * arena, starts a Tally for every client, then has RunUntil ask ObserveBattle before each step,
 * which feeds the Landings, the Pedometer and the tallies. Once the coin panels are up, Report
 * reads these together with the witness's records and the server's balances. The measurements add
 * up in fields, so an instance serves for one match.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Game.Heroes;
using Ironkey.Game.Home;
using Ironkey.Lab.Play;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Match;

/// <summary>Which match to play.</summary>
public sealed record MatchPlan(int Scene)
{
    public HeroClass Hero { get; init; } = HeroClass.Soldier;
    public int Clients { get; init; } = 1;

    /// <summary>The pilots keep out of the fight, so that what the bots do among themselves shows until the time-out.</summary>
    public bool Bystanders { get; init; }

    /// <summary>The second of the battle at which the master closes its game.</summary>
    public int? MasterLeaves { get; init; }
}

/// <summary>Plays one whole match with a pilot in every player's seat, until the coins are paid, and measures it.</summary>
public sealed class MatchRun(Table table, MatchPlan plan)
{
    private const int SecondsToSpare = 60;

    private readonly Pedometer pedometer = new();
    private readonly Landings landings = new();
    private readonly List<double> frameMs = [];
    /// <summary>
    /// Filled when the battle starts and kept after a client quits, because CoinsOf and Report
    /// still need its entry then.
    /// </summary>
    private readonly Dictionary<Client, Tally> tallies = [];
    private long bytesAllocated;

    /// <summary>
    /// Filtered anew at each use, so a client that quits inside ObserveBattle is left out of the
    /// loops that follow.
    /// </summary>
    private IEnumerable<Client> Staying => table.Clients.Where(client => !client.HasQuit);

    /// <summary>The client whose view of the match is reported: the first that stays.</summary>
    private Client Witness => table.Clients[plan.MasterLeaves is null ? 0 : 1];

    public MatchReport Play()
    {
        foreach (var client in Enter())
            client.Pilot = new Pilot(client.App, plan.Bystanders);

        table.RunUntil(() => table.Clients.All(client => client.Arena.startedGame), seconds: 2 * SecondsToSpare);
        // The opening balance and byte count are taken before ObserveBattle runs, which looks up
        // every playing client's tally.
        foreach (var client in table.Clients)
            tallies[client] = new Tally(client.Hero.team, CoinsOf(client), client.Line.BytesIn);

        // The condition is also the measurement, asked once a frame. A match of 180 s would time
        // out after 240 s of game time.
        table.RunUntil(ObserveBattle, Witness.Arena.timeOfMatch + SecondsToSpare);
        // Report parses the number on this panel, so every staying client must show it first.
        table.RunUntil(() => Staying.All(client => client.App.Slots.Get<CoinEndGame>()?.coinPanel.Node.IsActive == true));
        table.Run(seconds: 3);
        return Report();
    }

    private Client[] Enter()
    {
        // No screen offers the Ghost arena.
        var choice = plan.Scene - GameScenes.Arena(0);
        if (choice >= HomeManager.gameModesName.Count)
        {
            // Teams alternate by seat: four clients get teams 0, 1, 0 and 1.
            var seats = Enumerable.Range(0, plan.Clients).Select(index => new Seat(plan.Hero, (byte)(index % 2)));
            return table.EnterArena(plan.Scene, bots: true, [.. seats]);
        }

        var players = Enumerable.Range(0, plan.Clients).Select(_ => table.AddAtHome()).ToArray();
        if (players is [var alone])
            alone.StartWithBots(choice, plan.Hero);
        else
            Rooms.StartTogether(players, choice, plan.Hero);
        table.RunUntil(() => players.All(player => player.HasHero));
        return players;
    }

    /// <summary>Takes one frame's measurements, and answers whether the battle is over for everyone.</summary>
    private bool ObserveBattle()
    {
        // Frames are costed on the witness alone, and only until its battle ends, so the end
        // screens do not count.
        if (!Witness.Arena.endGame)
        {
            frameMs.Add(Witness.LastFrame.Milliseconds);
            bytesAllocated += Witness.LastFrame.Bytes;
        }
        // With MasterLeaves null the comparison is false and the master stays. Otherwise it can
        // hold in many frames, so Quit must bear being called again. The witness is then the
        // second client, so such a plan needs at least two.
        if (Witness.Arena.currentTime >= plan.MasterLeaves)
            table.Clients[0].Quit();

        foreach (var client in Staying)
            landings.Observe(client);
        foreach (var client in Staying.Where(client => !client.Arena.endGame))
        {
            pedometer.Observe(client);
            tallies[client].Count(client);
        }
        return Staying.All(client => client.Arena.endGame);
    }

    private MatchReport Report()
    {
        var arena = Witness.Arena;
        var seconds = (int)Math.Round(arena.currentTime);
        // The clock is asked first: with a timeOfMatch of 180, a currentTime of 179.6 rounds to
        // 180 and counts as timed out, even if the hero has just died.
        var endedBy = seconds >= arena.timeOfMatch ? "clock"
            : arena.gameMode == GameMode.Survival && Witness.Hero.healthController.death ? "death"
            : "objective";
        // The percentile is read by position, so the list must be in order: of 6000 frames it is
        // the one at index 5940.
        frameMs.Sort();
        return new MatchReport(
            table.Errors.Count,
            endedBy,
            arena.verdict?.Winner ?? arena.mode.Winner,
            Math.Min(seconds, arena.timeOfMatch),
            new FrameCost(Math.Round(frameMs.Average(), 3), Math.Round(frameMs[frameMs.Count * 99 / 100], 3)),
            bytesAllocated / frameMs.Count,
            landings.Count,
            landings.Outside,
            landings.OffMesh,
            [.. Witness.Records.characters.Select(Report)],
            [.. table.Clients.Select(Report)]);
    }

    private CharacterReport Report(Character character)
    {
        var record = Witness.Records.AllProperties[character.playerID];
        // A character that the pedometer never saw gets an empty trail, and so zeros.
        var trail = pedometer.Of(character.playerID);
        return new CharacterReport(
            character.playerID, character.heroName, character.team, character.IsBot,
            (int)record.damage, record.kill, record.deaths, (int)trail.Walked, Math.Round(trail.LongestStuck, 1));
    }

    private ClientReport Report(Client client)
    {
        var tally = tallies[client];
        // Both balances come from the server, so this holds for a client that has quit, too.
        var paid = CoinsOf(client) - tally.CoinsBefore;
        if (client.HasQuit)
            return new ClientReport(true, tally.Team, null, tally.Kills, 0, paid, tally.BytesInPerSecond);

        var shown = int.Parse(client.App.Slots.Require<CoinEndGame>().txtCoin.Text);
        return new ClientReport(false, tally.Team, client.Arena.Hud.txtResult.Text, KillsSeenBy(client), shown, paid,
            tally.BytesInPerSecond);
    }

    private int CoinsOf(Client client)
    {
        // Before the battle there is no tally, so the game gives the id. Later the id that Count
        // kept serves, even when the game has quit.
        var id = tallies.GetValueOrDefault(client)?.PlayerId ?? client.Global.user.userID;
        return Task.Run(() => table.Server.Audit.ReadInventoryAsync(id)).GetAwaiter().GetResult().Balances[Currencies.IronKeys];
    }

    /// <summary>
    /// Adds up the kills of all characters, not just the client's own.
    /// </summary>
    private static int KillsSeenBy(Client client) => client.Records.AllProperties.Values.Sum(record => record.kill);

    /// <summary>What is kept of a client while it plays, since it may not be there at the end.</summary>
    private sealed record Tally(int Team, int CoinsBefore, long BytesBefore)
    {
        private long frames;

        public string? PlayerId { get; private set; }
        public int Kills { get; private set; }
        public long BytesInPerSecond { get; private set; }

        public void Count(Client client)
        {
            (PlayerId, Kills) = (client.Global.user.userID, KillsSeenBy(client));
            // An average since the battle began, multiplied before the whole-number division: at
            // 60 frames a second, 600,000 bytes over 1,200 frames make 30,000.
            BytesInPerSecond = (client.Line.BytesIn - BytesBefore) * Engine.GameTime.FramesPerSecond / ++frames;
        }
    }
}
