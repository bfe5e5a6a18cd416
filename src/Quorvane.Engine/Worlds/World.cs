namespace Quorvane.Engine.Worlds;

/// <summary>The process's one world: its life, its frame and searches over its entities.</summary>
public static partial class World
{
    private static readonly List<Action> Resets = [];
    private static volatile bool _isQuitRequested;

    /// <summary>Raised at shutdown after the destroy hooks: the last chance to write files and close sockets.</summary>
    public static event Action? Stopped;

    public static WorldOptions Options { get; private set; } = new();

    public static string DataDirectory => Options.DataDirectory;

    public static bool IsRunning { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>True from the first moment of <see cref="Shutdown"/>.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Tells the host to leave its loop and call <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested => _isQuitRequested;

    public static int ExitCode { get; private set; }

    /// <summary>Starts a clean world, shutting down the previous one if it still runs.</summary>
    public static void Start(WorldOptions options)
    {
        Shutdown();
        Options = options;
        IsPaused = IsQuitting = _isQuitRequested = false;
        ExitCode = 0;

        Clock.Reset(options.TimeSource);
        Chance.Reseed(options.Seed);
        Assets.Mount(options);
        Scenes.Reset();
        Timers.Reset();
        MainThread.Reset();
        Routine.Reset();
        Tween.Reset();
        ResetFrame();
        foreach (var reset in Resets.ToArray())
            reset();

        IsRunning = true;
    }

    /// <summary>Registers, for the life of the process, a clean-up that runs whenever a new world starts.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    /// <summary>Tells every component that the game left or regained the screen. Frames go on either way.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Broadcast(Hook.OnPause);
    }

    /// <summary>Safe from any thread.</summary>
    public static void RequestQuit(int exitCode = 0)
    {
        ExitCode = exitCode;
        _isQuitRequested = true;
        MainThread.Wake();
    }

    /// <summary>Runs the pause hooks, the quit hooks and the destroy hooks, in that order.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        IsQuitting = true;
        SetPaused(true);
        Broadcast(Hook.OnQuit);
        while (EntityRegistry.All.First is { } oldest)
            oldest.Value.Root.DestroyNow();

        foreach (var handler in Delegate.EnumerateInvocationList(Stopped))
            EngineConsole.Guard(handler);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsAlive())
                component.Run(hook);
        }
    }
}
