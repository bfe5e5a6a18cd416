namespace Quorvane.Engine.Diagnostics;

/// <summary>
/// A log line that a fault or a peer may bring back again and again, from any thread: the first of each period is
/// written, with the number of those held back since the last one.
/// </summary>
public sealed class ThrottledLine(Action<string> write, TimeProvider? time = null)
{
    /// <summary>The shortest time between two lines of one kind, as for a peer's refused input.</summary>
    public const double PeriodSeconds = 10;

    private readonly Lock _lock = new();
    private readonly LogThrottle _throttle = new(PeriodSeconds, SecondsOf(time ?? TimeProvider.System));

    public void Write(string text)
    {
        string line;
        lock (_lock)
        {
            if (!_throttle.Count())
                return;

            line = text + _throttle.TakeHeld();
        }

        write(line);
    }

    private static Func<double> SecondsOf(TimeProvider time) => () => time.GetTimestamp() / (double)time.TimestampFrequency;
}
