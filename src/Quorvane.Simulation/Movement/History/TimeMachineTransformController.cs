namespace Quorvane.Simulation.Movement.History;

/// <summary>
/// A short position history on the dedicated server, so that a shot is judged where its shooter saw the target.
/// A process with a client records nothing and answers with the present.
/// </summary>
public sealed class TimeMachineTransformController : GameBehaviour, IGameFixedUpdateObserver, IPooledPart
{
    /// <summary>Records its own position every tick; when false, the snapshot pass records it.</summary>
    [Authored] private bool _automaticallySave = true;

    // Oldest first.
    private readonly List<TransformState> _states = new(GameCoreConstants.MaxTimeMachineTicksStorage + 2);
    private TransformState? _lastState;

    public bool AutomaticallySave => _automaticallySave;

    public void FixedUpdateLoop()
    {
        if (_automaticallySave)
            Record(new TransformState(Transform.Position, Tick));
    }

    public void ResetState()
    {
        _states.Clear();
        _lastState = null;
    }

    public void AddState(TransformState state)
    {
        if (!_automaticallySave)
            Record(state);
    }

    /// <summary>The position at a tick. Unless forced, the rewind is limited to what lag compensation allows.</summary>
    public Vector3 GetPosition(int tick, bool forceTick)
    {
        if (_states.Count == 0)
            return Transform.Position;

        if (!forceTick)
            tick = Math.Max(tick, _states[^1].Tick - GameCoreConstants.MaxLagCompensationTicks);

        for (var i = _states.Count - 1; i > 0; i--)
        {
            if (tick >= _states[i - 1].Tick)
                return TransformState.Interpolate(_states[i - 1], _states[i], tick).Position;
        }

        return _states[0].Position;
    }

    /// <summary>Moves the entity to where it stood at a tick, until <see cref="ResetStateTransform"/>.</summary>
    public void SetStateTransform(int tick, bool forceTick)
    {
        if (_states.Count == 0)
            return;

        _lastState = new TransformState(Transform.Position, Tick);
        Transform.Position = GetPosition(tick, forceTick);
    }

    public void ResetStateTransform()
    {
        if (_states.Count == 0)
            return;

        Transform.Position = (_lastState ?? _states[^1]).Position;
        _lastState = null;
    }

    private void Record(TransformState state)
    {
        if (GameCore.IsClient)
            return;

        _states.Add(state);
        while (state.Tick - _states[0].Tick > GameCoreConstants.MaxTimeMachineTicksStorage)
            _states.RemoveAt(0);
    }
}
