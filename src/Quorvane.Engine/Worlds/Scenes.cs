namespace Quorvane.Engine.Worlds;

/// <summary>Loads and unloads scenes side by side, in the order asked.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneOperation> Pending = new();

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that new root entities join.</summary>
    public static Scene? Active { get; private set; }

    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Find(name) is not null;

    public static void SetActive(string name) =>
        Active = Find(name) ?? throw new InvalidOperationException($"Scene '{name}' is not loaded.");

    /// <summary><paramref name="onDone"/> runs after the scene's creation hooks and before its start hooks.</summary>
    public static SceneOperation Load(string name, Action? onDone = null) => Enqueue(() => LoadNow(name), onDone);

    /// <summary>Unloading a scene that is absent by then only completes.</summary>
    public static SceneOperation Unload(string name, Action? onDone = null) => Enqueue(() => UnloadNow(name), onDone);

    /// <summary>Loads at once, as a host does with its first scene.</summary>
    public static Scene LoadNow(string name)
    {
        var root = TreeCopier.Copy(Assets.Load<Template>(name).Prototype, null);
        var scene = new Scene(name, root);
        root.Scene = scene;
        LoadedScenes.Add(scene);
        Active ??= scene;
        root.Wake();
        return scene;
    }

    internal static void FinishOperations()
    {
        while (Pending.TryPeek(out var operation) && operation.RequestFrame < Clock.FrameCount)
            Pending.Dequeue().Finish();
    }

    internal static void Reset()
    {
        LoadedScenes.Clear();
        Pending.Clear();
        Active = null;
    }

    private static void UnloadNow(string name)
    {
        if (Find(name) is not { } scene)
            return;

        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes.LastOrDefault();

        // Destroy hooks may cut further roots loose from the dying trees.
        while (EntityRegistry.All.Where(entity => entity.Parent is null && entity.Scene == scene).ToList() is [_, ..] roots)
            roots.ForEach(root => root.DestroyNow());
    }

    private static SceneOperation Enqueue(Action work, Action? onDone)
    {
        var operation = new SceneOperation(work, onDone);
        Pending.Enqueue(operation);
        return operation;
    }
}
