namespace Quorvane.Engine.Time;

/// <summary>Real-time calls on the main thread. They belong to no entity, so they outlive scenes and matches.</summary>
public static class Timers
{
    private static readonly PriorityQueue<TimerHandle, (double Due, long Order)> Pending = new();
    private static long _nextOrder;

    public static TimerHandle After(double seconds, Action action)
    {
        var handle = new TimerHandle(action);
        Pending.Enqueue(handle, (Clock.RealTime + Math.Max(0, seconds), _nextOrder++));
        return handle;
    }

    /// <summary>Real seconds until the earliest pending timer is due; infinity when none is pending.</summary>
    internal static double SecondsToNext =>
        Pending.TryPeek(out _, out var key) ? Math.Max(0, key.Due - Clock.RealTime) : double.PositiveInfinity;

    internal static void RunDue()
    {
        var now = Clock.RealTime + Clock.Slack;
        var firstOfNextFrame = _nextOrder;
        while (Pending.TryPeek(out _, out var key) && key.Due <= now && key.Order < firstOfNextFrame)
            Pending.Dequeue().Fire();
    }

    internal static void Reset() => Pending.Clear();
}
