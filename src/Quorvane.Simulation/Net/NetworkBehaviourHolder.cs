namespace Quorvane.Simulation.Net;

/// <summary>A handle on a networked component that arrives later than its users, telling them when it is bound and started.</summary>
public class NetworkBehaviourHolder<T>
    where T : GameNetworkBehaviour
{
    private T? _behaviour;

    // Tells the start of the current binding from that of an earlier one.
    private int _binding;

    public event Action? OnBehaviourSetHandler;

    public event Action? OnBehaviourStartHandler;

    public T? Behaviour
    {
        get => _behaviour;
        set => Bind(value.OrNull());
    }

    public bool IsNull { get; private set; } = true;

    public bool IsStarted { get; private set; }

    public bool IsLocal => _behaviour.OrNull() is { IsLocalPlayer: true };

    public int Tick => GameCore.Instance.GameLoop.Tick;

    public void AddSetHandler(Action handler) => OnBehaviourSetHandler += handler;

    public void RemoveSetHandler(Action handler) => OnBehaviourSetHandler -= handler;

    /// <summary>Also calls the handler at once when the bound component has already started.</summary>
    public void AddStartHandler(Action handler)
    {
        OnBehaviourStartHandler += handler;
        if (IsStarted)
            handler();
    }

    public void RemoveStartHandler(Action handler) => OnBehaviourStartHandler -= handler;

    protected virtual void OnBehaviourSet()
    {
    }

    protected virtual void OnBehaviourStart()
    {
    }

    private void Bind(T? behaviour)
    {
        if (behaviour == _behaviour.OrNull())
            return;

        var binding = ++_binding;
        IsStarted = false;
        _behaviour = behaviour;
        IsNull = behaviour is null;
        OnBehaviourSet();
        OnBehaviourSetHandler?.Invoke();
        behaviour?.AddStartHandler(_ => OnStarted(binding));
    }

    private void OnStarted(int binding)
    {
        if (binding != _binding)
            return;

        IsStarted = true;
        OnBehaviourStart();
        OnBehaviourStartHandler?.Invoke();
    }
}
