namespace Quorvane.Engine.Time;

/// <summary>The world's clocks. All but <see cref="RealTime"/> and <see cref="UtcNow"/> are constant within a frame.</summary>
public static class Clock
{
    /// <summary>Absorbs the rounding of summed frame times, so that sixty frames of 1/60 s reach one second.</summary>
    internal const double Slack = 1e-7;

    private const int DefaultFrameRate = 60;
    private const double MinFrameSeconds = 1e-6;

    /// <summary>A longer stall slows the game down instead of being caught up with.</summary>
    private const double MaxFrameSeconds = 1.0 / 3.0;

    private static ITimeSource _source = new SystemTimeSource();
    private static double _origin;
    private static double _unsteppedSeconds;
    private static float _frameDeltaTime;

    /// <summary>Scaled seconds since the world started.</summary>
    public static float Time => (float)ExactTime;

    public static double ExactTime { get; private set; }

    /// <summary>Scaled seconds since the previous frame; the fixed step inside one.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledTime => (float)ExactUnscaledTime;

    public static double ExactUnscaledTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static double RealTime => _source.Seconds - _origin;

    public static DateTime UtcNow => _source.UtcNow;

    public static float TimeScale { get; set; } = 1f;

    public static float FixedDeltaTime { get; set; } = 1f / DefaultFrameRate;

    /// <summary>The pace that the host keeps.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static int FrameCount { get; private set; }

    internal static void Reset(ITimeSource source)
    {
        _source = source;
        _origin = source.Seconds;
        ExactTime = ExactUnscaledTime = _unsteppedSeconds = 0;
        DeltaTime = UnscaledDeltaTime = FixedDeltaTime = 1f / DefaultFrameRate;
        TargetFrameRate = DefaultFrameRate;
        TimeScale = 1f;
        FrameCount = 0;
    }

    internal static void BeginFrame()
    {
        var now = RealTime;
        var elapsed = Math.Max(now - ExactUnscaledTime, MinFrameSeconds);
        var scaled = Math.Min(elapsed, MaxFrameSeconds) * TimeScale;

        ExactUnscaledTime = now;
        UnscaledDeltaTime = (float)elapsed;
        ExactTime += scaled;
        DeltaTime = _frameDeltaTime = (float)scaled;
        _unsteppedSeconds += scaled;
        FrameCount++;
    }

    /// <summary>Takes one fixed step off the time that is due, if there is one.</summary>
    internal static bool TryBeginFixedStep()
    {
        var due = _unsteppedSeconds + Slack >= FixedDeltaTime;
        if (due)
            _unsteppedSeconds = Math.Max(0, _unsteppedSeconds - FixedDeltaTime);

        DeltaTime = due ? FixedDeltaTime : _frameDeltaTime;
        return due;
    }
}
