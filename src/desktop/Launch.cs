namespace Ironkey.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record Launch(string DataFolder)
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ironkey");

    /// <summary>Without one, the game runs its own.</summary>
    public Uri? Server { get; init; }

    public bool AllowPlainHttp { get; init; }
    public Uri? Probe { get; init; }
    public IReadOnlyList<string> Titles { get; init; } = Wire.Backend.Titles.Default;

    /// <summary>The rules of the game's own server, in place of those that come with it.</summary>
    public string? RulesFolder { get; init; }

    /// <summary>Off for a throw-away data folder, whose password would otherwise stay in the keyring for ever.</summary>
    public bool UsesKeyring { get; init; } = true;

    public bool Touch { get; init; }
}
