using Ironkey.Content.Dioramas;

namespace Ironkey.Content;

/// <summary>The game's maps.</summary>
public static class Maps
{
    public static MapDesign Brambleton { get; } = BrambletonMap.Design;

    public static IReadOnlyList<MapDesign> All { get; } = [Brambleton];
}
