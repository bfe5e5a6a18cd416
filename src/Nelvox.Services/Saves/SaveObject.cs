/*
 * Keeps named values in insertion order and reads and writes them as a count followed by key, type
 * byte and value for each entry. Nested objects go through the same methods and share the caller's
 * KeyStore, while the Base64 methods start a new one for a whole tree. Reading repeats the steps
 * of writing exactly, so the two must change together.
 */
using System.Collections;

namespace Nelvox.Saves;

/// <summary>A stored map from texts to values, in insertion order. An entry without a value is not written.</summary>
public sealed class SaveObject : SaveValue, IEnumerable<KeyValuePair<string, SaveValue?>>
{
    private readonly OrderedDictionary<string, SaveValue?> _entries = [];

    public SaveValue? this[string key]
    {
        get => Get(key, null);
        set => _entries[key] = value;
    }

    public SaveValue? this[Enum key]
    {
        get => this[key.ToString()];
        set => this[key.ToString()] = value;
    }

    /// <summary>The comment is for whoever reads the calling code; the format has no place for it.</summary>
    public SaveValue? this[string key, string comment]
    {
        set => this[key] = value;
    }

    /// <summary>Null for an empty or missing text.</summary>
    public static SaveObject? FromBase64String(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        // Text that is not Base64 throws a FormatException. Unlike a SaveDocument body, these
        // bytes start with the entry count and carry no version.
        using var reader = new BinaryReader(new MemoryStream(Convert.FromBase64String(text)));
        var result = new SaveObject();
        result.ReadBinary(reader, new KeyStore());
        return result;
    }

    /// <summary>
    /// A key that is missing and a key that holds null both give the default, though Has is true
    /// for the second.
    /// </summary>
    public SaveValue? Get(string key, SaveValue? defaultValue) => _entries.GetValueOrDefault(key) ?? defaultValue;

    public SaveValue? Get(Enum key, SaveValue? defaultValue) => Get(key.ToString(), defaultValue);

    public bool Has(string key) => _entries.ContainsKey(key);

    public bool Has(Enum key) => Has(key.ToString());

    public string ToBase64String()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteBinary(writer, new KeyStore());
        return Convert.ToBase64String(bytes.ToArray());
    }

    public IEnumerator<KeyValuePair<string, SaveValue?>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override SaveValueType GetSaveValueType() => SaveValueType.Object;

    public override void WriteBinary(BinaryWriter writer, KeyStore keys)
    {
        // The reader takes exactly this many entries, so the count must skip what the loop skips:
        // three entries with one null give 2.
        writer.Write(_entries.Values.Count(value => value is not null));
        foreach (var (key, value) in _entries)
        {
            if (value is null)
                continue;

            writer.Write(keys.Encode(key));
            WriteTyped(value, writer, keys);
        }
    }

    public override void ReadBinary(BinaryReader reader, KeyStore keys)
    {
        _entries.Clear();
        for (var left = ReadCount(reader); left > 0; left--)
        {
            var key = keys.Decode(reader.ReadString());
            // If a key comes twice, the later value wins but keeps the first one's place.
            _entries[key] = ReadTyped(reader, keys);
        }
    }
}
