/*
 * Downloads the missing packages one at a time in the background and reports how each attempt
 * ended. DownloadInBackground picks a package, DownloadAssetBundle runs it and raises the events,
 * and state.Download marks it as running in between. LoadAssetBundle uses the same
 * DownloadAssetBundle in synchronous mode to read from the cache.
 */
using Nelvox.Settings;

namespace Nelvox.AssetBundles;

public sealed partial class AssetBundleLibrary
{
    private const float StepSeconds = 1;
    private const float RetrySeconds = 30;

    private bool _paused;

    /// <summary>A package that was not in the cache has arrived.</summary>
    public event Action<DownloadReport>? AssetBundleDownloaded;

    public event Action<DownloadReport, Exception>? AssetBundleDownloadError;

    public bool CanBackgroundDownload => !_paused;

    /// <summary>Empty unless the deployment names a content host.</summary>
    public static string GetAssetBundleUrl(AssetBundleCollection.AssetBundleInfo info) =>
        DeploymentSettings.Current.Bundles.Url is { Length: > 0 } host ? $"{host.TrimEnd('/')}/{Uri.EscapeDataString(info.Name)}" : "";

    public void PauseBackgroundDownloads(bool paused) => _paused = paused;

    private static void CancelAssetBundleLoad(AssetBundleState state) => state.Download?.Abort();

    private AssetBundleDownload DownloadAssetBundle(AssetBundleState state, bool synchronous)
    {
        var info = state.Info;
        var startedAt = Clock.UtcNow;
        // Asked before Start, because a successful download puts the file in the cache and would
        // then look like a cache hit.
        var wasCached = Cache.IsVersionCached(info.CachedAssetBundle);
        var download = state.Download = new AssetBundleDownload(GetAssetBundleUrl(info), info, Cache);
        // This may run inside Start, so state.Download must be assigned before that call. It is
        // cleared before the events, so their handlers no longer see the package as downloading.
        download.Start(synchronous, () =>
        {
            state.Download = null;
            // A catalogue entry may omit its size, which then is 0 and must not divide. Otherwise
            // 512 bytes of 2048 give 0.25.
            var progress = info.Size == 0 ? 0 : (float)download.DownloadedBytes / info.Size;
            var report = new DownloadReport(
                info.Name, download.Url, download.ResponseCode, download.DownloadedBytes, progress, Clock.UtcNow - startedAt);
            if (download.Error is { } error)
                AssetBundleDownloadError?.Invoke(report, new IOException(error));
            else if (!wasCached)
                AssetBundleDownloaded?.Invoke(report);
        });
        return download;
    }

    private IEnumerable<Wait> DownloadInBackground()
    {
        while (true)
        {
            while (_paused)
                yield return Wait.Seconds(StepSeconds);

            // Each round searches again from the start of the catalogue, so a package that failed
            // is retried, and one that has been dropped from the cache is found again while the
            // loop runs.
            if (Array.Find(_states, state => !IsReady(state)) is not { } next)
                yield break;

            // Only the completion callback clears Download, so an aborted transfer may not have
            // reported yet. A second one would overwrite it.
            if (next.Download is not null)
            {
                yield return Wait.Seconds(StepSeconds);
                continue;
            }

            var download = DownloadAssetBundle(next, synchronous: false);
            // A pause ends this wait too, and the next line then aborts the transfer. After a
            // normal end Download is already null and the abort does nothing.
            yield return Wait.Until(() => _paused || download.IsDone);
            CancelAssetBundleLoad(next);
            // A failed or paused download has no Content and waits 30 seconds; a successful one
            // lets the next start after one.
            yield return Wait.Seconds(download.Content is null ? RetrySeconds : StepSeconds);
        }
    }
}
