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

    private int RoundTripTicks => 2 * LatencyTicks;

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
        {
            if (IsLocalPlayer && !IsServer && _serverState.Tick == newState.Tick)
                CheckRestingPlace(newState.Position);

            return;
        }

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
        if (_positionHistory.TryGetValue(_serverState.Tick + 1, out var predicted))
            _reconciliate |= IsLastingError(predicted.Position, _serverState.Position);
    }

    /// <summary>
    /// A standing owner's snapshots all carry the tick of its last input, so they never count as news. Left at that, a wrong
    /// prediction would stay on screen until the hero walked again.
    /// </summary>
    private void CheckRestingPlace(Vector3 serverPosition)
    {
        var hasNothingInFlight = Tick - _mostRecentMovementTick > RoundTripTicks + GameConstants.PaddingDelayTicks;
        if (hasNothingInFlight && IsLastingError(Transform.Position, serverPosition))
            Warp(serverPosition);
    }

    /// <summary>Counts a mismatch. One shorter than a round trip may only be news that is still on its way.</summary>
    private bool IsLastingError(Vector3 predicted, Vector3 actual)
    {
        var errorSquared = (predicted - actual).LengthSquared;
        _indeterminismTick = errorSquared > ToleratedErrorSquared ? _indeterminismTick + 1 : 0;
        if (_indeterminismTick <= RoundTripTicks)
            return false;

        _indeterminismTick = 0;
        if (errorSquared > ReportedErrorSquared && _cooldownSendEvent < 0)
            ReportDesync(MathF.Sqrt(errorSquared));

        return true;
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
