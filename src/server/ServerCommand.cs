/*
 * Turns command-line arguments into ServerSettings and keeps a GameServer running until the
 * process is told to stop. The constructor declares the options and registers RunAsync as the
 * action, which calls ReadSettings, starts the server and gives the exit code. One static Defaults
 * record supplies the options' default values as well as the settings that have no option. Values
 * that ReadSettings rejects and the expected start failures arrive as exceptions, which RunAsync
 * turns into a message and code 1.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Ironkey.Server.Backend;
using Ironkey.Server.Backend.Rules;

namespace Ironkey.Server;

/// <summary>The command line of a server that has a process of its own.</summary>
internal sealed class ServerCommand : RootCommand
{
    /// <summary>Starts the line of output that gives the backend's address.</summary>
    public const string ListeningOn = "Ironkey is listening on ";

    /// <summary>Holds the connection string, whose password a command line would show to the machine's other users.</summary>
    public const string DatabaseVariable = "IRONKEY_DATABASE";

    /// <summary>
    /// TCP and UDP ports are separate, so the backend and the relay can both take this number.
    /// </summary>
    private const int DefaultPort = 7350;

    /// <summary>
    /// ReadSettings copies this record, so a setting without an option, such as the clock, keeps
    /// the value it has here. DoNotVerify yields the path even where the folder does not exist yet.
    /// </summary>
    private static readonly ServerSettings Defaults = new()
    {
        DataFolder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify),
            "ironkey-server"),
    };

    private readonly Option<string> listen;
    private readonly Option<ushort> port;
    private readonly Option<ushort> relayPort;
    private readonly Option<string> data;
    private readonly Option<string> database;
    private readonly Option<string> rules;
    private readonly Option<string> certificate;
    private readonly Option<string> key;
    private readonly Option<string[]> proxies;
    private readonly Option<string[]> relays;
    private readonly Option<string> region;
    private readonly Option<string> relayKey;
    private readonly Option<string[]> titles;
    private readonly Option<int> passwordIterations;
    private readonly Option<int> registrationsPerHour;
    private readonly Option<int> videosPerDay;
    private readonly Option<int> shortestMatch;

    public ServerCommand() : base("Runs Ironkey's backend and room relay. See docs/hosting.md.")
    {
        listen = Declare("--listen", "The address to listen on; 0.0.0.0 lets other machines in", Defaults.Listen.ToString());
        port = Declare<ushort>("--port", "The backend's TCP port; 0 takes a free one", DefaultPort);
        relayPort = Declare<ushort>("--relay-port", "The relay's UDP port; 0 takes a free one", DefaultPort);
        data = Declare("--data", "The folder of the SQLite database", Defaults.DataFolder);
        database = Declare<string>("--database", $"A PostgreSQL connection string to use instead; or set {DatabaseVariable}");
        rules = Declare("--rules", "The folder of title data, catalog, starting balances and crate contents",
            Defaults.RulesFolder);
        certificate = Declare<string>("--certificate", "A PEM certificate with its chain, to serve HTTPS");
        key = Declare<string>("--key", "The certificate's PEM private key, where that is a separate file");
        proxies = Declare<string[]>("--proxy", "The address of a reverse proxy on another machine; may be repeated");
        relays = Declare<string[]>("--relay", "REGION=HOST:PORT, for a region that another relay serves; may be repeated");
        region = Declare("--region", "The region of a player who has not chosen one", Defaults.DefaultRegion);
        relayKey = Declare<string>("--relay-key", "A file of random bytes, the same on every server that shares relays");
        // Any --title given replaces this default list instead of adding to it.
        titles = Declare("--title", "A title that players may sign in to; may be repeated", Defaults.Titles.ToArray());
        passwordIterations = Declare("--password-iterations", "Rounds of hashing for a password", Defaults.PasswordIterations);
        registrationsPerHour = Declare(
            "--registrations-per-hour", "New accounts that one address may make in an hour", Defaults.RegistrationsPerHour);
        videosPerDay = Declare(
            "--videos-per-day", "Rewards for videos that one player may have in a day (UTC)", Defaults.VideosPerDay);
        // The option counts whole seconds, so the default TimeSpan of 30 seconds becomes 30, and
        // ReadSettings turns it back.
        shortestMatch = Declare(
            "--shortest-match", "Seconds from a match's start before its coins are paid",
            (int)Defaults.ShortestMatch.TotalSeconds);
        SetAction(RunAsync);
    }

    private async Task<int> RunAsync(ParseResult arguments, CancellationToken stopping)
    {
        try
        {
            // Returning from this block disposes of the server first, so requests under way are
            // finished before the exit code is given.
            await using var server = await GameServer.StartAsync(ReadSettings(arguments));
            // ServerProcess waits for a line with this prefix and parses the rest as a URI, so
            // nothing may follow the address. With --port 0 it also tells which port was taken.
            Console.WriteLine(ListeningOn + server.Address);
            // Cancellation ends this endless wait. Unsuppressed, it would throw a
            // TaskCanceledException, which the filter below does not list, and the return of 0
            // would be skipped.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception e) when (e is RulesException or FormatException or ArgumentException or IOException
            or UnauthorizedAccessException or SocketException or DbException or CryptographicException)
        {
            Console.Error.WriteLine($"The server cannot start. {e.Message}");
            return 1;
        }
    }

    private ServerSettings ReadSettings(ParseResult arguments)
    {
        // A key alone is refused, because without a chain no certificate is set and the backend
        // would speak plain HTTP.
        var chain = arguments.GetValue(certificate);
        if (chain is null && arguments.GetValue(key) is not null)
            throw new FormatException("--key needs --certificate.");

        // The --database option wins over the environment variable. Without --key the private key
        // is sought in the certificate's file: --certificate site.pem gives site.pem as both Chain
        // and Key. A region named twice in --relay makes ToDictionary throw an ArgumentException,
        // which RunAsync reports.
        return Defaults with
        {
            Listen = IPAddress.Parse(arguments.GetRequiredValue(listen)),
            Port = arguments.GetValue(port),
            RelayPort = arguments.GetValue(relayPort),
            DataFolder = arguments.GetRequiredValue(data),
            Postgres = arguments.GetValue(database) ?? Environment.GetEnvironmentVariable(DatabaseVariable),
            RulesFolder = arguments.GetRequiredValue(rules),
            Certificate = chain is null ? null : new CertificateFiles(chain, arguments.GetValue(key) ?? chain),
            Proxies = [.. (arguments.GetValue(proxies) ?? []).Select(IPAddress.Parse)],
            Relays = (arguments.GetValue(relays) ?? []).Select(ParseRelay).ToDictionary(),
            DefaultRegion = arguments.GetRequiredValue(region),
            RelayKey = arguments.GetValue(relayKey) is { } keyFile ? ReadRelayKey(keyFile) : null,
            Titles = arguments.GetRequiredValue(titles),
            PasswordIterations = arguments.GetValue(passwordIterations),
            RegistrationsPerHour = arguments.GetValue(registrationsPerHour),
            VideosPerDay = arguments.GetValue(videosPerDay),
            ShortestMatch = TimeSpan.FromSeconds(arguments.GetValue(shortestMatch)),
            LogToConsole = true,
        };
    }

    /// <summary>
    /// A longer file is accepted and used whole.
    /// </summary>
    private static byte[] ReadRelayKey(string file) => File.ReadAllBytes(file) is { Length: >= RelayKey.Length } bytes
        ? bytes
        : throw new FormatException($"{file} must hold at least {RelayKey.Length} random bytes.");

    /// <summary>
    /// Uri takes the host and port apart: eu=localhost:7351 gives region eu, host localhost and
    /// port 7351, and eu=[::1]:7351 gives ::1 without its brackets. The udp scheme has no default
    /// port, so a missing one reads as -1 and is refused, as 0 is. A second '=' fails the list
    /// pattern.
    /// </summary>
    private static (string Region, DnsEndPoint Address) ParseRelay(string text)
    {
        if (text.Split('=') is [var region, var address]
            && Uri.TryCreate($"udp://{address}", UriKind.Absolute, out var uri) && uri.Port > 0)
            return (region, new DnsEndPoint(uri.IdnHost, uri.Port));
        throw new FormatException($"--relay takes REGION=HOST:PORT, not \"{text}\".");
    }

    /// <summary>
    /// The factory supplies the value when the option is absent from the command line.
    /// </summary>
    private Option<T> Declare<T>(string name, string description, T byDefault)
    {
        var option = Declare<T>(name, description);
        option.DefaultValueFactory = _ => byDefault;
        return option;
    }

    /// <summary>
    /// Without a default, an absent string option reads as null, which ReadSettings takes as not
    /// given. The parser recognises an option only once it is in Options.
    /// </summary>
    private Option<T> Declare<T>(string name, string description)
    {
        var option = new Option<T>(name) { Description = description };
        Options.Add(option);
        return option;
    }
}
