/*
 * Lets callers talk to a backend through callbacks. Every method returns void, so an outcome
 * reaches the caller through the delegates passed in or the Error event. Requests may carry a
 * body, and both answers and pushes may be typed.
 */
namespace Nelvox.Skarvel;

/// <summary>A connection to a backend that answers requests and pushes messages by route.</summary>
public interface IConnection
{
    event Action<IError>? Error;

    void Connect(string host, int port, Action onSuccess, Action<IError> onError);

    void Disconnect();

    void SendRequest(string route, Action onSuccess, Action<IError> onError);

    void SendRequest(string route, object request, Action onSuccess, Action<IError> onError);

    void SendRequest<T>(string route, Action<T> onSuccess, Action<IError> onError);

    void SendRequest<T>(string route, object request, Action<T> onSuccess, Action<IError> onError);

    void ListenRoute(string route, Action callback);

    void ListenRoute<T>(string route, Action<T> callback);

    void StopListenRoute(string route);

    void StopListenAllRoutes();

    void ClearRequests();

    void ClearAllRequestsAndStopListenAllRoutes();
}
