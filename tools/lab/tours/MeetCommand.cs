/*
 * Runs one side of the meeting and reports how it went. A plain call is the host, which starts a
 * second copy of the same command with the hidden option set, and that copy is the guest.
 */
using System.CommandLine;
using System.Text.Json;

namespace Ironkey.Lab.Tours;

/// <summary>Holds a <see cref="Meeting"/>, and saves pictures of both windows.</summary>
public sealed class MeetCommand : Command
{
    internal const string GuestOption = "--guest-of";

    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };
    private readonly Option<string?> server = new(GuestOption) { Hidden = true };

    public MeetCommand() : base("meet",
        "Has two game windows meet in a room of a server process and fight, by real clicks and keys.")
    {
        Arguments.Add(folder);
        Options.Add(server);
        SetAction(arguments => Run(arguments.GetRequiredValue(folder), arguments.GetValue(server)));
    }

    private static int Run(string folder, string? server)
    {
        var errors = server is null ? Meeting.Hold(folder) : Meeting.Attend(folder, new Uri(server));
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        Console.WriteLine(JsonSerializer.Serialize(new { errors = errors.Count }));
        // The host reads the guest's exit code, so an error in the guest must give a code other
        // than 0.
        return errors.Count == 0 ? 0 : 1;
    }
}
