using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Online.Backend;
using Ironkey.Server;
using Ironkey.Server.Relay;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Lab.Play;

/// <summary>What a <see cref="Table"/> is set with.</summary>
public sealed record TableOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>One way, between a client and the relay.</summary>
    public int DelayMs { get; init; }

    public double LossPercent { get; init; }

    /// <summary>Whether the games have the HUD's touch layout.</summary>
    public bool Touch { get; init; }

    /// <summary>The luck of the wheel and the crates, where it is not to follow from the seed.</summary>
    public Random? Rolls { get; init; }

    /// <summary>Keys of the title data to change, or with null to take away.</summary>
    public Dictionary<string, string?> TitleData { get; init; } = [];
}

/// <summary>
/// A real server and any number of headless games in one process, stepped in turn on one clock as fast as they go.
/// </summary>
public sealed class Table : IDisposable
{
    /// <summary>All the games sign up from loopback, many more than a household would in an hour.</summary>
    private const int RegistrationsPerHour = 1_000_000;

    private const int RelayKeyBytes = 32;

    /// <summary>Longer than any mode's clock in the shipped rules.</summary>
    private const int LongestMatchSeconds = 600;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ironkey-table-");
    private readonly List<Client> clients = [];
    private readonly Log serverLog = new();
    private readonly MemoryRelay relay;
    private readonly int seed;
    private readonly bool touch;

    public Table(TableOptions? options = null)
    {
        options ??= new TableOptions();
        (seed, touch) = (options.Seed, options.Touch);
        // The relay signs its match receipts as the server's own would, by the same clock, so that the server pays on them.
        var relayKey = RandomNumberGenerator.GetBytes(RelayKeyBytes);
        relay = new MemoryRelay(options.DelayMs, options.LossPercent, seed, key: relayKey, clock: Clock);
        var settings = new ServerSettings
        {
            DataFolder = folder.FullName,
            Clock = Clock,
            RelayKey = relayKey,
            Rolls = options.Rolls ?? new Random(seed),
            TitleData = options.TitleData,
            PasswordIterations = 1,
            RegistrationsPerHour = RegistrationsPerHour,
            OnError = error => serverLog.Error(error),
        };
        Server = Task.Run(() => GameServer.StartAsync(settings)).GetAwaiter().GetResult();
    }

    /// <summary>Raised when every game has run a frame.</summary>
    public event Action? Stepped;

    public ManualClock Clock { get; } = new();
    public GameServer Server { get; }
    public IReadOnlyList<Client> Clients => clients;

    /// <summary>What the server and the games have logged as errors.</summary>
    public IReadOnlyList<string> Errors => [.. serverLog.Errors, .. clients.SelectMany(client => client.App.Log.Errors)];

    /// <summary>Starts another game, in its loading scene.</summary>
    public Client Add(Func<GameSetup, GameSetup>? adjust = null)
    {
        var name = $"Pilot{clients.Count + 1}";

        // Tickets come from the backend, as the game's own do, so that they name the account that signed in.
        Client? client = null;
        var line = new MemoryAccess(
            relay.Network, (region, give) => client!.Backend.GetRelay(region, answer => give(answer.Ticket), _ => give(null)));
        var setup = new GameSetup(new BackendSettings(Server.Address))
        {
            App = new AppOptions { Clock = Clock, Seed = seed * 1000 + clients.Count },
            Relay = line,
            Touch = touch,
        };
        client = new Client(this, name, (adjust?.Invoke(setup) ?? setup).Start(), line);
        clients.Add(client);
        return client;
    }

    /// <summary>Runs every game for so many frames. The backend's answers always arrive in the frame after the asking.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.AdvanceFrame();
            relay.Step();
            foreach (var client in clients)
                client.Step();
            Stepped?.Invoke();
        }
    }

    /// <summary>Moves the clock on by the longest match, so that a match that no relay saw can be paid again.</summary>
    public void PassMatch() => Clock.Advance(TimeSpan.FromSeconds(LongestMatchSeconds));

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * GameTime.FramesPerSecond));

    /// <summary>Runs until something holds. Not getting there in so many seconds of game time is a failure.</summary>
    public void RunUntil(Func<bool> done, float seconds = 60, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frames = seconds * GameTime.FramesPerSecond; !done(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Not within {seconds} s: {what}\n{string.Join('\n', Errors.Take(5))}");
            Step();
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Quit());
        relay.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }
}
