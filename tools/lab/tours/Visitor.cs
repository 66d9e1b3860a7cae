using System.Text.RegularExpressions;
using Ironkey.Desktop;
using Ironkey.Desktop.Sound;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Lab.Display;
using Ironkey.Server.Backend.Rules;

namespace Ironkey.Lab.Tours;

/// <summary>
/// Someone at the real game, on a display and a data folder of their own. They read the widgets to know where to click,
/// but change nothing except by mouse and keys.
/// </summary>
public sealed class Visitor : IDisposable
{
    /// <summary>Long enough for a panel to have popped in.</summary>
    private const int FramesToSettle = 20;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("ironkey-tour-");
    private readonly VirtualDisplay? display;
    private readonly List<string> steps = [];
    private readonly string pictures;
    private readonly Launch launch;
    private readonly bool listens;
    private RunningGame game;
    private GameLoop loop;
    private SoundDevice? sound;

    /// <param name="pictureFolder">Without one, photographs are not kept.</param>
    /// <param name="server">One to play on, by its own rules, in place of the game's own.</param>
    /// <param name="tools">Those of a display that this process is already on. Without them, it starts one of its own.</param>
    /// <param name="listens">Whether the game plays to the sound device, which is otherwise left closed.</param>
    public Visitor(
        int matchSeconds, string? pictureFolder = null, Uri? server = null, DisplayPrograms? tools = null, bool listens = false)
    {
        this.listens = listens;
        display = tools is null ? new VirtualDisplay().Adopt() : null;
        pictures = Directory.CreateDirectory(pictureFolder ?? scratch.FullName).FullName;
        launch = new Launch(scratch.CreateSubdirectory("data").FullName)
        {
            Server = server,
            RulesFolder = ShortRules(matchSeconds),
            UsesKeyring = false,
        };
        (game, loop) = Start();
        Desk = new Desk(tools ?? DisplayPrograms.On(display!.Name), () => loop.ShowPicture());
    }

    public Log Log { get; } = new();
    public Desk Desk { get; }
    public App App => game.App;
    public IReadOnlyList<string> Steps => steps;

    /// <summary>What the mixers of every run of the game have counted.</summary>
    public MixTally Heard { get; private set; }

    public bool Sees(string nameOrText) => App.Ui.Find(nameOrText) is not null;

    public void Await(string nameOrText)
    {
        Desk.Until(() => Sees(nameOrText), $"\"{nameOrText}\" shows");
        Pause(FramesToSettle);
    }

    public void Pause(int frames)
    {
        var end = App.Time.Frame + frames;
        Desk.Until(() => App.Time.Frame >= end, "the frames have passed");
    }

    public void Click(string nameOrText)
    {
        Await(nameOrText);
        Desk.Click(App.Ui.Reach(App.Ui.Get(nameOrText)));
    }

    /// <summary>Types at the end of the field that has the keys, and waits until it is all there.</summary>
    public void Type(string field, string text)
    {
        Desk.Type(text);
        Desk.Until(() => ((InputField)App.Ui.Get(field)).Text.EndsWith(text), $"\"{field}\" is filled in");
    }

    /// <summary>Opens the chat with its key, and sends a line.</summary>
    public void Say(string line)
    {
        Desk.Tap("Return");
        Desk.Until(() => App.Ui.IsTyping, "the chat has the keys");
        Type("Chat", line);
        Desk.Tap("Return");
        Desk.Until(() => !App.Ui.IsTyping, "the line is sent");
    }

    /// <summary>Makes a visit. One that gets stuck is an error in the log, and a last picture.</summary>
    public void Attempt(Action<Visitor> visit)
    {
        try
        {
            visit(this);
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            Log.Error("The visit got no further", exception);
            Photograph("stuck");
        }
    }

    public void Photograph(string step)
    {
        Pause(FramesToSettle);
        steps.Add(step);
        Desk.Photograph(Path.Combine(pictures, $"{steps.Count:00}-{step}.png"));
    }

    /// <summary>Closes the game and starts it again on the same data.</summary>
    public void Restart()
    {
        Close();
        (game, loop) = Start();
    }

    public void Dispose()
    {
        Close();
        display?.Dispose();
        scratch.Delete(recursive: true);
    }

    private (RunningGame, GameLoop) Start()
    {
        var started = new RunningGame(launch, Log);
        sound = listens ? new SoundDevice(started.App) : null;
        return (started, new GameLoop(started.Window, started.App));
    }

    private void Close()
    {
        if (game.App.Sound.Mixer is { } mixer)
            Heard += new MixTally(mixer.Rendered, mixer.MusicOverlap, mixer.CeilingHits, sound?.Starved ?? 0);
        sound?.Dispose();
        game.Dispose();
    }

    /// <summary>The shipped rules, but for a short match, a first medal that any match earns, and keys to spend.</summary>
    private string ShortRules(int matchSeconds)
    {
        var rules = scratch.CreateSubdirectory("rules").FullName;
        foreach (var file in Directory.GetFiles(GameRules.ShippedFolder))
        {
            var text = Regex.Replace(File.ReadAllText(file), "(?<=\"match_time_vk\\w*\": )\\d+", $"{matchSeconds}");
            if (file.EndsWith("starting-balances.json", StringComparison.Ordinal))
                text = Regex.Replace(text, "(?<=\"CO\": )\\d+", "2000");
            File.WriteAllText(Path.Combine(rules, Path.GetFileName(file)),
                Regex.Replace(text, "(?<=\"moc_medals\": \")\\d+", "40"));
        }
        return rules;
    }
}
