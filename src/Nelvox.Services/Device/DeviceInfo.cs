/*
 * Fetches four facts through the bridge on first access to a property and serves later reads from
 * the cached record. A world reset drops the cache, so the next read asks the library again.
 */
using Nelvox.Bridge;

namespace Nelvox;

/// <summary>The device's model and system, read once.</summary>
public static class DeviceInfo
{
    public const string LibraryClass = "com.nelvox.libs.core.DeviceInfoRetriever";

    private static Facts? _facts;

    static DeviceInfo() => World.OnReset(() => _facts = null);

    public static string Model => Known.Model;

    public static string SystemVersion => Known.SystemVersion;

    /// <summary>Whether the device is rooted.</summary>
    public static bool Smart => Known.IsRooted;

    public static int SystemSdkInt => Known.SdkLevel;

    private static Facts Known => _facts ??= Read(PlatformBridge.Bind(LibraryClass));

    /// <summary>
    /// A text fact that comes back null is stored as an empty string, which keeps Model and
    /// SystemVersion non-null.
    /// </summary>
    private static Facts Read(BridgeClass retriever) => new(
        retriever.Call<string>("getDeviceModel") ?? "",
        retriever.Call<string>("getSystemVersion") ?? "",
        retriever.Call<bool>("isRooted"),
        retriever.Call<int>("getSystemSdkInt"));

    private sealed record Facts(string Model, string SystemVersion, bool IsRooted, int SdkLevel);
}
