using System.Buffers.Binary;

namespace Nelvox.Saves;

/// <summary>
/// A versioned tree of values. Its frame is the tag, a check word (the CRC of the stored body XOR the key's first four bytes), a
/// byte that says whether the body is masked, and the body.
/// </summary>
public sealed partial class SaveDocument(int version, SaveObject root)
{
    public const int UndefinedVersion = 0;
    private const int CheckWordOffset = 4;
    private const int FlagOffset = 8;
    private const int HeaderBytes = 9;
    private const byte Masked = 1;

    public SaveDocument(int version = UndefinedVersion)
        : this(version, new SaveObject())
    {
    }

    public SaveDocument(SaveObject root)
        : this(UndefinedVersion, root)
    {
    }

    public static ReadOnlySpan<byte> BinaryTag => "PWZ1"u8;

    public int Version { get; set; } = version;

    public SaveObject Root { get; set; } = root;

    /// <summary>Reads a body without a frame; no bytes give an empty document.</summary>
    public static SaveDocument FromRawBytes(byte[]? bytes) => bytes is { Length: > 0 } ? ReadBody(new MemoryStream(bytes)) : new();

    /// <summary>Null when the frame is short, foreign or damaged, or masked and the key is missing or wrong.</summary>
    public static SaveDocument? LoadFromBinary(Stream stream, byte[]? key)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !header.StartsWith(BinaryTag))
            return null;

        if (header[FlagOffset] != Masked)
            key = null;
        else if (key is null)
            return null;

        var expectedCrc = BinaryPrimitives.ReadUInt32LittleEndian(header[CheckWordOffset..]) ^ KeyWord(key);
        return SaveStream.GetCrc(stream) == expectedCrc ? ReadBody(new SaveStream(stream, key)) : null;
    }

    /// <param name="key">Null, or at least four bytes.</param>
    public bool SaveToBinary(Stream stream, byte[]? key)
    {
        stream.Write(ToFrame(key));
        return true;
    }

    public byte[] ToRawBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteBinary(writer);
        return bytes.ToArray();
    }

    public void WriteBinary(BinaryWriter writer)
    {
        writer.Write(Version);
        Root.WriteBinary(writer, new KeyStore());
    }

    public void ReadBinary(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        Root = new SaveObject();
        Root.ReadBinary(reader, new KeyStore());
    }

    private static SaveDocument ReadBody(Stream body)
    {
        using var reader = new BinaryReader(body);
        var document = new SaveDocument();
        document.ReadBinary(reader);
        return document;
    }

    private static uint KeyWord(byte[]? key) => key switch
    {
        null => 0,
        { Length: >= sizeof(uint) } => BinaryPrimitives.ReadUInt32LittleEndian(key),
        _ => throw new ArgumentException("the key must hold at least four bytes"),
    };

    // Built in memory, so that a document that cannot be written leaves nothing behind.
    private byte[] ToFrame(byte[]? key)
    {
        var keyWord = KeyWord(key);
        using var bytes = new MemoryStream { Position = HeaderBytes };
        using var body = new SaveStream(bytes, key);
        body.Write(ToRawBytes());

        var frame = bytes.ToArray();
        BinaryTag.CopyTo(frame);
        BinaryPrimitives.WriteUInt32LittleEndian(frame.AsSpan(CheckWordOffset), body.Crc ^ keyWord);
        frame[FlagOffset] = key is null ? default : Masked;
        return frame;
    }
}
