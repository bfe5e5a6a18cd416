/*
 * Binds and initialises the monitoring library on the first event, then sends that event and later
 * ones through the same wrapper. Monitor supplies the full event name and merged parameters. After
 * a world reset the next event starts the library again.
 */
using Nelvox.Bridge;

namespace Nelvox.Modules;

/// <summary>Hands monitoring events to the platform's library, which the first event starts.</summary>
public static class MonitoringAndroidBinding
{
    public const string LibraryClass = "com.nelvox.libs.monitoring.tenvo.MonitoringWrapper";

    private static BridgeClass? _wrapper;

    static MonitoringAndroidBinding() => World.OnReset(() => _wrapper = null);

    public static void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters)
    {
        // Init must precede the first send, so both happen in this one branch.
        if (_wrapper is null)
        {
            _wrapper = PlatformBridge.Bind(LibraryClass);
            _wrapper.Call("Init", PlatformBridge.CurrentActivity);
        }

        _wrapper.Call("send", eventId, AndroidUtils.HashMapFromDictionary(parameters));
    }
}
