namespace Quorvane.Simulation.Match;

/// <summary>Loads the game's additive scenes and unloads them in the reverse order.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    public const string NameSceneOverscreen = "SceneOverscreen";
    public const string NameSceneGameplay = "SceneGameplay";
    public const string NameSceneMetagame = "SceneMetagame";

    private const float ProgressBarFadeSeconds = 0.25f;

    /// <summary>The match's scenes, which every load replaces.</summary>
    private readonly Stack<string> _scenesTopStack = [];

    /// <summary>Scenes that stay until everything is unloaded.</summary>
    private readonly Stack<string> _scenesAllStack = [];

    private bool _overscreenInitialized;

    public static void LoadSceneOverscreen(Action? onComplete)
    {
        var loader = Instance;
        if (loader._overscreenInitialized)
        {
            onComplete?.Invoke();
            return;
        }

        Scenes.Load(NameSceneOverscreen, () =>
        {
            Shell.LoadingScreen.HideForce();
            loader._overscreenInitialized = true;
            onComplete?.Invoke();
        });
    }

    public static void LoadSceneGameplay(string arenaSceneName, Action? onComplete)
    {
        var loader = Instance;
        var showProgress = PlayerPreferencesVolatile.ShowSceneGameplayLoadProgress;
        loader.StartRoutine(loader.LoadScenes([arenaSceneName, NameSceneGameplay], loader._scenesTopStack, showProgress, onComplete));
        PlayerPreferencesVolatile.ShowSceneGameplayLoadProgress = false;
    }

    public static void LoadSceneMetagame(Action? onComplete)
    {
        var loader = Instance;
        loader.StartRoutine(loader.LoadScenes([NameSceneMetagame], loader._scenesAllStack, true, onComplete));
    }

    public static void UnloadTopScenes(Action? onComplete)
    {
        if (Instance is { } loader)
            loader.StartRoutine(UnloadScenes(TakeAll(loader._scenesTopStack), onComplete));
    }

    public static void UnloadAllScenes(Action? onComplete)
    {
        if (Instance is { } loader)
            loader.StartRoutine(UnloadScenes([.. TakeAll(loader._scenesTopStack), .. TakeAll(loader._scenesAllStack)], onComplete));
    }

    public static void UnloadMetagame(Action? onUnload)
    {
        if (Scenes.IsLoaded(NameSceneMetagame))
            Scenes.Unload(NameSceneMetagame, onUnload);
    }

    // Emptied at once, so that an unload never takes a scene that is loaded while it runs.
    private static string[] TakeAll(Stack<string> stack)
    {
        var names = stack.ToArray();
        stack.Clear();
        return names;
    }

    private static IEnumerable<Wait> UnloadScenes(string[] names, Action? onComplete)
    {
        foreach (var name in names)
        {
            if (Scenes.IsLoaded(name))
                yield return Wait.For(Scenes.Unload(name, null));
        }

        onComplete?.Invoke();
    }

    private IEnumerable<Wait> LoadScenes(string[] names, Stack<string> stack, bool showProgress, Action? onComplete)
    {
        showProgress &= _overscreenInitialized;
        if (showProgress)
        {
            Shell.LoadingScreen.ShowProgressBar();
            yield return Wait.Seconds(ProgressBarFadeSeconds);
        }

        // Operations finish in the order they were asked for, so an old scene is gone before its namesake arrives.
        foreach (var name in TakeAll(_scenesTopStack).Where(Scenes.IsLoaded))
            Scenes.Unload(name, null);

        LoadNext(0);

        // Chained through the load's own callback rather than waited for: no start hook may run before `onComplete`.
        void LoadNext(int index)
        {
            var name = names[index];
            var operation = Scenes.Load(name, () =>
            {
                Scenes.SetActive(name);
                stack.Push(name);
                if (index + 1 < names.Length)
                    LoadNext(index + 1);
                else
                    onComplete?.Invoke();
            });

            if (showProgress)
                Shell.LoadingScreen.SetAsyncOperation(operation);
        }
    }
}
