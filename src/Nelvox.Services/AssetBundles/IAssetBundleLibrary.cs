namespace Nelvox.AssetBundles;

/// <summary>Loads content packages. An operation by name throws <see cref="KeyNotFoundException"/> for one outside the catalogue.</summary>
public interface IAssetBundleLibrary
{
    IAssetBundleWrapper? BundleViews { get; }

    IAssetBundleWrapper? BundleGameplay { get; }

    IAssetBundleWrapper? BundleConfig { get; }

    /// <summary>Loads the catalogue and the essential package, and starts downloading the rest. A failure never completes.</summary>
    ILoadProgress LoadEssentials(Action completion);

    /// <summary>Whether the package ships with the app or is in the cache.</summary>
    bool IsReadyForLoading(string name);

    /// <summary>Null when the package is not ready.</summary>
    IAssetBundleWrapper? LoadAssetBundle(string name);

    void PauseBackgroundDownloads(bool paused);

    DownloadStats GetDownloadStats(string name);

    /// <summary>Over the packages that were missing when this was first asked.</summary>
    DownloadStats GetGlobalDownloadStats();
}
