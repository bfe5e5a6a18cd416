/*
 * Builds packets in a byte array that grows on demand and is reused through a pool. Each append
 * claims its bytes from Reserve, which advances Length, and NetworkReader takes them back in the
 * same order. The usual path is Rent, some writes, a look at Written, then Dispose. After Dispose
 * the writer must not be touched, since the next Rent may hand it to someone else.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvane.Replication.Serialization;

/// <summary>Appends values to a growing buffer in their wire forms.</summary>
public sealed class NetworkWriter : IDisposable
{
    /// <summary>A text must take fewer UTF-8 bytes than this.</summary>
    public const int TextLimit = 32768;

    private const int InitialCapacity = 256;

    /// <summary>
    /// Shared by all callers and not locked, so Rent and Dispose must not run on two threads at
    /// once.
    /// </summary>
    private static readonly Stack<NetworkWriter> Pool = new();

    private byte[] _buffer = new byte[InitialCapacity];
    /// <summary>
    /// False for a writer made with new, whose Dispose then does nothing and keeps it out of the
    /// pool.
    /// </summary>
    private bool _rented;

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer: take it after the last write, because growth replaces the array
    /// and a reset lets it be overwritten.
    /// </summary>
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    /// <summary>Takes an empty writer from the pool; disposing it gives it back.</summary>
    public static NetworkWriter Rent()
    {
        var writer = Pool.Count > 0 ? Pool.Pop() : new NetworkWriter();
        writer._rented = true;
        writer.Reset();
        return writer;
    }

    public void Dispose()
    {
        if (!_rented)
            return;

        // Cleared before the push, so that disposing twice in a row cannot put one writer in the
        // pool twice.
        _rented = false;
        Pool.Push(this);
    }

    public void Reset() => Length = 0;

    public byte[] ToArray() => Written.ToArray();

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Reserve(bytes.Length));

    public void WriteByte(byte value) => Reserve(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Reserve(sizeof(short)), value);

    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Reserve(sizeof(ushort)), value);

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), value);

    public void WriteUInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(sizeof(uint)), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(sizeof(float)), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Reserve(sizeof(double)), value);

    public void WriteVector2(Vector2 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
    }

    public void WriteVector3(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    /// <summary>
    /// Zigzag keeps small numbers of either sign short: -1 becomes 1, 1 becomes 2, and -3 becomes
    /// 5.
    /// </summary>
    public void WriteInt(int value) => WriteUInt((uint)((value << 1) ^ (value >> 31)));

    public void WriteUInt(uint value) => WriteULong(value);

    public void WriteULong(ulong value)
    {
        if (value <= PackedForm.OneByteMax)
        {
            WriteByte((byte)value);
        }
        else if (value <= PackedForm.TwoByteMax)
        {
            // For 500 the rest is 260, which goes out as 242 and 4.
            var rest = value - PackedForm.OneByteMax;
            WriteByte((byte)((rest >> 8) + PackedForm.FirstTwoByteMarker));
            WriteByte((byte)rest);
        }
        else if (value <= PackedForm.ThreeByteMax)
        {
            // High byte first, unlike the raw form below: 3000 leaves 712, sent as 249, 2, 200.
            var rest = value - PackedForm.TwoByteMax - 1;
            WriteByte(PackedForm.ThreeByteMarker);
            WriteByte((byte)(rest >> 8));
            WriteByte((byte)rest);
        }
        else
        {
            // Counts the bytes up to the highest one in use: 67824 has 47 leading zero bits, so 8
            // - 5 = 3 bytes follow marker 250.
            var count = sizeof(ulong) - (int)ulong.LeadingZeroCount(value) / 8;
            WriteByte((byte)(PackedForm.RawMarkerBase + count));
            for (var i = 0; i < count; i++)
                WriteByte((byte)(value >> (8 * i)));
        }
    }

    public void WriteText(string? value)
    {
        if (value is null)
        {
            WriteUInt16(0);
            return;
        }

        var size = Encoding.UTF8.GetByteCount(value);
        if (size >= TextLimit)
            throw new ArgumentException($"The text is too long: {size} bytes, and the limit is {TextLimit}.", nameof(value));

        // The limit keeps size + 1 within 16 bits, and the added one leaves 0 free to mean null.
        WriteUInt16((ushort)(size + 1));
        Encoding.UTF8.GetBytes(value, Reserve(size));
    }

    public void WriteBlob(byte[]? value)
    {
        // Null is sent as 0 and an empty array as 1; a null array converts to an empty span, so
        // WriteBytes then adds nothing.
        WriteUInt(value is null ? 0 : (uint)value.Length + 1);
        WriteBytes(value);
    }

    private Span<byte> Reserve(int count)
    {
        // At least doubles: with 250 of 256 bytes used, 10 more give a 512-byte array.
        // Array.Resize keeps what is already written.
        if (Length + count > _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(Length + count, _buffer.Length * 2));

        var span = _buffer.AsSpan(Length, count);
        Length += count;
        return span;
    }
}
