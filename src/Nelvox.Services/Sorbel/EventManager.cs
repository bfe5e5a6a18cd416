/*
 * Matches answers to requests by id and pushes to handlers by route. Whichever of InvokeCallBack
 * and InvokeErrorCallBack comes first removes the stored pair, so a later answer to that id does
 * nothing. Route handlers stay until they are removed or the manager is disposed of.
 */
namespace Nelvox.Sorbel;

/// <summary>Keeps each request's callbacks until its first answer, and the push handlers by route.</summary>
public sealed class EventManager : IDisposable
{
    private readonly SortedDictionary<uint, (Action<string>? OnAnswer, Action<SorbelError>? OnError)> _callbacks = [];
    private readonly Dictionary<string, Action<string>> _routes = [];

    public void AddCallBack(uint id, Action<string>? callback, Action<SorbelError>? errorCallBack)
    {
        // Id 0 is not stored, so its answers call nothing; a repeated id replaces the earlier
        // pair.
        if (id != 0)
            _callbacks[id] = (callback, errorCallBack);
    }

    public void InvokeCallBack(uint id, string data) => ClearCallbacks(id).OnAnswer?.Invoke(data);

    public void InvokeErrorCallBack(uint id, SorbelError error) => ClearCallbacks(id).OnError?.Invoke(error);

    public void AddOnRouteEvent(string routeName, Action<string> callback) =>
        _routes[routeName] = _routes.GetValueOrDefault(routeName) + callback;

    public void RemoveOnRouteEvent(string routeName) => _routes.Remove(routeName);

    public void InvokeOnEvent(string route, string msg) => _routes.GetValueOrDefault(route)?.Invoke(msg);

    /// <summary>Fails every request that is still waiting.</summary>
    public void Dispose()
    {
        // Each call removes its entry, so the loop walks a copy of the keys, in ascending order.
        foreach (var id in _callbacks.Keys.ToList())
            InvokeErrorCallBack(id, new SorbelError(SorbelError.InternalCode, "sorbel exited"));

        _callbacks.Clear();
        _routes.Clear();
    }

    private (Action<string>? OnAnswer, Action<SorbelError>? OnError) ClearCallbacks(uint id) =>
        _callbacks.Remove(id, out var callbacks) ? callbacks : default;
}
