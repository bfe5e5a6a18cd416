/*
 * Sorts fixed-update observers into buckets by the dependencies declared on their step method, and
 * runs one bucket or all frame observers on request. RunTicks walks the buckets from index 0
 * upward through RunBucket, so a component steps after those it depends on. RunFrame calls
 * RunFrameObservers once the client inputs are processed. The bucket of a type is worked out by
 * reflection once and then cached.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane.Simulation.Core.Loop;

public sealed partial class GameLoop
{
    private const int BucketCapacity = 5000;
    private const int FrameObserverCapacity = 10000;

    private readonly FastUnorderedList<IGameFixedUpdateObserver>[] _fixedUpdateObservers =
        new FastUnorderedList<IGameFixedUpdateObserver>[GameCoreConstants.FixedUpdateMaxPriority + 1];

    private readonly FastUnorderedList<IGameUpdateObserver> _updateObservers = new(FrameObserverCapacity);
    private readonly Dictionary<Type, uint> _fixedUpdatePriority = new(100);

    /// <summary>
    /// The bucket follows from the runtime type alone, so adding and removing the same observer
    /// reach the same list.
    /// </summary>
    public void AddObserver(IGameFixedUpdateObserver observer) => BucketOf(observer).Add(observer);

    public void RemoveObserver(IGameFixedUpdateObserver observer) => BucketOf(observer).Remove(observer);

    public void AddObserver(IGameUpdateObserver observer) => _updateObservers.Add(observer);

    public void RemoveObserver(IGameUpdateObserver observer) => _updateObservers.Remove(observer);

    /// <summary>The bucket of a component type: one past the highest bucket it depends on.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The native server keeps the game's assemblies whole; its end-to-end test plays content through this.")]
    public uint GetFixedUpdatePriority(Type type)
    {
        if (_fixedUpdatePriority.TryGetValue(type, out var priority))
            return priority;

        // Finds only a public parameterless method; when there is none, or it has no attribute,
        // the type stays in bucket 0.
        var step = type.GetMethod(nameof(IGameFixedUpdateObserver.FixedUpdateLoop), Type.EmptyTypes);
        // With no dependencies the result is 0; depending on types in buckets 0 and 2 gives max(1,
        // 3) = 3. Dependencies must not form a cycle, since a type is cached only after its
        // recursion ends, and no chain may exceed FixedUpdateMaxPriority, the last bucket.
        foreach (var dependency in step?.GetCustomAttribute<ExecutionDependencyAttribute>()?.Dependencies ?? [])
            priority = Math.Max(priority, GetFixedUpdatePriority(dependency) + 1);

        _fixedUpdatePriority[type] = priority;
        return priority;
    }

    /// <summary>Returns false when an observer ended the match.</summary>
    private static bool RunBucket(FastUnorderedList<IGameFixedUpdateObserver> bucket)
    {
        bucket.Lock();
        // Enabled is read before each observer, so once one ends the match the rest of the bucket
        // is skipped, yet Unlock still runs.
        for (var i = 0; i < bucket.Count && GameCore.Enabled; i++)
        {
            try
            {
                bucket[i].FixedUpdateLoop();
            }
            catch (Exception exception)
            {
                // One failing observer is logged and the others still step.
                LogUtils.LogException(exception);
            }
        }

        bucket.Unlock();
        return GameCore.Enabled;
    }

    private void RunFrameObservers()
    {
        _updateObservers.Lock();
        // Unlike RunBucket, this does not stop when the match ends.
        for (var i = 0; i < _updateObservers.Count; i++)
        {
            try
            {
                _updateObservers[i].UpdateLoop();
            }
            catch (Exception exception)
            {
                LogUtils.LogException(exception);
            }
        }

        _updateObservers.Unlock();
    }

    private FastUnorderedList<IGameFixedUpdateObserver> BucketOf(IGameFixedUpdateObserver observer) =>
        _fixedUpdateObservers[GetFixedUpdatePriority(observer.GetType())];
}
