/*
 * Turns the command line into a MatchPlan and a Table, has MatchRun play the plan on that table,
 * and prints the report as one line of JSON. Errors go to standard error, which leaves standard
 * output to the report. The exit code is 0 for a match without errors, 1 for one with errors, and
 * 2 for a number of clients refused before anything is played.
 */
using System.CommandLine;
using System.Text.Json;
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Match;

/// <summary>Plays one whole match with no window, as fast as it goes.</summary>
public sealed class MatchCommand : Command
{
    private readonly Option<string> map = MapOption.Create();
    private readonly Option<HeroClass> hero = new("--hero") { Description = "The pilots' hero" };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> clients = new("--clients") { Description = "How many players", DefaultValueFactory = _ => 1 };
    private readonly Option<int> delay = new("--delay") { Description = "Milliseconds between a client and the relay, one way" };
    private readonly Option<double> loss = new("--loss") { Description = "The percentage of packets lost" };
    /// <summary>
    /// Nullable, so that second 0 differs from leaving the option out.
    /// </summary>
    private readonly Option<int?> masterLeaves = new("--master-leaves") { Description = "The second at which the master quits" };
    private readonly Option<bool> bystanders = new("--bystanders")
    {
        Description = "The pilots never fire, and keep away from the rest",
    };

    public MatchCommand() : base("match", "Plays one whole match headless, from sign-in until the coins are paid.")
    {
        foreach (var option in new Option[] { map, hero, seed, clients, delay, loss, masterLeaves, bystanders })
            Options.Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var plan = new MatchPlan(MapOption.Arena(arguments.GetRequiredValue(map)).SceneIndex)
        {
            Hero = arguments.GetValue(hero),
            Clients = arguments.GetValue(clients),
            MasterLeaves = arguments.GetValue(masterLeaves),
            Bystanders = arguments.GetValue(bystanders),
        };
        // The lower bound hangs on a second option, so it is checked here with both values known:
        // --clients 1 passes alone, but is refused with --master-leaves 60.
        if (plan.Clients > 10 || plan.Clients < (plan.MasterLeaves is null ? 1 : 2))
        {
            Console.Error.WriteLine("--clients takes 1 to 10, and at least 2 with --master-leaves.");
            return 2;
        }

        using var table = new Table(new TableOptions
        {
            Seed = arguments.GetValue(seed),
            DelayMs = arguments.GetValue(delay),
            LossPercent = arguments.GetValue(loss),
        });
        var report = new MatchRun(table, plan).Play();
        // Read once the match has been played. A repeated error is printed once, while the exit
        // code goes by the report's own count.
        foreach (var error in table.Errors.Distinct())
            Console.Error.WriteLine(error);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Errors == 0 ? 0 : 1;
    }
}
