using System.Net;
using Ironkey.Server.Backend.Rules;
using Ironkey.Server.Relay;

namespace Ironkey.Server;

/// <summary>How to run a server. The defaults suit one inside the game's own process: loopback, free ports, no output.</summary>
public sealed record ServerSettings
{
    /// <summary>Where the SQLite file is kept. It is not used with <see cref="Postgres"/>.</summary>
    public required string DataFolder { get; init; }

    /// <summary>A PostgreSQL connection string, in place of SQLite. Any number of servers can share that database.</summary>
    public string? Postgres { get; init; }

    /// <summary>The address on which the backend and the relay listen.</summary>
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>The backend's TCP port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The relay's UDP port; 0 takes a free one.</summary>
    public int RelayPort { get; init; }

    /// <summary>With a certificate the backend speaks HTTPS.</summary>
    public CertificateFiles? Certificate { get; init; }

    /// <summary>Reverse proxies whose word is taken for a client's address, besides one on this machine.</summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    /// <summary>The relays of regions that this server's own relay does not serve, by region code.</summary>
    public IReadOnlyDictionary<string, DnsEndPoint> Relays { get; init; } = new Dictionary<string, DnsEndPoint>();

    /// <summary>The region of a player who has not chosen one.</summary>
    public string DefaultRegion { get; init; } = "eu";

    /// <summary>What one connection, player or room may cost the relay.</summary>
    public RelayLimits RelayLimits { get; init; } = new();

    /// <summary>Signs relay tickets in place of the database's own key, for relays that do not share the database.</summary>
    public byte[]? RelayKey { get; init; }

    /// <summary>
    /// The least time from an arena's opening to its coins: the shortest countdown and a death on landing. A match whose
    /// objective or death ends it early is over sooner than its clock, so this, not the shortest clock, bounds how often
    /// matches are paid.
    /// </summary>
    public TimeSpan ShortestMatch { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long past the shortest match a relay's receipt for a match is still paid: long enough for any match to end and
    /// its coins to be asked for, short enough that old receipts are not hoarded.
    /// </summary>
    public TimeSpan ReceiptLifetime { get; init; } = TimeSpan.FromHours(1);

    public IReadOnlyList<string> Titles { get; init; } = Wire.Backend.Titles.Default;

    /// <summary>The folder of JSON files that hold title data, catalog, starting balances and crate contents.</summary>
    public string RulesFolder { get; init; } = GameRules.ShippedFolder;

    /// <summary>Title data served as it stands in place of the file's; null takes a key away.</summary>
    public IReadOnlyDictionary<string, string?> TitleData { get; init; } = new Dictionary<string, string?>();

    /// <summary>Rounds of PBKDF2 with SHA-512 for a password.</summary>
    public int PasswordIterations { get; init; } = 220_000;

    /// <summary>
    /// New accounts that one network (an IPv4 address, an IPv6 /64) may make in an hour, as each costs a password hash and
    /// a starting balance.
    /// </summary>
    public int RegistrationsPerHour { get; init; } = 10;

    /// <summary>
    /// Rewards for videos (crates, gold keys and spins together) that one player may have in a server day, as the server
    /// cannot tell that a video was watched.
    /// </summary>
    public int VideosPerDay { get; init; } = 20;

    /// <summary>Decides the server's day, the pace of rewards and the life of tokens and tickets.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A seeded source for the wheel's and the crates' rolls. Without one they cannot be predicted.</summary>
    public Random? Rolls { get; init; }

    public bool LogToConsole { get; init; }

    /// <summary>Hears, on any thread, of every error that the server logs.</summary>
    public Action<string>? OnError { get; init; }
}

/// <summary>The PEM files of a certificate, followed by its chain, and of its private key.</summary>
public sealed record CertificateFiles(string Chain, string Key);
