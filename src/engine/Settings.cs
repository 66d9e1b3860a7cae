/*
 * Keeps settings as text in memory, with numbers converted in the invariant culture so that a file
 * reads the same under any locale. Open fills the values from a file and ties the object to it;
 * Set marks real changes, and Save writes the whole set only when something is marked.
 */
using System.Globalization;
using System.Text.Json;

namespace Ironkey.Engine;

/// <summary>The device's stored settings: texts and numbers by key. Made with <c>new</c>, they live in memory only.</summary>
public sealed class Settings
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    /// <summary>
    /// Null means memory only: Save then returns at once.
    /// </summary>
    private (string Path, Log Log)? file;
    private bool changed;

    /// <summary>Reads a settings file. A damaged one is set aside under a new name, and the defaults are used.</summary>
    public static Settings Open(string path, Log log)
    {
        var settings = new Settings { file = (path, log) };
        try
        {
            if (File.Exists(path) && !settings.TryRead(path))
                log.Info($"The settings were damaged and have been set aside as {SetAside(path)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What could not be read must not be overwritten.
            log.Error($"The settings in {path} cannot be read, and changes will not be kept", exception);
            // This also covers a damaged file that could not be moved aside.
            settings.file = null;
        }
        return settings;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Missing, unparsable, infinite and NaN values give the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public void Set(string key, string value)
    {
        // Must compare before storing. Setting an equal value causes no write, and an earlier
        // unsaved change stays marked.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes any changes, all or nothing. The app does this at the end of each frame.</summary>
    public void Save()
    {
        if (!changed || file is not var (path, log))
            return;

        // Cleared before writing, so a failure is logged once, not every frame; the next attempt
        // waits for another change.
        changed = false;
        try
        {
            // The full path gives even a bare file name a directory.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var draft = path + ".new";
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, values, Indented);
                // The draft must be on disk and closed before it replaces the old file, so an
                // interrupted write leaves the old one whole.
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"The settings could not be saved to {path}", exception);
        }
    }

    private bool TryRead(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path));
            // Checked before copying, so a rejected file leaves no values behind.
            if (read is null || read.ContainsValue(null))
                return false;
            foreach (var (key, value) in read)
                values[key] = value!;
            return true;
        }
        catch (JsonException)
        {
            // Only malformed content counts as damage; read errors pass on to Open.
            return false;
        }
    }

    private static string SetAside(string path)
    {
        var aside = path + ".damaged";
        // Earlier copies are kept: after .damaged come .damaged2, .damaged3 and so on.
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }
}
