using System.Diagnostics;
using Quorvane.ClientKit;
using Quorvane.Desktop.Capture;

namespace Quorvane.Benchmarks;

/// <summary>The work between asking for a match and its first picture. Waits pass on the manual clock, so they cost nothing.</summary>
internal sealed class LoadBenchmark : IBenchmark
{
    public string Name => "load";

    public IEnumerable<Figure> Run()
    {
        using var game = TestGame.Veteran();
        game.AwaitLobby();
        Screenshot.DrawOnly();
        Screenshot.Finish();

        var started = Stopwatch.GetTimestamp();
        game.StartLocalMatch(HudMatch.Duo);
        game.World.RunUntil(() => GameCore.IsMatchRunning);
        Screenshot.DrawOnly();
        Screenshot.Finish();
        return [new Figure("match", Stopwatch.GetElapsedTime(started).TotalSeconds, "s")];
    }
}
