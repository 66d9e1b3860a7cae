namespace Ironkey.Game.Core;

/// <summary>
/// What the game asks of the machine that it runs on. The defaults are those of one with no keyring and no browser.
/// </summary>
public sealed record Device
{
    /// <summary>Without one, the password is not saved at all.</summary>
    public IKeyring? Keyring { get; init; }

    /// <summary>Shows a web address, which the game has checked to be http or https.</summary>
    public Action<Uri>? Browser { get; init; }

    public string BundleFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "bundles");

    /// <summary>The graphics level until the player has chosen one.</summary>
    public int FirstGraphicsLevel { get; init; } = 1;
}

/// <summary>The system's protected store for secrets. It may ask the user to unlock it, so neither call waits for it.</summary>
public interface IKeyring
{
    /// <summary>Always reports, on any thread: the secret, or null if there is none to be had.</summary>
    void Read(string entry, Action<string?> onDone);

    void Write(string entry, string secret);
}
