namespace Quorvane.Engine.Time;

/// <summary>Lets an object that is not a component run routines.</summary>
public sealed class CoroutineWrapper(CoroutineExposer exposer)
{
    public CoroutineWrapper(string name)
        : this(new Entity(name).Add<CoroutineExposer>())
    {
    }

    /// <summary>Calls the action after that much game time, or on the next frame when it is not positive.</summary>
    public void DispatchAsync(Action? action, float afterSeconds = 0) => StartCoroutine(WaitAndCall(action, afterSeconds));

    public Routine StartCoroutine(IEnumerable<Wait> routine) => exposer.StartRoutine(routine);

    public void StopCoroutine(Routine handle)
    {
        if (exposer.IsAlive())
            handle.Stop();
    }

    public void Destroy() => exposer.Entity.Destroy();

    private static IEnumerable<Wait> WaitAndCall(Action? action, float seconds)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : Wait.NextFrame;
        action?.Invoke();
    }
}
