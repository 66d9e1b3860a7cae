/*
 * Gathers the cosmetics of all the lists into one and registers their templates and pictures,
 * along with pictures of the dances, in a Library.
 */
using Ironkey.Engine;
using Ironkey.Game.Core.Assets;

namespace Ironkey.Content.Cosmetics;

/// <summary>The models and pictures of all that the catalog sells.</summary>
public static class Wardrobe
{
    /// <summary>
    /// A new list of cosmetics has to be spread in here, or AddTo passes it by.
    /// </summary>
    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        .. CommonHats.All, .. Trinkets.All, .. SoldierCosmetics.All, .. HeavyCosmetics.All, .. SniperCosmetics.All,
        .. SpyCosmetics.All, .. PyroCosmetics.All, .. MedicCosmetics.All, .. EngineerCosmetics.All, .. ScoutCosmetics.All,
        .. DemomanCosmetics.All,
    ];

    public static void AddTo(Library library)
    {
        foreach (var item in All)
        {
            library.Add(item.Template);
            // The picture goes in as a function, so registering it does not draw it.
            library.Add($"{ItemAssets.PictureFolder}/{item.Id}", () => item.Picture);
        }
        // foreach gives each pass its own variable, so each function keeps its own number. In a
        // for loop they would all see the last value.
        foreach (var dance in Enumerable.Range(0, DancePictures.Count))
            library.Add($"{ItemAssets.PictureFolder}/{dance}_dance", () => DancePictures.Of(dance));
    }
}
