/*
 * Forwards events and headers to the library class bound in _wrapper, which Initialize sets. Until
 * then events and headers are dropped silently, while the facts read through Wrapper throw. AdId
 * binds a class of its own and does not depend on Initialize.
 */
using System.Globalization;
using Nelvox.Bridge;

namespace Nelvox.Modules.AnalyticsModule;

/// <summary>The main logger: hands events to the platform's analytics library.</summary>
public sealed class KelmishAnalyticsLogger : IKelmish
{
    public const string LibraryClass = "com.nelvox.libs.analytics.tenvo.AnalyticsWrapper";
    public const string InfoRetrieverClass = "com.nelvox.libs.analytics.AnalyticsInfoRetriever";

    private BridgeClass? _wrapper;

    public bool Initialized { get; set; }

    public string AdId => PlatformBridge.Bind(InfoRetrieverClass).Call<string>("getAdvertisingId", PlatformBridge.CurrentActivity) ?? "";

    public bool IsFirstSession => Wrapper.Call<bool>("IsFirstRun");

    public string ActivationDate => Wrapper.Call<string>("GetActivationDate") ?? "";

    public bool IsReinstall => Wrapper.Call<bool>("IsReinstall");

    public int NumSessions => Wrapper.Call<int>("GetSessionCount");

    public string FirstInstallId => Wrapper.Call<string>("GetFirstInstallId") ?? "";

    public string FirstInstallAppVersion => Wrapper.Call<int>("GetFirstInstallAppVersion").ToString(CultureInfo.InvariantCulture);

    private BridgeClass Wrapper => _wrapper ?? throw new InvalidOperationException("The main analytics logger is not initialized.");

    public void Initialize()
    {
        if (Initialized)
            return;

        // A missing key is only logged, and the library is still started with it.
        if (string.IsNullOrEmpty(AnalyticsData.Key))
            EngineConsole.Error("Analytics: No analytics Key provided!");

        GDPRHelper.Initialize();
        _wrapper = PlatformBridge.Bind(LibraryClass);
        // Without build data the library is told that this is no development build.
        _wrapper.Call("Init", PlatformBridge.CurrentActivity, AnalyticsData.Key, BuildInfo.Data?.IsDevelopmentBuild ?? false);
        // Set last, so if a call above throws, the next Initialize tries again.
        Initialized = true;
    }

    public void LogEvent(string eventId, IReadOnlyDictionary<string, object?>? parameters, bool timed)
    {
        // The library gets text only: a level of 3 becomes "3". A null or empty value is reported
        // and left out, but the event is still sent with the remaining parameters.
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in parameters ?? Enumerable.Empty<KeyValuePair<string, object?>>())
        {
            if (value?.ToString() is { Length: > 0 } text)
                texts[key] = text;
            else
                EngineConsole.Error($"Analytics: ERROR: parameter {key} has empty value");
        }

        _wrapper?.Call("LogEvent", eventId, AndroidUtils.HashMapFromDictionary(texts), timed);
    }

    public void SetHeaderModifier(string? key, string value)
    {
        // A null or empty key is ignored without a report.
        if (!string.IsNullOrEmpty(key))
            _wrapper?.Call("AddHeaderModifier", key, value);
    }
}
