/*
 * Declares the options, checks them and gathers their values into a Launch for the play function
 * it was given. The constructor adds the options and sets the action, which runs once a command
 * line has parsed without errors. The number that play returns becomes the exit code.
 */
using System.CommandLine;

namespace Ironkey.Desktop;

/// <summary>The game's command line.</summary>
public sealed class PlayCommand : RootCommand
{
    private readonly Option<Uri?> server = WebAddress("--server", "The server to play on. Without one, the game runs its own.");
    private readonly Option<Uri?> probe = WebAddress("--probe", "What to ask whether the network is up, in place of the server.");

    private readonly Option<bool> plainHttp = new("--allow-plain-http")
    {
        Description = "Lets your password go unencrypted to a server on another machine.",
    };

    /// <summary>
    /// One --titles can take several identifiers, as in --titles A B, and they are kept in the
    /// order given.
    /// </summary>
    private readonly Option<string[]> titles = new("--titles")
    {
        Description = "The server's title identifiers, in the order in which a login tries them.",
        HelpName = "ID",
        Arity = ArgumentArity.OneOrMore,
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. Wire.Backend.Titles.Default],
    };

    private readonly Option<string?> rules = new("--rules")
    {
        Description = "The title data, catalog and prices for the game's own server.",
        HelpName = "FOLDER",
    };

    private readonly Option<bool> touch = new("--touch")
    {
        Description = "Shows the touch controls, with the mouse as a finger.",
    };

    private readonly Option<string> data = new("--data")
    {
        Description = "Where settings, saved games and the log are kept.",
        HelpName = "FOLDER",
        DefaultValueFactory = _ => Launch.UsualDataFolder,
    };

    public PlayCommand(Func<Launch, int> play) : base("Ironkey: nine wind-up tin toys fight over tabletop dioramas.")
    {
        // An option that is declared above but left out of this list would be rejected as unknown
        // on the command line.
        foreach (var option in new Option[] { server, plainHttp, touch, data, rules, titles, probe })
            Options.Add(option);
        // The folder is made absolute against the current directory, so the paths built from it
        // later do not depend on that directory. UsesKeyring is not set, so it keeps its default
        // of true.
        SetAction(given => play(new Launch(Path.GetFullPath(given.GetRequiredValue(data)))
        {
            Server = given.GetValue(server),
            AllowPlainHttp = given.GetValue(plainHttp),
            Probe = given.GetValue(probe),
            Titles = given.GetRequiredValue(titles),
            RulesFolder = given.GetValue(rules),
            Touch = given.GetValue(touch),
        }));
    }

    private static Option<Uri?> WebAddress(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result =>
        {
            // An address without a scheme fails here too: localhost:8080 parses as absolute, but
            // with localhost as its scheme.
            if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                return address;
            // The error stops the action from running, so the null returned after it is never
            // taken for an option left out.
            result.AddError($"The address for {name} must begin with http:// or https://.");
            return null;
        },
    };
}
