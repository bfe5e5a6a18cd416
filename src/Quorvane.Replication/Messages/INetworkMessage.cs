namespace Quorvane.Replication.Messages;

/// <summary>A record that travels on its own.</summary>
public interface INetworkMessage<TSelf> : IWireRecord<TSelf>
    where TSelf : INetworkMessage<TSelf>
{
    /// <summary>Ids below 32 belong to the library.</summary>
    static abstract ushort MessageId { get; }
}
