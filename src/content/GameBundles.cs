using Ironkey.Engine;
using Ironkey.Game.Core.Assets;

namespace Ironkey.Content;

/// <summary>How the library is cut into bundles: one of sprites, one of items, and one for each map.</summary>
public static class GameBundles
{
    public static string NameOf(MapDesign map) => map.Name.ToLowerInvariant().Replace(' ', '-');

    public static IReadOnlyList<Bundle> Of(Library library)
    {
        return
        [
            new(GameAssetManager.SpriteBundle, [], Under(ItemAssets.PictureFolder)),
            new(GameAssetManager.ItemBundle, [], [.. Under(ItemAssets.ItemFolder), .. Under(ItemAssets.SkinFolder)]),
            .. Maps.All.Select(map => new Bundle(NameOf(map), [map.Name], [])),
        ];

        string[] Under(string folder) =>
            [.. library.Paths.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))];
    }
}
