/*
 * Stands in for the connector without a network. Requests pile up in Sent with their callbacks,
 * and nothing is answered until the test calls Answer or Fail on an entry. Push plays the server's
 * part, and the connection state is a flag that the test or the connect methods set.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Client.Tests.Online;

/// <summary>A connector client whose requests the test answers by hand.</summary>
public sealed class FakeConnector : IMetagameClient
{
    private readonly Dictionary<string, Action<JsonObject>> _subscriptions = [];

    public IMetagameClientHandler Handler { get; set; } = new NullMetagameClientHandler();

    public List<(string Route, JsonObject Body, Action<JsonObject?> Answer, RequestFailure Fail)> Sent { get; } = [];

    public string Routes => string.Join(' ', Sent.Select(request => request.Route));

    public bool IsUp { get; set; } = true;

    /// <summary>
    /// Reaches all subscribers whatever their route. The callbacks are copied first, so one of them
    /// may change its subscription while the push is under way, and each gets its own parsed
    /// object.
    /// </summary>
    public void Push(string json) => _subscriptions.Values.ToList().ForEach(callback => callback(JsonNode.Parse(json)!.AsObject()));

    public void Request(string route, JsonObject parameters, Action<JsonObject?> success, RequestFailure failure) =>
        Sent.Add((route, parameters, success, failure));

    /// <summary>
    /// The timeout is dropped: a request here waits until the test answers it.
    /// </summary>
    public void Request(string route, JsonObject parameters, int timeout, Action<JsonObject?> success, RequestFailure failure) =>
        Request(route, parameters, success, failure);

    public void HealthCheck(Action<JsonObject?> success, RequestFailure failure) => Request("health", [], success, failure);

    public bool IsConnected() => IsUp;

    public bool IsDisconnected() => !IsUp;

    public void Connect() => IsUp = true;

    public void Reconnect() => IsUp = true;

    public void Disconnect() => IsUp = false;

    public void ForceDisconnect() => IsUp = false;

    public void Dispose() => IsUp = false;

    /// <summary>
    /// One callback per route; a later one replaces the earlier.
    /// </summary>
    public void Subscribe(string route, Action<JsonObject> callback) => _subscriptions[route] = callback;

    public void Unsubscribe(string route) => _subscriptions.Remove(route);
}
