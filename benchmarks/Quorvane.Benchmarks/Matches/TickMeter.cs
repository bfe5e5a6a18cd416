/*
 * Sums the measured calls of a tick until EndTick stores their total as one sample, from which
 * Figures derives its averages and percentile. Time is kept per tick, but allocation only as a
 * total over all ticks.
 */
using System.Diagnostics;

namespace Quorvane.Benchmarks.Matches;

/// <summary>Collects the time and the allocation of many ticks, each made of one or more measured calls.</summary>
internal sealed class TickMeter
{
    private const double MicrosecondsPerTick = 1e6 / GameConstants.TicksPerSecond;

    private readonly List<double> _microseconds = [];
    private TimeSpan _current;
    private long _allocated;

    public void Measure(Action work)
    {
        // Counts the calling thread only; what the work allocates on other threads is left out.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        work();
        _current += Stopwatch.GetElapsedTime(started);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    public void EndTick()
    {
        _microseconds.Add(_current.TotalMicroseconds);
        _current = TimeSpan.Zero;
    }

    /// <summary>
    /// Needs at least one ended tick, as Average throws on none. For p99, 200 samples give index
    /// 198, the second slowest.
    /// </summary>
    public Figure[] Figures(string name) =>
    [
        new($"{name}.speed", MicrosecondsPerTick / _microseconds.Average(), "times real time"),
        new($"{name}.tick.mean", _microseconds.Average(), "us"),
        new($"{name}.tick.p99", _microseconds.Order().ElementAt(_microseconds.Count * 99 / 100), "us"),
        new($"{name}.tick.allocated", (double)_allocated / _microseconds.Count, "bytes"),
    ];
}
