using System.Collections.Concurrent;
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Ironkey.Server.Tests.Backend;

/// <summary>
/// Gives each test a fresh backend: one server on SQLite, or two that share a PostgreSQL database and take the calls in turn.
/// Every test must leave the books balanced and the error log empty.
/// </summary>
public abstract class BackendTest(Postgres? postgres) : IAsyncLifetime
{
    private readonly HttpClient http = new();
    private readonly string? connectionString = postgres?.CreateDatabase();
    private readonly MovedClock clock = new();
    private readonly LoadedDice dice = new();
    private int calls;

    protected TestFolder Folder { get; } = new();

    protected ConcurrentQueue<string> Errors { get; } = new();

    protected GameServer[] Servers { get; private set; } = [];

    protected ServerSettings Settings =>
        Folder.Settings with { Postgres = connectionString, Clock = clock, Rolls = dice, OnError = Errors.Enqueue };

    public Task InitializeAsync() => RestartAsync(Settings);

    public async Task DisposeAsync()
    {
        var mismatches = await Servers[0].Audit.CountMismatchesAsync();
        http.Dispose();
        await StopAsync();
        Folder.Dispose();
        Assert.Equal(0, mismatches);
        Assert.Empty(Errors);
    }

    protected async Task RestartAsync(ServerSettings settings)
    {
        await StopAsync();
        Servers = await AtOnce(postgres is null ? 1 : 2, _ => GameServer.StartAsync(settings));
    }

    protected TestAccount Stranger(string? from = null) => new(http, NextServer) { From = from };

    protected Uri NextServer() => Servers[Interlocked.Increment(ref calls) % Servers.Length].Address;

    protected Task<TestAccount> RegisterAsync(string name = "Alice", string? title = null) =>
        Stranger().RegisterAsync(name, title);

    protected void Pass(TimeSpan time) => clock.Now += time;

    protected void NextRollIs(int roll) => dice.Roll = roll;

    /// <summary>The database as the host sees it.</summary>
    protected DbConnection Connect() => connectionString is null
        ? new SqliteConnection($"Data Source={Folder.File("ironkey.db")};Pooling=false")
        : new NpgsqlConnection($"{connectionString};Pooling=false;GSS Encryption Mode=Disable");

    protected static Task<T[]> AtOnce<T>(int count, Func<int, Task<T>> call) =>
        Task.WhenAll(Enumerable.Range(1, count).Select(call));

    private async Task StopAsync()
    {
        foreach (var server in Servers)
            await server.DisposeAsync();
    }

    private sealed class MovedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 12, 28, 23, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class LoadedDice() : Random(0)
    {
        public int Roll { get; set; }

        public override int Next(int maxValue) => Roll < maxValue ? Roll : throw new InvalidOperationException("No such roll.");
    }
}
