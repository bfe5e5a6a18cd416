namespace Quorvane.Replication.Spawning;

/// <summary>Makes its entity networked: holds its id, its roles in this process and its networked components.</summary>
public sealed partial class NetworkIdentity : Component
{
    internal const int TemplateIdSize = 16;

    private const int MaskWidth = 64;

    private readonly List<NetworkBehaviour> _behaviours = [];

    // Bit i stands for the i-th behaviour if it synchronises anything: each flush asks only those whether they changed.
    // Behaviours past the mask's width are always asked.
    private ulong _synchronising;
    private bool _resetPending;
    private bool _clientStarted;
    private bool _localPlayerStarted;

    private enum Notice
    {
        StartServer,
        StartClient,
        StartLocalPlayer,
        StopClient,
    }

    public static IReadOnlyList<NetworkIdentity> Spawned => SpawnTable.All;

    /// <summary>0 before the spawn. Like the roles, it stays readable after an unspawn until the identity is reset.</summary>
    public uint NetId { get; private set; }

    /// <summary>Tells clients which spawn handler makes this entity: by default that of the template it was copied from.</summary>
    public Guid TemplateId
    {
        get => field != Guid.Empty ? field : Entity.Template?.Id ?? Guid.Empty;
        set;
    }

    public bool IsSpawned { get; private set; }

    public bool IsServer { get; private set; }

    public bool IsClient { get; private set; }

    public bool IsLocalPlayer { get; private set; }

    /// <summary>The owning connection, known on the server only.</summary>
    public NetworkConnection? ConnectionToClient { get; internal set; }

    public static NetworkIdentity? Find(uint netId) => SpawnTable.Find(netId);

    /// <summary>Adds a networked component, possibly after the spawn, and gives it the starts that it missed.</summary>
    public T AddLate<T>()
        where T : NetworkBehaviour, new()
    {
        var behaviour = Entity.Add<T>();
        if (!IsSpawned)
            return behaviour;

        Enlist(behaviour);
        if (IsServer)
            Notify(behaviour, Notice.StartServer);
        if (_clientStarted)
            Notify(behaviour, Notice.StartClient);
        if (_localPlayerStarted)
            Notify(behaviour, Notice.StartLocalPlayer);
        return behaviour;
    }

    /// <summary>Clears the id and the roles for a pool's next user: at once, or at the unspawn when still spawned.</summary>
    public void MarkForReset()
    {
        _resetPending = IsSpawned;
        if (IsSpawned)
            return;

        NetId = 0;
        IsServer = IsClient = IsLocalPlayer = false;
        ConnectionToClient = null;
    }

    internal void SpawnOnServer(uint netId)
    {
        Register(netId);
        IsServer = true;
        IsClient = NetworkServer.LocalClientActive;
        IsLocalPlayer = ConnectionToClient is { IsLocal: true };
        NotifyAll(Notice.StartServer);
        if (!IsSpawned)
            return;

        RebuildObservers(initial: true);
        if (IsClient)
            StartOnHost();
    }

    internal void StartOnHost()
    {
        IsClient = true;
        StartClient();
    }

    internal void SpawnOnClient(uint netId, bool isLocalPlayer, NetworkReader state)
    {
        Register(netId);
        IsServer = false;
        IsClient = true;
        IsLocalPlayer = isLocalPlayer;
        ReadState(state, full: true);
        StartClient();
    }

    internal void SetLocalPlayer(bool isLocalPlayer)
    {
        IsLocalPlayer = isLocalPlayer;
        if (!isLocalPlayer)
        {
            _localPlayerStarted = false;
            if (NetworkClient.LocalPlayer == this)
                NetworkClient.LocalPlayer = null;
        }
        else if (_clientStarted && !_localPlayerStarted)
        {
            _localPlayerStarted = true;
            NetworkClient.LocalPlayer = this;
            NotifyAll(Notice.StartLocalPlayer);
        }
    }

    /// <summary>Ends the spawn in this process, telling no one else.</summary>
    internal void Retire()
    {
        IsSpawned = false;
        SpawnTable.Remove(this);
        _observers.Clear();
        if (NetworkClient.LocalPlayer == this)
            NetworkClient.LocalPlayer = null;
        if (_clientStarted)
            NotifyAll(Notice.StopClient);

        _clientStarted = _localPlayerStarted = false;
        if (_resetPending)
            MarkForReset();
    }

    internal NetworkBehaviour? FindBehaviour(uint key)
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour.Key == key)
                return behaviour.OrNull();
        }

        return null;
    }

    protected override void OnDestroy()
    {
        if (!IsSpawned)
            return;

        if (IsServer)
            UnspawnOnServer();
        else
            Retire();
    }

    // One component's failure must not leave the others of the entity unstarted.
    private static void Notify(NetworkBehaviour behaviour, Notice notice)
    {
        try
        {
            switch (notice)
            {
                case Notice.StartServer:
                    behaviour.StartServer();
                    break;
                case Notice.StartClient:
                    behaviour.StartClient();
                    break;
                case Notice.StartLocalPlayer:
                    behaviour.StartLocalPlayer();
                    break;
                case Notice.StopClient:
                    behaviour.StopClient();
                    break;
            }
        }
        catch (Exception failure)
        {
            EngineConsole.Exception(failure);
        }
    }

    private void NotifyAll(Notice notice)
    {
        // A component added by one of these hooks has had its starts from AddLate.
        for (int i = 0, count = _behaviours.Count; i < count; i++)
        {
            if (_behaviours[i].IsAlive())
                Notify(_behaviours[i], notice);
        }
    }

    private void StartClient()
    {
        if (_clientStarted || !IsSpawned)
            return;

        _clientStarted = true;
        NotifyAll(Notice.StartClient);
        SetLocalPlayer(IsLocalPlayer);
    }

    private void Register(uint netId)
    {
        NetId = netId;
        IsSpawned = true;
        SpawnTable.Add(this);
        _behaviours.Clear();
        _synchronising = 0;
        foreach (var behaviour in Entity.All<NetworkBehaviour>())
            Enlist(behaviour);
    }

    private void Enlist(NetworkBehaviour behaviour)
    {
        // Several components of one type take consecutive keys, in attach order.
        var key = ComponentKey.Of(behaviour.GetType());
        while (FindBehaviour(key) is not null)
            key++;

        behaviour.Key = key;
        if (_behaviours.Count < MaskWidth && !behaviour.State.IsEmpty)
            _synchronising |= 1UL << _behaviours.Count;
        _behaviours.Add(behaviour);
    }
}
