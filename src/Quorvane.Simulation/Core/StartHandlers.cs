namespace Quorvane.Simulation.Core;

/// <summary>The rule for handlers that wait for a component's start: each runs exactly once.</summary>
internal static class StartHandlers
{
    public static void RunOrQueue(bool started, ref Action<Entity>? waiting, Action<Entity>? handler, Entity entity)
    {
        if (started)
            handler?.Invoke(entity);
        else
            waiting += handler;
    }

    public static void RunAndDrop(ref Action<Entity>? waiting, Entity entity)
    {
        var handlers = waiting;
        waiting = null;
        handlers?.Invoke(entity);
    }
}
