/*
 * Starts the built game twice on a virtual display, with a gnome-keyring-daemon on a private D-Bus
 * session, and checks that the password typed into the first copy lets the second sign in untyped.
 * The Session script prints the bus address when the secrets service is up and lives until its
 * input is closed. The test hands that address to both copies, follows them through their log
 * files with Logged, and ends the session before it searches the temporary home for the password.
 */
using System.Diagnostics;
using System.Text;
using Ironkey.Lab.Display;
using Ironkey.Lab.Play;

namespace Ironkey.Desktop.Tests;

/// <summary>The built program against a real keyring, on a session bus of its own.</summary>
[Collection(WindowTests.Collection)]
public sealed class KeyringTests : IDisposable
{
    /// <summary>
    /// The loop holds the address back until the daemon owns its name, so reading that one line
    /// also waits for the keyring. The cat then blocks until the test closes the input, and only
    /// after that is the daemon killed.
    /// </summary>
    private const string Session = """
        printf unlock | gnome-keyring-daemon --foreground --unlock --components=secrets >/dev/null &
        until dbus-send --session --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.GetNameOwner \
            string:org.freedesktop.secrets >/dev/null 2>&1; do sleep 0.1; done
        echo "$DBUS_SESSION_BUS_ADDRESS"
        cat >/dev/null
        kill $!
        """;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("ironkey-keyring-");

    private string Data => Path.Combine(home.FullName, "data");

    [Fact]
    public void TheSecondStartSignsInByItselfAndThePasswordIsInNoFile()
    {
        using var table = new Table();
        var name = table.AddAtHome().Name;
        using var display = new VirtualDisplay();
        using var session = Process.Start(new ProcessStartInfo("dbus-run-session", ["--", "sh", "-c", Session])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["HOME"] = home.FullName, ["XDG_DATA_HOME"] = null, ["XDG_RUNTIME_DIR"] = home.FullName },
        })!;
        var bus = session.StandardOutput.ReadLine();
        string[] options = ["--server", $"{table.Server.Address}"];
        Directory.CreateDirectory(Data);
        // With the name already in the settings, only the password has to be typed.
        File.WriteAllText(Path.Combine(Data, "settings.json"), $$"""{ "PrivacySeen": "1", "USERNAME": "{{name}}" }""");

        using (var first = new BuiltGame(display, Data, bus, options))
        {
            first.AwaitLoginPanel();
            first.Desk.PointAt(new Vector2(640, 20));
            first.Desk.Type(Client.Password);
            first.Desk.Tap("Return");
            first.Desk.Until(() => Logged("log.txt", "saved in the keyring") && Logged("log.txt", "The time is"),
                "the first has signed in");

            // A second copy beside the first, which also shows that each keeps a log of its own.
            using var second = new BuiltGame(display, Data, bus, options);
            second.Desk.Until(() => Logged("log-2.txt", "Got user data"), "the second has signed in by itself");
        }
        // This ends the script's cat; without it the wait below would not return.
        session.StandardInput.Close();
        session.WaitForExit();

        var files = home.GetFiles("*", SearchOption.AllDirectories).Where(file => file.Length > 0).ToList();
        // A keyring file with content shows that the password was stored under this home, so the
        // search for its plain bytes looks in the right place.
        Assert.Contains(files, file => file.Extension == ".keyring");
        Assert.DoesNotContain(files, file => File.ReadAllBytes(file.FullName).AsSpan()
            .IndexOf(Encoding.UTF8.GetBytes(Client.Password)) >= 0);
    }

    public void Dispose() => home.Delete(recursive: true);

    // The runtime would respect the game's lock on its log.
    private bool Logged(string log, string words)
    {
        // With -s a log that does not exist yet is no noise but a nonzero exit code, so it counts
        // as not logged and the caller goes on waiting.
        using var grep = Process.Start("grep", ["-qs", words, Path.Combine(Data, log)]);
        grep.WaitForExit();
        return grep.ExitCode == 0;
    }
}
