namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>A component with its own publish/subscribe bus, keyed by the event type named at the call.</summary>
public class ListenerGeneric : Component
{
    // Chains are replaced, never changed, so that handlers may subscribe and unsubscribe during a publication.
    private readonly Dictionary<Type, object[]> _listeners = [];

    /// <summary>Returns the token that removes this one registration.</summary>
    public object AddHandler<T>(Action<T> handler)
    {
        var token = new Registration<T>(handler);
        _listeners[typeof(T)] = [.. ChainOf<T>(), token];
        return token;
    }

    public void RemoveHandler<T>(object? token)
    {
        var rest = Array.FindAll(ChainOf<T>(), registration => registration != token);
        if (rest.Length == 0)
            _listeners.Remove(typeof(T));
        else
            _listeners[typeof(T)] = rest;
    }

    public void Publish<T>(T onEvent)
    {
        foreach (var registration in ChainOf<T>())
            ((Registration<T>)registration).Handler(onEvent);
    }

    public bool IsListening<T>() => _listeners.ContainsKey(typeof(T));

    public void RemoveAllListeners() => _listeners.Clear();

    protected override void OnDestroy() => RemoveAllListeners();

    private object[] ChainOf<T>() => _listeners.GetValueOrDefault(typeof(T), []);

    private sealed class Registration<T>(Action<T> handler)
    {
        public Action<T> Handler { get; } = handler;
    }
}
