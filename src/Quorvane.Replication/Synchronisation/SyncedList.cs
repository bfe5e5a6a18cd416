/*
 * Keeps the items beside a log of the changes made since the last flush. WriteDelta sends the log
 * and ReadDelta replays it in order, while the full form sends the items alone. Since the items
 * already include logged changes, a receiver given both would apply those twice, so the log is
 * flushed before a newcomer is added.
 */
using System.Collections;

namespace Quorvane.Replication.Synchronisation;

/// <summary>A list whose additions and removals on the server reach every observer.</summary>
public class SyncedList<T>(Codec<T> codec) : ISyncedObject, IReadOnlyList<T>
{
    private readonly List<T> _items = [];
    private readonly List<(Operation Operation, int Index, T Item)> _changes = [];

    /// <summary>
    /// The numeric values travel as bytes, so reordering the members changes the wire format.
    /// </summary>
    private enum Operation : byte
    {
        Add,
        RemoveAt,
        Clear,
    }

    public int Count => _items.Count;

    public bool IsDirty => _changes.Count > 0;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        _changes.Add((Operation.Add, 0, item));
    }

    public void RemoveAt(int index)
    {
        // Runs first so that a bad index throws before anything is logged.
        _items.RemoveAt(index);
        _changes.Add((Operation.RemoveAt, index, default!));
    }

    public void Clear()
    {
        _items.Clear();
        _changes.Add((Operation.Clear, 0, default!));
    }

    public void WriteFull(NetworkWriter writer) => Wire.WriteItems(writer, codec, _items);

    public void ReadFull(NetworkReader reader)
    {
        // Decoded before the clear, so a failed read leaves the old items in place; null counts as
        // empty.
        var items = Wire.ReadItems(reader, codec) ?? [];
        _items.Clear();
        _items.AddRange(items);
    }

    public void WriteDelta(NetworkWriter writer)
    {
        writer.WriteInt(_changes.Count);
        foreach (var (operation, index, item) in _changes)
        {
            writer.WriteByte((byte)operation);
            if (operation == Operation.Add)
                codec.Write(writer, item);
            else if (operation == Operation.RemoveAt)
                writer.WriteUInt((uint)index);
        }
    }

    public void ReadDelta(NetworkReader reader)
    {
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            switch ((Operation)reader.ReadByte())
            {
                case Operation.Add:
                    _items.Add(codec.Read(reader));
                    break;
                // Each index refers to the list as earlier changes left it: from a, b, c, removing
                // 0 and then 1 leaves b. The guard consumes the index, and one out of range, such
                // as 3 for three items, falls to the default and throws.
                case Operation.RemoveAt when reader.ReadUInt() is var index && index < _items.Count:
                    _items.RemoveAt((int)index);
                    break;
                case Operation.Clear:
                    _items.Clear();
                    break;
                default:
                    throw new InvalidDataException("A change does not fit the list.");
            }
        }
    }

    public void Flush() => _changes.Clear();

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
