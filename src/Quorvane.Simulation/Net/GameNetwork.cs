namespace Quorvane.Simulation.Net;

/// <summary>The message bus that every connection end is: a chain of handlers for each message type.</summary>
public class GameNetwork
{
    private readonly Dictionary<Type, Delegate?> _handlers = [];

    /// <summary>Returns the token of the subscription, which equals what the chain holds.</summary>
    public Delegate AddHandler<T>(Action<NetworkConnection, T> handler)
    {
        _handlers[typeof(T)] = Delegate.Combine(_handlers.GetValueOrDefault(typeof(T)), handler);
        return handler;
    }

    /// <exception cref="KeyNotFoundException">Nothing was ever subscribed for the type.</exception>
    public void RemoveHandler<T>(Action<NetworkConnection, T> handler) =>
        _handlers[typeof(T)] = Delegate.Remove(_handlers[typeof(T)], handler);

    public void Publish<T>(NetworkConnection connection, T message) =>
        (_handlers.GetValueOrDefault(typeof(T)) as Action<NetworkConnection, T>)?.Invoke(connection, message);

    public bool IsListening<T>() => _handlers.ContainsKey(typeof(T));

    public void RemoveAllListeners() => _handlers.Clear();
}
