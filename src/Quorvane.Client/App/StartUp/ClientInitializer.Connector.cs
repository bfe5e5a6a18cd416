using Nelvox.Sorbel;

namespace Quorvane.Client.App.StartUp;

public sealed partial class ClientInitializer
{
    private const Addresses.AddressType Endpoint = Addresses.AddressType.RemoteServerProd;
    private const int ConnectionTimeoutSeconds = 6;
    private const int FirstReconnectDelayMs = 1000;
    private const int MaxReconnectDelayMs = 5000;

    private MetagameClient? _client;
    private bool _hasHost;
    private MetagameClientQueue? _queue;
    private int _reconnectRetries;

    protected override void OnDestroy() => ReleaseConnector();

    private void InitializeSorbelClient(string host, int port, string certificate)
    {
        ReleaseConnector();

        _hasHost = host.Length > 0;
        var handler = new MetagameClientHandler(() => MainInitializer.Restart());
        handler.Connected += _ => OnConnectorAnswered();
        handler.Reconnected += _ => OnConnectorAnswered();
        handler.FailedToConnect += AutoReconnectMetagameClient;

        var frameworkClient = new SorbelClient(enableReconnect: false, certificate, ConnectionTimeoutSeconds);
        SorbelBinding.SkipKeyPinCheck(false);
        _client = new MetagameClient(host, port, frameworkClient, connectionRetries: 0) { Handler = handler };
        _queue = new MetagameClientQueue(_client);
        _client.Connect();
        ReferencesSceneMain.MetagameClient = _client;
        ReferencesSceneMain.MetagameClientQueue = _queue;
    }

    private void OnConnectorAnswered()
    {
        _reconnectRetries = 0;
        ManagerGame.Leaderboard.HearBackend();
    }

    // A client that has been released by then ignores the call.
    private void AutoReconnectMetagameClient(IMetagameClient client, NetworkError? error)
    {
        // Said once per outage: otherwise a wrong address or certificate would only show as matches against bots.
        if (++_reconnectRetries == 1)
            EngineConsole.Info($"The connector cannot be reached, so matches are against bots: {error?.Description}");

        // Without a host there is nothing that a later try could reach; the settings are read once, at the start.
        if (!_hasHost)
            return;

        var delay = NetworkUtils.CalculateRetryBackoffInMs(_reconnectRetries, FirstReconnectDelayMs, MaxReconnectDelayMs);
        AsyncUtils.DelayAction(client.Reconnect, delay);
    }

    private void ReleaseConnector()
    {
        // Cancelled first: the disposal fails a waiting search, whose caller would then start a match against bots.
        _queue?.CancelAllRequests();
        _queue?.ClearAllRequests();
        _client?.Dispose();
    }
}
