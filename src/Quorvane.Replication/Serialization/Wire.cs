using System.Runtime.CompilerServices;

namespace Quorvane.Replication.Serialization;

/// <summary>The codecs that synchronised fields and remote calls are declared with.</summary>
public static class Wire
{
    private const int NoCollection = -1;

    public static readonly Codec<byte> Byte = new((w, v) => w.WriteByte(v), r => r.ReadByte());
    public static readonly Codec<bool> Bool = new((w, v) => w.WriteBool(v), r => r.ReadBool());
    public static readonly Codec<short> Int16 = new((w, v) => w.WriteInt16(v), r => r.ReadInt16());
    public static readonly Codec<ushort> UInt16 = new((w, v) => w.WriteUInt16(v), r => r.ReadUInt16());
    public static readonly Codec<int> Int32 = new((w, v) => w.WriteInt32(v), r => r.ReadInt32());
    public static readonly Codec<uint> UInt32 = new((w, v) => w.WriteUInt32(v), r => r.ReadUInt32());
    public static readonly Codec<int> Int = new((w, v) => w.WriteInt(v), r => r.ReadInt());
    public static readonly Codec<uint> UInt = new((w, v) => w.WriteUInt(v), r => r.ReadUInt());
    public static readonly Codec<ulong> ULong = new((w, v) => w.WriteULong(v), r => r.ReadULong());
    public static readonly Codec<float> Float = new((w, v) => w.WriteFloat(v), r => r.ReadFloat());
    public static readonly Codec<double> Double = new((w, v) => w.WriteDouble(v), r => r.ReadDouble());
    public static readonly Codec<Vector2> Vector2 = new((w, v) => w.WriteVector2(v), r => r.ReadVector2());
    public static readonly Codec<Vector3> Vector3 = new((w, v) => w.WriteVector3(v), r => r.ReadVector3());
    public static readonly Codec<string?> Text = new((w, v) => w.WriteText(v), r => r.ReadText());
    public static readonly Codec<byte[]?> Blob = new((w, v) => w.WriteBlob(v), r => r.ReadBlob());

    /// <summary>An enumeration based on a byte.</summary>
    public static Codec<T> ByteEnum<T>()
        where T : struct, Enum =>
        new((w, v) => w.WriteByte(Unsafe.BitCast<T, byte>(v)), r => Unsafe.BitCast<byte, T>(r.ReadByte()));

    /// <summary>An enumeration based on a 32-bit integer, packed.</summary>
    public static Codec<T> IntEnum<T>()
        where T : struct, Enum =>
        new((w, v) => w.WriteInt(Unsafe.BitCast<T, int>(v)), r => Unsafe.BitCast<int, T>(r.ReadInt()));

    public static Codec<T> Record<T>()
        where T : IWireRecord<T> =>
        new((w, v) => v.Write(w), r => T.Read(r));

    public static Codec<T[]?> Array<T>(Codec<T> item) =>
        new((w, items) => WriteItems(w, item, items), r => ReadItems(r, item)?.ToArray());

    public static Codec<List<T>?> List<T>(Codec<T> item) => new((w, items) => WriteItems(w, item, items), r => ReadItems(r, item));

    /// <summary>
    /// A list in the same wire form as a plain one, decoded into one buffer that each read refills: for a call that comes
    /// every tick and whose handler keeps nothing of the list past its return. Never for a synchronised field.
    /// </summary>
    public static Codec<List<T>?> ReusedList<T>(Codec<T> item)
    {
        var buffer = new List<T>();
        return new((w, items) => WriteItems(w, item, items), r => ReadItems(r, item, buffer));
    }

    internal static void WriteItems<T>(NetworkWriter writer, Codec<T> item, IReadOnlyList<T>? items)
    {
        var count = items?.Count ?? NoCollection;
        writer.WriteInt(count);
        for (var i = 0; i < count; i++)
            item.Write(writer, items![i]);
    }

    /// <param name="buffer">Filled afresh and returned in place of a new list, when given.</param>
    internal static List<T>? ReadItems<T>(NetworkReader reader, Codec<T> item, List<T>? buffer = null)
    {
        var count = reader.ReadCount();
        if (count < 0)
            return null;

        var items = buffer ?? new List<T>(count);
        items.Clear();
        for (var i = 0; i < count; i++)
            items.Add(item.Read(reader));
        return items;
    }
}
