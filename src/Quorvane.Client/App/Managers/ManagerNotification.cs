/*
 * Computes the full list of local notifications from the player's present state. Setup takes the
 * caches and registers GetLocalNotifications as the scheduler, so the list is worked out when the
 * notifications module asks for it, not at start-up. Retention reminders depend on the clock and
 * time zone alone, while chest reminders depend on the chest cache and carry the player's name.
 * Setup must have run with caches present before the list is requested.
 */
using System.Globalization;
using static Nelvox.Modules.NotificationsModule.Notifications;

namespace Quorvane.Client.App.Managers;

/// <summary>Decides which reminders the device shows while the game is away: one a day for six days, and those about chests.</summary>
public sealed class ManagerNotification
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;
    private const int FirstReminderDelay = 30;
    private const string KeyPrefix = "notifications_";

    /// <summary>
    /// Seconds after now, in rising order: one, two and three days.
    /// </summary>
    private static readonly long[] FollowUpDelays = [Day, 2 * Day, 3 * Day];

    /// <summary>Tomorrow's first.</summary>
    private static readonly (string Title, string Message, TimeOnly Time, bool IsUtc)[] RetentionDays =
    [
        ("retention_trophies_title", "generic_cta_2", new(19, 0), false),
        ("retention_daily_dose_title", "generic_cta_2", new(21, 0), true),
        ("retention_finish_title", "retention_finish_message", new(9, 0), false),
        ("retention_enemies_title", "generic_cta_2", new(10, 0), false),
        ("retention_play_safe_title", "generic_cta_2", new(11, 0), false),
        ("retention_daily_dose_title", "generic_cta_2", new(17, 30), true),
    ];

    /// <summary>
    /// These three stay null until Setup finds the caches, and are replaced on each later pass so
    /// that reminders do not read old ones.
    /// </summary>
    private MetaPlayerCache _playerCache = null!;
    private MetaChestCache _chestCache = null!;
    private MetaChestConfig _chestConfig = null!;

    /// <summary>
    /// Settable, so the local reminders can be computed for a zone other than the machine's.
    /// </summary>
    public TimeZoneInfo DeviceZone { get; set; } = TimeZoneInfo.Local;

    public static void ScheduleNotification(List<GameNotification> list, string title, string message, DateTime fireDate, string tag) =>
        list.Add(new GameNotification { Title = title, Message = message, FireUtcDate = fireDate, AnalyticsId = tag });

    /// <summary>Takes the caches of the current start-up pass and becomes the one scheduler of local notifications.</summary>
    public void Setup()
    {
        if (!MainInitializer.HasCaches)
            return;

        _playerCache = MainInitializer.CacheCollection.PlayerCache;
        _chestCache = MainInitializer.CacheCollection.ChestCache;
        _chestConfig = MainInitializer.ConfigCollection.ChestConfig;
        // Clearing first keeps repeated start-up passes from registering the scheduler twice,
        // which would double the reminders.
        ClearRegisterLocalSchedulers();
        RegisterLocalScheduler(GetLocalNotifications);
        AskForPermission();
    }

    public List<GameNotification> GetLocalNotifications()
    {
        var list = new List<GameNotification>();
        AddRetentionReminders(list);
        AddChestReminders(list);
        return list;
    }

    private static string Text(string key) => ManagerGame.Localization.GetLocalizedString(KeyPrefix + key);

    private void AddRetentionReminders(List<GameNotification> list)
    {
        // The position in the table sets the day: index 0 fires tomorrow and index 5 six days from
        // now.
        foreach (var (index, (title, message, time, isUtc)) in RetentionDays.Index())
        {
            var zone = isUtc ? TimeZoneInfo.Utc : DeviceZone;
            // "Today" is taken in the reminder's own zone, which may already be on another date
            // than UTC. At UTC+2, Monday 23:00 UTC is Tuesday 01:00, so the first reminder falls
            // on Wednesday at 19:00 local time, which is 17:00 UTC.
            var today = DateOnly.FromDateTime(TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow, zone));
            var wallTime = today.AddDays(index + 1).ToDateTime(time);
            // The offset is the one in force at the reminder's own time, so a daylight-saving
            // change before then does not shift the hour.
            var fireDate = new DateTimeOffset(wallTime, zone.GetUtcOffset(wallTime)).UtcDateTime;
            ScheduleNotification(list, Text(title), Text(message), fireDate, KeyPrefix + title);
        }
    }

    /// <summary>
    /// The four cases are checked independently, so a player with chests in several states gets a
    /// row for each.
    /// </summary>
    private void AddChestReminders(List<GameNotification> list)
    {
        if (_chestCache.HasChestToOpen())
        {
            // Fires after 30 seconds and then after 86400, 172800 and 259200 seconds.
            AddChestRow(
                list, [FirstReminderDelay, .. FollowUpDelays], "NOTIFICATION_CHEST_OPEN_NOW_{0}",
                "forgot_open_chest_action", ["forgot_open_chest", "forgot_open_chest_rewards"]);
        }
        if (_chestCache.HasChestToUnlock())
        {
            AddChestRow(
                list, [FirstReminderDelay, .. FollowUpDelays], "NOTIFICATION_CHEST_UNLOCK_NOW_{0}",
                "forgot_open_chest_reward_action", ["forgot_unlock_chest", "forgot_unlock_chest_rewards"]);
        }
        if (_chestCache.HasUnlockingChest(out var remaining))
        {
            // The first reminder comes when the chest is done, and follow-ups that would not come
            // later are dropped. With 100000 seconds remaining, the one-day delay goes and 100000,
            // 172800 and 259200 are left.
            AddChestRow(
                list, [remaining, .. FollowUpDelays.Where(delay => delay > remaining)], "NOTIFICATION_CHEST_UNLOCKING_NOW_{0}",
                "open_chest_action", ["open_chest_0", "open_chest_1", "open_chest_2"]);
        }
        if (_chestCache.HasFreeChest())
        {
            // HasFreeChest is asked first because this indexes the list; only the first free chest
            // is considered.
            var wait = _chestCache.FreeChests[0].GetRemainingTime(_chestConfig);
            AddChestRow(list, [wait], "FREE_CRATE_ARRIVED_NOW", "free_chest_action", ["free_chest"]);
        }
    }

    /// <summary>
    /// Adds one notification per delay. All share one message, while the title is drawn anew for
    /// each from the given keys. The delay becomes part of the tag, as in
    /// "NOTIFICATION_CHEST_OPEN_NOW_30", which tells the reminders of one row apart; a format
    /// without a placeholder is used as it is.
    /// </summary>
    private void AddChestRow(List<GameNotification> list, long[] delays, string tagFormat, string messageKey, string[] titleKeys)
    {
        var message = ManagerGame.Localization.GetLocalizedString(KeyPrefix + messageKey, _playerCache.Name);
        var titles = Array.ConvertAll(titleKeys, Text);
        foreach (var delay in delays)
        {
            var tag = string.Format(CultureInfo.InvariantCulture, tagFormat, delay);
            ScheduleNotification(list, titles[Chance.Range(0, titles.Length)], message, Clock.UtcNow.AddSeconds(delay), tag);
        }
    }
}
