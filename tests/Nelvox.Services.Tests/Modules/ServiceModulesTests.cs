/*
 * Runs the service modules inside a TestWorld and checks what they leave behind: analytics facts,
 * journal files, answered callbacks and logged errors. xUnit builds a new instance for each test,
 * so each starts in its own world and Dispose ends it. Launch starts the modules and plays one
 * frame; Journal then reads a named journal back from disk, one JSON object per line.
 */
using System.Text.Json.Nodes;
using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;
using Nelvox.Modules;
using Nelvox.Modules.AnalyticsModule;

namespace Nelvox.Tests.Modules;

public sealed class ServiceModulesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheInstallIsAnnouncedOnceAndItsFactsOutliveTheSession()
    {
        Launch();
        var installId = Analytics.FirstInstallId;
        Assert.True(Analytics.IsFirstSession);

        // Nothing is reset by hand here, so an unchanged id and a count of 2 can come only from
        // what was stored. The single journal entry after two launches shows that the second one
        // announced nothing.
        _world.Relaunch();
        Launch();

        Assert.Equal((installId, 2, false), (Analytics.FirstInstallId, Analytics.SessionCount, Analytics.IsFirstSession));
        Assert.Equal("AppUpdate", (string?)Assert.Single(Journal("analytics"))["event"]);
    }

    [Fact]
    public void AnEventCarriesThePlayerIdAndLosesOnlyItsEmptyParameters()
    {
        Launch();
        PlayerProfile.PlayerId = "player-1";

        Analytics.LogEvent("Tap", new Dictionary<string, object?> { ["count"] = 3, ["day"] = DayOfWeek.Friday, ["blank"] = "" });

        // The entry is taken from the end because launching has already written an announcement.
        var entry = Journal("analytics")[^1];
        Assert.Equal("""{"count":"3","day":"Friday"}""", entry["parameters"]!.ToJsonString());
        Assert.Equal("player-1", (string?)entry["headers"]!["NelvoxPlayerId"]);
        _world.ExpectError("parameter blank has empty value");
    }

    [Fact]
    public void AJournalStaysBounded()
    {
        var journal = new EventJournal("flood");
        // 60 entries of 100,000 characters are about 6 MB. Whatever was appended, two files must
        // remain, neither empty nor above MaxFileBytes.
        for (var i = 0; i < 60; i++)
            journal.Append(new string('x', 100_000));

        var files = new FileInfo(journal.FilePath).Directory!.GetFiles("flood*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventJournal.MaxFileBytes));
    }

    [Fact]
    public void AMonitorsGivenParametersWinOverItsDefaults()
    {
        var monitor = new Nelvox.Modules.Monitor("Module", new Dictionary<string, string> { ["a"] = "1", ["c"] = "4" });

        monitor.LogEvent("thing", new Dictionary<string, string> { ["a"] = "2", ["b"] = "3" });

        var entry = Assert.Single(Journal("monitoring"));
        // The text comparison fixes the order too: defaults come first, with "a" overwritten in
        // place, and the new "b" follows.
        Assert.Equal(("Module.thing", """{"a":"2","c":"4","b":"3"}"""), ((string?)entry["event"], entry["parameters"]!.ToJsonString()));
    }

    [Fact]
    public void ConsentIsAnsweredOnceOnALaterFrameAndBadMessagesAreOnlyLogged()
    {
        var answers = new List<GDPRHelper.GDPRConsentStatus>();
        GDPRHelper.OnConsentResolvedAction += answers.Add;
        ServiceModules.Start();
        // "maybe" is no consent status, so it ends in the log. The list is still empty because the
        // real answer waits for the next frame.
        PlatformBridge.SendMessage(AndroidGDPRHelperBinding.EntityName, "OnConsentResolved", "maybe");
        Assert.Empty(answers);

        _world.Frames(1);

        Assert.Equal([GDPRHelper.GDPRConsentStatus.ConsentNotApplicable], answers);
        _world.ExpectError("OnConsentResolved failed");
    }

    private static List<JsonNode> Journal(string name) =>
        [.. File.ReadLines(new EventJournal(name).FilePath).Select(line => JsonNode.Parse(line)!)];

    private void Launch()
    {
        ServiceModules.Start();
        _world.Frames(1);
    }
}
