/*
 * Gives the game static access to one AssetBundleLibrary, which Init creates and starts. The
 * members that need the library throw InvalidOperationException until Init has been called, and
 * again after a world reset, which clears both the library and the subscribers.
 */
namespace Nelvox.AssetBundles;

/// <summary>The process's one <see cref="IAssetBundleLibrary"/>. The game loads its content by name and does not start it.</summary>
public static class AssetSystem
{
    private static IAssetBundleLibrary? _library;

    /// <summary>
    /// Runs once, at the first use of the class, and registers the cleanup that keeps one world's
    /// library and handlers from reaching the next.
    /// </summary>
    static AssetSystem() => World.OnReset(() =>
    {
        _library = null;
        AssetBundleDownloaded = null;
    });

    /// <summary>Raised with the name of each package that arrives.</summary>
    public static event Action<string>? AssetBundleDownloaded;

    public static IAssetBundleWrapper? BundleViews => Library.BundleViews;

    public static IAssetBundleWrapper? BundleGameplay => Library.BundleGameplay;

    public static IAssetBundleWrapper? BundleConfig => Library.BundleConfig;

    private static IAssetBundleLibrary Library => _library ?? throw new InvalidOperationException("AssetSystem.Init has not been called.");

    public static ILoadProgress Init(Action completion, CoroutineWrapper runner, StreamingAssets? shipped = null)
    {
        var library = new AssetBundleLibrary(runner, shipped ?? StreamingAssets.Default);
        // The lambda reads the static event when a package arrives, so handlers added after Init
        // are called too.
        library.AssetBundleDownloaded += report => AssetBundleDownloaded?.Invoke(report.Name);
        _library = library;
        return library.LoadEssentials(completion);
    }

    public static IAssetBundleWrapper? LoadAssetBundle(string name) => Library.LoadAssetBundle(name);

    public static void PauseBackgroundDownload(bool paused) => Library.PauseBackgroundDownloads(paused);

    public static bool IsReadyForLoading(string name) => Library.IsReadyForLoading(name);

    public static DownloadStats GetDownloadStats(string name) => Library.GetDownloadStats(name);

    public static DownloadStats GetGlobalDownloadStats() => Library.GetGlobalDownloadStats();

    public static bool HasAssetsToDownload()
    {
        var stats = GetGlobalDownloadStats();
        // Between two attempts nothing is in progress, but 0 of 100 bytes still differ, so the
        // answer stays true; at 100 of 100 it is false. Before the catalogue is read the counts
        // are zero and the answer is false.
        return stats.InProgress || (stats.TotalBytes > 0 && stats.DownloadedBytes != stats.TotalBytes);
    }
}
