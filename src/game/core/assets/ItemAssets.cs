namespace Ironkey.Game.Core.Assets;

/// <summary>
/// Finds the models and pictures of catalog items, by path or in the loaded bundles. One that is missing gives none.
/// </summary>
public static class ItemAssets
{
    public const string ItemFolder = "WorkShop/items";
    public const string SkinFolder = "Weapons";
    public const string PictureFolder = "WorkShop/sprites";

    extension(App app)
    {
        public Template? ItemModel(string itemId) => Bundles(app) is { } bundles
            ? bundles.GetItem(itemId)
            : app.Library.Find<Template>($"{ItemFolder}/{itemId}") ?? app.Library.Find<Template>($"{SkinFolder}/{itemId}");

        public Sprite? ItemPicture(string itemId) =>
            Bundles(app) is { } bundles ? bundles.GetSprite(itemId) : app.Library.Find<Sprite>($"{PictureFolder}/{itemId}");
    }

    private static GameAssetManager? Bundles(App app) =>
        app.Slots.Get<GameManagerAll>() is { itemAssetBundle: true } ? app.Slots.Require<GameAssetManager>() : null;
}
