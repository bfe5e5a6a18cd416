/*
 * Drives a MetagameClient over a SorbelClient that cannot connect, and compares what its handler
 * hears with what the framework reports. The test class is the handler itself and writes one word
 * per call into _heard, while _attempts counts the framework's failed connections. Results arrive
 * as frames are run, so each test runs some before it looks.
 */
using Nelvox.Sorbel;

namespace Quorvane.Client.Tests.Online;

/// <summary>How the connector client reads its framework client's events, with no connector to reach: every attempt fails.</summary>
public sealed class ConnectorClientTests : IDisposable, IMetagameClientHandler
{
    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];
    private readonly SorbelClient _framework;
    private int _attempts;

    public ConnectorClientTests()
    {
        // The world is already there, because field initializers run before this body.
        MainQueueDispatcher.Create();
        // The framework's own reconnecting is off, so the attempts counted are those made by the
        // client under test.
        _framework = new SorbelClient(enableReconnect: false, certificateName: null, connectionTimeout: 6);
        _framework.NetWorkStateChangedEvent += (state, _) => _attempts += state == SorbelNetWorkState.FailToConnect ? 1 : 0;
    }

    /// <summary>
    /// Required by the interface; nothing here raises it, so subscribers are not kept.
    /// </summary>
    public event Action<IMetagameClient, NetworkError?>? Disconnected
    {
        add { }
        remove { }
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Retries come on top of the first attempt: 2 retries make 3 attempts and still a single
    /// "failed".
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void TheHandlerHearsOfAFailureOnlyOnceEveryAttemptHasFailed(int retries, int attempts)
    {
        using var client = Client(retries);
        client.Connect();
        _world.Frames(attempts + 2);

        Assert.Equal((attempts, "failed"), (_attempts, string.Join(' ', _heard)));
    }

    [Fact]
    public void OnlyAnEndedConnectionCountsAsLostAndAKickIsHeardAlone()
    {
        using var client = Client(retries: 0);
        client.Connect();
        // The connection has not ended at this point, so the bare event must not reach the
        // handler.
        _framework.OnNetworkEvent(SorbelNetWorkState.Disconnected, null);
        Assert.Empty(_heard);

        _framework.Disconnect();
        _world.Frames(2);

        client.Connect();
        _framework.Disconnect();
        // Sent before any frame runs, so the kick and the disconnection are pending together and
        // only "kicked" may be heard.
        _framework.OnNetworkEvent(SorbelNetWorkState.Kicked, null);
        _world.Frames(2);

        Assert.Equal("disconnected kicked", string.Join(' ', _heard));
    }

    void IMetagameClientHandler.OnConnected(IMetagameClient client) => _heard.Add("connected");

    void IMetagameClientHandler.OnFailedToConnect(IMetagameClient client, NetworkError? error) => _heard.Add("failed");

    void IMetagameClientHandler.OnReconnected(IMetagameClient client) => _heard.Add("reconnected");

    void IMetagameClientHandler.OnDisconnected(IMetagameClient client, NetworkError? error) => _heard.Add("disconnected");

    void IMetagameClientHandler.OnKicked(IMetagameClient client) => _heard.Add("kicked");

    void IMetagameClientHandler.OnPauseChanged(IMetagameClient client, bool pause)
    {
    }

    private MetagameClient Client(int retries) => new("", 1, _framework, retries) { Handler = this };
}
