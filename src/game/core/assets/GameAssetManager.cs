namespace Ironkey.Game.Core.Assets;

/// <summary>The loaded bundles by name. It outlives every scene.</summary>
public sealed class GameAssetManager : Component
{
    public const string SpriteBundle = "sprite";
    public const string ItemBundle = "items";

    /// <summary>The bundles that the loading scene loads.</summary>
    public required IReadOnlyList<string> installtimeAssetPackNameList;

    /// <summary>Single files beside the bundles that the loading scene reads once.</summary>
    public IReadOnlyList<string> discreteAssetNameList = [];

    private readonly Dictionary<string, Bundle> assetBundles = [];

    public static GameAssetManager? instan => App.Current.Slots.Get<GameAssetManager>();

    public IReadOnlyDictionary<string, Bundle> AssetBundles => assetBundles;

    public IReadOnlyList<string> GetAssetBundleNameList() => installtimeAssetPackNameList;

    public IReadOnlyList<string> GetDiscreteAssetNameList() => discreteAssetNameList;

    public bool CheckAssetReady(string assetName) => assetBundles.ContainsKey(assetName);

    public Bundle? GetAssetBundleForName(string assetBundleName) => assetBundles.GetValueOrDefault(assetBundleName);

    /// <summary>Registers a bundle. Of two with one name, the first stays.</summary>
    public void AddAssetBundle(string assetBundleName, Bundle bundle) => assetBundles.TryAdd(assetBundleName, bundle);

    public Template? GetItem(string itemId) => GetAssetBundleForName(ItemBundle)?.Find<Template>(itemId, App.Library);

    public Sprite? GetSprite(string itemId) => GetAssetBundleForName(SpriteBundle)?.Find<Sprite>(itemId, App.Library);

    public string PathOf(string fileName) => Path.Combine(App.Service<Device>().BundleFolder, fileName);

    /// <summary>Reads a bundle's file. One that is missing or damaged gives none, and is logged.</summary>
    public Bundle? Request(string assetBundleName)
    {
        var bundle = Bundle.Read(PathOf(assetBundleName), App.Library, out var problem);
        if (bundle is null)
            App.Log.Error(problem);
        else
            App.Log.Info($"Loaded asset bundle: {bundle.Name}");
        return bundle;
    }

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        Node.Persist();
    }
}
