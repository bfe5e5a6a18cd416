namespace Nelvox.Modules.NotificationsModule;

/// <summary>The module's switches, and the shape of the remote configuration's "NelvoxNotifications" element.</summary>
public sealed class NotificationsConfig
{
    public bool Enable { get; set; } = true;

    public bool PushEnable { get; set; } = true;

    public bool LocalEnable { get; set; } = true;

    public bool RetentionEnable { get; set; } = true;

    /// <summary>One of these is drawn for each of the <see cref="RetentionDays"/>.</summary>
    public Notifications.GameNotification[]? RetentionNotifications { get; set; }

    public int[]? RetentionDays { get; set; } = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>Below this Android level the module is off.</summary>
    public int MinSdkVersion { get; set; }
}
