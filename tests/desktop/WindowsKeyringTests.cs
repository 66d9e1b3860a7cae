/*
 * Publishes the game for Windows and runs it twice in turn under Wine, checking that the password
 * typed in the first run signs in the second. Both runs share one start configuration and one data
 * folder inside the Wine prefix, which the test clears beforehand and deletes afterwards. The
 * local function Logged follows a run by reading its log, and the folder is searched for the plain
 * password at the end.
 */
using System.Text;
using Ironkey.Lab.Display;
using Ironkey.Lab.Play;
using Ironkey.Lab.Tours;

namespace Ironkey.Desktop.Tests;

/// <summary>
/// The game's Windows folder under Wine, in the usual data folder, with the password in the system's protected storage.
/// </summary>
[Collection(WindowTests.Collection)]
public sealed class WindowsKeyringTests
{
    [Fact]
    public void TheSecondStartSignsInByItselfFromProtectedStorage()
    {
        var folders = WindowsFolders.OfThisTree();
        folders.Publish("src/desktop", "game");
        using var display = new VirtualDisplay();
        folders.MakePrefix(display.Name);
        var data = new DirectoryInfo(Path.Combine(WindowsFolders.Prefix, "drive_c", "users", Environment.UserName, "AppData",
            "Local", "Ironkey"));
        // A password kept from an earlier run could sign the game in and prove nothing about this
        // one.
        if (data.Exists)
            data.Delete(recursive: true);

        using var table = new Table();
        var name = table.AddAtHome().Name;
        data.Create();
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), $$"""{ "PrivacySeen": "1", "USERNAME": "{{name}}" }""");
        var start = folders.Wine("wine",
            [Path.Combine(folders.Folder("game"), "Ironkey.Desktop.exe"), "--server", $"{table.Server.Address}"], display.Name);
        try
        {
            using (var first = new BuiltGame(display, start))
            {
                first.AwaitLoginPanel();
                first.Desk.PointAt(new Vector2(640, 20));
                first.Desk.Type(Client.Password);
                first.Desk.Tap("Return");
                // Either message ends the wait, so a missing keyring fails at once on the next
                // line, with the log in the message, and not by a time-out.
                first.Desk.Until(() => Logged("saved in the keyring") || Logged("no keyring"), "the first has signed in");
                Assert.False(Logged("no keyring"), $"Protected storage failed: {Log()}");
            }

            // What the first wrote must not pass for the second.
            File.Delete(Path.Combine(data.FullName, "log.txt"));
            using (var second = new BuiltGame(display, start))
                second.Desk.Until(() => Logged("Got user data"), "the second has signed in by itself");

            var files = data.GetFiles("*", SearchOption.AllDirectories);
            // The stored file must exist and have content; otherwise finding no password below
            // would prove little.
            Assert.Contains(files, file => file.Extension == ".protected" && file.Length > 0);
            Assert.DoesNotContain(files, file => File.ReadAllBytes(file.FullName).AsSpan()
                .IndexOf(Encoding.UTF8.GetBytes(Client.Password)) >= 0);
        }
        finally
        {
            data.Delete(recursive: true);
        }

        string Log()
        {
            // The game may hold the log open for writing, which the sharing mode allows for. A log
            // that does not exist yet, at the start or after the deletion between the runs, is
            // created empty, so Logged answers false and the wait goes on.
            using var reader = new StreamReader(new FileStream(Path.Combine(data.FullName, "log.txt"), FileMode.OpenOrCreate,
                FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }

        bool Logged(string words) => Log().Contains(words, StringComparison.Ordinal);
    }
}
