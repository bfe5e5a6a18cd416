/*
 * Keeps loose values in seven maps, one per value type, and turns them into a compact binary form
 * and back. The generic accessors all go through GetDictionary, which picks the map by the type
 * argument. Serialize writes a mask of the maps that hold something and then those maps in the
 * order of Sections; Deserialize walks the same array and reads just what the mask announces. The
 * place of a section in that array is therefore part of the wire format, and both ends must agree
 * on it.
 */
using System.Collections;

namespace Quorvane.Simulation.Net.TypedData;

/// <summary>
/// A skill's loose parameters: one map per value type, so a key read under another type than it was stored with is absent.
/// </summary>
public sealed class NetworkData
{
    [Authored] private DataTypeBoolDictionary _booleanDictionary = [];
    [Authored] private DataTypeByteDictionary _byteDictionary = [];
    [Authored] private DataTypeShortDictionary _shortDictionary = [];
    [Authored] private DataTypeIntDictionary _integerDictionary = [];
    [Authored] private DataTypeFloatDictionary _floatDictionary = [];
    [Authored] private DataTypeIntListDictionary _integerListDictionary = [];
    [Authored] private DataTypeFloatListDictionary _floatListDictionary = [];

    /// <summary>The sections of the binary form in order; the first has bit 1 of the presence mask, as bit 0 is never set.</summary>
    private static readonly ISection[] Sections =
    [
        new Section<bool>(Wire.Bool),
        new Section<byte>(Wire.Byte),
        new Section<short>(Wire.Int16),
        new Section<int>(Wire.Int32),
        new Section<float>(Wire.Float),
        new Section<List<int>>(ShortList(Wire.Int32)),
        new Section<List<float>>(ShortList(Wire.Float)),
    ];

    /// <summary>
    /// Hides the value type of a section, so that sections of different types can sit in one array
    /// and be walked in one loop.
    /// </summary>
    private interface ISection
    {
        bool IsPresent(NetworkData data);

        void Write(NetworkData data, NetworkWriter writer);

        void Read(NetworkData data, NetworkReader reader);
    }

    /// <summary>
    /// A missing key gives the default of the type: 0, false, or null for a list. Use TryGet or Has
    /// where a stored zero must be told from an absent one.
    /// </summary>
    public T? Get<T>(NetworkDataType key) => GetDictionary<T>().GetValueOrDefault(key);

    /// <summary>A time stored in milliseconds, as ticks that are not yet rounded.</summary>
    public float GetTicks(NetworkDataType key) => Get<short>(key) * GameConstants.TicksPerMilliSecond;

    public bool TryGet<T>(NetworkDataType key, out T? value) => GetDictionary<T>().TryGetValue(key, out value);

    public bool Has<T>(NetworkDataType key) => GetDictionary<T>().ContainsKey(key);

    /// <summary>
    /// Replaces an earlier value under the same key. The map follows from the static type of the
    /// value: a bare literal 5 lands among the ints, where GetTicks, which reads shorts, does not
    /// find it.
    /// </summary>
    public void Set<T>(T value, NetworkDataType key) => GetDictionary<T>()[key] = value;

    /// <exception cref="KeyNotFoundException">No map holds values of that type.</exception>
    public Dictionary<NetworkDataType, T> GetDictionary<T>() => (Dictionary<NetworkDataType, T>)DictionaryOf(typeof(T));

    /// <summary>The presence mask: one bit for each map that is not empty.</summary>
    public byte GetByteActiveDictionaries()
    {
        // With just flags and ints stored, sections 0 and 3 set bits 2 and 16, and the mask is 18.
        var mask = 0;
        for (var i = 0; i < Sections.Length; i++)
            mask |= Sections[i].IsPresent(this) ? BitOf(i) : 0;
        return (byte)mask;
    }

    public void Serialize(NetworkWriter writer)
    {
        writer.WriteByte(GetByteActiveDictionaries());
        foreach (var section in Sections)
        {
            if (section.IsPresent(this))
                section.Write(this, writer);
        }
    }

    /// <summary>Expects an empty store: a key that is already there fails the decode.</summary>
    public void Deserialize(NetworkReader reader)
    {
        var mask = reader.ReadByte();
        for (var i = 0; i < Sections.Length; i++)
        {
            // A map whose bit is clear has no bytes in the stream, not even a count, and is left
            // as it was.
            if ((mask & BitOf(i)) != 0)
                Sections[i].Read(this, reader);
        }
    }

    /// <summary>
    /// Seven sections fill bits 1 to 7, from 2 up to 128. An eighth would give 256, which the cast
    /// to a byte drops from the mask.
    /// </summary>
    private static int BitOf(int section) => 2 << section;

    private static Codec<List<T>> ShortList<T>(Codec<T> item) => new(
        (writer, list) =>
        {
            // The length has one byte, so a list of more than 255 elements throws an
            // OverflowException here instead of wrapping to a wrong count.
            writer.WriteByte(checked((byte)list.Count));
            foreach (var element in list)
                item.Write(writer, element);
        },
        reader =>
        {
            var list = new List<T>();
            for (int left = reader.ReadByte(); left > 0; left--)
                list.Add(item.Read(reader));
            return list;
        });

    /// <summary>
    /// Each map derives from the Dictionary of its value type, which is what lets the cast in
    /// GetDictionary succeed. A new value type needs a map, an arm here and a section.
    /// </summary>
    private IDictionary DictionaryOf(Type type) => type switch
    {
        _ when type == typeof(bool) => _booleanDictionary,
        _ when type == typeof(byte) => _byteDictionary,
        _ when type == typeof(short) => _shortDictionary,
        _ when type == typeof(int) => _integerDictionary,
        _ when type == typeof(float) => _floatDictionary,
        _ when type == typeof(List<int>) => _integerListDictionary,
        _ when type == typeof(List<float>) => _floatListDictionary,
        _ => throw new KeyNotFoundException($"Network data holds no values of type {type.Name}."),
    };

    private sealed class Section<T>(Codec<T> codec) : ISection
    {
        public bool IsPresent(NetworkData data) => data.GetDictionary<T>().Count > 0;

        public void Write(NetworkData data, NetworkWriter writer)
        {
            var entries = data.GetDictionary<T>();
            // The entry count is held to 255 in the same way as the length of a list.
            writer.WriteByte(checked((byte)entries.Count));
            foreach (var (key, value) in entries)
            {
                writer.WriteByte((byte)key);
                codec.Write(writer, value);
            }
        }

        public void Read(NetworkData data, NetworkReader reader)
        {
            var entries = data.GetDictionary<T>();
            // Arguments are evaluated from left to right, so the key is read before its value, as
            // Write puts them. Add throws on a key that is already present.
            for (int left = reader.ReadByte(); left > 0; left--)
                entries.Add((NetworkDataType)reader.ReadByte(), codec.Read(reader));
        }
    }
}
