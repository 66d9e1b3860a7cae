using Ironkey.Engine;

namespace Ironkey.Desktop;

/// <summary>What the player asked for on the command line, and how that makes an app.</summary>
public sealed record Launch(string DataFolder, Uri? Server = null, bool Touch = false)
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ironkey");

    public string LogPath => Path.Combine(DataFolder, "log.txt");

    public App MakeApp(Log log) => new(new AppOptions
    {
        Seed = Environment.TickCount,
        Clock = TimeProvider.System,
        Log = log,
        Settings = Settings.Open(Path.Combine(DataFolder, "settings.json"), log),
    });
}
