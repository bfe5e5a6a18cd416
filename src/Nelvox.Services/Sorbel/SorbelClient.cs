/*
 * Joins a connection held by SorbelBinding to an EventManager that keeps the callbacks. Request
 * files its two callbacks under a new id and sends that id along with the message; the answer
 * comes back through OnRequestResponse or OnRequestError, whose rid picks the callbacks out again.
 * Pushes carry no id and are matched by route name instead. Message bodies are UTF-8 text in both
 * directions.
 */
using System.Text;
using Nelvox.Sorbel.Library;

namespace Nelvox.Sorbel;

/// <summary>A client of the game-server framework: numbers requests, routes pushes and reports the connection's events.</summary>
public sealed class SorbelClient : ISorbelListener, IDisposable
{
    private readonly EventManager _eventManager = new();
    private SorbelConnection? _client;
    private uint _requestCounter;

    /// <param name="certificateName">The authority's file. Any name, the empty one included, turns TLS on.</param>
    /// <param name="connectionTimeout">Seconds.</param>
    public SorbelClient(bool enableReconnect, string? certificateName, int connectionTimeout)
    {
        // Passing this object as the listener is what brings responses, errors, pushes and network
        // events to the On... methods below.
        _client = SorbelBinding.CreateClient(certificateName is not null, enablePolling: false, enableReconnect, connectionTimeout, this);
        if (certificateName is not null)
            SorbelBinding.SetCertificateName(certificateName);
    }

    // Not Dispose: the waiting requests' callbacks must not run on the finaliser's thread.
    ~SorbelClient() => SorbelBinding.Dispose(_client);

    public event Action<SorbelNetWorkState, NetworkError?>? NetWorkStateChangedEvent;

    public SorbelClientState State => SorbelBinding.State(_client);

    public void Connect(string host, int port, string? handshakeOpts = null) => SorbelBinding.Connect(_client, host, port, handshakeOpts);

    /// <param name="timeout">Seconds, or -1 for none.</param>
    public void Request(string route, string msg, int timeout, Action<string>? action, Action<SorbelError>? errorAction)
    {
        // Incremented before use, so the first request of a new client has id 1, not 0.
        var id = ++_requestCounter;
        // Filed before sending, so that even an immediate answer finds its callbacks.
        _eventManager.AddCallBack(id, action, errorAction);
        SorbelBinding.Request(_client, route, Encoding.UTF8.GetBytes(msg), id, timeout);
    }

    public void OnRoute(string route, Action<string> action) => _eventManager.AddOnRouteEvent(route, action);

    public void OffRoute(string route) => _eventManager.RemoveOnRouteEvent(route);

    public void Disconnect() => SorbelBinding.Disconnect(_client);

    public void Dispose()
    {
        // Traced ahead of the null check, so a repeated call is logged too, with no hash code.
        SorbelBinding.Trace($"SorbelClient Disposed {_client?.GetHashCode()}");
        if (_client is null)
            return;

        _eventManager.Dispose();
        _requestCounter = 0;
        SorbelBinding.Dispose(_client);
        // Null marks the client as disposed and makes a second Dispose return early.
        _client = null;
        GC.SuppressFinalize(this);
    }

    public void OnRequestResponse(uint rid, byte[] body) => _eventManager.InvokeCallBack(rid, Encoding.UTF8.GetString(body));

    public void OnRequestError(uint rid, SorbelError error) => _eventManager.InvokeErrorCallBack(rid, error);

    /// <summary>
    /// With no subscriber the event is dropped, not kept for later ones.
    /// </summary>
    public void OnNetworkEvent(SorbelNetWorkState state, NetworkError? error) => NetWorkStateChangedEvent?.Invoke(state, error);

    public void OnUserDefinedPush(string route, byte[] serializedBody) =>
        _eventManager.InvokeOnEvent(route, Encoding.UTF8.GetString(serializedBody));
}
