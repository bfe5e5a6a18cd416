using System.Runtime.CompilerServices;

namespace Quorvane.Replication.Spawning;

/// <summary>A component with synchronised state and remote calls, which it declares in its constructor.</summary>
public abstract partial class NetworkBehaviour : Component
{
    private NetworkIdentity? _identity;

    public NetworkIdentity Identity =>
        IdentityOrNull ?? throw new InvalidOperationException($"{Entity.Name} needs a {nameof(NetworkIdentity)} for its {GetType().Name}.");

    public uint NetId => IdentityOrNull?.NetId ?? 0;

    public bool IsServer => IdentityOrNull?.IsServer ?? false;

    public bool IsClient => IdentityOrNull?.IsClient ?? false;

    public virtual bool IsLocalPlayer => IdentityOrNull?.IsLocalPlayer ?? false;

    public NetworkConnection? ConnectionToClient => IdentityOrNull?.ConnectionToClient;

    internal NetworkIdentity? IdentityOrNull => _identity ??= Entity?.Get<NetworkIdentity>();

    internal uint Key { get; set; }

    internal SyncedState State { get; } = new();

    /// <summary>While set, a host's writes run no change hooks.</summary>
    protected bool HookGuard
    {
        get => State.HookGuard;
        set => State.HookGuard = value;
    }

    internal void StartServer() => OnStartServer();

    internal void StartClient() => OnStartClient();

    internal void StartLocalPlayer() => OnStartLocalPlayer();

    internal void StopClient() => OnStopClient();

    /// <summary>The entity has its id; what is written here still travels with the spawn.</summary>
    protected virtual void OnStartServer()
    {
    }

    /// <summary>The entity has its id and its full state on this client.</summary>
    protected virtual void OnStartClient()
    {
    }

    /// <summary>The entity has become this client's player.</summary>
    protected virtual void OnStartLocalPlayer()
    {
    }

    /// <summary>The entity is no longer spawned on this client.</summary>
    protected virtual void OnStopClient()
    {
    }

    protected Synced<T> Sync<T>(Codec<T> codec, Action<T>? onChange = null, T initial = default!) =>
        State.Add(new Synced<T>(State, codec, onChange, initial));

    /// <summary>For a pooled entity: every synchronised field back to its first value. Synchronised objects clear themselves.</summary>
    protected void RestoreSyncedFields() => State.RestoreFields();

    protected SyncedList<T> SyncList<T>(Codec<T> codec) => SyncObject(new SyncedList<T>(codec));

    protected T SyncObject<T>(T synced)
        where T : class, ISyncedObject
    {
        State.Add(synced);
        return synced;
    }

    /// <summary>Guards a server-only method: warns and returns false where no server is active.</summary>
    protected bool RequireServer([CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (!NetworkServer.Active)
            EngineConsole.Warning($"[Server] function '{MethodSignature.Describe(GetType(), method, file)}' called on client");
        return NetworkServer.Active;
    }

    /// <summary>Guards a client-only method: warns and returns false where no client is active.</summary>
    protected bool RequireClient([CallerMemberName] string method = "", [CallerFilePath] string file = "")
    {
        if (!NetworkClient.Active)
            EngineConsole.Warning($"[Client] function '{MethodSignature.Describe(GetType(), method, file)}' called on server");
        return NetworkClient.Active;
    }
}
