/*
 * Runs the game's scripts through test accounts and compares their answers with the balances,
 * statistics, user data and ledger they leave behind. Time passes for the server when a test calls
 * Pass, which lets the tests stand a millisecond before a limit and then right on it. AtOnce sends
 * claims in parallel, to show that a limit holds under a race. Rules and settings are changed by
 * restarting, and where starting balances change, the player registers afterwards. The two sealed
 * classes at the end run all of this on SQLite and on PostgreSQL.
 */
using System.Security.Cryptography;
using Dapper;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

public abstract class ScriptTests(Postgres? postgres) : BackendTest(postgres)
{
    /// <summary>
    /// The wait between two videos or spins under the test rules.
    /// </summary>
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Read from the defaults of the settings, so that the tests follow a change there.
    /// </summary>
    private static readonly TimeSpan ShortestMatch = new ServerSettings { DataFolder = "" }.ShortestMatch;

    [Fact]
    public async Task AMatchPaysFromNothingToTheCap()
    {
        // What is asked for is cut to the range from 0 to 300. 99999999999 does not fit an int and
        // still pays the cap, while a fraction or a missing value is refused.
        var alice = await RegisterAsync();
        (string? Asked, string Paid)[] matches =
            [("159", "159"), ("301", "300"), ("99999999999", "300"), ("-70", "0"), ("1.5", "BadRequest"), (null, "BadRequest")];
        foreach (var (asked, paid) in matches)
        {
            Assert.Equal(paid, await alice.RunAsync("AddCoinEndGame", asked));
            Pass(ShortestMatch);
        }
        // 159 + 300 + 300 + 0 = 759 earned, on top of the 100 at the start. The statistic counts
        // the earnings without the starting balance.
        Assert.Equal("CO 859, DM 10, BX 0", await alice.HoldingsAsync());
        Assert.Equal(759, (await alice.CallAsync(BackendCalls.Statistic, new("TopPlayer"))).Value);

        // Even under a lower cap the game awards 50 for a match.
        await RestartAsync(Settings with { TitleData = new Dictionary<string, string?> { ["max_coin_per_match"] = "40" } });
        Assert.Equal("50", await alice.RunAsync("AddCoinEndGame", "51"));
    }

    [Fact]
    public async Task AMatchThatNoRelaySawIsPaidAsOftenAsOneCanBePlayed()
    {
        var alice = await RegisterAsync();
        // A random key that the server does not have, so the receipt is well formed but its
        // signature does not hold.
        var forger = new RelayTickets(RandomNumberGenerator.GetBytes(32), Settings.Clock);
        var forged = forger.Attest(Guid.NewGuid(), alice.Id, Settings.Clock.GetUtcNow() - ShortestMatch).ToText();

        // Thirty claims at once, half of them on a receipt that no relay of this server signed.
        var answers = await AtOnce(30, claim => alice.RunAsync("AddCoinEndGame", "400", receipt: claim % 2 == 0 ? forged : null));
        // Of the thirty claims 15 carry the forged receipt and are Forbidden. Of the other 15 one
        // is paid and 14 are TooSoon, so a forged receipt neither pays nor counts as a claim
        // without one.
        Assert.Equal("300", Assert.Single(answers, answer => answer is not ("TooSoon" or "Forbidden")));
        Assert.Equal(15, answers.Count(answer => answer == "Forbidden"));

        // One millisecond short of the wait is refused, and the exact wait is enough. The refused
        // claim does not start the wait anew.
        Pass(ShortestMatch - TimeSpan.FromMilliseconds(1));
        Assert.Equal("TooSoon", await alice.RunAsync("AddCoinEndGame", "400"));
        Pass(TimeSpan.FromMilliseconds(1));
        Assert.Equal("300", await alice.RunAsync("AddCoinEndGame", "400"));
        Assert.Equal("CO 700, DM 10, BX 0", await alice.HoldingsAsync());
        Assert.Equal(600, (await alice.CallAsync(BackendCalls.Statistic, new("TopPlayer"))).Value);
    }

