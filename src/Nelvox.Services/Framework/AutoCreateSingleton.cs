namespace Nelvox;

/// <summary>A singleton that creates its own entity on first use, until the app quits.</summary>
public abstract class AutoCreateSingleton<T> : Singleton<T>
    where T : AutoCreateSingleton<T>, new()
{
    private static bool _quitting;

    static AutoCreateSingleton() => World.OnReset(() => _quitting = false);

    /// <summary>The one instance; null only once the app is quitting.</summary>
    public static new T? Instance
    {
        get
        {
            Create();
            return Singleton<T>.Instance;
        }
    }

    public static void Create()
    {
        if (_quitting || Singleton<T>.Instance is not null)
            return;

        Singleton<T>.Instance = new Entity(typeof(T).FullName!).Add<T>();
    }

    protected override void OnQuit() => _quitting = true;
}
