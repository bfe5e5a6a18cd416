using Nelvox.Sorbel;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>Ignores everything: a client's handler before one is set and after it is disposed of.</summary>
public sealed class NullMetagameClientHandler : IMetagameClientHandler
{
    public event Action<IMetagameClient, NetworkError?>? Disconnected
    {
        add { }
        remove { }
    }

    public void OnConnected(IMetagameClient client) { }

    public void OnFailedToConnect(IMetagameClient client, NetworkError? error) { }

    public void OnReconnected(IMetagameClient client) { }

    public void OnDisconnected(IMetagameClient client, NetworkError? error) { }

    public void OnKicked(IMetagameClient client) { }

    public void OnPauseChanged(IMetagameClient client, bool pause) { }
}