    [Fact]
    public async Task ABalanceStopsAtWhatTheGameCanHold()
    {
        // Leaves room for 20 coins below the largest int. The answer must be the 20 that were
        // credited, not the 50 asked for. DM is not in the file and so starts at 0.
        Folder.Write("starting-balances.json", $$"""{ "CO": {{int.MaxValue - 20}} }""");
        await RestartAsync(Settings);
        var alice = await RegisterAsync();
        Assert.Equal("20", await alice.RunAsync("AddCoinEndGame", "50"));
        Assert.Equal($"CO {int.MaxValue}, DM 0, BX 0", await alice.HoldingsAsync());
    }

    [Fact]
    public async Task TheLeaderboardRanksTheCallersTitle()
    {
        var watcher = await RegisterAsync("Watcher");
        foreach (var (name, coins) in new[] { ("Second", "200"), ("Third", "90"), ("First", "300") })
            await (await RegisterAsync(name)).RunAsync("AddCoinEndGame", coins);
        // With 250 this player would come second if the titles shared one leaderboard.
        await (await RegisterAsync("Foreigner", Titles.Default[0])).RunAsync("AddCoinEndGame", "250");

        // Positions count from 0, and a request gives the first position and the number of
        // entries. The second page starts at 2 and has room for ten, yet holds just Third, so the
        // watcher without a match is not listed.
        Assert.Equal(
            [new(0, "First", 300), new(1, "Second", 200)],
            (await watcher.CallAsync(BackendCalls.Leaderboard, new("TopPlayer", 0, 2))).Entries);
        Assert.Equal([new(2, "Third", 90)], (await watcher.CallAsync(BackendCalls.Leaderboard, new("TopPlayer", 2, 10))).Entries);
        Assert.Equal(0, (await watcher.CallAsync(BackendCalls.Statistic, new("TopPlayer"))).Value);
    }

    [Fact]
    public async Task VideosAndTheWheelShareOnePace()
    {
        var alice = await RegisterAsync();
        string[] scripts = ["AddBox", "WatchedAdsInHome_2", "LuckyRotate"];
        foreach (var script in scripts)
        {
            // Single shows that one of ten simultaneous claims gets through. Each script then
            // blocks all three until the pace is over, and the refused tries do not lengthen the
            // wait.
            Assert.Single(await AtOnce(10, _ => alice.RunAsync(script)), answer => answer != "TooSoon");
            Pass(Pace - TimeSpan.FromMilliseconds(1));
            foreach (var next in scripts)
                Assert.Equal("TooSoon", await alice.RunAsync(next));
            Pass(TimeSpan.FromMilliseconds(1));
        }

        // The box adds 1 BX, the video 3 DM and the wheel 200 CO.
        Assert.Equal("CO 300, DM 13, BX 1", await alice.HoldingsAsync());
    }

    [Fact]
    public async Task VideosPayAtMostTheDailyCountWhateverTheirPace()
    {
        // A pace of 3 seconds, with 3.2 passing between claims, leaves the daily count as the
        // limit that bites.
        await RestartAsync(Settings with { TitleData = new Dictionary<string, string?> { ["time_ads"] = "3" } });
        var alice = await RegisterAsync();
        string[] scripts = ["AddBox", "WatchedAdsInHome_2", "LuckyRotate"];
        var answers = new List<string>();
        for (var video = 0; video < 25; video++)
        {
            answers.Add(await alice.RunAsync(scripts[video % scripts.Length]));
            Pass(TimeSpan.FromSeconds(3.2));
        }

        // The first 20 claims are paid and the last five refused, whichever script they name.
        Assert.Equal(Enumerable.Range(0, 25).Select(video => video >= 20), answers.Select(answer => answer == "TooManyVideos"));
        // The 20 paid claims are 7 boxes, 7 videos at 3 DM and 6 spins at 200 CO: 0 + 7 BX, 10 +
        // 21 DM and 100 + 1200 CO.
        Assert.Equal("CO 1300, DM 31, BX 7", await alice.HoldingsAsync());

        // A refusal takes no pace: the new day's first video may follow the last refused one at once.
        var now = (await alice.ReadAsync(BackendCalls.Time)).Time;
        // Goes to a millisecond before midnight UTC by the server's own clock, where the count
        // must still hold. The 2 milliseconds after that cross into the new day.
        Pass(now.UtcDateTime.Date.AddDays(1) - now.UtcDateTime - TimeSpan.FromMilliseconds(1));
        Assert.Equal("TooManyVideos", await alice.RunAsync("AddBox"));
        Pass(TimeSpan.FromMilliseconds(2));
        Assert.Equal("1", await alice.RunAsync("AddBox"));

        // Claims at once, on either server, are counted one after another.
        await RestartAsync(Settings with { TitleData = new Dictionary<string, string?> { ["time_ads"] = "0" } });
        var bob = await RegisterAsync("Bobby");
        Assert.Equal(20, (await AtOnce(25, _ => bob.RunAsync("AddBox"))).Count(answer => answer == "1"));
        Assert.Equal("CO 100, DM 10, BX 20", await bob.HoldingsAsync());
    }

