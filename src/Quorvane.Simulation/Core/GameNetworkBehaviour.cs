namespace Quorvane.Simulation.Core;

/// <summary>Base of networked simulation components; starts once the engine and every side this process runs have started it.</summary>
public abstract class GameNetworkBehaviour : NetworkBehaviour, IPooledPart
{
    /// <summary>The match's generator.</summary>
    protected Random _random = null!;

    /// <summary>Set once this component asked the server to remove its entity.</summary>
    protected bool _unspawned;

    private bool _hasStart;
    private bool _engineStart;
    private bool _hasStartClient;
    private bool _hasStartServer;
    private bool _hasStartLocalPlayer;

    public event Action<Entity>? OnStartHandler;

    public event Action<Entity>? OnStartClientHandler;

    public event Action<Entity>? OnStartServerHandler;

    public event Action<Entity>? OnStartLocalPlayerHandler;

    public int Tick => GameCore.Instance.GameLoop.Tick;

    public int TickLerp => GameCore.Instance.GameLoop.TickLerp;

    public int Lerp => GameCore.Instance.GameLoop.Lerp;

    public int LatencyTicks => GameCore.Instance.GameLoop.LatencyTicks;

    /// <summary>On the server: the owning client is connected and ready.</summary>
    public bool IsConnectionReady => ConnectionToClient is { IsReady: true };

    public bool ConnectionReady => IsConnectionReady;

    /// <summary>The combined start has happened.</summary>
    public bool HasStart => _hasStart;

    public static int ToTicks(int milliseconds) => GameCore.ToTicks(milliseconds);

    public static int ToMilliseconds(int ticks) => GameCore.ToMilliseconds(ticks);

    public static int ToTicksFromSeconds(float seconds) => GameCore.ToTicksFromSeconds(seconds);

    /// <summary>Runs the handler at the combined start, or at once if that has happened.</summary>
    public void AddStartHandler(Action<Entity>? handler) => StartHandlers.RunOrQueue(_hasStart, ref OnStartHandler, handler, Entity);

    public void AddStartClientHandler(Action<Entity>? handler) =>
        StartHandlers.RunOrQueue(_hasStartClient, ref OnStartClientHandler, handler, Entity);

    public void AddStartServerHandler(Action<Entity>? handler) =>
        StartHandlers.RunOrQueue(_hasStartServer, ref OnStartServerHandler, handler, Entity);

    public void AddStartLocalPlayerHandler(Action<Entity>? handler) =>
        StartHandlers.RunOrQueue(_hasStartLocalPlayer, ref OnStartLocalPlayerHandler, handler, Entity);

    /// <summary>Prepares a pooled entity to be spawned and started again.</summary>
    public virtual void ResetState()
    {
        // Once the start is forgotten, disabling would no longer unregister it.
        if (_hasStart && IsActiveAndEnabled)
            GameCore.RemoveObserver(this);

        _hasStart = false;
        _hasStartClient = false;
        _hasStartServer = false;
        _hasStartLocalPlayer = false;
        _unspawned = false;
        Identity.MarkForReset();
    }

    /// <summary>
    /// For an entity that goes back to its pool: the synchronised fields as they were made, no change hooks until the next
    /// start, and no routine left over. Runs before the parts' own <see cref="ResetState"/>.
    /// </summary>
    public void RestoreFirstState()
    {
        HookGuard = true;
        RestoreSyncedFields();
        StopAllRoutines();
    }

    /// <summary>Removes the entity from all clients; does nothing without an active server.</summary>
    public void Unspawn()
    {
        if (!NetworkServer.Active)
            return;

        _unspawned = true;
        ServerSpawnController.UnSpawn(Entity);
    }

    public void UnspawnAfterDelay(float delayInSec)
    {
        if (NetworkServer.Active)
            StartRoutine(WaitAndUnspawn(delayInSec));
    }

    protected virtual void AwakeCallback()
    {
    }

    protected virtual void StartCallback()
    {
    }

    protected virtual void StartClientCallback()
    {
    }

    protected virtual void StartServerCallback()
    {
    }

    protected virtual void StartLocalPlayerCallback()
    {
    }

    protected override void OnCreate()
    {
        _random = GameCore.Instance.GameRandom;
        HookGuard = true;
        AwakeCallback();
    }

    protected override void OnStart()
    {
        _engineStart = true;
        CheckStart();
    }

    protected override void OnEnable()
    {
        if (_hasStart)
            GameCore.AddObserver(this);
    }

    protected override void OnDisable()
    {
        if (_hasStart)
            GameCore.RemoveObserver(this);
    }

    protected sealed override void OnStartServer()
    {
        _hasStartServer = true;
        StartServerCallback();
        StartHandlers.RunAndDrop(ref OnStartServerHandler, Entity);
        CheckStart();
    }

    protected sealed override void OnStartClient()
    {
        _hasStartClient = true;
        StartClientCallback();
        StartHandlers.RunAndDrop(ref OnStartClientHandler, Entity);
        CheckStart();
    }

    protected sealed override void OnStartLocalPlayer()
    {
        _hasStartLocalPlayer = true;
        StartLocalPlayerCallback();
        StartHandlers.RunAndDrop(ref OnStartLocalPlayerHandler, Entity);
    }

    private void CheckStart()
    {
        if (_hasStart || !_engineStart)
            return;
        if ((GameCore.IsServer && !_hasStartServer) || (GameCore.IsClient && !_hasStartClient))
            return;

        _hasStart = true;
        if (IsActiveAndEnabled)
            GameCore.AddObserver(this);

        HookGuard = false;
        StartCallback();
        StartHandlers.RunAndDrop(ref OnStartHandler, Entity);
    }

    private IEnumerable<Wait> WaitAndUnspawn(float seconds)
    {
        yield return TimeUtils.GetOrCacheWaitForSeconds(seconds);
        Unspawn();
    }
}
