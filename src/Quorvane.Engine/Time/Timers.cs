namespace Quorvane.Engine.Time;

/// <summary>Real-time calls on the main thread. They belong to no entity, so they outlive scenes and matches.</summary>
public static class Timers
{
    private static readonly PriorityQueue<TimedCall, (double Due, long Order)> Pending = new();
    private static long _nextOrder;

    public static TimerHandle After(double seconds, Action action)
    {
        var handle = new TimerHandle(action);
        Enqueue(new TimedCall(handle, null, null), seconds);
        return handle;
    }

    /// <summary>
    /// Calls back about an entity, without a handle to cancel it. With a callback made once, this allocates nothing: it is
    /// for what happens at every shot or death.
    /// </summary>
    public static void After(double seconds, Action<Entity> call, Entity subject) => Enqueue(new TimedCall(null, call, subject), seconds);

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

    private static void Enqueue(TimedCall call, double seconds) =>
        Pending.Enqueue(call, (Clock.RealTime + Math.Max(0, seconds), _nextOrder++));
}
