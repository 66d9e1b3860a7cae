using System.Text.Json;

namespace Ironkey.Game.Home.Shop;

/// <summary>A catalog item's custom data.</summary>
/// <param name="Ver">The lowest game version, without its dots, that may show the item.</param>
public sealed record ItemCustomData(int Ver = 0)
{
    /// <summary>Gives none for a text that is not such a record.</summary>
    public static ItemCustomData? Read(string json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? new ItemCustomData() : JsonSerializer.Deserialize<ItemCustomData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
