using System.Diagnostics;

namespace Quorvane.Server;

/// <summary>Steps the world when its host has something due, and sleeps in between.</summary>
public static class FrameLoop
{
    /// <param name="host">The dedicated server's, which knows when it waits and when its ticks fall due; without one the world runs at its target frame rate.</param>
    public static void RunUntilQuit(ServerInitializer? host = null)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!World.IsQuitRequested)
        {
            World.RunFrame();
            if (host is { IsWaiting: true })
            {
                World.WaitForWork();
                due = clock.Elapsed;
                continue;
            }

            // While a match runs, a frame between two ticks would have nothing to step and nothing new to send.
            if (host?.SecondsToNextTick is { } tick)
            {
                SleepFor(TimeSpan.FromSeconds(tick));
                due = clock.Elapsed;
                continue;
            }

            // A late frame is not made up for: the tick loop catches up by itself.
            due += TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);
            if (!SleepFor(due - clock.Elapsed))
                due = clock.Elapsed;
        }
    }

    private static bool SleepFor(TimeSpan spare)
    {
        if (spare <= TimeSpan.Zero)
            return false;

        // Rounded up, so that what was waited for is due on waking.
        Thread.Sleep((int)Math.Ceiling(spare.TotalMilliseconds));
        return true;
    }
}
