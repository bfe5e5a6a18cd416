/*
 * Holds four plain texts; it is no ISettingsSection, so DeploymentSettings.Parse runs no Validate
 * on them.
 */
namespace Nelvox.Settings;

/// <summary>The deployment's push-message account.</summary>
public sealed class PushSettings
{
    public string ProjectId { get; init; } = "";

    public string AppId { get; init; } = "";

    public string UserName { get; init; } = "";

    public string Password { get; init; } = "";
}
