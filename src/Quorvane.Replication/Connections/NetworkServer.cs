namespace Quorvane.Replication.Connections;

/// <summary>The server of this process: its connections, their messages and the entities it has spawned.</summary>
public static partial class NetworkServer
{
    /// <summary>The address of the server on the private network that it shares with a host's client.</summary>
    internal const int LocalPort = 1;

    /// <summary>An honest client sends nothing that is refused, save a few calls that cross a change of owner.</summary>
    public const int DefaultRefusalLimit = 50;

    private const int MaxClientPacketSize = 8 * 1024;

    private static readonly MessageRouter Router = new(finiteOnly: true);
    private static readonly List<NetworkConnection> Open = [];
    private static Link? _remoteLink;
    private static Link? _localLink;
    private static int _lastConnectionId;

    static NetworkServer() => World.Stopped += Close;

    public static bool Active { get; private set; }

    public static bool LocalClientActive => Active && NetworkClient.IsLocal;

    public static IReadOnlyList<NetworkConnection> Connections => Open;

    public static NetworkConnection? LocalConnection { get; private set; }

    /// <summary>How many refused messages and calls a remote client may send within ten seconds before it is dropped.</summary>
    public static int RefusalLimit { get; set; } = DefaultRefusalLimit;

    /// <summary>Returns false when the port cannot be opened or the server already runs.</summary>
    public static bool Listen(int port, int maxConnections)
    {
        if (Active)
            return false;

        var transport = Network.CreateTransport();
        if (!transport.Listen(port, maxConnections))
        {
            transport.Dispose();
            return false;
        }

        _remoteLink = CreateLink(transport, isLocal: false);
        return ListenLocally();
    }

    /// <summary>Starts the server for a host's own client only, without a socket.</summary>
    public static bool ListenLocally()
    {
        if (Active)
            return false;

        Active = true;
        Router.Register(SystemMessage.Ready, (connection, _) => OnReady(connection));
        Router.Register(SystemMessage.Ping, NetworkTime.OnPing);
        Router.Register(SystemMessage.Command, CallRouter.OnServer);
        Router.Register(SystemMessage.Call, CallRouter.OnServer);
        Network.JoinFrame();
        return true;
    }

    /// <summary>Closes every connection without raising events, forgets the handlers and destroys what is still spawned.</summary>
    public static void Shutdown()
    {
        if (!Active)
            return;

        Close();
        foreach (var identity in SpawnTable.TakeAll())
            identity.Entity.Destroy();
    }

    /// <summary>Drops whatever clients send from now on, commands included. What the server has to say still goes out.</summary>
    public static void StopReceiving() => Router.Clear();

    public static void RegisterHandler<T>(Action<NetworkConnection, T> handler)
        where T : INetworkMessage<T> =>
        Router.Register(handler);

    public static void UnregisterHandler<T>()
        where T : INetworkMessage<T> =>
        Router.Unregister<T>();

    public static void SendToAll<T>(T message, NetworkChannel channel = NetworkChannel.Reliable)
        where T : INetworkMessage<T>
    {
        using var packet = Packet.Of(message);
        foreach (var connection in Open)
            connection.SendPacket(packet.Written, channel);
    }

    internal static MemoryNetwork OpenLocalNetwork()
    {
        LocalConnection?.Disconnect();
        _localLink?.Dispose();

        var network = new MemoryNetwork();
        _localLink = CreateLink(new MemoryTransport(network), isLocal: true);
        _localLink.Transport.Listen(LocalPort, maxPeers: 1);
        return network;
    }

    internal static void Receive()
    {
        _localLink?.Poll();
        _remoteLink?.Poll();
    }

    internal static void Flush()
    {
        if (!Active)
            return;

        var spawned = SpawnTable.All;
        for (var i = 0; i < spawned.Count; i++)
            spawned[i].FlushState();
        _remoteLink?.Transport.Flush();
    }

    private static Link CreateLink(ITransport transport, bool isLocal) => new(transport, isLocal, Router)
    {
        NextId = () => ++_lastConnectionId,
        Opened = OnOpened,
        Closed = OnClosed,
        MaxPacketSize = MaxClientPacketSize,
        DropsFlooders = !isLocal,
    };

    private static void OnOpened(NetworkConnection connection)
    {
        Open.Add(connection);
        if (connection.IsLocal)
            LocalConnection = connection;
        Router.Raise(connection, SystemMessage.Connected);
    }

    private static void OnClosed(NetworkConnection connection)
    {
        Open.Remove(connection);
        if (connection == LocalConnection)
            LocalConnection = null;
        foreach (var identity in SpawnTable.All)
            identity.ForgetObserver(connection);

        Router.Raise(connection, SystemMessage.Disconnected);
        if (connection.Player is { } player && player.ConnectionToClient == connection)
            player.ConnectionToClient = null;
    }

    private static void Close()
    {
        Active = false;
        _remoteLink?.Dispose();
        _localLink?.Dispose();
        _remoteLink = _localLink = null;
        LocalConnection = null;
        _lastConnectionId = 0;
        _lastNetId = 0;
        Open.Clear();
        Router.Clear();
        RefusalLimit = DefaultRefusalLimit;
    }
}
