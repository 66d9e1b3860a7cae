using System.CommandLine;
using Ironkey.Desktop;
using Ironkey.Desktop.Sound;
using Ironkey.Engine;

var server = new Option<Uri?>("--server")
{
    Description = "The server to play on. Without one, the game runs its own.",
    HelpName = "URL",
    CustomParser = result =>
    {
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        result.AddError("The server's address must begin with http:// or https://.");
        return null;
    },
};
var touch = new Option<bool>("--touch") { Description = "Shows the touch controls, with the mouse as a finger." };
var data = new Option<string>("--data")
{
    Description = "Where settings, saved games and the log are kept.",
    HelpName = "FOLDER",
    DefaultValueFactory = _ => Launch.UsualDataFolder,
};

var command = new RootCommand("Ironkey: nine wind-up tin toys fight over tabletop dioramas.") { server, touch, data };
command.SetAction(given => Play(new Launch(Path.GetFullPath(given.GetRequiredValue(data)), given.GetValue(server), given.GetValue(touch))));
return command.Parse(args).Invoke();

static int Play(Launch launch)
{
    using var file = OpenLog(launch);
    if (file is null)
        return 1;

    var log = new Log(file);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crash(crash.ExceptionObject as Exception));
    try
    {
        using var window = new Window(new WindowOptions());
        using var app = launch.MakeApp(log);
        using var sound = new SoundDevice(app);
        new GameLoop(window, app).Run();
        return 0;
    }
    catch (Exception exception)
    {
        return Crash(exception);
    }

    int Crash(Exception? exception)
    {
        log.Error("The game crashed", exception);
        Console.Error.WriteLine($"Ironkey has crashed. What went wrong is in {launch.LogPath}");
        return 1;
    }
}

static StreamWriter? OpenLog(Launch launch)
{
    try
    {
        Directory.CreateDirectory(launch.DataFolder);
        return new StreamWriter(new FileStream(launch.LogPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Ironkey cannot write to {launch.DataFolder}: choose another folder with --data.");
        return null;
    }
}
