namespace Quorvane.Simulation.Movement.Snapshots;

/// <summary>Draws a remote entity a few ticks in the past, between two positions that the server has sent.</summary>
public sealed class MovementEntityInterpolationController : GameBehaviour, IMovementControllerObserver, IGameFixedUpdateObserver
{
    private const float MinTurnDistanceSquared = 0.000001f;

    // Oldest first, ticks strictly increasing, never empty.
    private readonly List<PlayerState> _serverStateBuffer = [];
    private Vector2 _lastPosition;
    private Vector2 _lastDir = new(1, 1);
    private MovementController _movementController = null!;

    /// <summary>The drawn position lies on a snapshot or between two consecutive ones, so a hit test may trust it.</summary>
    public bool IsInterpolated { get; private set; } = true;

    public void OnServerStateChange(PlayerState newState)
    {
        if (newState.Tick > _serverStateBuffer[^1].Tick)
            _serverStateBuffer.Add(newState);
    }

    /// <summary>The state to draw at a tick. Also forgets the states that are too old to be drawn again.</summary>
    public PlayerState GetServerState(int tick)
    {
        while (_serverStateBuffer.Count > 1 && tick - Lerp >= _serverStateBuffer[1].Tick)
            _serverStateBuffer.RemoveAt(0);

        for (var i = 1; i < _serverStateBuffer.Count; i++)
        {
            var (from, to) = (_serverStateBuffer[i - 1], _serverStateBuffer[i]);
            if (tick >= to.Tick)
                continue;

            IsInterpolated = to.Tick - from.Tick == 1;
            return PlayerState.InterpolateWithTick(from, to, tick);
        }

        var newest = _serverStateBuffer[^1];
        IsInterpolated = tick == newest.Tick;
        return newest;
    }

    [ExecutionDependency(typeof(MovementController))]
    public void FixedUpdateLoop()
    {
        _movementController.SyncState(GetServerState(TickLerp));

        var position = Transform.Position.XZ;
        if ((position - _lastPosition).LengthSquared > MinTurnDistanceSquared)
        {
            _lastDir = position - _lastPosition;
            _lastPosition = position;
        }

        Transform.Rotation = Quaternion.LookRotation(_lastDir.ToGround());
    }

    protected override void AwakeCallback()
    {
        _movementController = Entity.Require<MovementController>();
        _serverStateBuffer.Add(_movementController.GetState(isSelf: false));
    }
}
