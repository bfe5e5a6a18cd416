/*
 * Forwards the start and event calls to the native library through one bridge class, bound once by
 * the static initializer. Initialize reads the token from the deployment settings at the moment of
 * the call, so those settings must be in place by then.
 */
using Nelvox.Bridge;

namespace Nelvox.Modules.AttributionModule;

/// <summary>Starts the platform's attribution library and tracks events with it.</summary>
public static class Attribution
{
    public const string LibraryClass = "com.nelvox.libs.attribution.tenvo.AttributionWrapper";

    private const string ProductionEnvironment = "production";
    private const string SuppressedLogging = "suppress";
    private static readonly BridgeClass Library = PlatformBridge.Bind(LibraryClass);

    public static void Initialize() => Library.Call("start", AttributionData.Token, ProductionEnvironment, SuppressedLogging);

    public static void LogEvent(string eventId) => Library.Call("trackEvent", eventId);
}
