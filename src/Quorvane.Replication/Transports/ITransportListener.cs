namespace Quorvane.Replication.Transports;

/// <summary>Hears what a poll of a transport found.</summary>
public interface ITransportListener
{
    void OnConnected(int peer, string address);

    /// <summary>The bytes are only valid during the call.</summary>
    void OnReceived(int peer, ReadOnlyMemory<byte> packet, bool reliable);

    void OnDisconnected(int peer);
}
