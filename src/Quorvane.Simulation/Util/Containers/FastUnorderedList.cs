/*
 * Keeps its elements in the first Count slots of an array, in no lasting order, because a removal
 * fills the gap from the end. Lock makes Add and Remove queue their work, so that a loop by index
 * does not see elements move; Unlock then replays the queue in the order of the calls.
 */
using System.Text;

namespace Quorvane.Simulation.Util.Containers;

/// <summary>An array list with swap-removal. While locked, additions and removals wait for the unlock.</summary>
public sealed class FastUnorderedList<T>(int initialCapacity = 10)
{
    private const double GrowthFactor = 2.1;

    private readonly List<LockedOperation> _lockedOperations = [];
    private T[] _list = new T[initialCapacity];
    private bool _locked;

    private enum Operation
    {
        Add,
        Remove,
    }

    public int Count { get; set; }

    public int Capacity => _list.Length;

    public T this[int idx] => _list[idx];

    public void Add(T value)
    {
        if (_locked)
        {
            _lockedOperations.Add(new LockedOperation(Operation.Add, value));
            return;
        }

        if (Count == _list.Length)
            IncreaseCapacity();

        _list[Count++] = value;
    }

    /// <summary>Removes the occurrence nearest the end and moves the last element into its place.</summary>
    public void Remove(T value)
    {
        if (_locked)
        {
            _lockedOperations.Add(new LockedOperation(Operation.Remove, value));
            return;
        }

        // An empty list skips the search, since -1 is no valid start index for a non-empty array.
        var index = Count == 0 ? -1 : Array.LastIndexOf(_list, value, Count - 1);
        if (index < 0)
            return;

        // Also works for the last element, which is copied onto itself and then cleared. Removing
        // 2 from 1, 2, 3, 4 leaves 1, 4, 3.
        _list[index] = _list[--Count];
        _list[Count] = default!;
    }

    /// <summary>Takes effect at once, even while locked.</summary>
    public void Clear()
    {
        Array.Clear(_list, 0, Count);
        Count = 0;
    }

    public bool Contains(T el) => Array.IndexOf(_list, el, 0, Count) >= 0;

    public void Lock() => _locked = true;

    public void Unlock()
    {
        // Unlocked first, or the replayed calls would queue themselves again while the queue is
        // being read.
        _locked = false;
        foreach (var (op, value) in _lockedOperations)
        {
            if (op == Operation.Add)
                Add(value);
            else
                Remove(value);
        }

        _lockedOperations.Clear();
    }

    /// <summary>
    /// The added 1 lets a list created with capacity 0 grow: 0, 1, 3, 7.
    /// </summary>
    public void IncreaseCapacity() => Array.Resize(ref _list, (int)(_list.Length * GrowthFactor) + 1);

    public override string ToString()
    {
        var text = new StringBuilder("Length = ").Append(Count).Append('\n');
        for (var i = 0; i < Count; i++)
            text.Append(_list[i]).Append(", ");

        return text.ToString();
    }

    private readonly record struct LockedOperation(Operation Op, T Value);
}
