/*
 * Sits between the process-wide NetworkServer and the code that follows connections. Start
 * installs the handlers and then opens either the local or the socket listener. From then on,
 * connects, disconnects, errors and match requests are published through the base class, while
 * inputs go straight to the sender's hero and are not published. StopServer takes the handlers off
 * again before it shuts the server down.
 */
namespace Quorvane.Simulation.Net;

/// <summary>The server end: routes inputs to heroes and republishes connection events and admission requests on its bus.</summary>
public sealed class GameNetworkServer : GameNetwork
{
    private const int MaxConnections = 256;

    public string MatchId { get; } = Guid.NewGuid().ToString();

    public int ClientsConnected { get; private set; }

    /// <summary>A local server opens no socket. Returns false when it cannot listen.</summary>
    public bool Start(ushort port, bool isLocal)
    {
        // Handlers left from an earlier start go first, and the new ones are in place before
        // listening begins, so the first connection already finds them.
        UnregisterHandlers();
        RegisterHandlers();
        return isLocal ? NetworkServer.ListenLocally() : NetworkServer.Listen(port, MaxConnections);
    }

    public void StopServer()
    {
        if (!NetworkServer.Active)
            return;

        // Removed before the shutdown, so whatever that raises no longer reaches this object.
        UnregisterHandlers();
        NetworkServer.Shutdown();
    }

    public void SendToAll<T>(T message)
        where T : INetworkMessage<T> =>
        NetworkServer.SendToAll(message);

    private static void UnregisterHandlers()
    {
        NetworkServer.UnregisterHandler<ConnectedMessage>();
        NetworkServer.UnregisterHandler<DisconnectedMessage>();
        NetworkServer.UnregisterHandler<ErrorMessage>();
        NetworkServer.UnregisterHandler<RequestMatchMessage>();
        NetworkServer.UnregisterHandler<GameInputsMsg>();
    }

    /// <summary>
    /// Inputs are dropped silently while the connection has no player yet, or when its entity
    /// carries no GameInputController.
    /// </summary>
    private static void OnInputs(NetworkConnection connection, GameInputsMsg inputs) =>
        connection.Player?.Entity.Get<GameInputController>()?.OnReceiveInputs(inputs);

    private void RegisterHandlers()
    {
        NetworkServer.RegisterHandler<ConnectedMessage>(OnConnected);
        NetworkServer.RegisterHandler<DisconnectedMessage>(OnDisconnected);
        NetworkServer.RegisterHandler<ErrorMessage>(Publish);
        NetworkServer.RegisterHandler<RequestMatchMessage>(Publish);
        NetworkServer.RegisterHandler<GameInputsMsg>(OnInputs);
    }

    private void OnConnected(NetworkConnection connection, ConnectedMessage message)
    {
        // Counted before publishing, so a subscriber that reads ClientsConnected already sees the
        // new client included.
        ClientsConnected++;
        Publish(connection, message);
    }

    private void OnDisconnected(NetworkConnection connection, DisconnectedMessage message)
    {
        ClientsConnected--;
        Publish(connection, message);
    }
}
