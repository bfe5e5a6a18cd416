/*
 * Decodes the forms that NetworkWriter appends, moving a cursor over memory that the reader does
 * not own. Each read ends in Take, which checks the bounds before it advances Position. Fixed-size
 * numbers are little-endian, and packed ones follow the ranges in PackedForm. Values carry no
 * tags, so reads must come in the order and types of the writes. One instance can serve many
 * packets through Reset, as MessageRouter's does.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvane.Replication.Serialization;

/// <summary>Reads wire forms from a bounded run of bytes, trusting no length that it finds there.</summary>
public sealed class NetworkReader(ReadOnlyMemory<byte> bytes = default)
{
    private ReadOnlyMemory<byte> _bytes = bytes;

    public int Position { get; private set; }

    public int Remaining => _bytes.Length - Position;

    /// <summary>Refuses NaN and infinities, which would spread through whatever is computed from them.</summary>
    public bool FiniteOnly { get; init; }

    public void Reset(ReadOnlyMemory<byte> bytes)
    {
        _bytes = bytes;
        Position = 0;
    }

    /// <summary>
    /// The span is a view of the source memory, not a copy, so it holds only while those bytes stay
    /// unchanged.
    /// </summary>
    public ReadOnlySpan<byte> ReadBytes(int count) => Take(count).Span;

    public byte ReadByte() => ReadBytes(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(ReadBytes(sizeof(short)));

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(ReadBytes(sizeof(ushort)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(ReadBytes(sizeof(int)));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(ReadBytes(sizeof(uint)));

    public float ReadFloat() => (float)CheckFinite(BinaryPrimitives.ReadSingleLittleEndian(ReadBytes(sizeof(float))));

    public double ReadDouble() => CheckFinite(BinaryPrimitives.ReadDoubleLittleEndian(ReadBytes(sizeof(double))));

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public int ReadInt()
    {
        // Undoes the zigzag: the low bit holds the sign and the rest the magnitude, so 3 gives 1 ^
        // -1 = -2.
        var zigzag = ReadUInt();
        return (int)(zigzag >> 1) ^ -(int)(zigzag & 1);
    }

    public uint ReadUInt()
    {
        var value = ReadULong();
        return value <= uint.MaxValue ? (uint)value : throw new InvalidDataException($"{value} does not fit in 32 bits.");
    }

    public ulong ReadULong()
    {
        uint first = ReadByte();
        if (first <= PackedForm.OneByteMax)
            return first;
        // Markers 241 to 248 carry the high part: 242 then 4 gives 240 + 256 + 4 = 500.
        if (first < PackedForm.ThreeByteMarker)
            return PackedForm.OneByteMax + ((first - PackedForm.FirstTwoByteMarker) << 8) + ReadByte();
        if (first == PackedForm.ThreeByteMarker)
            return PackedForm.TwoByteMax + 1 + BinaryPrimitives.ReadUInt16BigEndian(ReadBytes(sizeof(ushort)));

        // Markers 250 to 255 announce 3 to 8 bytes, lowest first.
        var raw = ReadBytes((int)first - PackedForm.RawMarkerBase);
        ulong value = 0;
        for (var i = 0; i < raw.Length; i++)
            value |= (ulong)raw[i] << (8 * i);
        return value;
    }

    /// <summary>Reads a packed signed count of items that take at least a byte each. It is negative for "no collection".</summary>
    public int ReadCount()
    {
        var count = ReadInt();
        // ReadItems sizes a new list by this count, so a short packet must not get to claim a huge
        // one.
        return count <= Remaining ? count : throw EndOfData(count);
    }

    public string? ReadText()
    {
        // The prefix is the byte count plus one: 0 is null, 1 an empty text.
        var size = ReadUInt16() - 1;
        if (size < 0)
            return null;
        if (size > NetworkWriter.TextLimit)
            throw new InvalidDataException($"The text is too long: {size} bytes, and the limit is {NetworkWriter.TextLimit}.");

        return Encoding.UTF8.GetString(ReadBytes(size));
    }

    public byte[]? ReadBlob()
    {
        var size = ReadUInt();
        // The copy lets the array outlive the packet's memory; a size of 1 gives an empty array.
        return size == 0 ? null : Take(size - 1).ToArray();
    }

    /// <summary>
    /// The count is a long so that a blob's unsigned 32-bit size arrives without turning negative.
    /// A refused read leaves Position where it was.
    /// </summary>
    internal ReadOnlyMemory<byte> Take(long count)
    {
        if (count < 0 || count > Remaining)
            throw EndOfData(count);

        var taken = _bytes.Slice(Position, (int)count);
        Position += (int)count;
        return taken;
    }

    private double CheckFinite(double value) =>
        !FiniteOnly || double.IsFinite(value) ? value : throw new InvalidDataException("A number is not finite.");

    /// <summary>
    /// MessageRouter counts this type and InvalidDataException as refused input, and logs other
    /// exceptions as failures.
    /// </summary>
    private EndOfStreamException EndOfData(long wanted) => new($"End of data: {wanted} bytes wanted, {Remaining} left.");
}
