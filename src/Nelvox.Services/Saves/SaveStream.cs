namespace Nelvox.Saves;

/// <summary>
/// Keeps the CRC of the bytes that pass to or from another stream and, given a key, masks them. The CRC is that of the bytes as
/// stored. Closing it leaves the other stream open.
/// </summary>
public sealed partial class SaveStream(Stream inner, byte[]? key = null) : Stream
{
    private const int ChunkBytes = 512;

    private readonly Crc32 _crc = new();
    private readonly Rc4? _keystream = key is null ? null : new Rc4(key);

    public uint Crc => _crc.Value;

    public override bool CanRead => inner.CanRead;

    public override bool CanSeek => inner.CanSeek;

    public override bool CanWrite => inner.CanWrite;

    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    /// <summary>The CRC of the rest of a stream, whose position is restored afterwards.</summary>
    public static uint GetCrc(Stream stream)
    {
        var start = stream.Position;
        var crc = new Crc32();
        Span<byte> chunk = stackalloc byte[ChunkBytes];
        while (stream.Read(chunk) is > 0 and var count)
            crc.Add(chunk[..count]);

        stream.Position = start;
        return crc.Value;
    }

    /// <summary>The CRC of a text's ASCII bytes.</summary>
    public static uint GetCrc(string? text) => GetCrc(new MemoryStream(System.Text.Encoding.ASCII.GetBytes(text ?? "")));

    /// <summary>Masks the caller's buffer in place.</summary>
    public override void Write(byte[] buffer, int offset, int count)
    {
        var bytes = buffer.AsSpan(offset, count);
        _keystream?.Mask(bytes);
        _crc.Add(bytes);
        inner.Write(bytes);
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var bytes = buffer.AsSpan(offset, inner.Read(buffer, offset, count));
        _crc.Add(bytes);
        _keystream?.Mask(bytes);
        return bytes.Length;
    }

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void SetLength(long value) => inner.SetLength(value);

    public override void Flush() => inner.Flush();

    /// <summary>The standard CRC-32 of the bytes added so far, however they were split.</summary>
    public sealed class Crc32
    {
        private readonly System.IO.Hashing.Crc32 _sum = new();

        public uint Value => _sum.GetCurrentHashAsUInt32();

        public void Add(ReadOnlySpan<byte> bytes) => _sum.Append(bytes);
    }
}
