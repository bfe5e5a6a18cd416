/*
 * Stands in for a client by returning from every call without effect, so neither a success nor a
 * failure callback is ever invoked.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector;

/// <summary>A stand-by client that does nothing and is neither connected nor disconnected.</summary>
public sealed class NullMetagameClient : IMetagameClient
{
    public IMetagameClientHandler Handler { get; set; } = new NullMetagameClientHandler();

    public void Request(string route, JsonObject parameters, Action<JsonObject?> success, RequestFailure failure) { }

    public void Request(string route, JsonObject parameters, int timeout, Action<JsonObject?> success, RequestFailure failure) { }

    public bool IsConnected() => false;

    /// <summary>
    /// False here makes MetagameClientQueue accept a queued request rather than refuse it with
    /// DisconnectedCode; it then stays at the head, as no answer comes.
    /// </summary>
    public bool IsDisconnected() => false;

    public void Connect() { }

    public void Reconnect() { }

    public void HealthCheck(Action<JsonObject?> success, RequestFailure failure) { }

    public void Subscribe(string route, Action<JsonObject> callback) { }

    public void Unsubscribe(string route) { }

    public void Disconnect() { }

    public void ForceDisconnect() { }

    public void Dispose() { }
}
