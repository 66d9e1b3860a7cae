using System.Net;
using System.Security.Cryptography.X509Certificates;
using Ironkey.Server.Backend;
using Ironkey.Server.Backend.Economy;
using Ironkey.Server.Backend.Rules;
using Ironkey.Server.Backend.Storage;
using Ironkey.Server.Relay;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Ironkey.Server;

/// <summary>A running server, backend and relay, whether it has a process of its own or lives in the game's.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int LargestRequestBytes = 8 * 1024;

    private readonly WebApplication host;
    private readonly Database database;

    private GameServer(WebApplication host, Database database)
    {
        this.host = host;
        this.database = database;
    }

    /// <summary>The backend's address.</summary>
    public Uri Address => new(host.Urls.Single());

    /// <summary>The UDP port of this server's own relay.</summary>
    public int RelayPort => host.Services.GetRequiredService<UdpRelay>().Port;

    /// <summary>Reads what the database holds, past the backend's calls.</summary>
    public Audit Audit => new(database);

    /// <summary>Checks the rules, brings the database up to date and listens.</summary>
    /// <exception cref="RulesException">A file of the rules folder is missing or wrong.</exception>
    public static async Task<GameServer> StartAsync(ServerSettings settings)
    {
        // Most of a start is spent compiling code, so its three independent steps run side by side.
        var database = Database.Open(settings.DataFolder, settings.Postgres);
        var reading = Task.Run(() => GameRules.Read(settings.RulesFolder, settings.TitleData));
        var preparing = Task.Run(() => PrepareAsync(database));
        var building = Task.Run(() => CreateBuilder(settings));
        WebApplication? host = null;
        try
        {
            await Task.WhenAll(reading, preparing, building).ConfigureAwait(false);
            var builder = building.Result;
            builder.Services
                .AddSingleton(database)
                .AddSingleton(reading.Result)
                .AddSingleton(new RelayTickets(settings.RelayKey ?? preparing.Result, settings.Clock));
            host = builder.Build();
            host.MapBackend();
            await host.StartAsync().ConfigureAwait(false);
            return new GameServer(host, database);
        }
        catch
        {
            if (host is not null)
                await host.DisposeAsync().ConfigureAwait(false);
            database.Dispose();
            throw;
        }
    }

    /// <summary>Finishes the requests under way, then stops.</summary>
    public async ValueTask DisposeAsync()
    {
        await host.StopAsync().ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static Task<byte[]> PrepareAsync(Database database)
    {
        database.Migrate();
        return RelayKey.LoadAsync(database);
    }

    private static WebApplicationBuilder CreateBuilder(ServerSettings settings)
    {
        // An empty builder reads no environment variable and no settings file, and starts sooner.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => Listen(kestrel, settings));
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        if (settings.LogToConsole)
            builder.Logging.AddSimpleConsole(console => console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ");
        if (settings.OnError is { } onError)
            builder.Logging.AddProvider(new ErrorLog(onError));

        builder.Services
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton(settings)
            .AddSingleton(settings.Clock)
            .AddSingleton(services => new UdpRelay(
                new IPEndPoint(settings.Listen, settings.RelayPort),
                services.GetRequiredService<RelayTickets>(),
                services.GetRequiredService<ILogger<UdpRelay>>(),
                limits: settings.RelayLimits))
            .AddBackend(settings);
        return builder;
    }

    private static void Listen(KestrelServerOptions kestrel, ServerSettings settings)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
        kestrel.Listen(new IPEndPoint(settings.Listen, settings.Port), listener =>
        {
            if (settings.Certificate is not { } files)
                return;

            var chain = new X509Certificate2Collection();
            chain.ImportFromPemFile(files.Chain);

            // Windows cannot serve with a key that came straight from PEM, so it takes a turn through PKCS #12.
            using var certificate = X509Certificate2.CreateFromPemFile(files.Chain, files.Key);
            listener.UseHttps(new HttpsConnectionAdapterOptions
            {
                ServerCertificate = X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null),
                ServerCertificateChain = chain,
            });
        });
    }

    /// <summary>Leaves Ctrl+C and the other signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
