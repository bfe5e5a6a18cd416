/*
 * Counts seconds from construction on the monotonic Stopwatch, so resetting the system clock moves
 * only UtcNow.
 */
using System.Diagnostics;

namespace Quorvane.Engine.Time;

/// <summary>The machine's clocks.</summary>
public sealed class SystemTimeSource : ITimeSource
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;
}
