/*
 * Converts frames to and from their wire bytes. ToBytes lays out prefix, header, route and payload
 * in one array; Read takes one frame off a stream and checks its length and header before it
 * copies the parts out. The offsets count from behind the prefix in both. Senders check
 * FitsTheWire first, since ToBytes does not test MaxLength.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nelvox.Sorbel.Library;

/// <summary>
/// One message of the connector protocol: the length of the rest (4 bytes), kind (1), request id (4), the route's length (1),
/// the route in UTF-8 and the payload. Numbers are big-endian.
/// </summary>
public sealed record SorbelFrame(FrameKind Kind, uint Id, string Route, byte[] Payload)
{
    public const int MaxLength = 16 * 1024;

    private const int PrefixLength = sizeof(int);
    private const int IdOffset = 1;
    private const int RouteLengthOffset = 5;
    private const int HeaderLength = 6;

    public static SorbelFrame Heartbeat { get; } = new(FrameKind.Heartbeat, 0, "", []);

    public bool FitsTheWire => RouteLength <= byte.MaxValue && Length <= MaxLength;

    private int RouteLength => Encoding.UTF8.GetByteCount(Route);

    /// <summary>
    /// Leaves out the prefix: a 5-byte route and 10 bytes of payload give 6 + 5 + 10 = 21, and
    /// ToBytes returns 25 bytes.
    /// </summary>
    private int Length => HeaderLength + RouteLength + Payload.Length;

    /// <exception cref="InvalidDataException">The peer does not speak the protocol.</exception>
    /// <exception cref="EndOfStreamException">The peer has closed the connection.</exception>
    public static async Task<SorbelFrame> Read(Stream stream, CancellationToken cancellation)
    {
        var prefix = new byte[PrefixLength];
        await stream.ReadExactlyAsync(prefix, cancellation);
        var length = BinaryPrimitives.ReadInt32BigEndian(prefix);
        // Checked before the array is made, so a peer's number cannot demand more than MaxLength.
        // The prefix is read as signed, and a negative value fails here too.
        if (length is < HeaderLength or > MaxLength)
            throw new InvalidDataException($"A frame cannot be {length} bytes long.");

        var bytes = new byte[length];
        await stream.ReadExactlyAsync(bytes, cancellation);
        // With a 5-byte route the payload starts at 11; an offset equal to the length means an
        // empty payload.
        var (kind, payloadOffset) = ((FrameKind)bytes[0], HeaderLength + bytes[RouteLengthOffset]);
        if (!Enum.IsDefined(kind) || payloadOffset > length)
            throw new InvalidDataException("A frame has a malformed header.");

        var id = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(IdOffset));
        return new SorbelFrame(kind, id, Encoding.UTF8.GetString(bytes.AsSpan(HeaderLength..payloadOffset)), bytes[payloadOffset..]);
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[PrefixLength + Length];
        BinaryPrimitives.WriteInt32BigEndian(bytes, Length);
        var body = bytes.AsSpan(PrefixLength);
        body[0] = (byte)Kind;
        BinaryPrimitives.WriteUInt32BigEndian(body[IdOffset..], Id);
        // A route over 255 bytes throws here instead of wrapping its length.
        body[RouteLengthOffset] = checked((byte)Encoding.UTF8.GetBytes(Route, body[HeaderLength..]));
        Payload.CopyTo(body[^Payload.Length..]);
        return bytes;
    }
}
