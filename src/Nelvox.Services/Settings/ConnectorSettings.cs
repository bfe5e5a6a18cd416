namespace Nelvox.Settings;

/// <summary>Where matchmaking happens. Without a host, Play starts a match against bots.</summary>
public sealed class ConnectorSettings : ISettingsSection
{
    public const int DefaultPort = 3250;

    public string Host { get; init; } = "";

    public string StagingHost { get; init; } = "";

    public int Port { get; init; } = DefaultPort;

    public void Validate()
    {
        SettingsChecks.Host(Host, "connector.host");
        SettingsChecks.Host(StagingHost, "connector.stagingHost");
        SettingsChecks.Port(Port, "connector.port");
    }
}
