/*
 * Collects actions from any thread and runs them in OnFrame of an entity that outlives scenes.
 * Dispatch adds to _pending under the lock; OnFrame moves the batch to _running and runs it
 * unlocked, so other threads can go on queuing, and what an action dispatches waits for the next
 * frame. Create must come first: without an instance, actions are dropped.
 */
namespace Nelvox.Sorbel;

/// <summary>Carries the library's callbacks over to the main thread, in order, once per frame.</summary>
public sealed class MainQueueDispatcher : Component
{
    private static volatile MainQueueDispatcher? _instance;

    private readonly Lock _lock = new();
    private readonly List<Action> _pending = [];
    private readonly List<Action> _running = [];

    static MainQueueDispatcher() => World.OnReset(() => _instance = null);

    public static void Create()
    {
        if (_instance.IsAlive())
            return;

        var entity = new Entity(nameof(MainQueueDispatcher));
        entity.KeepAcrossScenes();
        _instance = entity.Add<MainQueueDispatcher>();
    }

    /// <summary>Safe on any thread.</summary>
    public static void Dispatch(Action action)
    {
        if (_instance is not { } dispatcher)
            return;

        lock (dispatcher._lock)
            dispatcher._pending.Add(action);
    }

    public static void DispatchAfter(float seconds, Action action) => _instance?.StartRoutine(RunAfter(seconds, action));

    protected override void OnFrame()
    {
        lock (_lock)
        {
            _running.AddRange(_pending);
            _pending.Clear();
        }

        foreach (var action in _running)
        {
            // Caught for each action, so that one failure neither stops the rest nor skips the
            // Clear below, which would run the batch again.
            try
            {
                action();
            }
            catch (Exception error)
            {
                EngineConsole.Error($"Exception ocurred on dispatcher list: {error}");
            }
        }

        _running.Clear();
    }

    private static IEnumerable<Wait> RunAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);

        action();
    }
}
