/*
 * Checks how reminders are scheduled when the game is paused and withdrawn when it resumes, and
 * how push opt-outs are recorded. Each scheduling test calls Launch with a configuration,
 * registers a source of messages, then pauses the world. Results are read from the pending list,
 * or from the calls a recording library has received.
 */
using Nelvox.Bridge.Desktop;
using Nelvox.Modules.NotificationsModule;
using static Nelvox.Modules.NotificationsModule.Notifications;

namespace Nelvox.Tests.Modules;

public sealed class NotificationsTests : IDisposable
{
    private readonly TestWorld _world = new();

    private static IEnumerable<string> PendingTags => NotificationLibrary.ReadPending().Select(pending => pending.Tag);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheGamesMessagesWaitOnlyInTheBackgroundAndRetentionMessagesAlways()
    {
        Launch("""{ "RetentionDays": [1, 3], "RetentionNotifications": [{ "Title": "Come back" }] }""");
        RegisterLocalScheduler(() => [Message("past", -1), Message("soon", 2), Message("later", 60)]);

        World.SetPaused(true);
        // The message due a second ago is left out, and the two RetentionDays yield retention1 and
        // retention3.
        Assert.Equal(["soon", "later", "retention1", "retention3"], PendingTags);
        _world.Run(3);
        Assert.Equal(["later", "retention1", "retention3"], PendingTags);
        World.SetPaused(false);

        Assert.Equal(["retention1", "retention3"], PendingTags);
        // The three days count from the resume, not from the pause three seconds earlier, so
        // retention messages are scheduled afresh on return.
        Assert.Equal(Clock.UtcNow.AddDays(3), NotificationLibrary.ReadPending()[1].Due);
        _world.Run(60);
        // Only "soon" was shown. "later" was due after 60 seconds and 63 have run, so its silence
        // proves that resuming withdrew it.
        Assert.Single(_world.Infos, line => line.StartsWith("Notification ["));
    }

    [Fact]
    public void AListThatCannotBeSavedStaysAsItWasAndIsLoggedOnce()
    {
        Launch("{}");
        RegisterLocalScheduler(() => [Message("soon", 2), Message("later", 4), Message("last", 60)]);
        World.SetPaused(true);
        var kept = World.DataDirectory + ".away";
        // A plain file in place of the folder makes writes below it fail. The folder is moved, not
        // deleted, so that the saved list can be inspected afterwards.
        Directory.Move(World.DataDirectory, kept);
        File.WriteAllText(World.DataDirectory, "a file where the data folder was");

        // Each reminder shown rewrites the list: the same cause is logged once, not at every write.
        _world.Run(5);

        Assert.Contains("pending-notifications.jsonl", Assert.Single(_world.TakeErrors()));
        File.Delete(World.DataDirectory);
        Directory.Move(kept, World.DataDirectory);
        // "soon" and "later" came due during the failure but are still listed, because their
        // removal never reached the disk.
        Assert.Equal(["soon", "later", "last"], PendingTags);
    }

    [LinuxTheory]
    [MemberData(nameof(Obstacle.All), MemberType = typeof(Obstacle))]
    public void WhatIsNoListOfRemindersIsSetAsideWithOneLineAndANewListIsKept(string kind)
    {
        // The obstacle is in place before the modules start, so their first use of the file meets
        // it.
        var file = Obstacle.Put(Path.Combine(World.DataDirectory, "pending-notifications.jsonl"), kind);

        Launch("{}");
        RegisterLocalScheduler(() => [Message("soon", 60)]);
        World.SetPaused(true);

        Assert.Contains(file, Assert.Single(_world.Warnings));
        Assert.True(Path.Exists(file + ".damaged"));
        Assert.Equal(["soon"], PendingTags);
    }

    [Theory]
    [InlineData("""{ "Enable": false }""", false)]
    [InlineData("""{ "LocalEnable": false }""", true)]
    public void TheRemoteConfigurationCanSwitchSchedulingOff(string config, bool isAlive)
    {
        Launch(config);
        RegisterLocalScheduler(() => [Message("soon", 2)]);
        // Registered as well, so that neither source may leave a tag.
        RegisterCustomRetentationMessages(() => [new()]);

        World.SetPaused(true);

        Assert.Empty(PendingTags);
        // Enable set to false leaves no Notifications object in the world; LocalEnable set to
        // false keeps it but schedules nothing.
        Assert.Equal(isAlive, World.Find<Notifications>() is not null);
    }

    [Fact]
    public void EachMessageTakesTheFirstFormThatFits()
    {
        Launch("{}");
        var library = new RecordingLibrary(
            LibraryClass, "Clear", "DisplayLater", "DisplayLaterWithUrlPicture", "DisplayLaterWithLocalPicture",
            "DisplayLaterWithCustomNotification");
        // A picture address is preferred to a picture name, and that to a title colour. "url" has
        // address and name, "local" name and colour, "custom" only the colour, and "plain" none of
        // them.
        GameNotification[] messages = [Message("url", 9.9), Message("local", 9), Message("custom", 9), Message("plain", 9)];
        messages[0].PictureUrl = "https://host/p";
        messages[0].PictureName = messages[1].PictureName = "p";
        messages[1].TitleColor = messages[2].TitleColor = "red";
        RegisterLocalScheduler(() => messages);

        World.SetPaused(true);

        // The delay of 9.9 seconds is cut to 9, not rounded. Picture names get the prefix
        // notification_, which the custom form sends even when the name is empty.
        Assert.Equal(
            [
                "Clear()",
                "DisplayLaterWithUrlPicture(url, T, M, 9, https://host/p)",
                "DisplayLaterWithLocalPicture(local, T, M, 9, notification_p)",
                """DisplayLaterWithCustomNotification({"backgroundImage":"notification_","backgroundIcon":"notification_","""
                + """ "notificationIcon":"notification_","title":"T","titleColor":"red","description":"M",""".TrimStart()
                + """ "descriptionColor":"","tag":"custom","delayInSeconds":9})""".TrimStart(),
                "DisplayLater(plain, T, M, 9)",
            ],
            library.Calls);
    }

    [Fact]
    public void PushFollowsThePlayerIdAndIsOnlyRecorded()
    {
        Launch("{}");
        PushOptOuts = ["before any id"];
        PlayerProfile.PlayerId = "p1";
        PushOptOuts = [];
        PushOptOuts = ["offers"];

        // Four assignments leave two events. Opt-outs given before there is an id appear in
        // neither, and only the non-empty list given afterwards adds an optOuts field.
        Assert.Equal(
            ["""{"id":"p1"}""", """{"id":"p1","optOuts":["offers"]}"""],
            Journals.Events("push", "EnablePush").Select(each => each!.ToJsonString()));
    }

    /// <summary>
    /// The time counts from the call. Inside a scheduler's lambda that is when the module asks for
    /// its messages, not when the test registers it.
    /// </summary>
    private static GameNotification Message(string tag, double inSeconds) =>
        new() { AnalyticsId = tag, Title = "T", Message = "M", FireUtcDate = AppDateTime.UtcNow.AddSeconds(inSeconds) };

    private void Launch(string config)
    {
        // The configuration is stored as the cached document before the modules start, so they
        // find it without a download.
        Preferences.SetString("RemoteConfig.CacheData", $$"""{ "NelvoxNotifications": {{config}} }""");
        ServiceModules.Start();
        _world.Frames(2);
    }
}
