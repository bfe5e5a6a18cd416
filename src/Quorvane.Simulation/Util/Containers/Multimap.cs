/*
 * Maps keys to values on top of an AVLTree, whose nodes hold the values of one key in the order
 * they were added. The key comparer orders the tree, and the value comparer decides which values
 * match in Remove and Contains. No key stays without values: adding the first creates its node,
 * and removing the last drops it. The indexer, Keys, Values and the enumerator give out views that
 * go back to the map when used.
 */
using System.Collections;

namespace Quorvane.Simulation.Util.Containers;

/// <summary>A map from keys, in ascending order, to one or more values each. The collections it hands out are live views.</summary>
public sealed partial class Multimap<TKey, TValue>(IComparer<TKey>? keyComparer = null, IComparer<TValue>? valueComparer = null)
    : IReadOnlyCollection<KeyValuePair<TKey, ICollection<TValue>>>
{
    private readonly AVLTree<TKey, TValue> _tree = new(keyComparer ?? NaturalOrder<TKey>());
    private readonly IComparer<TValue> _valueComparer = valueComparer ?? NaturalOrder<TValue>();

    /// <summary>The number of keys.</summary>
    public int Count => _tree.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => new ReadOnlyView<TKey>(this, entry => entry.Key);

    public ICollection<ICollection<TValue>> Values => new ReadOnlyView<ICollection<TValue>>(this, entry => entry.Value);

    public ICollection<TValue> this[TKey key]
    {
        get => new KeyView(this, key);
        set
        {
            // Copied first: the values may be a view of this very key.
            var values = value?.ToArray() ?? [];
            // With null or no values the key is just removed, since a key exists only while it has
            // a value.
            Remove(key);
            Add(key, values);
        }
    }

    public void Add(TKey key, TValue value) => _tree.Add(key, value);

    public void Add(TKey key, IEnumerable<TValue> values)
    {
        // Copied because the values may come from this map, whose lists change as they are added.
        foreach (var value in values.ToArray())
            Add(key, value);
    }

    public bool Remove(TKey key) => _tree.Remove(key);

    /// <summary>Removes one value; the key goes with its last.</summary>
    public bool Remove(TKey key, TValue value)
    {
        // The node's own list when the key exists, so RemoveAt below changes the tree; otherwise a
        // new empty list, in which nothing is found.
        var values = ValuesOf(key);
        var index = IndexOf(values, value);
        if (index < 0)
            return false;

        values.RemoveAt(index);
        if (values.Count == 0)
            Remove(key);

        return true;
    }

    public bool ContainsKey(TKey key) => _tree.Find(key) is not null;

    public bool Contains(TKey key, TValue value) => IndexOf(ValuesOf(key), value) >= 0;

    public bool TryGetValue(TKey key, out ICollection<TValue> values)
    {
        // The view is set even when the result is false, and can then be used to add the key.
        values = this[key];
        return ContainsKey(key);
    }

    public void Clear() => _tree.Clear();

    public void CopyTo(KeyValuePair<TKey, ICollection<TValue>>[] array, int arrayIndex) => Copy(this, Count, array, arrayIndex);

    /// <summary>Prints one line per key, indented by its depth in the tree.</summary>
    public void ConsolePrint()
    {
        foreach (var (node, depth) in _tree.Walk())
            ConsoleLines.Out($"{new string(' ', 2 * depth)}{node.Key,6}, [{string.Concat(node.Values.Select(value => $"{value}, "))}]");
    }

    public IEnumerator<KeyValuePair<TKey, ICollection<TValue>>> GetEnumerator() =>
        _tree.Walk().Select(step => KeyValuePair.Create(step.Node.Key, this[step.Node.Key])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Runs while the map is built, so a type without an order fails there and not at a later
    /// comparison.
    /// </summary>
    private static Comparer<T> NaturalOrder<T>() =>
        typeof(T).IsAssignableTo(typeof(IComparable<T>)) || typeof(T).IsAssignableTo(typeof(IComparable))
            ? Comparer<T>.Default
            : throw new InvalidOperationException($"{typeof(T).FullName} has no natural ordering; pass a comparer.");

    private static void Copy<T>(IEnumerable<T> items, int count, T[] array, int arrayIndex)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (arrayIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(arrayIndex), "argument 'arrayIndex' cannot be negative");
        // Checked before anything is written, so a copy refused here leaves the array untouched.
        // Length 5 from index 3 has room for 2.
        if (array.Length - arrayIndex < count)
            throw new ArgumentException("not enough space in the array");

        foreach (var item in items)
            array[arrayIndex++] = item;
    }

    private List<TValue> ValuesOf(TKey key) => _tree.Find(key)?.Values ?? [];

    /// <summary>
    /// Finds the first match in insertion order; values are equal when the comparer returns 0.
    /// </summary>
    private int IndexOf(List<TValue> values, TValue value) => values.FindIndex(held => _valueComparer.Compare(held, value) == 0);
}
