using System.Text.Json;

namespace Ironkey.Engine;

/// <summary>
/// A named part of the library. Content is generated, so a bundle's file only lists its scenes and resource paths.
/// </summary>
public sealed record Bundle(string Name, IReadOnlyList<string> Scenes, IReadOnlyList<string> Assets)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Reads a bundle's file. One that is missing, damaged or lists what the library lacks gives none, and the reason.
    /// </summary>
    public static Bundle? Read(string file, Library library, out string problem)
    {
        try
        {
            var bundle = JsonSerializer.Deserialize<Bundle>(File.ReadAllBytes(file), Format)
                ?? throw new JsonException("It is empty.");
            foreach (var scene in bundle.Scenes)
                library.Scene(scene);
            foreach (var path in bundle.Assets.Where(path => path is null || !library.Has(path)))
                throw new MissingResourceException($"There is nothing at \"{path}\".");
            problem = "";
            return bundle;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or MissingResourceException)
        {
            problem = $"The bundle {file} cannot be loaded. {exception.Message}";
            return null;
        }
    }

    /// <summary>The bundle's resource whose path ends in that name.</summary>
    public T? Find<T>(string name, Library library) where T : class =>
        Assets.FirstOrDefault(path => path == name || path.EndsWith('/' + name, StringComparison.Ordinal)) is { } found
            ? library.Find<T>(found)
            : null;

    public void Write(string file) => File.WriteAllBytes(file, JsonSerializer.SerializeToUtf8Bytes(this, Format));
}
