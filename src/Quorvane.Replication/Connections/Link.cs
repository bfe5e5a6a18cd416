/*
 * Turns the events of a transport into connections and routed messages. Poll lets the transport
 * call back into OnConnected, OnReceived and OnDisconnected, which keep the table of connections
 * by peer and pass news on through Opened, Closed, Failed and the router. Drop closes one
 * connection from this end and takes the same way out as a loss, so Closed is raised for it too,
 * whereas Dispose ends them all without raising it.
 */
namespace Quorvane.Replication.Connections;

/// <summary>A transport and the connections that are open on it.</summary>
internal sealed class Link(ITransport transport, bool isLocal, MessageRouter router) : ITransportListener, IDisposable
{
    private readonly Dictionary<int, NetworkConnection> _connections = [];
    private bool _disposed;

    public required Func<int> NextId { get; init; }

    public required Action<NetworkConnection> Opened { get; init; }

    public required Action<NetworkConnection> Closed { get; init; }

    /// <summary>Hears of a peer that went away without ever connecting.</summary>
    public Action<NetworkConnection>? Failed { get; init; }

    public int MaxPacketSize { get; init; } = int.MaxValue;

    /// <summary>Whether a peer that keeps sending what is refused is dropped; a server's remote clients are.</summary>
    public bool DropsFlooders { get; init; }

    public ITransport Transport => transport;

    public bool IsLocal => isLocal;

    public void Poll()
    {
        transport.Poll(this);
        if (isLocal || transport.DetectsSilence)
            return;

        // Drop removes from the table that FindSilent walks, so each drop is followed by a fresh
        // search.
        while (FindSilent() is { } silent)
            Drop(silent);
    }

    /// <summary>Makes a peer's connection, which may be ahead of the transport's word that it is open.</summary>
    public NetworkConnection Admit(int peer, string address) => _connections[peer] = new NetworkConnection(this, peer, NextId(), address);

    public void Drop(NetworkConnection connection)
    {
        if (!connection.IsConnected)
            return;

        transport.Disconnect(connection.Peer);
        OnDisconnected(connection.Peer);
    }

    public void Dispose()
    {
        // Set first, so that a late OnConnected or OnDisconnected from the transport opens nothing
        // and reports no failure.
        _disposed = true;
        foreach (var connection in _connections.Values)
            connection.IsConnected = connection.IsReady = false;
        _connections.Clear();
        transport.Dispose();
    }

    public void OnConnected(int peer, string address)
    {
        // A connection that Admit made early, as for a host's client, is reused, so its id and
        // state survive.
        if (!_disposed)
            Opened(_connections.GetValueOrDefault(peer) ?? Admit(peer, address));
    }

    public void OnReceived(int peer, ReadOnlyMemory<byte> packet, bool reliable)
    {
        if (!_connections.TryGetValue(peer, out var connection))
            return;

        // Noted before the size check, so a refused message still counts as a sign of life.
        connection.LastHeard = Clock.RealTime;
        if (packet.Length > MaxPacketSize)
            connection.Refuse($"a message of {packet.Length} bytes, over the limit of {MaxPacketSize}.");
        else
            router.Dispatch(connection, packet);
    }

    public void OnDisconnected(int peer)
    {
        if (_connections.Remove(peer, out var connection))
        {
            // The flags fall before Closed runs, so a handler that calls Disconnect on this
            // connection finds nothing left to do.
            connection.IsConnected = connection.IsReady = false;
            connection.ReportRefusals();
            Closed(connection);
        }
        else if (!_disposed)
        {
            Failed?.Invoke(new NetworkConnection(this, peer, 0, string.Empty) { IsConnected = false });
        }
    }

    private NetworkConnection? FindSilent()
    {
        foreach (var connection in _connections.Values)
        {
            if (Clock.RealTime - connection.LastHeard > Network.SilenceLimitSeconds)
                return connection;
        }

        return null;
    }
}
