namespace Quorvane.Benchmarks.Matches;

/// <summary>The managed heap of this process.</summary>
internal static class Heap
{
    /// <summary>What is still reachable, after a full collection.</summary>
    public static double LiveKilobytes() => GC.GetTotalMemory(forceFullCollection: true) / 1024.0;
}
