using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>The connection to the backend's connector.</summary>
public interface IMetagameClient : IDisposable
{
    const int NoTimeout = -1;

    IMetagameClientHandler Handler { get; set; }

    void Request(string route, JsonObject parameters, Action<JsonObject?> success, RequestFailure failure);

    /// <param name="timeout">Seconds, or <see cref="NoTimeout"/>.</param>
    /// <param name="success">Gets the answer's "payload": empty when there is none, null when it is not an object.</param>
    void Request(string route, JsonObject parameters, int timeout, Action<JsonObject?> success, RequestFailure failure);

    bool IsConnected();

    bool IsDisconnected();

    void Connect();

    void Reconnect();

    void HealthCheck(Action<JsonObject?> success, RequestFailure failure);

    void Subscribe(string route, Action<JsonObject> callback);

    void Unsubscribe(string route);

    /// <summary>Disconnects without telling the handler.</summary>
    void Disconnect();

    /// <summary>Drops a connection as the network might, so that the handler reconnects.</summary>
    void ForceDisconnect();
}
