namespace Nelvox;

/// <summary>A singleton that is instantiated on first use from the template named after its type, until the app quits.</summary>
public abstract class AutoLoadSingleton<T> : Singleton<T>
    where T : AutoLoadSingleton<T>
{
    private static bool _quitting;

    static AutoLoadSingleton() => World.OnReset(() => _quitting = false);

    /// <summary>The one instance; null without a fitting template or once the app is quitting.</summary>
    public static new T? Instance
    {
        get
        {
            Create();
            return Singleton<T>.Instance;
        }
    }

    private static string FullName => typeof(T).FullName ?? "empty";

    public static void Create()
    {
        if (_quitting || Singleton<T>.Instance is not null)
            return;

        if (FindTemplate() is { } template && template.Prototype.Get<T>() is not null)
            RegisterCopyOf(template);
    }

    /// <summary>Creates an instance on the next frame, whether or not one exists.</summary>
    public static IEnumerable<Wait> CreateAsync()
    {
        yield return Wait.NextFrame;

        RegisterCopyOf(FindTemplate() ?? throw new InvalidCastException($"\"{FullName}\" is not a template."));
    }

    protected override void OnQuit() => _quitting = true;

    // Namespaces follow folders, so a template may leave the namespace out and survive a move of its class.
    private static Template? FindTemplate() => Assets.Find<Template>(FullName) ?? Assets.Find<Template>(typeof(T).Name);

    private static void RegisterCopyOf(Template template)
    {
        var copy = template.Instantiate();
        copy.Name = FullName;
        Singleton<T>.Instance = copy.Require<T>();
    }
}
