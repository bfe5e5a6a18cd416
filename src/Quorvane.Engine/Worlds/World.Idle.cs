namespace Quorvane.Engine.Worlds;

public static partial class World
{
    /// <summary>Well under the longest frame that the clock catches up with in full, with room for a late wake.</summary>
    private const double LongestWaitSeconds = 0.25;

    /// <summary>
    /// Blocks a host that has nothing to step until a timer is due, a call is posted or <see cref="MainThread.Wake"/> is called.
    /// It never waits so long that a frame's catching up falls short, so game time keeps pace with real time.
    /// </summary>
    public static void WaitForWork() => WaitForWork(Math.Min(Timers.SecondsToNext, LongestWaitSeconds));

    /// <summary>Blocks for at most the given seconds; true when a packet, a posted call or a signal ended the wait early.</summary>
    public static bool WaitForWork(double seconds) =>
        // Rounded up: a wake just before a timer is due would only find it still pending.
        MainThread.WaitForWork((int)Math.Ceiling(Math.Max(0, seconds) * 1000));

    /// <summary>
    /// Takes in the messages that have come and sends what they call for, without stepping the world: a host that steps
    /// only at its ticks answers a ping in between as promptly as a frame would.
    /// </summary>
    public static void Exchange() => OnMainThread(static () =>
    {
        RunPhase(FramePhase.Receive);
        RunPhase(FramePhase.Send);
    });
}
