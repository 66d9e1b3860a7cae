/*
 * Has two game windows share a server, a room and a fight. Hold starts the server and the guest
 * process, then plays the host, and each side drives its own Visitor through a script. The scripts
 * share no memory: they keep in step by what each window shows, chiefly chat lines, so a changed
 * text or wait on one side needs its match on the other. The host leaves first, which is the
 * guest's sign to end.
 */
using System.Diagnostics;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hub;
using Ironkey.Game.Heroes;
using Ironkey.Server;

namespace Ironkey.Lab.Tours;

/// <summary>
/// Two friends meet in a room and fight: a server process and two game windows, worked by real clicks and keys.
/// A process can have only one window, so the guest is another run of this program.
/// </summary>
public static class Meeting
{
    private const string RoomName = "Playroom";
    private const string HostName = "Tinker";
    private const string GuestName = "Tailor";
    private const string Farewell = "good game";

    /// <summary>Starts the server and the guest, and plays the host. Answers with all that went wrong for either.</summary>
    public static IReadOnlyList<string> Hold(string pictures)
    {
        var data = Directory.CreateTempSubdirectory("ironkey-meeting-");
        var server = Task.Run(() => ServerProcess.StartAsync("--data", data.FullName, "--password-iterations", "1")).Result;
        string[] arguments = [typeof(Meeting).Assembly.Location, "meet", pictures, MeetCommand.GuestOption, $"{server.Address}"];
        using var guest = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true
        })!;
        // Both pipes are drained while the host plays. A guest that filled one that nobody read
        // would block in its own writing.
        var complaints = guest.StandardError.ReadToEndAsync();
        guest.BeginOutputReadLine();
        try
        {
            var errors = Visit(Path.Combine(pictures, "host"), server.Address, Host);
            // Visit has closed the host's window by now, which is what the guest's last wait looks
            // for, so this wait must come after it.
            if (!guest.WaitForExit(TimeSpan.FromMinutes(2)))
                return [.. errors, "The guest never finished."];
            return guest.ExitCode == 0 ? errors : [.. errors, $"The guest failed: {complaints.Result}"];
        }
        finally
        {
            // The order matters: the guest goes before the server that it plays on, and the server
            // before the folder that holds its data. Killing a guest that has already exited does
            // nothing.
            guest.Kill(entireProcessTree: true);
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
            data.Delete(recursive: true);
        }
    }

    /// <summary>Plays the guest, on the host's server.</summary>
    public static IReadOnlyList<string> Attend(string pictures, Uri server) =>
        Visit(Path.Combine(pictures, "guest"), server, Guest);

    private static IReadOnlyList<string> Visit(string pictures, Uri server, Action<Visitor> part)
    {
        using var visitor = new Visitor(Tour.MatchSeconds, pictures, server);
        visitor.Attempt(part);
        return visitor.Log.Errors;
    }

    private static void Host(Visitor visitor)
    {
        Arrive(visitor, HostName);
        visitor.Click("Create room");
        visitor.Click("Room name");
        // The name is added after what the field already holds, and the guest finds the room by
        // how its text ends.
        visitor.Desk.Tap("End");
        visitor.Type("Room name", $" {RoomName}");
        visitor.Desk.Tap("Return");
        foreach (var button in new[] { "Change map", "King of the hill", "Sandcourt", "Choose", "Fill empty seats with bots" })
            visitor.Click(button);
        TakeSide(visitor, "Red");

        // The guest says this only once it has joined and taken its side. The host answers once,
        // and the guest stops on seeing the answer.
        visitor.Await($"{GuestName} : hello");
        visitor.Say("welcome");
        visitor.Click("Ready?");
        visitor.Await("Start match");
        visitor.Photograph("room");
        visitor.Click("Start match");

        Fight(visitor, team: 0);
        visitor.Await($"{GuestName} : {Farewell}");
        visitor.Photograph("match");
    }

    private static void Guest(Visitor visitor)
    {
        Arrive(visitor, GuestName);
        string? Listed() => visitor.App.Ui.Texts().FirstOrDefault(text => text.EndsWith(RoomName));
        visitor.Desk.Until(() => Listed() is not null, "the room is listed");
        visitor.Photograph("rooms");
        visitor.Click("Join");
        TakeSide(visitor, "Blue");
        visitor.Await("King of the hill (Sandcourt)");

        // A line is soon gone, so it is said until the host has had time to see it.
        SayUntil(visitor, "hello", () => visitor.Sees($"{HostName} : welcome"));
        visitor.Photograph("room");
        visitor.Click("Ready?");

        Fight(visitor, team: 1);
        visitor.Photograph("match");
        // The host's window closes once it has seen this line, which leaves one player in the
        // room. While Room is null the comparison is false, and the wait goes on.
        SayUntil(visitor, $"*{Farewell}", () => visitor.App.Service<Online.Realtime.RealtimeClient>().Room?.PlayerCount == 1);
    }

    private static void Arrive(Visitor visitor, string name)
    {
        Tour.Register(visitor, name);
        Tour.ClearHome(visitor);
        visitor.Click("Play with friends");
    }

    private static void TakeSide(Visitor visitor, string team)
    {
        foreach (var button in new[] { "Change class", "Heavy", "Back", "Team", team })
            visitor.Click(button);
    }

    /// <summary>
    /// Checks first and speaks second, so a line already answered is not said again. As next starts
    /// at 0, the first line goes out at once; later ones wait four seconds' worth of frames,
    /// counted from when the last was sent.
    /// </summary>
    private static void SayUntil(Visitor visitor, string line, Func<bool> answered)
    {
        const int FramesBetweenLines = 4 * GameTime.FramesPerSecond;
        var next = 0L;
        visitor.Desk.Until(() =>
        {
            if (answered())
                return true;
            if (visitor.App.Time.Frame >= next)
            {
                visitor.Say(line);
                next = visitor.App.Time.Frame + FramesBetweenLines;
            }
            return false;
        }, $"\"{line}\" is answered");
    }

    /// <summary>Goes for the other player, until this window has seen the other move and both of them hurt.</summary>
    private static void Fight(Visitor visitor, int team)
    {
        var (desk, slots) = (visitor.Desk, visitor.App.Slots);
        desk.Until(() => slots.Get<MatchProperties>()?.characters.Count == 2, "both heroes have spawned");
        var arena = slots.Require<ArenaManager>();
        var hero = arena.playerCharacter!;
        var other = slots.Require<MatchProperties>().characters.Single(character => character != hero);
        var start = other.Node.Position;
        // Red must be 0 and Blue 1: the host passes 0 and so expects (0, 1), the guest (1, 0).
        if ((hero.team, other.team) != (team, 1 - team))
            throw new InvalidOperationException("The players are not in the teams that they chose.");

        desk.Until(() => arena.startedGame, "the battle starts");
        var hands = new Hands(visitor, hero);
        var (moved, hit, wasHit) = (false, false, false);
        desk.Until(() =>
        {
            // Each is remembered, since a hero who dies comes back whole at the start.
            moved |= Vector3.Distance(other.Node.Position, start) > 10;
            hit |= IsHurt(other);
            wasHit |= IsHurt(hero);
            if (hit)
                hands.LetGo();
            else
                hands.Hunt(other);
            // A true answer needs hit, and the same pass has then called LetGo, so no key or
            // button is still held. Letting go after the first hit also leaves the other player
            // free to land theirs.
            return moved && hit && wasHit;
        }, "the other hero has come, and both are hurt");
    }

    private static bool IsHurt(Character hero) => hero.healthController.currentHealth < hero.healthController.maxHealth;
}
