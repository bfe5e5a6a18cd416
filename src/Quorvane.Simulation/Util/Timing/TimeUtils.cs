/*
 * Keeps one time-scale request per origin and applies the lowest to the clock, so one caller's
 * release cannot undo another's slowdown. Waits are reused per duration.
 */
namespace Quorvane.Simulation.Util.Timing;

/// <summary>Shared waits, and the time scale as the slowest of everyone's requests.</summary>
public static class TimeUtils
{
    private const string DefaultOrigin = "Default";

    private static readonly Dictionary<float, Wait> WaitForSecondsCache = [];
    private static readonly Dictionary<string, float> TimeScaleRequests = new() { [DefaultOrigin] = 1 };

    /// <summary>
    /// Registers the clean-up with the world, so that requests held in static state do not outlive
    /// a reset.
    /// </summary>
    static TimeUtils() => World.OnReset(ForgetRequests);

    public static SimpleLookupTable<Wait> WaitForSecondsLookup { get; } = new(30, seconds => Wait.Seconds(seconds));

    public static Wait GetOrCacheWaitForSeconds(float seconds)
    {
        if (!WaitForSecondsCache.TryGetValue(seconds, out var wait))
            WaitForSecondsCache[seconds] = wait = Wait.Seconds(seconds);

        return wait;
    }

    /// <summary>Replaces the request of <paramref name="origin"/>.</summary>
    public static void SetTimeScale(string origin, float value)
    {
        // With requests of 0.5 and 0.2 the clock runs at 0.2; setting the latter to 1 brings it
        // back to 0.5.
        TimeScaleRequests[origin] = value;
        Clock.TimeScale = GetTimeScale();
    }

    /// <summary>Never above 1.</summary>
    public static float GetTimeScale()
    {
        var scale = 1f;
        foreach (var request in TimeScaleRequests.Values)
            scale = MathF.Min(scale, request);

        return scale;
    }

    public static void ResetTimeScale()
    {
        ForgetRequests();
        Clock.TimeScale = 1;
    }

    /// <summary>
    /// Leaves the clock alone; ResetTimeScale sets that itself.
    /// </summary>
    private static void ForgetRequests()
    {
        TimeScaleRequests.Clear();
        TimeScaleRequests[DefaultOrigin] = 1;
    }
}
