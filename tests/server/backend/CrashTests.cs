using System.Security.Cryptography;
using Ironkey.Server.Backend.Economy;
using Ironkey.Server.Backend.Storage;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

public abstract class CrashTests(Postgres? postgres)
{
    private const int Kills = 20;
    private const int Players = 8;

    [Fact]
    public async Task AfterTwentyKillsUnderLoadEveryAcknowledgedChangeIsThereOnce()
    {
        using var folder = new TestFolder();
        using var http = new HttpClient();
        var connectionString = postgres?.CreateDatabase() ?? "";
        using var database = Database.Open(folder.Path, connectionString);
        var audit = new Audit(database);
        ServerProcess? server = null;

        // Each match that the shoppers are paid for is one that a relay with the server's key saw.
        var key = RandomNumberGenerator.GetBytes(32);
        File.WriteAllBytes(folder.File("relay.key"), key);
        var relay = new RelayTickets(key, TimeProvider.System);
        var shoppers = Enumerable.Range(0, Players)
            .Select(_ => new Shopper(new TestAccount(http, () => server!.Address), relay)).ToList();

        for (var life = 0; life <= Kills; life++)
        {
            Task load;
            await using (server = await ServerProcess.StartAsync(
                [.. folder.Arguments, "--database", connectionString, "--relay-key", folder.File("relay.key")]))
            {
                if (life == 0)
                    await Task.WhenAll(shoppers.Select((shopper, n) => shopper.Player.RegisterAsync($"player{n}")));

                // Only the request that the kill cut off is sent again, so one that was acknowledged and lost stays lost.
                foreach (var shopper in shoppers)
                {
                    await shopper.StepAsync();
                    var (items, balances) = await audit.ReadInventoryAsync(shopper.Player.Id);
                    Assert.Equal((shopper.IronKeys, shopper.Badges), (balances["CO"], items.Count));
                }

                Assert.Equal(0, await audit.CountMismatchesAsync());
                if (life == Kills)
                    return;

                var answersLeft = 20 + 3 * life;
                var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                load = Task.WhenAll(shoppers.Select(async shopper =>
                {
                    while (true)
                    {
                        await shopper.StepAsync();
                        if (Interlocked.Decrement(ref answersLeft) == 0)
                            busy.SetResult();
                    }
                }));
                await await Task.WhenAny(busy.Task, load);
            }

            await load.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            Assert.All(load.Exception!.InnerExceptions, fault => Assert.True(fault is HttpRequestException, fault.ToString()));
        }
    }

    /// <summary>Earns keys and spends them on one badge after another, and counts what the server has acknowledged.</summary>
    private sealed class Shopper(TestAccount player, RelayTickets relay)
    {
        /// <summary>Longer than any match of the test rules.</summary>
        private static readonly TimeSpan MatchAgo = TimeSpan.FromMinutes(2);

        private Guid requestId = Guid.NewGuid();
        private string? receipt;

        public TestAccount Player => player;

        public int IronKeys { get; private set; } = 100;

        public int Badges { get; private set; }

        public async Task StepAsync()
        {
            if (IronKeys >= 100 && Badges < TestFolder.Badges)
            {
                await player.CallAsync(BackendCalls.Purchase, new(requestId, $"badge_{Badges + 1}", "CO", 100));
                (IronKeys, Badges) = (IronKeys - 100, Badges + 1);
            }
            else
            {
                // A request sent again after a kill goes with the receipt that it was first sent with.
                receipt ??= relay.Attest(Guid.NewGuid(), player.Id, TimeProvider.System.GetUtcNow() - MatchAgo).ToText();
                Assert.Equal("57", await player.RunAsync("AddCoinEndGame", "57", requestId, receipt));
                IronKeys += 57;
            }

            (requestId, receipt) = (Guid.NewGuid(), null);
        }
    }
}

public sealed class CrashOnSqlite() : CrashTests(null);

/// <summary>The slowest of the tests has a PostgreSQL to itself, so that it runs beside the others.</summary>
public sealed class CrashOnPostgres(Postgres postgres) : CrashTests(postgres), IClassFixture<Postgres>;
