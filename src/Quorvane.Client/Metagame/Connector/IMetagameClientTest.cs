using Nelvox.Sorbel;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>Lets tests feed connection events to a client.</summary>
public interface IMetagameClientTest
{
    void ConnectNetworkStateChangedEvent(SorbelNetWorkState state, NetworkError? error);
}
