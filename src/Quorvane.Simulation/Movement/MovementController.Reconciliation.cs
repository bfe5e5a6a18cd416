namespace Quorvane.Simulation.Movement;

public sealed partial class MovementController
{
    private const float ToleratedErrorSquared = 0.001f;
    private const float ReportedErrorSquared = 0.04f;
    private const short ReportCooldownTicks = 60;

    private bool _reconciliate;
    private int _indeterminismTick;
    private short _cooldownSendEvent;

    /// <summary>The owner's prediction was visibly wrong: tick, distance, hero key, round trip in milliseconds, match id.</summary>
    public event Action<int, float, string, int, string>? OnMovementDesync;

    /// <summary>The present position, stamped for its owner with the newest input it contains, for others with the last tick.</summary>
    public PlayerState GetState(bool isSelf)
    {
        var tick = Math.Max(Tick - 1, 0);
        if (isSelf)
            tick = Math.Max(_lastTickInput, _lastTickInputs.GetValueOrDefault(tick));

        return new PlayerState(Transform.Position, tick, IsMoving);
    }

    public void SyncState(PlayerState overrideState) => _rigidbody.SetPosition(overrideState.Position);

    /// <summary>Takes this entity's entry of a snapshot.</summary>
    public void OnServerStateChange(PlayerState newState)
    {
        if (_serverState.Tick >= newState.Tick)
            return;

        _serverState = newState;
        if (IsServer)
            return;

        if (IsLocalPlayer)
            CheckPrediction();
        else
            _movementControllerObserver?.OnServerStateChange(newState);
    }

    private void CheckPrediction()
    {
        if (!_positionHistory.TryGetValue(_serverState.Tick + 1, out var predicted))
            return;

        var errorSquared = (predicted.Position - _serverState.Position).LengthSquared;
        if (errorSquared <= ToleratedErrorSquared)
        {
            _indeterminismTick = 0;
            return;
        }

        // A mismatch shorter than a round trip may only be news that is still on its way.
        if (++_indeterminismTick <= 2 * LatencyTicks)
            return;

        _reconciliate = true;
        _indeterminismTick = 0;
        if (errorSquared > ReportedErrorSquared && _cooldownSendEvent < 0)
            ReportDesync(MathF.Sqrt(errorSquared));
    }

    private void ReportDesync(float positionError)
    {
        _cooldownSendEvent = ReportCooldownTicks;
        var character = Entity.Get<PlayerController>()?.PlayerProfile?.CharacterKey ?? "";
        OnMovementDesync?.Invoke(Tick, positionError, character, NetworkTime.RoundTripMs, GameCore.Instance.Client?.MatchId ?? "");
    }

    private void SnapToServerState()
    {
        _reconciliate = false;
        _rigidbody.SetPosition(_serverState.Position);
        _lastExecutedPhysicsTick = _serverState.Tick;
    }
}
