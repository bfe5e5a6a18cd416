/*
 * Carries a one-byte error code as a message; Read must take exactly what Write puts down, or the
 * code is lost.
 */
namespace Quorvane.Replication.Messages;

/// <summary>Tells the other end that something went wrong.</summary>
public readonly record struct ErrorMessage(byte Code) : INetworkMessage<ErrorMessage>
{
    public static ushort MessageId => (ushort)SystemMessage.Error;

    public static ErrorMessage Read(NetworkReader reader) => new(reader.ReadByte());

    public void Write(NetworkWriter writer) => writer.WriteByte(Code);

    public override string ToString() => $"Network error {Code}";
}
