namespace Quorvane.Engine.Time;

/// <summary>Time that moves only when told to, so that a world runs as fast as the processor allows.</summary>
public sealed class ManualTimeSource(DateTime start) : ITimeSource
{
    private DateTime _start = start;

    public ManualTimeSource()
        : this(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc))
    {
    }

    public double Seconds { get; private set; }

    /// <summary>Setting it moves the calendar alone, as a user who changes the device's clock does.</summary>
    public DateTime UtcNow
    {
        get => _start.AddSeconds(Seconds);
        set => _start = value.AddSeconds(-Seconds);
    }

    public void Advance(double seconds) => Seconds += seconds;
}
