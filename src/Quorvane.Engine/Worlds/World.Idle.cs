namespace Quorvane.Engine.Worlds;

public static partial class World
{
    /// <summary>Well under the longest frame that the clock catches up with in full, with room for a late wake.</summary>
    private const double LongestWaitSeconds = 0.25;

    /// <summary>
    /// Blocks a host that has nothing to step until a timer is due, a call is posted or <see cref="MainThread.Wake"/> is called.
    /// It never waits so long that a frame's catching up falls short, so game time keeps pace with real time.
    /// </summary>
    public static void WaitForWork()
    {
        // Rounded up: a wake just before a timer is due would only find it still pending.
        var seconds = Math.Min(Timers.SecondsToNext, LongestWaitSeconds);
        MainThread.WaitForWork((int)Math.Ceiling(seconds * 1000));
    }
}
