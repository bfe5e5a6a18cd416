namespace Quorvane.Simulation.Movement.Simple;

/// <summary>Synchronises an object that only the server moves; clients draw it a few ticks in the past, without prediction.</summary>
public sealed class SimpleMovementController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const int TickIntervalSend = 1;
    private const float MinPublishedMoveSquared = 0.0001f;

    private readonly Synced<SimpleMovementState> _state;

    // Oldest first.
    private readonly List<SimpleMovementState> _serverStates = [];
    private int _tickIntervalCounter;

    public SimpleMovementController() => _state = Sync(Wire.Record<SimpleMovementState>(), onChange: OnServerStateChange);

    public SimpleMovementState GetCurrentState() => new(Transform.Position, Tick);

    public void SyncState(SimpleMovementState overrideState) => Transform.Position = overrideState.Position;

    public void OnServerStateChange(SimpleMovementState newState)
    {
        _state.Value = newState;
        _serverStates.Add(newState);
    }

    public void FixedUpdateLoop()
    {
        if (IsServer)
            Publish();
        else
            SyncState(GetDrawnState(TickLerp));
    }

    protected override void AwakeCallback() => _state.Value = GetCurrentState();

    protected override void StartCallback()
    {
        // A host draws the object where its own server logic puts it.
        if (IsClient && IsServer)
            Enabled = false;
    }

    private void Publish()
    {
        if (++_tickIntervalCounter < TickIntervalSend)
            return;

        _tickIntervalCounter = 0;
        var current = GetCurrentState();
        if ((current.Position - _state.Value.Position).LengthSquared > MinPublishedMoveSquared)
            _state.Value = current;
    }

    private SimpleMovementState GetDrawnState(int tick)
    {
        if (_serverStates.Count == 0)
            return _state.Value;

        // Holding the last position up to now lets the next move start from here rather than from long ago.
        if (_serverStates[^1].Tick < tick)
            _serverStates.Add(_serverStates[^1] with { Tick = tick });

        while (_serverStates.Count > 1 && _serverStates[1].Tick <= tick)
            _serverStates.RemoveAt(0);

        return _serverStates.Count == 1
            ? _serverStates[0]
            : SimpleMovementState.InterpolateWithTick(_serverStates[0], _serverStates[1], tick);
    }
}
