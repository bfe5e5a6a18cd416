namespace Quorvane.Engine.Time;

/// <summary>A call that <see cref="Timers"/> has yet to make.</summary>
public sealed class TimerHandle
{
    private Action? _action;

    internal TimerHandle(Action action) => _action = action;

    public void Cancel() => _action = null;

    internal void Fire()
    {
        if (_action is not { } action)
            return;

        _action = null;
        EngineConsole.Guard(action);
    }
}
