using System.Collections;

namespace Nelvox.Saves;

/// <summary>A stored list of values. A null item is not written.</summary>
public sealed class SaveArray : SaveValue, IReadOnlyList<SaveValue?>
{
    private readonly List<SaveValue?> _items = [];

    public int Count => _items.Count;

    public SaveValue? this[int index]
    {
        get => _items[index];
        set => _items[index] = value;
    }

    public void Add(SaveValue? value) => _items.Add(value);

    /// <summary>The comment is for whoever reads the calling code; the format has no place for it.</summary>
    public void Add(SaveValue? value, string comment) => Add(value);

    public IEnumerator<SaveValue?> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override SaveValueType GetSaveValueType() => SaveValueType.Array;

    public override void WriteBinary(BinaryWriter writer, KeyStore keys)
    {
        var present = _items.OfType<SaveValue>().ToList();
        writer.Write(present.Count);
        foreach (var item in present)
            WriteTyped(item, writer, keys);
    }

    public override void ReadBinary(BinaryReader reader, KeyStore keys)
    {
        _items.Clear();
        for (var left = ReadCount(reader); left > 0; left--)
            _items.Add(ReadTyped(reader, keys));
    }
}
