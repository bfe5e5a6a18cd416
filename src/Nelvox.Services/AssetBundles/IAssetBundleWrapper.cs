namespace Nelvox.AssetBundles;

/// <summary>A package as its users see it.</summary>
public interface IAssetBundleWrapper
{
    /// <summary>Calls a subscriber at once when the package is already there.</summary>
    event Action Loaded;

    /// <summary>The download that brought the package; null for one that ships with the app.</summary>
    AssetBundleDownload? LoadOperation { get; }

    /// <summary>The bytes of one asset; null when the package has none of that name.</summary>
    byte[]? LoadAsset(string assetName);
}
