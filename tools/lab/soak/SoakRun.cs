using System.Diagnostics;
using Ironkey.Content.Arenas;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Soak;

/// <summary>
/// What the game holds when it is back home after a round: the live managed objects, what the collector has taken from the
/// system for them, and all that the process has. The peak is the process's since it began.
/// </summary>
public sealed record Holdings(
    int Matches, double HeapMegabytes, long CommittedMegabytes, long ProcessMegabytes, long PeakMegabytes, int Objects,
    int GraphicsObjects);

/// <summary>
/// Plays match after match in one game, through its screens. The window draws every picture of the screens between battles,
/// as a player would see them, since that is where postcards and portraits are developed; and a picture every so often in
/// a battle, to go faster.
/// </summary>
public sealed class SoakRun
{
    private const int FramesPerPicture = 60;

    /// <summary>
    /// Longer than the window keeps anything that it no longer draws, which is two minutes, by two of the rest's pictures:
    /// the window lets go of things only when it draws, and by how long they were unused at the picture before.
    /// </summary>
    private const float SecondsToRest = 145;

    private static readonly HeroClass[] Heroes = Enum.GetValues<HeroClass>();

    private readonly Table table;
    private readonly Window window;
    private readonly Client client;
    private int matches;
    private int framesPerPicture = 1;

    public SoakRun(Table table, Window window, int quality)
    {
        (this.table, this.window) = (table, window);
        client = table.Add();
        client.App.Settings.Set(Game.Hud.GUIController.SETTINGKEY, quality);
        table.Stepped += () =>
        {
            if (client.App.Time.Frame % framesPerPicture == 0)
                window.Show(client.App);
        };
        client.Register(client.Name, Client.Password);
        client.SettleAtHome();
    }

    /// <summary>The arenas that the screens offer.</summary>
    public static IReadOnlyList<ArenaDesign> Round { get; } = [.. ArenaDesigns.All.Where(arena =>
        arena.Choice < HomeManager.gameModesName.Count)];

    /// <summary>
    /// Plays the arena at a place in the round, always with the same hero there, so that the home screen that a round ends on
    /// shows the same hero each time.
    /// </summary>
    public void Play(int place)
    {
        matches++;
        client.StartWithBots(Round[place].Choice, Heroes[place % Heroes.Length]);
        table.RunUntil(() => client.HasHero);
        client.Pilot = new Pilot(client.App);
        framesPerPicture = FramesPerPicture;
        table.RunUntil(() => client.Arena.endGame, seconds: 180);
        table.Step();
        client.Pilot = null;
        framesPerPicture = 1;
        client.ReturnHome();
    }

    public Holdings Measure()
    {
        framesPerPicture = 10 * FramesPerPicture;
        table.Run(SecondsToRest);
        framesPerPicture = 1;

        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        var objects = client.App.Scenes.Loaded.Sum(scene => Count(scene.Root));
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        return new Holdings(
            matches, Math.Round(heap / 1048576.0, 1), committed >> 20, process.WorkingSet64 >> 20,
            process.PeakWorkingSet64 >> 20, objects,
            window.CountObjects());
    }

    private static int Count(Node node) => 1 + node.Children.Sum(Count);
}
