/*
 * Gives the opening of a connection a message type that handlers can register for; with no body,
 * it reads as the default.
 */
namespace Quorvane.Replication.Messages;

/// <summary>Raised locally when a connection opens.</summary>
public readonly struct ConnectedMessage : INetworkMessage<ConnectedMessage>
{
    public static ushort MessageId => (ushort)SystemMessage.Connected;

    public static ConnectedMessage Read(NetworkReader reader) => default;

    public void Write(NetworkWriter writer) => throw new NotSupportedException("A connection event cannot be sent.");
}
