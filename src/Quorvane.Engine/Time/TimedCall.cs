namespace Quorvane.Engine.Time;

/// <summary>A pending call of <see cref="Timers"/>: a cancellable handle, or a call about one entity that needs no handle.</summary>
internal readonly record struct TimedCall(TimerHandle? Handle, Action<Entity>? Call, Entity? Subject)
{
    public void Fire()
    {
        if (Handle is not null)
            Handle.Fire();
        else
            EngineConsole.Guard(Call!, Subject!);
    }
}
