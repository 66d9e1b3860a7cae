namespace Ironkey.Game.Core.Assets;

/// <summary>Something for the loading scene to read: an asset of a bundle or, with no bundle, a single file.</summary>
public sealed record GameAssetReference(string assetName, Bundle? assetBundle);
