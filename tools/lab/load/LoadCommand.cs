/*
 * Measures how one server process holds up on loopback, first under relay traffic and then under
 * backend requests, and prints the figures as one line of JSON. The action makes a temporary
 * folder for the server's data and the relay key, and RunAsync starts the server on it, runs the
 * two loads in turn and sums up. The key file ties both sides together: the server is told its
 * path, and the attester reads the same bytes. The exit code is 0 only if nothing failed, was lost
 * or mismatched.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;
using Ironkey.Server;
using Ironkey.Server.Backend.Storage;
using Ironkey.Server.Relay;

namespace Ironkey.Lab.Load;

/// <summary>Starts a server process on loopback, and loads first its relay and then its backend.</summary>
public sealed class LoadCommand : Command
{
    /// <summary>Every client of the load signs up from loopback.</summary>
    private const int RegistrationsPerHour = 1_000_000;
    private const string RelayKeyFile = "relay.key";
    private const int RelayKeyBytes = 32;

    private readonly Option<int> rooms = Number("--rooms", "Rooms of ten clients", byDefault: 100, max: 500);
    private readonly Option<int> seconds = Number("--seconds", "How long each half is measured", byDefault: 10, max: 120);
    private readonly Option<string> database = new("--database") { Description = "PostgreSQL, to fill with throw-away accounts" };

    public LoadCommand() : base("load", "Loads a server process over loopback.")
    {
        Options.Add(rooms);
        Options.Add(seconds);
        Options.Add(database);
        SetAction(async arguments =>
        {
            var folder = Directory.CreateTempSubdirectory("ironkey-load-");
            try
            {
                var duration = TimeSpan.FromSeconds(arguments.GetValue(seconds));
                // The await keeps the folder until the run is over; returning the bare task would
                // let the finally block delete it under the running server.
                return await RunAsync(folder.FullName, arguments.GetValue(database), arguments.GetValue(rooms), duration);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
    }

    private static Option<int> Number(string name, string description, int byDefault, int max)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            // Only a single token that parses is checked, so --rooms 501 gets the error, while the
            // default, which has no token, passes. Text that is no number is left to the option's
            // own parsing.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < 1 || value > max))
                result.AddError($"{name} takes 1 to {max}.");
        });
        return option;
    }

    // The players' matches are attested as a relay of the same deployment would, with the key that the server is given.
    private static string WriteRelayKey(string folder)
    {
        var file = Path.Combine(folder, RelayKeyFile);
        File.WriteAllBytes(file, RandomNumberGenerator.GetBytes(RelayKeyBytes));
        return file;
    }

    private static async Task<int> RunAsync(string folder, string? postgres, int roomCount, TimeSpan duration)
    {
        // Signing up a thousand players from one address is not what is measured, so neither hashing nor its limit slows it.
        string[] options =
            ["--data", folder, "--password-iterations", "1", "--registrations-per-hour", $"{RegistrationsPerHour}",
                "--relay-key", WriteRelayKey(folder)];
        await using var server = await ServerProcess.StartAsync(postgres is null
            ? options : [.. options, "--database", postgres]);
        // The backend load waits for this to end, so its requests add nothing to the processor
        // time counted per message.
        var relay = await RelayLoad.RunAsync(server.Address, roomCount, duration, () => server.ProcessorTime);
        // Declared after the server, so it is disposed before the server is.
        using var store = Database.Open(folder, postgres);
        var attester = new RelayTickets(await File.ReadAllBytesAsync(Path.Combine(folder, RelayKeyFile)), TimeProvider.System);
        var backend = await BackendLoad.RunAsync(server.Address, store, attester, duration);

        var logged = server.Output.Split('\n').Count(line => line.Contains("fail:") || line.Contains("crit:"));
        var errors = logged + relay.Dropped + backend.Failures;
        if (errors > 0)
            Console.Error.WriteLine(server.Output);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            errors,
            relayP50Ms = Math.Round(relay.P50Ms, 1),
            relayP99Ms = Math.Round(relay.P99Ms, 1),
            pollGapP99Ms = Math.Round(relay.PollGapP99Ms, 1),
            messagesDelivered = relay.MessagesDelivered,
            messagesLost = relay.MessagesLost,
            serverCpuMsPerMillionMessages = Math.Round(relay.CpuMsPerMillion),
            bytesInPerSecond = Math.Round(relay.BytesInPerSecond),
            requestsPerSecond = Math.Round(backend.RequestsPerSecond),
            requestP99Ms = Math.Round(backend.P99Ms, 1),
            ledgerMismatches = backend.LedgerMismatches,
        }));
        // Lost messages and ledger mismatches are not part of errors, so 3 lost messages alone
        // give exit code 1 without the server's output being printed.
        return errors == 0 && relay.MessagesLost == 0 && backend.LedgerMismatches == 0 ? 0 : 1;
    }
}
