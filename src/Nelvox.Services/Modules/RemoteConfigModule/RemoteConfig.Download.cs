/*
 * Downloads the configuration document and passes the result on to the local store. Download
 * builds the query and calls the current HTTP client, whose answer goes through OnDownloaded to
 * Conclude, which stores the text or reports failure. The _downloading flag lets one request run
 * at a time, and _downloadAgain marks that its answer is to be discarded and followed by a new
 * request. Downloads start from OnStart, from ForceUpdate, and on a return to the app after the
 * expiry time.
 */
using System.Collections.Specialized;
using Nelvox.Modules.AnalyticsModule;
using Nelvox.Modules.SecureNetworkingModule;

namespace Nelvox.Modules.RemoteConfigModule;

public sealed partial class RemoteConfig
{
    /// <summary>
    /// Counted from the start of the latest attempt, failed ones included. After a start at 100 s,
    /// a resume at 760 s does nothing, as 660 is not more than 660; one at 761 s downloads.
    /// </summary>
    private const double ExpirySeconds = 660;

    private static HTTPClientGet _httpClientGet = DefaultGet;

    private readonly List<NameValueCollection> _customParametersList = [];
    private bool _downloading;
    private bool _downloadAgain;
    private double _downloadTime;

    /// <summary>Fetches a document and calls back with whether that worked and the text that came.</summary>
    public delegate void HTTPClientGet(
        string url, string path, string login, string password, Action<bool, string> callback, NameValueCollection queryParameters);

    /// <summary>Adds parameters to every later request. They are never removed, so a key can be sent more than once.</summary>
    public static void AddCustomParameters(NameValueCollection? parameters)
    {
        // Collections compare by reference, so the same object is kept once but two with equal
        // contents are both sent. The object itself is held, so later changes to it reach the next
        // request.
        if (parameters is { Count: > 0 } && Instance is { } module && !module._customParametersList.Contains(parameters))
            module._customParametersList.Add(parameters);
    }

    /// <summary>Forgets the current document and downloads a new one.</summary>
    public static void ForceUpdate()
    {
        if (Instance is not { } module)
            return;

        // Has to come before Download, which returns at once while a request is running; the flag
        // is then what brings about the second request.
        module._downloadAgain |= module._downloading;
        // Clears the stored copy too, so Get hands out defaults until a download succeeds.
        module.Document = "";
        module.Download();
    }

    public void Download()
    {
        if (_downloading)
            return;

        // Set before the client is called, because a client that answers at once clears it in
        // OnDownloaded, and setting it afterwards would block later downloads.
        _downloading = true;
        _downloadTime = Clock.RealTime;
        try
        {
            var access = RemoteConfigData.Data.Access;
            var query = BuildQuery();
            var startedAt = AppDateTime.UtcNow;
            DownloadStarted?.Invoke();
            _httpClientGet(
                access.ProductionUrl, "/config", access.ProductionUserName, access.ProductionPassword,
                (success, response) => OnDownloaded(success, response, startedAt), query);
        }
        catch (Exception error)
        {
            EngineConsole.Error("RemoteConfig: cannot download: " + error.Message);
            // A client that throws, as SecureNetworking does without pinned certificates, may
            // never call back, so the flags are cleared here to let the next attempt run.
            _downloading = _downloadAgain = false;
            DownloadFailed?.Invoke();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && Clock.RealTime - _downloadTime > ExpirySeconds)
            Download();
    }

    private static void DefaultGet(
        string url, string path, string login, string password, Action<bool, string> callback, NameValueCollection query)
    {
        // Without a service there is nothing to pin, which is no error.
        if (url.Length == 0)
            MainThread.Post(() => callback(false, ""));
        else
            SecureNetworking.Get(url, path, login, password, Report, query);

        // A null answer means an empty body, so even a status 200 without text counts as a failed
        // download.
        void Report(SecureNetworking.Response? answer) => callback(answer?.IsSuccess ?? false, answer?.DataAsText ?? "");
    }

    private NameValueCollection BuildQuery()
    {
        var query = new NameValueCollection(StringComparer.Ordinal)
        {
            ["region"] = Region.Id,
            ["language"] = Region.Locale,
            ["os_v"] = DeviceInfo.SystemVersion,
            ["device_type"] = DeviceInfo.Model,
            ["adid"] = Analytics.AdId,
            ["activation_date"] = Analytics.ActivationDate,
            ["fiu"] = Analytics.FirstInstallId,
            ["fresh_install"] = Analytics.IsFirstSession.ToString(),
            ["platform"] = "android",
            ["build_n"] = BuildInfo.BuildNumber,
            ["lib_v"] = ApiVersion,
            ["game_v"] = BuildInfo.AppVersion,
            ["bundle_id"] = BuildInfo.Data?.iPhoneBundleIdentifier,
        };
        // Add appends where the indexer replaces: a custom "region" is sent beside the built-in
        // one, not instead of it.
        foreach (var parameters in _customParametersList)
            query.Add(parameters);
        return query;
    }

    private void OnDownloaded(bool success, string response, DateTime startedAt)
    {
        // Cleared before Conclude, whose repeated Download would otherwise return without a
        // request.
        _downloading = false;
        EngineConsole.Guard(() => Conclude(success, response));

        var facts = new Dictionary<string, string> { ["success"] = success.ToString() };
        if (!success)
            facts["response"] = response;
        facts["duration"] = Monitor.MillisecondsSince(startedAt);
        Monitor.LogEvent("download", facts);
    }

    private void Conclude(bool success, string response)
    {
        // The discarded answer raises neither DownloadFinished nor DownloadFailed; the request
        // that follows raises one for both.
        if (_downloadAgain)
        {
            _downloadAgain = false;
            Download();
        }
        else if (success)
        {
            UpdateLocalConfig(response);
            DownloadFinished?.Invoke();
        }
        else
        {
            DownloadFailed?.Invoke();
        }
    }
}
