using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Ironkey.Content.Arenas;
using Ironkey.Desktop;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Lab.Display;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Frames;

/// <summary>Measures how fast the window draws a battle of ten, with a pilot playing and no cap on the pictures.</summary>
public sealed class FramesCommand : Command
{
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    /// <summary>Played headless first, so that the teams have met.</summary>
    private const float SecondsToMeet = 5;

    private readonly Option<string> map = MapOption.Create();
    private readonly Option<int> quality = new("--quality") { Description = "The graphics level" };

    public FramesCommand() : base("frames", "Plays 20 s of a battle in the window at 1280×720, with no frame cap.")
    {
        quality.AcceptOnlyFromAmong("0", "1", "2");
        Options.Add(map);
        Options.Add(quality);
        SetAction(arguments => Run(MapOption.Arena(arguments.GetRequiredValue(map)), arguments.GetValue(quality)));
    }

    private static int Run(ArenaDesign arena, int quality)
    {
        var secondsToLogin = SecondsToLogin();
        using var display = VirtualDisplay.UnlessThereIsOne();
        using var window = new Window(new WindowOptions { Capped = false });
        using var table = new Table();
        var client = table.Gather(bots: true, new Seat(HeroClass.Soldier))[0];
        client.App.Quality = quality;
        client.App.Settings.Set(GUIController.SETTINGKEY, quality);
        var loop = new GameLoop(window, client.App)
        {
            BeforeFrame = () =>
            {
                table.Clock.AdvanceFrame();
                client.Pilot?.Steer();
            },
        };
        loop.ShowPicture();

        var loading = Stopwatch.StartNew();
        client.Do(() => client.Realtime.LoadScene(arena.SceneIndex));
        while (!client.HasHero && table.Errors.Count == 0)
            loop.ShowPicture();
        loading.Stop();

        client.Pilot = new Pilot(client.App);
        table.StartBattle();
        table.Run(SecondsToMeet);
        loop.ShowPicture();
        loop.ShowPicture();
        var (pictures, triangles, meshes) = Measure(loop, window);

        foreach (var error in table.Errors.Distinct())
            Console.Error.WriteLine(error);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            errors = table.Errors.Count,
            fps = Math.Round(1000 / pictures.Average(), 1),
            p99Ms = Math.Round(pictures.Order().ElementAt(pictures.Count * 99 / 100), 1),
            meanTriangles = (int)triangles.Average(),
            mostTriangles = triangles.Max(),
            meanMeshes = (int)meshes.Average(),
            peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            secondsToLogin = Math.Round(secondsToLogin, 2),
            secondsToLoadArena = Math.Round(loading.Elapsed.TotalSeconds, 2),
        }));
        return table.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>From starting the built program on an empty data folder until the login panel is on the display.</summary>
    private static double SecondsToLogin()
    {
        var data = Directory.CreateTempSubdirectory("ironkey-start-");
        try
        {
            using var display = new VirtualDisplay();
            var clock = Stopwatch.StartNew();
            using var game = new BuiltGame(display, data.FullName);
            game.AwaitLoginPanel();
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The milliseconds that each picture took, its triangles and its meshes.</summary>
    private static (List<double> Milliseconds, List<int> Triangles, List<int> Meshes) Measure(GameLoop loop, Window window)
    {
        var (pictures, triangles, meshes) = (new List<double>(), new List<int>(), new List<int>());
        for (var all = Stopwatch.StartNew(); all.Elapsed < Measured;)
        {
            var start = all.Elapsed;
            loop.ShowPicture();
            pictures.Add((all.Elapsed - start).TotalMilliseconds);
            triangles.Add(window.Scene.Triangles);
            meshes.Add(window.Scene.Meshes);
        }
        return (pictures, triangles, meshes);
    }
}
