using System.CommandLine;

namespace Ironkey.Lab.Attack;

/// <summary>
/// Plays a stranger's attacks, each on a server process of its own over loopback, and says for each whether the server held:
/// whether it kept running, and kept serving everyone else, within the targets of each attack.
/// </summary>
public sealed class AttackCommand : Command
{
    private static readonly (string Name, Func<AttackedServer, AttackSize, Task<AttackFigures>> Play)[] Attacks =
    [
        ("roomHistory", async (server, size) =>
            await new RoomHistoryAttack(server, size.Rooms, size.Visits, size.VisitTime).RunAsync()),
        ("madeUpRegions", async (server, size) => await new RegionAttack(server, size.Regions).RunAsync()),
        ("ticketless", async (server, size) => await new TicketlessAttack(server, size.Strangers, size.Joins).RunAsync()),
        ("accounts", async (server, _) => await new AccountAttack(server).RunAsync()),
    ];

    private readonly Option<bool> small = new("--small") { Description = "Each attack at a size that takes a few seconds" };
    private readonly Option<string[]> only = new("--only") { Description = "The attacks to play, by their names in the output" };

    public AttackCommand() : base("attack", "Plays a stranger's attacks on a server process over loopback, and says which held.")
    {
        only.AcceptOnlyFromAmong([.. Names]);
        Options.Add(small);
        Options.Add(only);
        SetAction(async arguments =>
        {
            var report = await PlayAsync(arguments.GetValue(small), arguments.GetValue(only) ?? []);
            Console.WriteLine(report.ToJson());
            return report.Held && report.Errors.Count == 0 ? 0 : 1;
        });
    }

    /// <summary>The attacks, by the names that the report gives them, in the order in which they are played.</summary>
    public static IReadOnlyList<string> Names => [.. Attacks.Select(attack => attack.Name)];

    /// <summary>Plays the attacks named, or all of them, at their full size or at a few seconds each.</summary>
    public static async Task<AttackReport> PlayAsync(bool small, IReadOnlyCollection<string> only)
    {
        var size = small ? AttackSize.Small : AttackSize.Full;
        var errors = new List<string>();
        var played = new List<(string Name, AttackFigures Figures)>();
        foreach (var (name, play) in Attacks.Where(attack => only.Count == 0 || only.Contains(attack.Name)))
            played.Add((name, await PlayAsync(name, errors, server => play(server, size))));
        return new(played.All(attack => attack.Figures.Held), errors, played);
    }

    /// <summary>Starts a server for the attack alone, and adds what it logged, and its stopping, to the errors.</summary>
    private static async Task<AttackFigures> PlayAsync(
        string attack, List<string> errors, Func<AttackedServer, Task<AttackFigures>> play)
    {
        await using var server = await AttackedServer.StartAsync();
        try
        {
            return await play(server);
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException or IOException)
        {
            errors.Add($"{attack}: {fault.Message}");
            return new AttackFigures(Held: false);
        }
        finally
        {
            errors.AddRange(server.Errors(attack));
        }
    }
}
