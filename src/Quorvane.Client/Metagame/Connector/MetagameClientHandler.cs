/*
 * Passes each connection callback on to the event of the same name, with the client as argument,
 * and starts a reconnection after a loss. OnPauseChanged works across two calls that share
 * _backgroundTimestamp: the pause stores the time, and the return compares against it to pick a
 * restart, a health check or nothing.
 */
using Nelvox.Sorbel;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>Republishes a client's connection events, and reconnects after every disconnection.</summary>
public sealed class MetagameClientHandler(Action? restartAction) : IMetagameClientHandler
{
    /// <summary>
    /// In seconds. A return after 14 does nothing, 15 to 59 runs a health check, and 60 or more
    /// invokes the restart action instead.
    /// </summary>
    private const int ForceDisconnectionThreshold = 60;
    private const int HealthCheckThreshold = 15;

    private readonly IClock _clock = new SystemClock();
    private long _backgroundTimestamp;

    public event Action<IMetagameClient>? Connected;

    public event Action<IMetagameClient, NetworkError?>? Disconnected;

    public event Action<IMetagameClient, NetworkError?>? FailedToConnect;

    public event Action<IMetagameClient>? Reconnected;

    public event Action<IMetagameClient>? Kicked;

    /// <summary>
    /// A successful answer is ignored; only a failed one acts, by forcing the client to disconnect.
    /// </summary>
    public static void Healthcheck(IMetagameClient client) => client.HealthCheck(_ => { }, (_, _, _) => client.ForceDisconnect());

    public void OnConnected(IMetagameClient client) => Connected?.Invoke(client);

    public void OnFailedToConnect(IMetagameClient client, NetworkError? error) => FailedToConnect?.Invoke(client, error);

    public void OnReconnected(IMetagameClient client) => Reconnected?.Invoke(client);

    public void OnKicked(IMetagameClient client) => Kicked?.Invoke(client);

    public void OnDisconnected(IMetagameClient client, NetworkError? error)
    {
        // Subscribers hear of the loss before the reconnection begins.
        Disconnected?.Invoke(client, error);
        client.Reconnect();
    }

    /// <summary>The desktop never calls this: a window that was minimised for a minute would restart the game.</summary>
    public void OnPauseChanged(IMetagameClient client, bool pause)
    {
        var secondsAway = Math.Abs(_clock.Now() - _backgroundTimestamp);
        if (pause)
            _backgroundTimestamp = _clock.Now();
        else if (secondsAway >= ForceDisconnectionThreshold)
            restartAction?.Invoke();
        else if (secondsAway >= HealthCheckThreshold)
            Healthcheck(client);
    }
}
