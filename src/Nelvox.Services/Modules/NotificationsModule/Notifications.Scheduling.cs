/*
 * Rebuilds the device's queue of local notifications when the application state changes.
 * HandleApplicationStateChange clears the queue, adds the messages from the registered schedulers
 * if asked to, then adds the retention messages. Both kinds end in ScheduleLocalNotification,
 * which picks the native call that fits the message's content.
 */
namespace Nelvox.Modules.NotificationsModule;

public sealed partial class Notifications
{
    private const string ResourcePrefix = "notification_";

    private static bool IsSet(string? text) => !string.IsNullOrEmpty(text);

    private void HandleApplicationStateChange(bool scheduleNotifications)
    {
        if (!_didStartup)
            return;

        // Clearing comes first; done later, it would also wipe the messages queued below, and
        // without it repeated state changes would pile up duplicates.
        _notificationWrapper?.Call("Clear");
        if (scheduleNotifications)
        {
            foreach (var message in _schedulers.SelectMany(scheduler => scheduler()))
            {
                // Messages already due are skipped, so they do not reach the library with a
                // negative delay.
                if (message.FireUtcDate > AppDateTime.UtcNow)
                    ScheduleLocalNotification(message);
            }
        }
        // Runs even when scheduleNotifications is false, so retention messages have only their own
        // setting and LocalEnable to stop them.
        ScheduleRetentionMessages();
    }

    private void ScheduleRetentionMessages()
    {
        var config = Config;
        if (!config.RetentionEnable)
            return;

        // A custom source replaces the configured messages entirely: if it returns none, nothing
        // is scheduled.
        var messages = _customRetentationMessages is { } custom ? custom() : config.RetentionNotifications;
        if (messages is not { Length: > 0 })
            return;

        foreach (var days in config.RetentionDays ?? [])
        {
            // One message object may be drawn for several days. Overwriting its tag and time is
            // harmless to the earlier days because ScheduleLocalNotification has already handed
            // their values over.
            var message = messages[Chance.Range(0, messages.Length)];
            message.AnalyticsId = FormattableString.Invariant($"retention{days}");
            message.FireUtcDate = AppDateTime.UtcNow.AddDays(days);
            ScheduleLocalNotification(message);
        }
    }

    private void ScheduleLocalNotification(GameNotification message)
    {
        if (!Config.LocalEnable || _notificationWrapper is not { } wrapper)
            return;

        // The library takes a delay, not a time. The cast drops fractions, so 90.7 seconds becomes
        // 90.
        var delay = (int)(message.FireUtcDate - AppDateTime.UtcNow).TotalSeconds;
        var (tag, title, text) = (message.AnalyticsId ?? "", message.Title ?? "", message.Message ?? "");
        // The first match wins: picture address, picture name, custom layout, plain text. Icons
        // alone do not select the custom layout.
        if (IsSet(message.PictureUrl))
        {
            var address = message.PictureUrl;
            wrapper.Call("DisplayLaterWithUrlPicture", tag, title, text, delay, address, message.PictureTitle, message.PictureText);
        }
        else if (IsSet(message.PictureName))
        {
            var picture = ResourcePrefix + message.PictureName;
            wrapper.Call("DisplayLaterWithLocalPicture", tag, title, text, delay, picture, message.PictureTitle, message.PictureText);
        }
        else if (IsSet(message.BackgroundImage) || IsSet(message.TitleColor) || IsSet(message.DescriptionColor))
        {
            var custom = new AndroidCustomNotification(
                ResourcePrefix + message.BackgroundImage, ResourcePrefix + message.BackgroundIcon,
                ResourcePrefix + message.NotificationIcon, title, message.TitleColor ?? "", text, message.DescriptionColor ?? "", tag, delay);
            wrapper.Call("DisplayLaterWithCustomNotification", custom.ToJson());
        }
        else
        {
            wrapper.Call("DisplayLater", tag, title, text, delay);
        }
    }
}