    [Fact]
    public async Task TheWheelPaysEachRollItsSector()
    {
        (int First, int Last, int Iron, int Gold)[] sectors =
        [
            (0, 99, 200, 0), (100, 199, 10, 0), (200, 299, 100, 0), (300, 499, 300, 0), (500, 549, 500, 0), (550, 649, 50, 0),
            (650, 749, 0, 1), (750, 849, 0, 2), (850, 949, 0, 3), (950, 989, 0, 10), (990, 998, 0, 50), (999, 999, 0, 100),
            (1000, 1049, 0, 2), (1050, 1099, 0, 3),
        ];
        // Each spin counts as a video. The 14 sectors tried at both ends take 28 spins, more than
        // the 20 a day that the test above meets.
        await RestartAsync(Settings with { VideosPerDay = sectors.Length * 2 });
        var alice = await RegisterAsync();
        var (iron, gold) = (100, 10);
        foreach (var sector in sectors)
        {
            // First and Last both belong to the sector, so trying the two ends finds a border that
            // is off by one.
            foreach (var roll in new[] { sector.First, sector.Last })
            {
                NextRollIs(roll);
                Assert.Equal($"{roll}", await alice.RunAsync("LuckyRotate"));
                (iron, gold) = (iron + sector.Iron, gold + sector.Gold);
                Assert.Equal($"CO {iron}, DM {gold}, BX 0", await alice.HoldingsAsync());
                Pass(Pace);
            }
        }
    }

    [Fact]
    public async Task TheDailyRewardPaysTheNextStepOnceADayWhateverTheClientSays()
    {
        var alice = await RegisterAsync();
        // What an altered client could write to claim that it was never paid and stands at step 7.
        // The server must go by its own record instead.
        TextMap neverClaimed = new(new Dictionary<string, string> { ["day_last"] = "-1", ["moc_da_nhan"] = "7" });

        // The first claim is an hour before midnight, and the nine days run over the new year.
        foreach (var step in new[] { "1", "2", "3", "4", "5", "6", "7", "8", "1" })
        {
            await alice.CallAsync(BackendCalls.WriteUserData, neverClaimed);
            var answers = await AtOnce(5, _ => alice.RunAsync("AddDailyReward", "8"));
            // One of five simultaneous claims is paid, and it answers with the step that is due,
            // not with the 8 that was sent.
            Assert.Equal(step, Assert.Single(answers, answer => answer != "AlreadyClaimed"));

            var noted = (await alice.ReadAsync(BackendCalls.UserData)).Data;
            var today = (await alice.ReadAsync(BackendCalls.Time)).Time.DayOfYear;
            // The server writes the day and the step over the client's values, so that the game
            // can read them back.
            Assert.Equal(($"{today}", step), (noted["day_last"], noted["moc_da_nhan"]));

            await alice.CallAsync(BackendCalls.WriteUserData, neverClaimed);
            Assert.Equal("AlreadyClaimed", await alice.RunAsync("AddDailyReward", "8"));
            // On day 362 just an hour passes, so the next claim falls on a new date although less
            // than a day has gone by.
            Pass(today == 362 ? TimeSpan.FromHours(1) : TimeSpan.FromDays(1));
        }

        // Steps 1 to 6 pay 21 DM, step 7 pays 2 BX, step 8 the crown, and the ninth claim starts
        // over with 1 DM: 10 + 21 + 1 = 32.
        Assert.Equal("CO 100, DM 32, BX 2, crown", await alice.HoldingsAsync());
        Pass(TimeSpan.FromDays(10));
        // Missed days neither skip a step nor start the round again, so step 2 follows the last
        // step 1.
        Assert.Equal("2", await alice.RunAsync("AddDailyReward", "2"));
    }

