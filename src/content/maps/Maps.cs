using Ironkey.Content.Maps.Designs;

namespace Ironkey.Content.Maps;

/// <summary>The game's maps.</summary>
public static class Maps
{
    public static MapDesign Brambleton { get; } = BrambletonMap.Design;

    public static IReadOnlyList<MapDesign> All { get; } = [Brambleton];
}
