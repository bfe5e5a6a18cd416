namespace Quorvane.Simulation.Input.Systems;

/// <summary>Walks the hero one step. Reused from a ring, since every player sends one per tick.</summary>
public sealed class MoveGameInputSystem : GameInputSystem
{
    /// <summary>A move stamped this many ticks from now, or more, is refused.</summary>
    private const int TickWindow = 16;

    // A copy: the record it came from belongs to a ring that may turn while this system waits in the queue.
    private readonly MoveGameInput _move = new();
    private HealthController _health = null!;
    private MovementController _movement = null!;

    /// <summary>The system is waiting in a processor's queue and must not be reused yet.</summary>
    public bool IsQueued { get; private set; }

    public void CtorMoveGameInputSystem(
        HealthController health, MovementController movement, MoveGameInput record, Entity entity, uint networkId)
    {
        CtorGameInputSystem(entity, networkId);
        ExecutionTick = 0;
        _health = health;
        _movement = movement;
        _move.CopyFrom(record);
    }

    public override bool PreValidate(out NetworkErrorType error)
    {
        error = NetworkErrorType.None;
        if (_health.IsDead())
            return false;

        if (IsClient && _movement.IsLocked && _move.InputTick >= Tick)
            return false;

        return Math.Abs((long)_move.InputTick - Tick) < TickWindow;
    }

    public override void PreExecute() => IsQueued = true;

    public override bool Validate(out NetworkErrorType error)
    {
        IsQueued = false;
        if (!base.Validate(out error))
            return false;

        if (!_movement.HasMoved(_move.InputTick))
            return true;

        error = NetworkErrorType.MoveAlreadyApplied;
        return false;
    }

    protected override void ExecuteLogic() => _movement.Move(_move);
}
