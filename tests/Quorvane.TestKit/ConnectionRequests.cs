using System.Buffers.Binary;
using System.Net;
using System.Text;

namespace Quorvane.TestKit;

/// <summary>A match server's transport library's request to connect, written byte by byte so that its key can be anything.</summary>
public static class ConnectionRequests
{
    private const byte RequestType = 6;
    private const int ProtocolId = 13;
    private const long ConnectTime = 638_000_000_000_000_000L;
    private const byte AddressSize = 16;
    private const ushort InterNetwork = 2;
    private const int HeaderSize = 18;

    /// <summary>The key field as the library writes a text: its length plus one, then its bytes.</summary>
    public static byte[] KeyField(string key) => KeyField(Encoding.Latin1.GetBytes(key));

    public static byte[] KeyField(byte[] key)
    {
        var field = new byte[sizeof(ushort) + key.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(field, (ushort)(key.Length + 1));
        key.CopyTo(field, sizeof(ushort));
        return field;
    }

    /// <summary>Its protocol, the time of the attempt, a connection number and the sender's IPv4 address, then the key field as it stands.</summary>
    public static byte[] From(IPEndPoint sender, ReadOnlySpan<byte> keyField, int attempt = 0)
    {
        var request = new byte[HeaderSize + AddressSize + keyField.Length];
        var span = request.AsSpan();
        span[0] = RequestType;
        BinaryPrimitives.WriteInt32LittleEndian(span[1..], ProtocolId);
        BinaryPrimitives.WriteInt64LittleEndian(span[5..], ConnectTime + attempt);
        BinaryPrimitives.WriteInt32LittleEndian(span[13..], 0);
        span[17] = AddressSize;
        BinaryPrimitives.WriteUInt16LittleEndian(span[HeaderSize..], InterNetwork);
        BinaryPrimitives.WriteUInt16BigEndian(span[(HeaderSize + 2)..], (ushort)sender.Port);
        sender.Address.MapToIPv4().GetAddressBytes().CopyTo(span[(HeaderSize + 4)..]);
        keyField.CopyTo(span[(HeaderSize + AddressSize)..]);
        return request;
    }
}
