using Nelvox.Settings;

namespace Nelvox.Modules.NotificationsModule;

/// <summary>The notifications module's settings. The push account belongs to a deployment and is never authored.</summary>
public sealed class NotificationsData : ModuleData
{
    public static NotificationsData Data => Load<NotificationsData>();

    /// <summary>The switches in force unless the remote configuration has its own.</summary>
    [Authored] public NotificationsConfig Config { get; private set; } = new();

    /// <summary>Whether the module waits for <see cref="Notifications.StartManually"/>.</summary>
    [Authored] public bool DisableAutomaticStartup { get; private set; }

    public string ProjectId => DeploymentSettings.Current.Push.ProjectId;

    public string PushAppId => DeploymentSettings.Current.Push.AppId;

    public string PushAuthUser => DeploymentSettings.Current.Push.UserName;

    public string PushAuthPass => DeploymentSettings.Current.Push.Password;

    public override object ConfigObject => Config;
}
