using Nelvox.Bridge;

namespace Nelvox;

/// <summary>When the device booted, by its present wall clock.</summary>
public static class BootTimePlugin
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static readonly BridgeClass Retriever = PlatformBridge.Bind(DeviceInfo.LibraryClass);

    public static DateTime GetUtcBootTime() => Epoch.AddMilliseconds(Retriever.Call<long>("getSystemBootTime"));
}
