/*
 * Joins the game to the native notification library, taking local reminders from registered
 * schedulers and sending push calls over the bridge. OnCreate binds and initialises the library,
 * OnStart or StartManually performs the start-up, and pause, resume and quit are passed to
 * HandleApplicationStateChange. Static calls that act on the module reach it through WhenEnabled
 * and do nothing while it is off. That state is worked out from RemoteConfig at each use, so a
 * newly downloaded document can change it during a run.
 */
using Nelvox.Bridge;
using Nelvox.Modules.AnalyticsModule;
using Nelvox.Modules.RemoteConfigModule;

namespace Nelvox.Modules.NotificationsModule;

/// <summary>Schedules the app's reminders when it leaves the screen, withdraws them when it returns, and enables push messages.</summary>
public sealed partial class Notifications : AutoCreateManager<Notifications>
{
    public const string LibraryClass = "com.nelvox.libs.notifications.tenvo.NotificationWrapper";
    private const bool IsDebug = false;

    private readonly List<Func<IEnumerable<GameNotification>>> _schedulers = [];
    private Func<GameNotification[]?>? _customRetentationMessages;
    private BridgeClass? _notificationWrapper;
    private bool _didStartup;

    public static NotificationsConfig Config => RemoteConfig.Get("NelvoxNotifications", NotificationsData.Data.Config);

    public static UserData UserPushData
    {
        set => EnablePush(value.UserId, value.OptOuts);
    }

    public static List<string> PushOptOuts
    {
        // An empty list sends nothing here, whereas UserPushData passes its list on whatever the
        // length.
        set
        {
            if (value.Count > 0)
                EnablePush(PlayerProfile.PlayerId, value);
        }
    }

    // Asking for the instance of a disabled module would only create it again.
    private static Notifications? WhenEnabled => IsEnabled() ? Instance : null;

    /// <summary>
    /// Null while push or the module is off, and until OnCreate has bound the library; callers use
    /// ?. so that their call is then dropped.
    /// </summary>
    private static BridgeClass? PushWrapper => Config.PushEnable ? WhenEnabled?._notificationWrapper : null;

    /// <summary>
    /// The level counts on Android alone: with MinSdkVersion 26 a device at level 25 is refused,
    /// and the default 0 refuses none.
    /// </summary>
    public static bool IsEnabled() => Config.Enable && (!OperatingSystem.IsAndroid() || DeviceInfo.SystemSdkInt >= Config.MinSdkVersion);

    /// <summary>The scheduler is asked for its messages whenever the app goes to the background or quits.</summary>
    public static void RegisterLocalScheduler(Func<IEnumerable<GameNotification>> scheduler)
    {
        // Delegates are equal when method and target match, so registering one method twice keeps
        // one entry. While the module is off the scheduler is dropped, not kept for later.
        if (WhenEnabled is { } module && !module._schedulers.Contains(scheduler))
            module._schedulers.Add(scheduler);
    }

    public static void ClearRegisterLocalSchedulers() => WhenEnabled?._schedulers.Clear();

    /// <summary>Replaces the configuration as the source of retention messages.</summary>
    public static void RegisterCustomRetentationMessages(Func<GameNotification[]?> messages) =>
        WhenEnabled?._customRetentationMessages = messages;

    public static void AskForPermission()
    {
        // Neither Android nor a desktop asks the player before showing a notification.
    }

    public static void StartManually() => WhenEnabled?.StartUp();

    /// <summary>The library takes only the receiver and the message.</summary>
    public static void SendRemoteNotificationToUser(
        string receiverId, string senderName, string message, IReadOnlyDictionary<string, string>? parameters) =>
        WhenEnabled?._notificationWrapper?.Call("SendPush", receiverId, message, new Dictionary<string, object>());

    protected override void OnCreate()
    {
        base.OnCreate();
        // OnDestroy takes this back, since a static event would keep a destroyed module reachable
        // and still call it.
        PlayerProfile.PlayerIdChanged += UpdatePlayerId;
        if (!IsEnabled())
        {
            Entity.Destroy();
            return;
        }

        Analytics.Initialize();
        RemoteConfig.Initialize();
        var data = NotificationsData.Data;
        // Must be set before UpdatePlayerId, which reaches the library through this field and
        // would skip its call on null.
        _notificationWrapper = PlatformBridge.Bind(LibraryClass);
        _notificationWrapper.Call("Init", PlatformBridge.CurrentActivity, data.ProjectId, data.PushAppId, IsDebug);
        UpdatePlayerId();
    }

    protected override void OnStart()
    {
        if (!NotificationsData.Data.DisableAutomaticStartup)
            StartUp();
    }

    protected override void OnPause(bool paused) => HandleApplicationStateChange(paused);

    protected override void OnQuit()
    {
        base.OnQuit();
        HandleApplicationStateChange(scheduleNotifications: true);
    }

    protected override void OnDestroy()
    {
        PlayerProfile.PlayerIdChanged -= UpdatePlayerId;
        base.OnDestroy();
    }

    private static void EnablePush(string userId, List<string> optOuts)
    {
        if (!string.IsNullOrEmpty(userId))
            PushWrapper?.Call("EnablePush", userId, optOuts.ToArray());
    }

    private void UpdatePlayerId()
    {
        if (PlayerProfile.PlayerId.Length > 0)
            PushWrapper?.Call("EnablePush", PlayerProfile.PlayerId);
    }

    private void StartUp()
    {
        _didStartup = true;
        HandleApplicationStateChange(scheduleNotifications: false);
    }
}
