/*
 * Sends requests and receives pushes as JSON over one framework client, and turns that client's
 * network states into calls on the handler. Connect and Reconnect fill the attempt counter and
 * start an attempt, which attaches one listener; Translate then retries or informs the handler.
 * The listener stays through a live connection, so that a later drop is heard, and is removed when
 * the connection ends.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nelvox.Sorbel;
using Nelvox.Sorbel.Library;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>Speaks JSON to the connector over a framework client, which it owns, and tells its handler how the connection fares.</summary>
/// <param name="connectionRetries">How many further attempts follow a failed one before the handler hears of it.</param>
public sealed class MetagameClient(string host, int port, SorbelClient client, int connectionRetries) : IMetagameClient, IMetagameClientTest
{
    private const string HealthCheckRoute = "connector.healthCheckHandler.healthCheck";
    private const int HealthCheckTimeout = 2;
    private const string PayloadKey = "payload";

    /// <summary>
    /// Null once disposed; requests and subscriptions then do nothing, and no callback runs.
    /// </summary>
    private SorbelClient? _client = client;
    /// <summary>
    /// Two retries set this to 3, and each attempt takes one off before connecting, so the third
    /// failure finds 0 and reaches the handler.
    /// </summary>
    private int _remainingAttempts;

    public IMetagameClientHandler Handler { get; set; } = new NullMetagameClientHandler();

    public bool Destroyed => _client is null;

    public void Request(string route, JsonObject parameters, Action<JsonObject?> success, RequestFailure failure) =>
        Request(route, parameters, IMetagameClient.NoTimeout, success, failure);

    public void Request(string route, JsonObject parameters, int timeout, Action<JsonObject?> success, RequestFailure failure) =>
        _client?.Request(
            route,
            parameters.ToJsonString(),
            timeout,
            answer => Unwrap(answer, success, failure),
            error => failure(error.Msg, error.Code, BodyOf(error)));

    public bool IsConnected() => _client?.State == SorbelClientState.Connected;

    public bool IsConnecting() => _client?.State == SorbelClientState.Connecting;

    /// <summary>
    /// Also true while a connection is still being made.
    /// </summary>
    public bool IsDisconnected() => !IsConnected();

    public void Connect() => Begin(isReconnect: false);

    public void Reconnect() => Begin(isReconnect: true);

    public void HealthCheck(Action<JsonObject?> success, RequestFailure failure) =>
        Request(HealthCheckRoute, [], HealthCheckTimeout, success, failure);

    /// <summary>A push that is not a JSON object arrives as an empty one, so that nobody waits for it in vain.</summary>
    public void Subscribe(string route, Action<JsonObject> callback) => _client?.OnRoute(route, push => callback(ParseObject(push) ?? []));

    public void Unsubscribe(string route) => _client?.OffRoute(route);

    public void Disconnect()
    {
        // Must come before the disconnect, or the resulting event would reach the handler.
        DetachListeners();
        _client?.Disconnect();
    }

    /// <summary>
    /// The listeners stay attached here, unlike in Disconnect, so the handler hears of the drop.
    /// </summary>
    public void ForceDisconnect()
    {
        if (IsConnected())
            _client?.Disconnect();
    }

    public void Dispose()
    {
        // The handler goes first so that nothing below can reach the old one, and the client is
        // set to null last because the steps before still use it.
        Handler = new NullMetagameClientHandler();
        Disconnect();
        _remainingAttempts = 0;
        _client?.Dispose();
        _client = null;
    }

    public void ConnectNetworkStateChangedEvent(SorbelNetWorkState state, NetworkError? error) =>
        Translate(state, error, isReconnect: false);

    /// <summary>
    /// Gives null for malformed text, for a repeated property name and for valid JSON that is not
    /// an object, such as [1].
    /// </summary>
    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Unwrap(string text, Action<JsonObject?> success, RequestFailure failure)
    {
        // {"payload":{"a":1}} passes on the inner object, {} an empty one and {"payload":[1]}
        // null; text that is no object goes to failure instead.
        if (ParseObject(text) is { } answer)
            success(answer.TryGetPropertyValue(PayloadKey, out var payload) ? payload as JsonObject : []);
        else
            failure("Unreadable answer", SorbelError.InternalCode, []);
    }

    /// <summary>
    /// Failures keep the metadata under the payload key, whereas success receives the payload
    /// already unwrapped.
    /// </summary>
    private static JsonObject BodyOf(SorbelError error) =>
        error.Metadata is { Count: > 0 } metadata ? new JsonObject { [PayloadKey] = JsonSerializer.SerializeToNode(metadata) } : [];

    private void ReconnectNetworkStateChangedEvent(SorbelNetWorkState state, NetworkError? error) =>
        Translate(state, error, isReconnect: true);

    private void Begin(bool isReconnect)
    {
        _remainingAttempts = connectionRetries + 1;
        Attempt(isReconnect);
    }

    private void Attempt(bool isReconnect)
    {
        if (_client is null)
            return;

        _remainingAttempts--;
        // Without this, each retry would add another listener and one event would be handled
        // several times.
        DetachListeners();
        _client.NetWorkStateChangedEvent += isReconnect ? ReconnectNetworkStateChangedEvent : ConnectNetworkStateChangedEvent;
        _client.Connect(host, port);
    }

    /// <summary>
    /// Removes both, as either may be attached; removing one that is not attached does nothing.
    /// </summary>
    private void DetachListeners()
    {
        _client?.NetWorkStateChangedEvent -= ConnectNetworkStateChangedEvent;
        _client?.NetWorkStateChangedEvent -= ReconnectNetworkStateChangedEvent;
    }

    private void Translate(SorbelNetWorkState state, NetworkError? error, bool isReconnect)
    {
        // A Disconnected or Kicked event counts only if the client's own state agrees that the
        // connection is down; otherwise it is ignored and the listener stays.
        var isDown = _client?.State is SorbelClientState.Inited or SorbelClientState.Disconnecting;
        switch (state)
        {
            // Must stand before the plain FailToConnect case; the errors of retried attempts are
            // not reported.
            case SorbelNetWorkState.FailToConnect when _remainingAttempts > 0:
                Attempt(isReconnect);
                break;
            case SorbelNetWorkState.FailToConnect:
                DetachListeners();
                Handler.OnFailedToConnect(this, error);
                break;
            case SorbelNetWorkState.Connected when isReconnect:
                Handler.OnReconnected(this);
                break;
            case SorbelNetWorkState.Connected:
                Handler.OnConnected(this);
                break;
            case SorbelNetWorkState.Disconnected when isDown:
                DetachListeners();
                Handler.OnDisconnected(this, error);
                break;
            case SorbelNetWorkState.Kicked when isDown:
                DetachListeners();
                Handler.OnKicked(this);
                break;
        }
    }
}
