/*
 * Checks which local reminders the game plans and when they are due. The notification manager
 * lists six retention reminders first, then those for chests and the free crate, and the tests
 * rely on that order. Quitting hands the list to NotificationLibrary, and the next launch empties
 * it.
 */
using Nelvox.Bridge.Desktop;

namespace Quorvane.Client.Tests.App;

public sealed class ReminderTests
{
    private const string Chest = "chest_1";

    private static MetaChestCache Chests => MainInitializer.CacheCollection.ChestCache;

    /// <summary>
    /// Skips the six retention reminders, so only the chest and crate tags remain.
    /// </summary>
    private static List<string> ChestTags =>
        [.. ManagerGame.Notifications.GetLocalNotifications().Skip(6).Select(reminder => reminder.AnalyticsId!)];

    [Theory]
    [InlineData("en_US", "Ana, start unlocking it now!")]
    [InlineData("pt_BR", "Ana, comece a destrancá-lo agora!")]
    public void QuittingLeavesTheRemindersPendingOnceAndRelaunchingClearsThem(string language, string message)
    {
        using var game = TestGame.Veteran(new GameOptions { Language = language });
        // Starts the managers a second time within one run, so that a reminder registered by both
        // would be counted twice below.
        MainInitializer.Restart();
        game.World.Run(1);
        MainInitializer.CacheCollection.PlayerCache.SetName("Ana");
        Chests.AddMatchChest(Chest, 1, 0);
        Assert.Empty(NotificationLibrary.ReadPending());

        World.Shutdown();

        var pending = NotificationLibrary.ReadPending();
        Assert.Equal(6, pending.Count(reminder => reminder.Tag.StartsWith("notifications_retention_")));
        var soonest = Assert.Single(pending, reminder => reminder.Tag == "NOTIFICATION_CHEST_UNLOCK_NOW_30");
        Assert.Equal((message, Clock.UtcNow.AddSeconds(30)), (soonest.Message, soonest.Due));

        // Only 10 seconds away, before the earliest reminder falls due at 30, so the list is empty
        // because it was cleared and not because the reminders had fired.
        game.Relaunch(secondsAway: 10);
        Assert.Empty(NotificationLibrary.ReadPending());
    }

    [Fact]
    public void RetentionRemindersCountDaysInTheirOwnTimeBase()
    {
        using var game = TestGame.Veteran();
        var today = Clock.UtcNow.Date.AddDays(1);
        game.World.Time.Advance((today.AddHours(1) - Clock.UtcNow).TotalSeconds);
        game.World.Frames();
        // At 01:00 UTC it is still yesterday three hours to the west.
        ManagerGame.Notifications.DeviceZone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-3), null, null);

        // Hours are counted from UTC midnight of the new day. The list is not in order of time:
        // the second reminder, at 69 hours, comes after the third, at 60.
        var hoursAhead = ManagerGame.Notifications.GetLocalNotifications().Take(6).Select(each => (each.FireUtcDate - today).TotalHours);

        Assert.Equal([22, 48 + 21, 48 + 12, 72 + 13, 96 + 14, 144 + 17.5], hoursAhead);
    }

    /// <summary>
    /// A running timer gives a reminder at its end, then at those of days 2 and 3 that lie later:
    /// 100000 keeps both, 300000 is past both. A finished chest is reminded after 30 seconds and
    /// then after 1, 2 and 3 days.
    /// </summary>
    [Theory]
    [InlineData(100000, "UNLOCKING", new[] { 100000, 172800, 259200 })]
    [InlineData(86400, "UNLOCKING", new[] { 86400, 172800, 259200 })]
    [InlineData(300000, "UNLOCKING", new[] { 300000 })]
    [InlineData(0, "OPEN", new[] { 30, 86400, 172800, 259200 })]
    public void ChestRemindersFollowTheChestsTimer(int secondsLeft, string kind, int[] delays)
    {
        using var game = TestGame.Veteran();
        // Blanking the type empties the slots, which leaves the crate's reminder alone.
        Chests.MatchChests.ForEach(chest => chest.Type = "");
        Assert.Equal(["FREE_CRATE_ARRIVED_NOW"], ChestTags);

        Chests.AddMatchChest(Chest, 1, 0);
        Chests.MatchChests[0].UnlockTimestamp = MainInitializer.SafeClock.Now() + secondsLeft;

        Assert.Equal([.. delays.Select(delay => $"NOTIFICATION_CHEST_{kind}_NOW_{delay}"), "FREE_CRATE_ARRIVED_NOW"], ChestTags);
    }
}
