namespace Nelvox.Settings;

/// <summary>The leaderboard service and the credential that all its players share.</summary>
public sealed class LeaderboardSettings : ISettingsSection
{
    public string Url { get; init; } = "";

    public string User { get; init; } = "";

    public string Password { get; init; } = "";

    public void Validate() => SettingsChecks.Url(Url, "leaderboard.url");
}
