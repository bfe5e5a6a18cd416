namespace Nelvox.Bridge.Desktop;

/// <summary>The libraries a desktop offers. They work on local files only and send nothing anywhere.</summary>
internal static class DesktopLibraries
{
    public static IEnumerable<PlatformLibrary> Create() =>
    [
        new DeviceLibrary(Environment.GetEnvironmentVariable, DeviceLibrary.SystemBootTime),
        new AnalyticsLibrary(),
        new AdvertisingLibrary(),
        new MonitoringLibrary(),
        new ConsentLibrary(),
        new AttributionLibrary(),
        new TestStoreLibrary(),
        new ConfigurationLibrary(),
        new NotificationLibrary(),
    ];
}
