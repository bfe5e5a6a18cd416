using System.Diagnostics;

namespace Quorvane.Server;

/// <summary>Runs the world at its target frame rate and sleeps in between.</summary>
public static class FrameLoop
{
    public static void RunUntilQuit()
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!World.IsQuitRequested)
        {
            World.RunFrame();
            due += TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);

            // A late frame is not made up for: the tick loop catches up by itself.
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep((int)Math.Ceiling(spare.TotalMilliseconds));
            else
                due = clock.Elapsed;
        }
    }
}
