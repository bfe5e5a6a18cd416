namespace Quorvane.Simulation.Util.Timing;

/// <summary>One-shot real-time timers.</summary>
public static class AsyncUtils
{
    /// <summary>Calls back after <paramref name="delay"/> ms, or at once when that is not positive. It cannot be cancelled.</summary>
    public static void DelayAction(Action? callback, int delay)
    {
        if (callback is null)
            return;

        if (delay <= 0)
            callback();
        else
            Timers.After(delay / 1000f, callback);
    }

    /// <summary>As the other overload, for a call about one entity; a callback made once allocates nothing here.</summary>
    public static void DelayAction(Action<Entity> callback, Entity subject, int delay)
    {
        if (delay <= 0)
            callback(subject);
        else
            Timers.After(delay / 1000f, callback, subject);
    }
}
