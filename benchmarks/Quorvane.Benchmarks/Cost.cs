using System.Diagnostics;

namespace Quorvane.Benchmarks;

/// <summary>What one call takes once the code is warm: the median time of several batches, and the mean allocation.</summary>
internal readonly record struct Cost(double Microseconds, double Bytes)
{
    private const int Batches = 15;

    /// <summary>Long enough for the runtime to recompile hot methods in the background.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <param name="call">What is measured.</param>
    /// <param name="callsPerBatch">Enough for a batch to take some milliseconds.</param>
    /// <param name="afterBatch">Clean-up that is not measured.</param>
    public static Cost Of(Action call, int callsPerBatch, Action? afterBatch = null)
    {
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < WarmUp)
            OfBatch(call, callsPerBatch, afterBatch);

        var batches = Enumerable.Range(0, Batches).Select(_ => OfBatch(call, callsPerBatch, afterBatch)).ToList();
        return new Cost(batches.Select(batch => batch.Microseconds).Order().ElementAt(Batches / 2), batches.Average(batch => batch.Bytes));
    }

    public Figure[] Figures(string name) => [new($"{name}.time", Microseconds, "us"), new($"{name}.allocated", Bytes, "bytes")];

    private static Cost OfBatch(Action call, int calls, Action? after)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
            call();

        var elapsed = Stopwatch.GetElapsedTime(started);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        after?.Invoke();
        return new Cost(elapsed.TotalMicroseconds / calls, (double)allocated / calls);
    }
}
