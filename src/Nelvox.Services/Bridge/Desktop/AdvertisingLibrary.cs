using Nelvox.Modules.AnalyticsModule;

namespace Nelvox.Bridge.Desktop;

/// <summary>A desktop has no advertising id.</summary>
internal sealed class AdvertisingLibrary : PlatformLibrary
{
    public AdvertisingLibrary()
        : base(KelmishAnalyticsLogger.InfoRetrieverClass) => Answer("getAdvertisingId", _ => "");
}