    [Fact]
    public async Task TheDailyRewardSaysWhatItPaidAndTheLedgerAgrees()
    {
        Grant[] crown = [new("crown", 1, IsItem: true)];
        Grant[][] steps = [.. Enumerable.Range(1, 6).Select(step => new Grant[] { new("DM", step) }), [new("BX", 2)], crown];

        // The second time round the crown is owned already: the step is used up, and nothing is paid for it.
        var alice = await RegisterAsync();
        // Runs 16 days: all eight steps, the first seven again, and an empty grant in place of the
        // second crown. Index supplies the day, so day 8 gives 8 % 8 + 1 = step 1.
        foreach (var (day, paid) in steps.Concat(steps[..^1]).Append([]).Index())
        {
            ScriptRequest claim = new(Guid.NewGuid(), "AddDailyReward", new("1"));
            var answer = await alice.CallAsync(BackendCalls.Script, claim);
            Assert.Equal($"{day % steps.Length + 1}", answer.MessageValue);
            Assert.Equal(paid, answer.Granted);
            // Sending the same request id again must report the same grants without paying them
            // twice, which the ledger and the final holdings confirm.
            Assert.Equal(paid, (await alice.CallAsync(BackendCalls.Script, claim)).Granted);

            await using var sql = Connect();
            var ledger = await sql.QueryAsync<(string Asset, int Amount, string Kind)>(
                "SELECT asset, amount, kind FROM ledger WHERE request_id = @RequestId", new { RequestId = $"{claim.RequestId}" });
            Assert.Equal(paid, ledger.Select(row => new Grant(row.Asset, row.Amount, row.Kind == "item")));
            Pass(TimeSpan.FromDays(1));
        }

        Assert.Equal("CO 100, DM 52, BX 4, crown", await alice.HoldingsAsync());
    }

    /// <summary>
    /// Opening takes 4 DM and 1 BX. Rolls up to 2 win the hat and 3 wins the crown. With 7 DM one
    /// crate opens and 3 DM are left. With 40 DM and 5 crates two open, leaving 32 and 3, and then
    /// nothing new is left to win.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 2, "CO 0, DM 0, BX 0, hat")]
    [InlineData(4, 1, 3, "CO 0, DM 0, BX 0, crown")]
    [InlineData(7, 5, 0, "CO 0, DM 3, BX 4, hat")]
    [InlineData(3, 5, 0, "CO 0, DM 3, BX 5")]
    [InlineData(40, 0, 0, "CO 0, DM 40, BX 0")]
    [InlineData(40, 5, 0, "CO 0, DM 32, BX 3, crown, hat")]
    public async Task CratesOpenWhileThereAreKeysCratesAndSomethingNewToWin(int gold, int crates, int roll, string holdings)
    {
        Folder.Write("starting-balances.json", $$"""{ "DM": {{gold}}, "BX": {{crates}} }""");
        await RestartAsync(Settings);
        var alice = await RegisterAsync();
        NextRollIs(roll);

        var answers = await AtOnce(10, _ => alice.RunAsync("Unboxing"));

        Assert.Equal(holdings, await alice.HoldingsAsync());
        // The first three parts of the holdings are the balances. The items after them must match
        // the answers other than "false", so a refused opening names no item.
        Assert.Equal(holdings.Split(", ")[3..], answers.Where(answer => answer != "false").Order());
    }
}

public sealed class ScriptOnSqlite() : ScriptTests(null);

[Collection(nameof(Postgres))]
public sealed class ScriptOnPostgres(Postgres postgres) : ScriptTests(postgres);
