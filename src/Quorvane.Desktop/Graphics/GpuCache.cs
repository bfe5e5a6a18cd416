/*
 * Creates a value on the first Get for its key and disposes it once it has gone unused for long
 * enough. Get stamps the entry with the current frame, EndFrame advances the frame and sweeps at
 * intervals, and Dispose sweeps everything.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Graphics;

/// <summary>Keeps things on the graphics card while they are in use.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> _entries = [];
    private int _frame;

    public TValue Get(TKey key)
    {
        if (!_entries.ContainsKey(key))
            _entries[key] = (create(key), _frame);

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        entry.LastUsed = _frame;
        return entry.Value;
    }

    public void EndFrame()
    {
        // With idleFrames 60, the sweep at frame 120 drops what was last used before frame 60, so
        // an idle entry goes after 61 to 120 frames.
        if (++_frame % idleFrames == 0)
            DropOlderThan(_frame - idleFrames);
    }

    public void Dispose() => DropOlderThan(int.MaxValue);

    private void DropOlderThan(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed >= frame)
                continue;

            entry.Value.Dispose();
            // Dictionary allows a removal while it is being enumerated.
            _entries.Remove(key);
        }
    }
}
