namespace Quorvane.Simulation.Util.Containers;

/// <summary>A stack that answers null when it is empty.</summary>
public sealed class RefStack<T>
    where T : class
{
    private readonly Stack<T> _states = new();

    public void Push(T state) => _states.Push(state);

    public T? Top() => _states.TryPeek(out var state) ? state : null;

    public T? Pop() => _states.TryPop(out var state) ? state : null;

    public void Clear() => _states.Clear();
}
