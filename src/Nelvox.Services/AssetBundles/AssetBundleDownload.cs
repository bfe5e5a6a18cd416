/*
 * Obtains the bytes of one package and ends with either Content or Error set, which is what IsDone
 * reads. Start asks the cache first and goes to the web only when the cache has nothing and the
 * caller may wait. When the cache settles it, or in synchronous mode, onDone runs before Start
 * returns; otherwise it runs when the web request answers.
 */
using System.IO.Hashing;

namespace Nelvox.AssetBundles;

/// <summary>Gets one package: from the cache, at once and with no address, or else from the web, checked and then cached.</summary>
public sealed class AssetBundleDownload
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    private readonly AssetBundleCollection.AssetBundleInfo _info;
    private readonly ContentCache _cache;
    private WebOperation? _transfer;

    internal AssetBundleDownload(string url, AssetBundleCollection.AssetBundleInfo info, ContentCache cache) =>
        (Url, _info, _cache) = (url, info, cache);

    public string Url { get; }

    public bool IsDone => Content is not null || Error is not null;

    /// <summary>The HTTP status; 0 when no server answered.</summary>
    public int ResponseCode { get; private set; }

    public ulong DownloadedBytes => (ulong)(_transfer?.DownloadedBytes ?? 0);

    public AssetBundle? Content { get; private set; }

    public string? Error { get; private set; }

    public void Abort() => _transfer?.Abort();

    /// <param name="synchronous">Whether only the cache may answer: the web needs frames to pass, so waiting would hang.</param>
    internal void Start(bool synchronous, Action onDone)
    {
        // A cache miss leaves both Content and Error null, so the web is tried next. A cache file
        // that cannot be read or opened sets Error, which ends the download here.
        Attempt(() => _cache.Read(_info.CachedAssetBundle, _info.Crc) is { } cached ? new AssetBundle(cached) : null);
        if (synchronous && !IsDone)
            Error = "the package is not in the cache";
        if (IsDone)
        {
            onDone();
            return;
        }

        _transfer = new WebRequest(HttpMethod.Get, Url) { Timeout = Patience }.Send(answer =>
        {
            ResponseCode = answer.StatusCode;
            Attempt(() => Accept(answer));
            onDone();
        });
    }

    private AssetBundle Accept(WebResponse answer)
    {
        if (!answer.IsSuccess)
            throw new IOException(answer.Error);
        if (Crc32.HashToUInt32(answer.Body) != _info.Crc)
            throw new InvalidDataException("the package fails its CRC check");

        // Opening the archive first keeps a body that is not a zip out of the cache. Content is
        // set only after Store succeeds, because the library judges readiness by the cached file.
        var bundle = new AssetBundle(answer.Body);
        _cache.Store(_info.CachedAssetBundle, answer.Body);
        return bundle;
    }

    /// <summary>
    /// Only failures of files, access and data become Error; any other exception goes on to the
    /// caller.
    /// </summary>
    private void Attempt(Func<AssetBundle?> obtain)
    {
        try
        {
            Content = obtain();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Error = error.Message;
        }
    }
}
