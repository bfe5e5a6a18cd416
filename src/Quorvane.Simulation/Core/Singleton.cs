namespace Quorvane.Simulation.Core;

/// <summary>A component of which one exists per process; it is found in the scenes or made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;
    private static bool _applicationIsQuitting;

    static Singleton() => World.OnReset(() =>
    {
        _instance = null;
        _applicationIsQuitting = false;
    });

    /// <summary>The one instance. Null only once it has been destroyed, which happens as the process ends.</summary>
    public static T Instance
    {
        get
        {
            if (_applicationIsQuitting)
            {
                EngineConsole.Warning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            if (!_instance.IsAlive())
                _instance = FindOrCreate();

            return _instance;
        }
    }

    protected override void OnDestroy() => _applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = World.FindAll<T>();
        if (found.Count > 1)
        {
            EngineConsole.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                "Reopening the scene might fix it.");
        }

        if (found.Count > 0)
            return found[0];

        var entity = new Entity("(singleton) " + typeof(T).Name);
        entity.KeepAcrossScenes();
        return entity.Add<T>();
    }
}
