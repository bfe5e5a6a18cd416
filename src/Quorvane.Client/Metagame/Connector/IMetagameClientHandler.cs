/*
 * MetagameClient reports here when a connection succeeds, runs out of attempts, drops or is
 * kicked; its own Disconnect detaches the listeners first and so stays silent.
 */
using Nelvox.Sorbel;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>Receives the connection events of a connector client.</summary>
public interface IMetagameClientHandler
{
    event Action<IMetagameClient, NetworkError?>? Disconnected;

    void OnConnected(IMetagameClient client);

    void OnFailedToConnect(IMetagameClient client, NetworkError? error);

    void OnReconnected(IMetagameClient client);

    void OnDisconnected(IMetagameClient client, NetworkError? error);

    void OnKicked(IMetagameClient client);

    void OnPauseChanged(IMetagameClient client, bool pause);
}
