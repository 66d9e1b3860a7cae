/*
 * Puts the game together from a Launch and takes it apart again. The constructor starts a server
 * if the launch names none, opens the window, waits for the server and then starts the app, which
 * needs both. Dispose goes through the app, the window and the server in turn.
 */
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Online.Backend;
using Ironkey.Server;

namespace Ironkey.Desktop;

/// <summary>The game as a player has it: the window, the app and, unless it plays on another, its own server.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly GameServer? server;

    public RunningGame(Launch launch, Log log)
    {
        // The server starts on the thread pool while this thread opens the window, so the two
        // waits overlap.
        var starting = launch.Server is null ? Task.Run(() => GameServer.StartAsync(OwnServer(launch, log))) : null;
        Window = new Window(new WindowOptions());
        // GetResult rethrows the server's own exception rather than an AggregateException, so a
        // caller can catch it by its type.
        server = starting?.GetAwaiter().GetResult();
        // Setup reads both Window and server, so neither may be assigned after this.
        App = Setup(launch, log).Start();
    }

    public Window Window { get; }
    public App App { get; }

    public void Dispose()
    {
        App.Dispose();
        Window.Dispose();
        if (server is not null)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    private static ServerSettings OwnServer(Launch launch, Log log)
    {
        var settings = new ServerSettings
        {
            DataFolder = launch.DataFolder,
            Titles = launch.Titles,
            OnError = error => log.Error(error)
        };
        // The settings are made first so that their own RulesFolder can stand in when the launch
        // gives none.
        return settings with { RulesFolder = launch.RulesFolder ?? settings.RulesFolder };
    }

    /// <summary>
    /// The server is null only when launch.Server is set, so the address always has a source.
    /// </summary>
    private GameSetup Setup(Launch launch, Log log) => new(new BackendSettings(launch.Server ?? server!.Address)
    {
        AllowPlainHttp = launch.AllowPlainHttp,
        ProbeAddress = launch.Probe,
        Titles = launch.Titles,
    })
    {
        Touch = launch.Touch,
        App = new AppOptions
        {
            Seed = Environment.TickCount,
            Clock = TimeProvider.System,
            Log = log,
            Settings = Settings.Open(Path.Combine(launch.DataFolder, "settings.json"), log),
        },
        Device = new Device
        {
            Keyring = launch.UsesKeyring ? new SystemKeyring(launch.DataFolder, launch.Server, log) : null,
            Browser = address => Browser.Open(address, log),
            FirstGraphicsLevel = Window.IsSoftware ? 0 : 1,
        },
    };
}
