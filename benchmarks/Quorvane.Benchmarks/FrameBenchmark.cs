using System.Diagnostics;
using Quorvane.ClientKit;
using Quorvane.Desktop.Capture;

namespace Quorvane.Benchmarks;

/// <summary>
/// A fight of four heroes and their minions in the middle of the arena, with the HUD, at 490 x 960. The game's own work is
/// measured on frames that are not drawn; each quality tier's on frames that are, with what every thread of the process
/// allocates in them, the canvas thread's and the workers' with the main thread's.
/// </summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUpSeconds = 24;
    private const int WorkFrames = 1200;
    private const int DrawnFrames = 180;

    /// <summary>
    /// Before a tier's frames are timed: what a player's frames no longer meet after the first seconds at a tier, such as each
    /// pooled effect's first buffers and the meshes' geometry for the tier, is met here.
    /// </summary>
    private const int TierWarmUpFrames = 180;

    /// <summary>
    /// Found while the match warms up and kept: a search of the whole world in each frame took milliseconds between two timed
    /// frames, in which the driver went on with the frame before, so the timed frames missed part of their drawing.
    /// </summary>
    private List<PlayerController> _heroes = [];

    public string Name => "frame";

    public IEnumerable<Figure> Run()
    {
        using var game = TestGame.Veteran();
        game.StartLocalMatch(MatchType.Duo);
        game.World.RunUntil(() => GameCore.IsMatchRunning);
        for (var frame = 0; frame < WarmUpSeconds * GameConstants.FrameRate; frame++)
        {
            _heroes = World.FindAll<PlayerController>();
            Step(game.World, isDrawn: false);
        }

        var work = Measure(game.World, WorkFrames, isDrawn: false);
        List<Figure> figures =
        [
            new("work.time", work.Average(frame => frame.Milliseconds), "ms"),
            new("work.allocated.mean", work.Average(frame => frame.Bytes), "bytes"),
            new("work.allocated.median", Median(work.Select(frame => (double)frame.Bytes)), "bytes"),
        ];
        foreach (var tier in Enum.GetValues<GraphicsQuality>())
        {
            RenderQuality.SetQualityLevel(tier);
            Measure(game.World, TierWarmUpFrames, isDrawn: true);
            var drawn = Measure(game.World, DrawnFrames, isDrawn: true);
            var name = tier.ToString().ToLowerInvariant();
            figures.Add(new Figure($"{name}.rate", 1000 / Median(drawn.Select(frame => frame.Milliseconds)), "fps"));
            figures.Add(new Figure($"{name}.allocated.mean", drawn.Average(frame => frame.AllThreadsBytes), "bytes"));
            figures.Add(new Figure($"{name}.allocated.median", Median(drawn.Select(frame => (double)frame.AllThreadsBytes)), "bytes"));
            figures.Add(new Figure($"{name}.triangles", DrawList.TrianglesSeenBy(Camera.Main!), "triangles"));
            Screenshot.Save($"bench-frame-{name}");
        }

        return figures;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private List<(double Milliseconds, long Bytes, long AllThreadsBytes)> Measure(TestWorld world, int frames, bool isDrawn) =>
        [.. Enumerable.Range(0, frames).Select(_ => Step(world, isDrawn))];

    private (double Milliseconds, long Bytes, long AllThreadsBytes) Step(TestWorld world, bool isDrawn)
    {
        KeepTheFightGoing();

        // Counted outside the timed part: a precise count of every thread's allocation stops them all for a moment.
        var allThreads = GC.GetTotalAllocatedBytes(precise: true);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        world.Frames();
        if (isDrawn)
            Screenshot.DrawOnly();

        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (milliseconds, allocated, GC.GetTotalAllocatedBytes(precise: true) - allThreads);
    }

    private void KeepTheFightGoing()
    {
        foreach (var hero in _heroes)
        {
            var health = hero.Entity.Require<HealthController>();
            health.CantDie = true;
            if (health.HealthRatio < 0.5f)
                health.HealAmount(health.MaxHealth, ChangeHealthOrigin.Unknown);

            if (hero.Transform.Position.Length > 7)
                hero.Entity.Require<Rigidbody>().SetPosition(hero.Transform.Position.Normalized * 2);
        }
    }
}
