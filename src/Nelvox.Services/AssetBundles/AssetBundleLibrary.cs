/*
 * Tracks each package of the catalogue and hands out wrappers for those that are shipped or
 * cached. LoadEssentials must run first: it reads the catalogue, builds _states, waits for the
 * cache folder, then requests the essential package, sets the cache budget and starts the
 * background downloads. _states follows the order of the catalogue, so an index from the catalogue
 * fits both. Readiness is not remembered but read from the entry or the cache folder on each call.
 */
using System.Net.NetworkInformation;
using static Nelvox.AssetBundles.AssetBundleCollection;

namespace Nelvox.AssetBundles;

/// <summary>Loads the packages that ship with the app, and keeps the others in the content cache.</summary>
public sealed partial class AssetBundleLibrary(CoroutineWrapper runner, StreamingAssets shipped) : IAssetBundleLibrary
{
    public const string EssentialBundleName = "local-global-bundle";
    private const double BudgetFactor = 1.5;
    private const long BudgetMarginBytes = 16 * 1024 * 1024;
    private const double ReachabilitySeconds = 5;

    private AssetBundleCollection? _collection;
    private AssetBundleState[] _states = [];
    private AssetBundleState[]? _globalDownloadBundles;
    private IAssetBundleWrapper? _essentials;
    /// <summary>
    /// Far enough below zero that the first read asks the system, even when the clock still stands
    /// at 0.
    /// </summary>
    private double _reachabilityCheckedAt = -9999;

    public ContentCache Cache { get; } = new(Path.Combine(World.DataDirectory, "package-cache"));

    public IAssetBundleWrapper? BundleViews => _essentials;

    public IAssetBundleWrapper? BundleGameplay => _essentials;

    public IAssetBundleWrapper? BundleConfig => _essentials;

    /// <summary>Whether the device is on a network, asked of the system at most every five seconds.</summary>
    public bool InternetReachability
    {
        get
        {
            if (Clock.RealTime - _reachabilityCheckedAt > ReachabilitySeconds)
                (field, _reachabilityCheckedAt) = (NetworkInterface.GetIsNetworkAvailable(), Clock.RealTime);
            return field;
        }
    }

    public ILoadProgress LoadEssentials(Action completion)
    {
        LoadFromStreamingAssets(shipped, collection =>
        {
            _collection = collection;
            _states = [.. collection.Select(info => new AssetBundleState(info))];
            runner.StartCoroutine(LoadOnceTheCacheIsReady(completion));
        });
        return new ZeroLoadProgress("essentials");
    }

    public bool IsReadyForLoading(string name) => IsReady(StateOf(name));

    public IAssetBundleWrapper? LoadAssetBundle(string name)
    {
        var state = StateOf(name);
        // Returns the wrapper made earlier, or null when the package is not ready. Once made, a
        // wrapper is reused even if its cache file has since been dropped.
        if (state.Wrapper is not null || !IsReady(state))
            return state.Wrapper;

        // Shipped packages are read from the app, the others from the cache alone, since the
        // synchronous mode never reaches the web. If reading fails, Wrapper stays null and the
        // next call tries again.
        var download = state.Info.IncludedInBuild ? null : DownloadAssetBundle(state, synchronous: true);
        var bundle = download is null ? shipped.LoadNow(name, bytes => new AssetBundle(bytes)) : download.Content;
        return state.Wrapper = bundle is null ? null : new AssetBundleWrapper(download) { Bundle = bundle };
    }

    /// <summary>
    /// A loaded package counts as complete by its stated size. One that is neither loaded nor
    /// downloading gives all zeros, even when it is already in the cache.
    /// </summary>
    public DownloadStats GetDownloadStats(string name) => StateOf(name) switch
    {
        { Wrapper: not null } state => new(false, state.Info.Size, state.Info.Size),
        { Download: { } download } state => new(!download.IsDone, download.DownloadedBytes, state.Info.Size),
        _ => default,
    };

    public DownloadStats GetGlobalDownloadStats()
    {
        // Before the catalogue is read, "none is missing" must not be remembered.
        if (_collection is null)
            return default;

        var (inProgress, downloaded, total) = (false, 0UL, 0UL);
        // The list is fixed at the first call, so the total stays the same while packages arrive.
        // With packages of 100 and 300 bytes, the first ready and the second at 60, the result is
        // 160 of 400.
        foreach (var state in _globalDownloadBundles ??= Array.FindAll(_states, state => !IsReady(state)))
        {
            var isReady = IsReady(state);
            total += state.Info.Size;
            downloaded += isReady ? state.Info.Size : state.Download?.DownloadedBytes ?? 0;
            inProgress |= !isReady && state.Download is not null;
        }
        return new DownloadStats(inProgress, downloaded, total);
    }

    /// <summary>
    /// Before the catalogue is read the index is null, and for an unknown name it is -1; neither
    /// matches, so both throw.
    /// </summary>
    private AssetBundleState StateOf(string name) =>
        _collection?.IndexOf(name) is >= 0 and var index ? _states[index] : throw new KeyNotFoundException("Invalid bundle name: " + name);

    /// <summary>
    /// This looks for the file each time, so a package that ContentCache drops to stay within its
    /// budget stops being ready.
    /// </summary>
    private bool IsReady(AssetBundleState state) => state.Info.IncludedInBuild || Cache.IsVersionCached(state.Info.CachedAssetBundle);

    private IEnumerable<Wait> LoadOnceTheCacheIsReady(Action completion)
    {
        if (!Cache.IsReady)
        {
            EngineConsole.Warning("Waiting for the package cache: its folder cannot be made.");
            yield return Wait.Until(() => Cache.IsReady);
        }

        // The callback comes on a later frame, so the budget and the background downloads below do
        // not wait for this package. The catalogue must list it, or StateOf throws before
        // completion is called.
        shipped.Load(EssentialBundleName, bytes => new AssetBundle(bytes), bundle =>
        {
            _essentials = new AssetBundleWrapper { Bundle = bundle };
            StateOf(EssentialBundleName).Wrapper = _essentials;
            completion();
        });
        // The sizes are ulong, for which Sum has no overload, hence double. With 100 MiB to
        // download the budget is 150 + 16 = 166 MiB, which leaves room for older versions before
        // Store drops them.
        var downloadable = _states.Where(state => !state.Info.IncludedInBuild).Sum(state => (double)state.Info.Size);
        Cache.Budget = (long)(Math.Truncate(downloadable * BudgetFactor) + BudgetMarginBytes);
        runner.StartCoroutine(DownloadInBackground());
    }

    /// <summary>What has become of one entry of the catalogue.</summary>
    private sealed class AssetBundleState(AssetBundleInfo info)
    {
        public AssetBundleInfo Info { get; } = info;

        public IAssetBundleWrapper? Wrapper { get; set; }

        /// <summary>Null unless one is running.</summary>
        public AssetBundleDownload? Download { get; set; }
    }
}
