namespace Quorvane.Replication.Messages;

/// <summary>Raised locally when a connection closes or an attempt to connect fails.</summary>
public readonly struct DisconnectedMessage : INetworkMessage<DisconnectedMessage>
{
    public static ushort MessageId => (ushort)SystemMessage.Disconnected;

    public static DisconnectedMessage Read(NetworkReader reader) => default;

    public void Write(NetworkWriter writer) => throw new NotSupportedException("A connection event cannot be sent.");
}
