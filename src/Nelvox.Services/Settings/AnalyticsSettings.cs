namespace Nelvox.Settings;

/// <summary>The deployment's analytics account.</summary>
public sealed class AnalyticsSettings
{
    public string Key { get; init; } = "";
}
