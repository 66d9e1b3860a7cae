using System.Diagnostics;
using System.Text.Json.Nodes;
using Ironkey.Lab.Display;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Tours;

/// <summary>
/// The tour in the Windows folders under Wine: the server's folder is started and asked whether it is up, and the tour is taken
/// from the game's folder with the lab's files laid beside the game's, since the lab must read the game's widgets. No file of
/// the game's is replaced, so what runs is what the folder ships.
/// </summary>
public static class WindowsTour
{
    /// <summary>
    /// The game's window of 720 rows, with room for the frame that the compatibility layer keeps on the screen.
    /// </summary>
    private const int DisplayHeight = 800;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(90);

    public static int Run(string pictures)
    {
        var (folders, clock, seconds) = (WindowsFolders.OfThisTree(), Stopwatch.StartNew(), new JsonObject());
        folders.Publish("src/desktop", "game");
        folders.Publish("src/server", "server");
        folders.Publish("tools/lab", "lab");
        folders.Overlay("game", "lab", "game-with-tour");
        seconds["publish"] = Lap(clock);

        using var display = new VirtualDisplay(height: DisplayHeight);
        folders.MakePrefix(display.Name);
        seconds["prefix"] = Lap(clock);

        var serverUp = ServerAnswers(folders, display.Name);
        seconds["server"] = Lap(clock);

        using var relay = new DeskRelay(display);
        var start = folders.Wine("wine",
            [Path.Combine(folders.Folder("game-with-tour"), "Ironkey.Lab.exe"), "tour", WindowsFolders.Windows(pictures),
            "--desk", $"{relay.Port}"], display.Name);
        start.RedirectStandardOutput = true;
        using var tour = Process.Start(start)!;
        var lines = new List<string>();
        for (string? line; (line = tour.StandardOutput.ReadLine()) is not null;)
            lines.Add(line);
        tour.WaitForExit();
        seconds["tour"] = Lap(clock);

        foreach (var line in lines.SkipLast(1))
            Console.WriteLine(line);
        var result = JsonNode.Parse(lines.LastOrDefault() ?? "{}") as JsonObject ?? [];
        result["serverUp"] = serverUp;
        result["seconds"] = seconds;
        Console.WriteLine(result.ToJsonString());
        return tour.ExitCode == 0 && serverUp ? 0 : 1;
    }

    /// <summary>Starts the server's folder on a data folder of its own, and waits until it says that it is healthy.</summary>
    private static bool ServerAnswers(WindowsFolders folders, string display)
    {
        var data = Directory.CreateTempSubdirectory("ironkey-windows-server-");
        var port = WindowsFolders.FreePort();
        using var server = folders.Start("server", "Ironkey.Server.exe", display,
            "--port", $"{port}", "--relay-port", "0", "--data", WindowsFolders.Windows(data.FullName));
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        var waited = Stopwatch.StartNew();
        try
        {
            while (waited.Elapsed < ServerPatience && !server.HasExited)
            {
                try
                {
                    if (http.GetAsync(new Uri($"http://127.0.0.1:{port}/{BackendCalls.HealthPath}")).Result.IsSuccessStatusCode)
                        return true;
                }
                catch (AggregateException)
                {
                    // Not listening yet.
                }
                Thread.Sleep(TimeSpan.FromMilliseconds(250));
            }
            Console.Error.WriteLine("The server's Windows folder did not answer under Wine.");
            return false;
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
            server.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static double Lap(Stopwatch clock)
    {
        var seconds = Math.Round(clock.Elapsed.TotalSeconds, 1);
        clock.Restart();
        return seconds;
    }
}
