namespace Quorvane.Simulation.Tests.Net;

public sealed class ConnectionEndTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly GameNetworkServer _server = new();
    private readonly GameNetworkClientLocal _client = new();
    private readonly List<string> _seen = [];

    public ConnectionEndTests()
    {
        _server.Start(0, isLocal: true);
        _server.AddHandler<RequestMatchMessage>(OnRequest);
        _client.Connect();
        _client.OnErrorHandler += _seen.Add;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AdmissionIsAskedForOnceHalfASecondAfterTheStart()
    {
        _client.Start();
        _client.Start();
        NetworkClient.Send(new GameInputsMsg());
        _world.Run(0.45f);
        Assert.Empty(_seen);

        _world.Run(1);
        Assert.Equal(["guest"], _seen);
        Assert.Equal(1, _server.ClientsConnected);
    }

    [Fact]
    public void AStoppedEndNeitherSendsOverNorStopsTheNextOnesConnection()
    {
        _client.Start();
        _client.Disconnect(forced: false);
        var next = new GameNetworkClientLocal();
        next.Connect();
        _client.Stop();
        _world.Run(1);

        Assert.Empty(_seen);
        Assert.True(next.IsConnected);
    }

    [Fact]
    public void ARefusalRaisesOneErrorAndStopsTheEnd()
    {
        _world.Frames(1);
        _server.SendToAll(new GameMatchFinishedMsg());
        _server.SendToAll(new ErrorMessage(0));
        _world.Frames(3);

        Assert.Single(_seen);
        Assert.False(_client.IsConnected);
        Assert.Equal(0, _server.ClientsConnected);
    }

    [Fact]
    public void ARemovedHandlerHearsNothing()
    {
        _server.RemoveHandler<RequestMatchMessage>(OnRequest);
        _client.Start();
        _world.Run(1);

        Assert.Empty(_seen);
        Assert.True(_server.IsListening<RequestMatchMessage>());
        Assert.Throws<KeyNotFoundException>(() => _server.RemoveHandler<string>((_, _) => { }));
    }

    private void OnRequest(NetworkConnection connection, RequestMatchMessage request) => _seen.Add(request.PlayerId!);
}
