using Nelvox.Settings;

namespace Nelvox.Modules.AnalyticsModule;

/// <summary>The analytics module's settings.</summary>
public sealed class AnalyticsData : ModuleData
{
    /// <summary>The key used when the deployment names none. It stands for the local journal and is no secret.</summary>
    [Authored] private string _localKey = "";

    public static AnalyticsData Data => Load<AnalyticsData>();

    public static string Key => Data.AndroidKey;

    public string AndroidKey => DeploymentSettings.Current.Analytics.Key is { Length: > 0 } key ? key : _localKey;

    public string iOSKey => AndroidKey;

    /// <summary>The loggers that events go to, in order.</summary>
    [Authored] public List<AnalyticsLogger> AvailableAnalyticsLoggers { get; private set; } = [];

    /// <summary>How much the native side logs, where there is one.</summary>
    [Authored] public int iOSLogLevel { get; private set; } = 3;

    /// <summary>A logger, by its full type name, and whether it is used.</summary>
    public sealed class AnalyticsLogger
    {
        public string Logger { get; set; } = "";

        public bool Enable { get; set; }
    }
}
