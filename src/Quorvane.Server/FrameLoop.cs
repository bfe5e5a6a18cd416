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

            // While a match runs, a frame between two ticks would have nothing to step; what comes in is answered at once.
            if (host?.SecondsToNextTick is not null)
            {
                AnswerUntilTick(host);
                due = clock.Elapsed;
                continue;
            }

            // A late frame is not made up for: the tick loop catches up by itself.
            due += TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate);
            if (!SleepFor(due - clock.Elapsed))
                due = clock.Elapsed;
        }
    }

    /// <summary>Sleeps until the next tick, waking for each packet to take it in and send the reply, a ping's above all.</summary>
    private static void AnswerUntilTick(ServerInitializer host)
    {
        while (!World.IsQuitRequested && host.SecondsToNextTick is > 0 and var seconds && World.WaitForWork(seconds))
            World.Exchange();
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
