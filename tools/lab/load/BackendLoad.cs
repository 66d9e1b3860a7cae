using System.Diagnostics;
using Ironkey.Online.Backend;
using Ironkey.Server.Backend.Economy;
using Ironkey.Server.Backend.Storage;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Load;

/// <summary>What the backend did under load.</summary>
/// <param name="LedgerMismatches">Balances that differ from their ledger, or from what their player was told.</param>
/// <param name="Failures">Requests that were refused or got no answer.</param>
public sealed record BackendFigures(double RequestsPerSecond, double P99Ms, int LedgerMismatches, int Failures);

/// <summary>Signed-in players who each send their next request as soon as the last is answered. A third are writes.</summary>
public static class BackendLoad
{
    private const int Players = 64;
    private const int CoinsPerMatch = 50;

    private static readonly TimeSpan MatchLength = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <param name="relay">Signs each match's receipt, as the relay that saw it would.</param>
    public static async Task<BackendFigures> RunAsync(Uri address, Database database, RelayTickets relay, TimeSpan duration)
    {
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(_ => Player.RegisterAsync(address, relay)));
        await Task.WhenAll(players.Select(player => player.PlayAsync(WarmUp)));

        var watch = Stopwatch.StartNew();
        var rounds = await Task.WhenAll(players.Select(player => player.PlayAsync(duration)));
        var seconds = watch.Elapsed.TotalSeconds;
        var delays = rounds.SelectMany(round => round).Order().ToList();

        var audit = new Audit(database);
        var mismatches = await audit.CountMismatchesAsync();
        foreach (var player in players)
        {
            var held = await audit.ReadInventoryAsync(player.Id);
            if (held.Balances[Currencies.IronKeys] != player.IronKeys)
                mismatches++;
            player.Dispose();
        }

        var p99 = delays.Count > 0 ? delays[delays.Count * 99 / 100] : 0;
        return new BackendFigures(delays.Count / seconds, p99, mismatches, players.Sum(player => player.Failures));
    }

    private sealed class Player(BackendLink link, string id, int ironKeys, Queue<CatalogItem> wishes, RelayTickets relay)
        : IDisposable
    {
        public string Id => id;

        /// <summary>By the player's own count of the answers.</summary>
        public int IronKeys { get; private set; } = ironKeys;

        public int Failures { get; private set; }

        public static async Task<Player> RegisterAsync(Uri address, RelayTickets relay)
        {
            var link = new BackendLink(new BackendSettings(address) { Attempts = 1, AttemptTimeout = TimeSpan.FromMinutes(1) });
            var name = $"load-{Guid.NewGuid():N}"[..20];
            var account = Need(await link.SendAsync(
                BackendCalls.Register, new(Guid.NewGuid(), Titles.Default[^1], name, $"{Guid.NewGuid()}")));
            var inventory = Need(await link.SendAsync(BackendCalls.Inventory, new()));
            var catalog = Need(await link.SendAsync(BackendCalls.Catalog, new()));
            var wishes = catalog.Items.Where(item => item.Prices.ContainsKey(Currencies.IronKeys));
            return new Player(link, account.PlayerId, inventory.Balances[Currencies.IronKeys], new(wishes), relay);
        }

        /// <summary>Returns how many milliseconds each request took that succeeded.</summary>
        public async Task<List<double>> PlayAsync(TimeSpan duration)
        {
            var day = new TextMap(new Dictionary<string, string> { [UserDataKeys.DayLast] = "1" });
            Func<Task<bool>>[] visit =
            [
                () => TryAsync(BackendCalls.Profile, new()),
                () => TryAsync(BackendCalls.TitleData, new()),
                () => TryAsync(BackendCalls.Catalog, new()),
                () => TryAsync(BackendCalls.Inventory, new()),
                EarnOrSpendAsync,
                () => TryAsync(BackendCalls.UserData, new()),
                () => TryAsync(BackendCalls.WriteUserData, day),
                () => TryAsync(BackendCalls.Statistic, new(StatisticNames.TopPlayer)),
                EarnOrSpendAsync,
                () => TryAsync(BackendCalls.Leaderboard, new(StatisticNames.TopPlayer, 0, 10)),
                () => TryAsync(BackendCalls.Relay, new(null)),
                EarnOrSpendAsync,
            ];

            var delays = new List<double>();
            var watch = Stopwatch.StartNew();
            for (var step = 0; watch.Elapsed < duration; step++)
            {
                var sent = watch.Elapsed;
                if (await visit[step % visit.Length]())
                    delays.Add((watch.Elapsed - sent).TotalMilliseconds);
                else
                    Failures++;
            }

            return delays;
        }

        public void Dispose() => link.Dispose();

        private static T Need<T>(Outcome<T> outcome) =>
            outcome.Answer ?? throw new InvalidOperationException(outcome.Error?.Report);

        private async Task<bool> EarnOrSpendAsync()
        {
            if (wishes.TryPeek(out var wish) && wish.Prices[Currencies.IronKeys] is var price && price <= IronKeys)
            {
                IronKeys -= price;
                return await TryAsync(
                    BackendCalls.Purchase, new(Guid.NewGuid(), wishes.Dequeue().ItemId, Currencies.IronKeys, price));
            }

            // Each a match of its own that is just over.
            var receipt = relay.Attest(Guid.NewGuid(), id, TimeProvider.System.GetUtcNow() - MatchLength).ToText();
            var match = await link.SendAsync(
                BackendCalls.Script, new(Guid.NewGuid(), ScriptNames.AddCoinEndGame, new($"{CoinsPerMatch}"), receipt));
            if (match.Answer is not { Error: null })
                return false;
            IronKeys += CoinsPerMatch;
            return true;
        }

        private async Task<bool> TryAsync<TRequest, TAnswer>(BackendCall<TRequest, TAnswer> call, TRequest request) =>
            (await link.SendAsync(call, request)).Error is null;
    }
}
