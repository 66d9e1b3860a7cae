using System.Net;
using Ironkey.Online.Backend;
using Ironkey.Server;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Attack;

/// <summary>An account of the lab's own on the server under attack.</summary>
internal sealed record Account(string Name, string Password)
{
    /// <summary>A name and a password that nobody has yet.</summary>
    public static Account New() => new($"lab{Guid.NewGuid():N}"[..16], $"{Guid.NewGuid()}");
}

/// <summary>A server process on loopback, started afresh for one attack, with its own database, and what it has said.</summary>
internal sealed class AttackedServer : IAsyncDisposable
{
    private const double Megabyte = 1024 * 1024;

    // Below any sensible limit on registrations from one address, so that the attacks on other things can have players.
    private const int AccountsPerHousehold = 8;
    private const int ErrorsShown = 10;

    // An attack that does not hold can make the server take gigabytes. Capped, it fails within one, and the machine is left
    // to its other work.
    private static readonly Dictionary<string, string> HeapCap = new() { ["DOTNET_GCHeapHardLimit"] = "0x40000000" };

    private readonly DirectoryInfo folder;
    private readonly ServerProcess server;
    private int households;

    private AttackedServer(DirectoryInfo folder, ServerProcess server) => (this.folder, this.server) = (folder, server);

    public Uri Address => server.Address;

    public bool HasExited => server.HasExited;

    /// <summary>Resident memory; null once the server has stopped.</summary>
    public double? Megabytes => server.MemoryBytes / Megabyte;

    public TimeSpan ProcessorTime => server.ProcessorTime;

    /// <summary>Hashing passwords is not what is measured, so it is quick; every limit of the server keeps its default.</summary>
    public static async Task<AttackedServer> StartAsync()
    {
        var folder = Directory.CreateTempSubdirectory("ironkey-attack-");
        try
        {
            return new(folder, await ServerProcess.StartAsync(HeapCap, "--data", folder.FullName, "--password-iterations", "1"));
        }
        catch
        {
            folder.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>A link to the backend whose requests come from this address.</summary>
    public BackendLink Link(IPAddress from) =>
        new(new BackendSettings(Address) { Attempts = 1, Handler = Loopback.From(from) });

    /// <summary>Registers players from households of their own, a few to each.</summary>
    /// <exception cref="InvalidOperationException">A registration was refused.</exception>
    public async Task<Account[]> SignUpAsync(int count)
    {
        var accounts = Enumerable.Range(0, count).Select(_ => Account.New()).ToArray();
        var shares = accounts.Chunk(AccountsPerHousehold)
            .Select((share, place) => (share, household: households + place)).ToList();
        households += shares.Count;
        await Parallel.ForEachAsync(shares, async (entry, _) =>
        {
            using var link = Link(Loopback.Household(entry.household));
            foreach (var account in entry.share)
                Need(await link.SendAsync(BackendCalls.Register, Registration(account)));
        });
        return accounts;
    }

    /// <summary>Signs in from the players' address, and asks for a ticket to a region, or to the default one.</summary>
    /// <exception cref="InvalidOperationException">The server refused either.</exception>
    public async Task<RelayAnswer> TicketAsync(Account account, string? region = null)
    {
        using var link = Link(Loopback.Players);
        Need(await link.SendAsync(BackendCalls.Login, Login(account)));
        return Need(await link.SendAsync(BackendCalls.Relay, new(region)));
    }

    public static T Need<T>(Outcome<T> outcome) =>
        outcome.Answer ?? throw new InvalidOperationException(outcome.Error?.Report);

    public static RegisterRequest Registration(Account account) =>
        new(Guid.NewGuid(), Titles.Default[^1], account.Name, account.Password);

    public static LoginRequest Login(Account account, string? password = null) =>
        new(Titles.Default[^1], account.Name, password ?? account.Password);

    /// <summary>Lines that the server logged as failures or worse, each with its message, and whether it stopped.</summary>
    public List<string> Errors(string attack)
    {
        var lines = server.Output.Split('\n');
        var errors = new List<string>();
        for (var at = 0; at < lines.Length && errors.Count < ErrorsShown; at++)
        {
            var level = Math.Max(
                lines[at].IndexOf("fail:", StringComparison.Ordinal), lines[at].IndexOf("crit:", StringComparison.Ordinal));
            if (level < 0)
                continue;
            // A logged line names the level and the source; the message and the exception follow, on lines of their own.
            var message = lines.Skip(at + 1).Take(2).Select(line => line.Trim());
            errors.Add(string.Join(' ', [$"{attack}:", lines[at][level..], .. message]));
        }
        if (HasExited)
            errors.Add($"{attack}: the server stopped. It said last: {lines.LastOrDefault(line => line.Length > 0)?.Trim()}");
        return errors;
    }

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }
}
