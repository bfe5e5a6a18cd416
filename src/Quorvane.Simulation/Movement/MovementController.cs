namespace Quorvane.Simulation.Movement;

/// <summary>
/// The movement of everything that walks. Moves and forces are filed under their tick, so that ticks already simulated can
/// be replayed when one arrives late. The server simulates, the owner predicts with the same steps, and every other client
/// only places the body where the snapshots say.
/// </summary>
public sealed partial class MovementController : GameNetworkBehaviour, IGamePhysicsObserver, IHit, IGameFixedUpdateObserver, IHealth
{
    private const float InitialYaw = 180f;
    private const int MinMovingWindowTicks = 1;
    private const int MaxMovingWindowTicks = 4;

    private static readonly List<MovementController> Instances = [];

    /// <summary>Ground speed in units per second.</summary>
    [Authored] private float _speed = 4.2f;

    /// <summary>Swimming speed in units per second.</summary>
    [Authored] private float _lakeSpeed = 2f;

    /// <summary>The entity is never knocked back.</summary>
    [Authored] private bool _ignoreKnockBack;

    /// <summary>Scales the force that <see cref="GetNecessaryForce"/> names for a distance.</summary>
    [Authored] private float _drag;

    private readonly SpeedChanges _speedChanges;
    private readonly LockDataSync _lockData;
    private readonly Synced<int> _knockBackLock;
    private readonly Synced<int> _lockKnockBackUntilTick;
    private readonly RemoteCall<Vector3> _rpcWarp;
    private readonly RemoteCall<Vector3, int, MovementForceType> _rpcAddForce;
    private readonly RemoteCall<int> _rpcStunEffect;
    private Rigidbody _rigidbody = null!;
    private GamePhysics _gamePhysics = null!;
    private HealthController _healthController = null!;
    private AttackReceiverController? _attackReceiverController;
    private PlayerLatencyController? _latencyController;
    private IMovementControllerObserver? _movementControllerObserver;
    private IMovement[] _observers = [];
    private PlayerState _serverState;
    private int _lastMoveTickInput;
    private bool _previousIsMoving;
    private int _enforceInputCounter;

    static MovementController() => World.OnReset(Instances.Clear);

    public MovementController()
    {
        _speedChanges = SyncObject(new SpeedChanges());
        _lockData = SyncObject(new LockDataSync());
        _knockBackLock = Sync(Wire.Int);
        _lockKnockBackUntilTick = Sync(Wire.Int);
        _rpcWarp = ToAll(Wire.Vector3, RpcWarp);
        _rpcAddForce = ToAll(Wire.Vector3, Wire.Int, Wire.ByteEnum<MovementForceType>(), RpcAddForce, NetworkChannel.Unreliable);
        _rpcStunEffect = ToAll(Wire.Int, RpcStunEffect);
    }

    /// <summary>Every walker of this process, oldest first.</summary>
    public static IReadOnlyList<MovementController> Walkers => Instances;

    public bool IsMoving
    {
        get => _serverState.IsMoving;
        set => _serverState.IsMoving = value;
    }

    /// <summary>This process moves the body itself: it is the server, or the owner predicting.</summary>
    private bool IsSimulatedHere => IsServer || IsLocalPlayer;

    private bool IsDedicatedServer => IsServer && !NetworkServer.LocalClientActive;

    public void FixedUpdateLoop()
    {
        if (IsServer)
            PruneSpeedChanges();

        if (IsSimulatedHere)
        {
            _positionHistory.TryAdd(Tick, GetState(isSelf: false));
            PruneHistory();
            UpdateIsMoving();
        }
        else if (IsMoving != _previousIsMoving)
        {
            _previousIsMoving = IsMoving;
            TellIsMoving();
        }

        // Stops below zero rather than wrap around, which would silence the reports for the rest of a long match.
        if (_cooldownSendEvent >= 0)
            _cooldownSendEvent--;
    }

    /// <summary>Teleports the entity, on the server and on every client.</summary>
    public void SyncWarp(Vector3 toPosition)
    {
        if (!RequireServer())
            return;

        Warp(toPosition);
        if (IsDedicatedServer)
            _rpcWarp.Send(toPosition);
    }

    public void OnGround(Entity? attackerObject)
    {
        if (IsServer)
            _lockData.RemoveAllLocks();

        IsUnderWater = false;
    }

    /// <summary>Takes the walker's place among the others as a fresh copy would, last.</summary>
    public void Renew()
    {
        Instances.Remove(this);
        Instances.Add(this);
    }

    public override void ResetState()
    {
        base.ResetState();
        Instances.Remove(this);
        Transform.Rotation = Quaternion.Euler(0, InitialYaw, 0);
        _speed = Entity.Template?.Prototype.Get<MovementController>()?._speed ?? _speed;
        AdditionalSpeed = AdditionalSpeedPercentage = AdditionalGroundSpeedPercentage = AdditionalLakeSpeedPercentage = 0f;
        IsSwimming = IsUnderWater = false;
        _speedChanges.Clear();
        _speedChanges.Flush();
        _lockData.Reset();
        ForgetMovements();
        _reconciliate = false;
        _indeterminismTick = 0;
        _cooldownSendEvent = 0;
        _serverState = default;
        _lastMoveTickInput = 0;
        _previousIsMoving = false;
        _enforceInputCounter = 0;
    }

    protected override void AwakeCallback()
    {
        Instances.Add(this);
        Transform.Rotation = Quaternion.Euler(0, InitialYaw, 0);
        _rigidbody = Entity.Require<Rigidbody>();
        _attackReceiverController = Entity.Get<AttackReceiverController>();
        _latencyController = Entity.Get<PlayerLatencyController>();
        _healthController = Entity.Require<HealthController>();
        _gamePhysics = GameCore.Instance.GamePhysics;
    }

    protected override void StartCallback()
    {
        // A pooled walker keeps what it was given in an earlier life.
        if (!IsSimulatedHere)
            _movementControllerObserver ??= Entity.Get<MovementEntityInterpolationController>() ?? Entity.Add<MovementEntityInterpolationController>();

        if (_observers.Length == 0)
            _observers = [.. Entity.All<IMovement>()];
    }

    protected override void StartLocalPlayerCallback()
    {
        (_movementControllerObserver as Component)?.Destroy();
        _movementControllerObserver = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Instances.Remove(this);
    }

    private void RpcWarp(Vector3 position) => Warp(position);

    private void Warp(Vector3 position)
    {
        _rigidbody.SetPosition(position);

        // Else the next late move, or a correction already decided, would put the body back where it was before.
        ClearHistory();
        _reconciliate = false;
    }

    private void UpdateIsMoving()
    {
        var window = Math.Clamp((int)(_latencyController?.LerpTicks ?? 0), MinMovingWindowTicks, MaxMovingWindowTicks);
        var moving = _lastMoveTickInput > Tick - window - GameConstants.IsMovingFlagThreshold;
        if (moving == IsMoving && _enforceInputCounter <= GameConstants.IsMovingEnforcerTicks)
        {
            _enforceInputCounter++;
            return;
        }

        _enforceInputCounter = 0;
        IsMoving = moving;
        TellIsMoving();
    }

    private void TellIsMoving()
    {
        foreach (var observer in _observers)
        {
            if (IsMoving)
                observer.OnStartMoving();
            else
                observer.OnStopMoving();
        }
    }
}
