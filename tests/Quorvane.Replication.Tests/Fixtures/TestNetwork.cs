/*
 * Runs a server and its clients in one process, so that a test can step them together. The
 * constructor listens in the test's own world, and Dial adds an isolated world whose transport
 * shares the same wires object, which is how Connect finds the server. Join and JoinLocally return
 * once the server sees the client ready, whereas after Dial the caller runs the frames.
 */
namespace Quorvane.Replication.Tests.Fixtures;

/// <summary>A server in the test's own world, which remote clients join over a link in memory.</summary>
public sealed class TestNetwork : WorldGroup
{
    public const int Port = 7000;

    private readonly object _wires = new MemoryNetwork().SharedState;

    public TestNetwork(int maxConnections = 8)
    {
        Server = Add(WorldHandle.Own());
        UseWires(_wires);
        NetworkServer.Listen(Port, maxConnections);

        // The server's clock must differ from its clients'.
        Run(1);
    }

    public WorldHandle Server { get; }

    public static string LogOf(WorldHandle world) => world.Get(Probe.TakeLog);

    public static void PrepareClient()
    {
        NetworkClient.RegisterSpawnHandler(Probe.TemplateId, (_, _) => Probe.Create(), entity => entity.Destroy());
        // Join and JoinLocally wait for the readiness that this handler declares.
        NetworkClient.RegisterHandler<ConnectedMessage>((_, _) => NetworkClient.Ready());
        NetworkClient.RegisterHandler<DisconnectedMessage>((_, _) => Probe.Log.Add($"disconnected {NetworkClient.IsConnected}"));
        NetworkClient.RegisterHandler<ErrorMessage>((_, error) => Probe.Log.Add($"error {error.Code}"));
    }

    public WorldHandle Dial(LinkConditions link = default, int port = Port)
    {
        // A local copy, so that the lambda captures the wires and not this whole object.
        var wires = _wires;
        var client = Add(WorldHandle.Isolated());
        client.Do(() =>
        {
            UseWires(wires);
            PrepareClient();
            Network.Conditions = link;
            NetworkClient.Connect("server", port);
        });
        return client;
    }

    /// <summary>Adds a client and waits until the server knows it ready.</summary>
    public WorldHandle Join(LinkConditions link = default)
    {
        // The newcomer is expected at index count, so no other client may be connecting or leaving
        // meanwhile. The count is compared first, which keeps the index in range.
        var count = NetworkServer.Connections.Count;
        var client = Dial(link);
        RunUntil(() => NetworkServer.Connections.Count > count && NetworkServer.Connections[count].IsReady);
        return client;
    }

    public void JoinLocally()
    {
        PrepareClient();
        NetworkClient.ConnectLocal();
        RunUntil(() => NetworkServer.LocalConnection is { IsReady: true });
    }

    private static void UseWires(object wires) => Network.TransportFactory = () => new MemoryTransport(new MemoryNetwork(wires));
}
