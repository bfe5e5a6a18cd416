namespace Quorvane.Replication.Connections;

/// <summary>The client of this process: its connection to a server, that server's messages and the entities it spawns here.</summary>
public static partial class NetworkClient
{
    private const string LocalAddress = "local";

    private static readonly MessageRouter Router = new(finiteOnly: false);
    private static Link? _link;
    private static bool _connecting;

    static NetworkClient() => World.Stopped += Reset;

    /// <summary>True from the moment of connecting until the client disconnects itself, even when the connection is lost before.</summary>
    public static bool Active => _link is not null;

    public static bool IsConnected => Connection is not null;

    public static bool IsReady => Connection is { IsReady: true };

    public static NetworkConnection? Connection { get; private set; }

    public static NetworkIdentity? LocalPlayer
    {
        get => field.OrNull();
        internal set;
    }

    internal static bool IsLocal => _link is { IsLocal: true };

    /// <summary>Returns at once; does nothing while connecting or connected.</summary>
    public static void Connect(string host, int port)
    {
        if (_connecting || IsConnected)
            return;

        Open(Network.CreateTransport(), isLocal: false).Transport.Connect(host, port);
    }

    /// <summary>Joins the server of this process. It counts as connected at once, but the event waits for the next dispatch.</summary>
    public static void ConnectLocal()
    {
        if (!NetworkServer.Active)
            throw new InvalidOperationException("There is no server in this process to connect to.");

        var link = Open(new MemoryTransport(NetworkServer.OpenLocalNetwork()), isLocal: true);
        link.Transport.Connect(LocalAddress, NetworkServer.LocalPort);
        Connection = link.Admit(NetworkServer.LocalPort, LocalAddress);
        foreach (var identity in SpawnTable.All.ToArray())
            identity.StartOnHost();
    }

    /// <summary>Asks the server for its entities.</summary>
    public static void Ready()
    {
        if (Connection is not { IsReady: false } server)
            return;

        server.IsReady = true;
        using var packet = Packet.Begin(SystemMessage.Ready);
        server.SendPacket(packet.Written);
    }

    /// <summary>A message sent without a connection goes nowhere.</summary>
    public static void Send<T>(T message, NetworkChannel channel = NetworkChannel.Reliable)
        where T : INetworkMessage<T> =>
        Connection?.Send(message, channel);

    /// <summary>Closes the connection without raising an event.</summary>
    public static void Disconnect()
    {
        _link?.Dispose();
        _link = null;
        Connection = null;
        _connecting = false;
    }

    /// <summary>Disconnects, removes what was spawned and forgets the message handlers. Spawn handlers stay.</summary>
    public static void Shutdown()
    {
        DestroySpawned();
        Disconnect();
        Router.Clear();
    }

    public static void RegisterHandler<T>(Action<NetworkConnection, T> handler)
        where T : INetworkMessage<T> =>
        Router.Register(handler);

    public static void UnregisterHandler<T>()
        where T : INetworkMessage<T> =>
        Router.Unregister<T>();

    internal static void Receive() => _link?.Poll();

    internal static void Flush()
    {
        if (Connection is { IsLocal: false } server)
            NetworkTime.Step(server);
        _link?.Transport.Flush();
    }

    private static Link Open(ITransport transport, bool isLocal)
    {
        Disconnect();
        NetworkTime.Reset();
        _link = new Link(transport, isLocal, Router) { NextId = () => 0, Opened = OnOpened, Closed = OnClosed, Failed = OnClosed };
        _connecting = true;

        Router.Register(SystemMessage.Spawn, OnSpawn);
        Router.Register(SystemMessage.Unspawn, OnUnspawn);
        Router.Register(SystemMessage.Ownership, OnOwnership);
        Router.Register(SystemMessage.State, OnState);
        Router.Register(SystemMessage.Call, CallRouter.OnClient);
        Router.Register(SystemMessage.Command, CallRouter.OnClient);
        Router.Register(SystemMessage.Pong, NetworkTime.OnPong);
        Network.JoinFrame();
        return _link;
    }

    private static void OnOpened(NetworkConnection connection)
    {
        Connection = connection;
        _connecting = false;

        // Sent reliably and first, so that the clock is set before anything is spawned.
        if (!connection.IsLocal)
            NetworkTime.Ping(connection, NetworkChannel.Reliable);
        Router.Raise(connection, SystemMessage.Connected);
    }

    private static void OnClosed(NetworkConnection connection)
    {
        if (!IsConnected && !_connecting)
            return;

        Connection = null;
        _connecting = false;
        Router.Raise(connection, SystemMessage.Disconnected);
    }

    private static void Reset()
    {
        Disconnect();
        Router.Clear();
        ClearSpawnHandlers();
        LocalPlayer = null;
    }
}
