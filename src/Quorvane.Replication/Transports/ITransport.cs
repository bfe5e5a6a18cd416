namespace Quorvane.Replication.Transports;

/// <summary>Carries packets between one listener and its peers. All of it happens on the main thread.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Whether the transport itself drops a silent peer, which it can tell from one that is merely busy.</summary>
    bool DetectsSilence { get; }

    bool Listen(int port, int maxPeers);

    /// <summary>Returns at once. A later poll reports the peer connected, or disconnected when the attempt fails.</summary>
    void Connect(string host, int port);

    void Send(int peer, ReadOnlySpan<byte> packet, bool reliable);

    /// <summary>Closes the link behind the reliable packets already sent.</summary>
    void Disconnect(int peer);

    void Poll(ITransportListener listener);

    void Flush();
}
