/*
 * Covers the helpers around loading: a map that averages progress, a wrapper that runs actions
 * later, and a reporter that stops a stopwatch and then removes its entity. The last two are
 * stepped through a TestWorld.
 */
namespace Quorvane.Engine.Tests.Loading;

public sealed class LoadingTests
{
    [Fact]
    public void AMapAveragesItsMembersAndKeepsOnePerName()
    {
        var map = new LoadProgressMap(new ZeroLoadProgress("arena"), new CompletedLoadProgress("hud"));
        Assert.Equal(0.5f, map.LoadProgress);

        // The new "arena" replaces the old one. Were it added beside it, the average would be 2/3.
        map.AddLoadProgress(new CompletedLoadProgress("arena"));
        Assert.Equal(1, map.LoadProgress);

        map.Clear();
        // An empty map answers 0 instead of dividing by a count of zero.
        Assert.Equal(0, map.LoadProgress);
        // The constructor refuses a repeated name, where AddLoadProgress replaces the member.
        Assert.Throws<ArgumentException>(() => new LoadProgressMap(new ZeroLoadProgress("hud"), new CompletedLoadProgress("hud")));
    }

    [Fact]
    public void ADispatchedActionWaitsAtLeastAFrameAndDiesWithItsWrapper()
    {
        using var world = new TestWorld();
        var wrapper = new CoroutineWrapper("Routines");
        var calls = new List<string>();
        wrapper.DispatchAsync(() => calls.Add("soon"));
        wrapper.DispatchAsync(() => calls.Add("late"), 1);
        Assert.Empty(calls);

        world.Frames(1);
        // By now "soon" has run while "late" still waits, and the run below is long enough for it
        // to have come due.
        wrapper.Destroy();
        world.Run(2);

        Assert.Equal(["soon"], calls);
    }

    [Fact]
    public void ALoadIsTimedUntilTheSecondFrameAfterwards()
    {
        using var world = new TestWorld();
        var stopwatch = new LoadStopwatch();
        var reporter = new Entity("reporter").Add<LoadSceneReporterBehaviour>();
        reporter.Setup(stopwatch, "arena");

        world.Frames(1);
        Assert.True(stopwatch.IsRunning);

        world.Frames(1);
        // Read again three frames later, where an equal value proves that the time has stopped.
        var measured = stopwatch.Elapsed;
        world.Frames(3);
        Assert.Equal((false, measured, false), (stopwatch.IsRunning, stopwatch.Elapsed, reporter.Entity.IsAlive()));
    }
}
