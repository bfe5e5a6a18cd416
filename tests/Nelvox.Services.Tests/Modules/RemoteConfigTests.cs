/*
 * Checks the download, caching and refresh of the remote configuration, and the A/B tests read
 * from it. Launch replaces the network with a function that keeps each request's query and answer
 * callback in _requests. Nothing is answered until a test does so, mostly through Serve, which
 * lets it act while a download is under way. The handlers note each outcome in _events, and the
 * journals show what was reported.
 */
using System.Collections.Specialized;
using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;
using Nelvox.Modules.ABTestModule;
using Nelvox.Modules.RemoteConfigModule;
using Nelvox.Settings;

namespace Nelvox.Tests.Modules;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<(NameValueCollection Query, Action<bool, string> Answer)> _requests = [];
    private readonly List<string> _events = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AForcedUpdateDuringADownloadDropsItsResultAndAsksOnceMore()
    {
        Launch();
        RemoteConfig.Instance!.Download();
        RemoteConfig.ForceUpdate();

        // Launch, Download and ForceUpdate have made one request between them, since none starts
        // another while the first is unanswered.
        Assert.Single(_requests).Answer(true, Document(Test("stale")));

        // The forced update takes effect only now: the stale answer is dropped without any event
        // and a second request goes out.
        Assert.Equal(2, _requests.Count);
        Assert.Empty(_events);
        Assert.Empty(ABTest.GetTests());
    }

    [Fact]
    public void TheDocumentIsRefreshedAfterALongPauseAndSurvivesFailuresAndRelaunches()
    {
        Launch();
        Serve(Document(Test("x")));
        var cached = ABTest.GetTests()[0];
        Resume(afterSeconds: 659);
        Assert.Single(_requests);

        // 659 seconds were too few, but 2 more are enough. The time therefore counts from the last
        // download, not from each pause.
        Resume(afterSeconds: 2);
        Serve(Document(Test("x")));
        Resume(afterSeconds: 661);
        _requests[2].Answer(false, "down");

        Assert.Equal(["changed", "finished", "unchanged", "finished", "failed"], _events);
        // The same object shows that neither an unchanged document nor a failed download makes the
        // element be read again.
        Assert.Same(cached, ABTest.GetTests()[0]);
        var downloads = Journals.Events("monitoring", "RemoteConfig.download");
        Assert.Equal([null, null, "down"], downloads.Select(each => (string?)each!["response"]));

        _world.Relaunch();
        var library = new ConfigurationLibrary();
        PlatformBridge.Install(library);
        Launch();
        // Nothing has been served since the relaunch, so the library got this document from the
        // stored copy.
        Assert.Equal(Document(Test("x")), library.Document);
    }

    /// <summary>
    /// A document or element of the wrong shape is reported once. A null element, or a null among
    /// the tests, counts as absent and is not reported.
    /// </summary>
    [Theory]
    [InlineData("<html>", 1)]
    [InlineData("[]", 1)]
    [InlineData("""{ "NelvoxABTests": { "tests": 3 } }""", 1)]
    [InlineData("""{ "NelvoxABTests": { "tests": [null] } }""", 0)]
    [InlineData("""{ "NelvoxABTests": null }""", 0)]
    public void AnUnreadableElementGivesTheDefault(string document, int reports)
    {
        Launch();

        Serve(document);

        Assert.Empty(ABTest.GetTests());
        Assert.Equal(reports, Journals.Events("monitoring", "RemoteConfig.failToDeserializeResponse").Count);
    }

    [Fact]
    public void ADownloadThatCannotStartIsReportedAndCanBeTriedAgain()
    {
        // Launch is not used here because it would replace the real download, which has to fail
        // for want of pinned certificates.
        DeploymentSettings.Current = new() { RemoteConfig = new() { Url = "https://127.0.0.1:1" } };
        RemoteConfig.DownloadFailed += () => _events.Add("failed");
        ServiceModules.Start();
        _world.Frames();

        RemoteConfig.ForceUpdate();

        // One failure comes from the start and one from ForceUpdate, so a download that never
        // began does not block the next.
        Assert.Equal(["failed", "failed"], _events);
        Assert.Equal(2, Journals.Events("monitoring", "SecureNetworking.noServerCertificates").Count);
        _world.ExpectError("No server certificates found");
    }

    [Fact]
    public void EachTrackableVersionIsAttributedOnceAndUnfinishedTestsAreRequested()
    {
        Launch();
        Serve(Document(Test("x"), Test("quiet", state: "noanalytics"), Test("over", state: "finished")));
        _world.Relaunch();
        Launch();
        // "over" is finished and no longer asked about; "quiet" still is, although it sends no
        // analytics.
        Assert.Equal(["abt[x]", "abt[quiet]"], _requests[^1].Query.AllKeys.Where(key => key!.StartsWith("abt")));

        Serve(Document(Test("x")));
        RemoteConfig.ForceUpdate();
        Serve(Document(Test("x", version: 2)));

        // Version 1 was served twice, with a relaunch between, yet is attributed once. "quiet" has
        // no entry, and a null group is written as (undef).
        Assert.Equal(
            ["""{"name":"x","version":"1","group":"(undef)"}""", """{"name":"x","version":"2","group":"(undef)"}"""],
            Journals.Events("analytics", "ABTestAttribution").Select(each => each!.ToJsonString()));
        // This request left before version 2 was served, so it still carries version 1.
        // NameValueCollection joins several values of one key with commas.
        Assert.Equal("1,1", _requests[^1].Query["abt[x]"]);
    }

    [Fact]
    public void ADeviceThatOptedOutBurnsANewTestAndSaysSoAtOnce()
    {
        ABTest.DisableNewTests();
        ABTest.DisableSpecificTest("unheard");
        Launch();

        Serve(Document(Test("x", version: 3)));

        Assert.Equal(2, _requests.Count);
        // A negative version marks a test the device has opted out of: version 3 is sent as -3.
        // For "unheard" no version is known, and -1 is sent.
        Assert.Equal(("-3", "-1"), (_requests[1].Query["abt[x]"], _requests[0].Query["abt[unheard]"]));
        Assert.Empty(Journals.Events("analytics", "ABTestAttribution"));
    }

    [Fact]
    public void ASecondSaverForcesARequestOnlyWhenItsTestsDiffer()
    {
        var cloud = new MemorySaver { Tests = [new() { Name = "roaming", Version = 4 }] };
        Launch();
        Serve("{}");

        ABTest.RegisterTestSaver(cloud);
        // The cloud knows a test that the device does not, so registering it forces a second
        // request that names it.
        Assert.Equal("4", _requests[1].Query["abt[roaming]"]);
        Serve(Document(Test("x")));
        ABTest.RegisterTestSaver(cloud);

        Assert.Equal("x", Assert.Single(cloud.Tests).Name);
        // By now both savers hold only "x", so registering the cloud again asks for nothing.
        Assert.Equal(2, _requests.Count);
    }

    [Theory]
    [InlineData("not base 64!")]
    [InlineData("/////w==")]
    [InlineData("AQAAAP////8P")]
    public void UnreadableStoredTestsAreForgotten(string stored)
    {
        Preferences.SetString("ABTest.KnowTests", stored);

        // Load answers unreadable text with no tests and removes the key, so the next load does
        // not meet it again.
        Assert.Empty(new ABTest.DefaultSerializer().Load());
        Assert.False(Preferences.HasKey("ABTest.KnowTests"));
    }

    private static string Test(string name, int version = 1, string state = "running") =>
        $$"""{ "name": "{{name}}", "group": null, "version": {{version}}, "state": "{{state}}" }""";

    private static string Document(params string[] tests) => $$"""{ "NelvoxABTests": { "tests": [{{string.Join(',', tests)}}] } }""";

    private void Serve(string document) => _requests[^1].Answer(true, document);

    private void Launch()
    {
        // The download function and handlers must be set before Start, because the first request
        // is made before Launch returns.
        RemoteConfig.Initialize((_, _, _, _, answer, query) => _requests.Add((query, answer)));
        RemoteConfig.Changed += () => _events.Add("changed");
        RemoteConfig.ConfigUnchanged += () => _events.Add("unchanged");
        RemoteConfig.DownloadFinished += () => _events.Add("finished");
        RemoteConfig.DownloadFailed += () => _events.Add("failed");
        ServiceModules.Start();
        _world.Frames();
    }

    private void Resume(double afterSeconds)
    {
        World.SetPaused(true);
        // The clock moves while the world is paused, so resuming sees the whole gap at once.
        _world.Time.Advance(afterSeconds);
        _world.Frames();
        World.SetPaused(false);
    }

    private sealed class MemorySaver : ABTest.ITestSerializer
    {
        public ABTest.Test[] Tests { get; set; } = [];

        public void Save(List<ABTest.Test> tests) => Tests = [.. tests];

        public ABTest.Test[] Load() => Tests;

        public void Clear() => Tests = [];
    }
}
