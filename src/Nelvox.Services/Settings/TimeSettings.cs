namespace Nelvox.Settings;

/// <summary>Where the trusted clock asks for the time. With neither source, the system clock is trusted.</summary>
public sealed class TimeSettings : ISettingsSection
{
    /// <summary>No SNTP servers, or ten that are asked in turn, starting with the second.</summary>
    public string[] Servers { get; init; } = [];

    public int Port { get; init; } = NtpClock.DefaultPort;

    /// <summary>A service that answers with the seconds since 1970 as text.</summary>
    public string Url { get; init; } = "";

    public void Validate()
    {
        var isComplete = Servers.Length is 0 or NtpClock.ServerCount && !Servers.Any(string.IsNullOrEmpty);
        SettingsChecks.Require(isComplete, "time.servers", $"empty or a list of exactly {NtpClock.ServerCount} host names");
        foreach (var server in Servers)
            SettingsChecks.Host(server, "time.servers");

        SettingsChecks.Port(Port, "time.port");
        SettingsChecks.Url(Url, "time.url");
    }
}
