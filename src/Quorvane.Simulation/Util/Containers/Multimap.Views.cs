/*
 * Provides the collections that Multimap hands out. Both classes hold the map instead of a copy,
 * so they show later changes; KeyView also writes through to the map, while ReadOnlyView projects
 * the map's entries and refuses changes.
 */
using System.Collections;

namespace Quorvane.Simulation.Util.Containers;

public sealed partial class Multimap<TKey, TValue>
{
    /// <summary>
    /// Looks its key up again on each use, so it stays usable when the key is absent: it is then
    /// empty, and Add brings the key back.
    /// </summary>
    private sealed class KeyView(Multimap<TKey, TValue> map, TKey key) : ICollection<TValue>
    {
        public int Count => map.ValuesOf(key).Count;

        public bool IsReadOnly => false;

        public void Add(TValue item) => map.Add(key, item);

        public bool Remove(TValue item) => map.Remove(key, item);

        public void Clear() => map.Remove(key);

        public bool Contains(TValue item) => map.Contains(key, item);

        public void CopyTo(TValue[] array, int arrayIndex) => Copy(this, Count, array, arrayIndex);

        public IEnumerator<TValue> GetEnumerator() => map.ValuesOf(key).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class ReadOnlyView<T>(Multimap<TKey, TValue> map, Func<KeyValuePair<TKey, ICollection<TValue>>, T> select)
        : ICollection<T>
    {
        public int Count => map.Count;

        public bool IsReadOnly => true;

        public void Add(T item) => throw ReadOnly();

        public bool Remove(T item) => throw ReadOnly();

        public void Clear() => throw ReadOnly();

        /// <summary>
        /// Serves both keys and values: an item of the key type is looked up in the tree, while a
        /// value collection is compared with the values of one key after another.
        /// </summary>
        public bool Contains(T item) => item is TKey key ? map.ContainsKey(key) : map.Any(entry => SameValues(entry.Value, item));

        public void CopyTo(T[] array, int arrayIndex) => Copy(this, Count, array, arrayIndex);

        public IEnumerator<T> GetEnumerator() => map.Select(select).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Needs the same values in the same order, by default equality and not by the map's value
        /// comparer.
        /// </summary>
        private static bool SameValues(ICollection<TValue> held, T item) => item is IEnumerable<TValue> other && held.SequenceEqual(other);

        private static NotSupportedException ReadOnly() => new("Cannot modify a readonly collection.");
    }
}
