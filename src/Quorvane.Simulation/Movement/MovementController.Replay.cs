namespace Quorvane.Simulation.Movement;

public sealed partial class MovementController
{
    private const int HistoryTicks = 200;
    private const int MaxReplayTicks = 40;
    private const int RewindSearchTicks = 6;
    private const int MovedRingSize = 120;

    /// <summary>How far ahead of now the ring is wiped: beyond the ticks that a move may be stamped with.</summary>
    private const int MovedRingLeadTicks = 20;

    /// <summary>Reserved at once for what every walker fills: growing to it would allocate three times as much.</summary>
    private const int HistoryCapacity = HistoryTicks + MovedRingLeadTicks;

    // What each tick adds to the body: steps at unit speed, forces that locks stop, forces that pass locks, and a blend.
    private readonly Dictionary<int, Vector2> _movements = new(HistoryCapacity);
    private readonly Dictionary<int, Vector2> _forces = [];
    private readonly Dictionary<int, Vector2> _forceIgnoreLock = [];
    private readonly Dictionary<int, Vector2> _movementModifier = [];

    // Where the body stood before each tick's step, and the newest input tick contained in that position.
    private readonly Dictionary<int, PlayerState> _positionHistory = new(HistoryCapacity);
    private readonly Dictionary<int, int> _lastTickInputs = new(HistoryCapacity);
    private readonly bool[] _movedAtTick = new bool[MovedRingSize];
    private int _lastExecutedPhysicsTick;
    private int _mostRecentMovementTick;
    private int _lastTickInput;
    private int? _lastPrunedTick;

    public void Move(MoveGameInput move)
    {
        if (_healthController.IsDead() || IsLocked)
            return;

        _movedAtTick[RingSlot(move.InputTick)] = true;
        _lastMoveTickInput = Tick;

        var direction = move.MoveDir.Normalized;
        Transform.Rotation = Quaternion.LookRotation(direction.ToGround());

        var tick = _gamePhysics.GetNextPhysicSimulation(GetExecutionTick(move.InputTick));
        CheckIn(tick, move.InputTick);
        Accumulate(_movements, tick, direction / GameConstants.TicksPerSecond);
    }

    /// <summary>Whether a move stamped with that tick has been executed.</summary>
    public bool HasMoved(int tick) => _movedAtTick[RingSlot(tick)];

    /// <summary>Blends a vector with a tick's walking.</summary>
    public void AddMovementModifier(Vector2 dir, int tick, int inputTick)
    {
        tick = _gamePhysics.GetNextPhysicSimulation(tick);
        CheckIn(tick, inputTick);
        Accumulate(_movementModifier, tick, dir);
    }

    public void ClearHistory() => _positionHistory.Clear();

    private void ForgetMovements()
    {
        ClearHistory();
        _movements.Clear();
        _forces.Clear();
        _forceIgnoreLock.Clear();
        _movementModifier.Clear();
        _lastTickInputs.Clear();
        Array.Clear(_movedAtTick);
        _lastExecutedPhysicsTick = 0;
        _mostRecentMovementTick = 0;
        _lastTickInput = 0;
        _lastPrunedTick = null;
    }

    /// <summary>Loads the body with the next tick that has anything to apply; ticks without are passed over.</summary>
    public void OnBeforePhysics()
    {
        if (_reconciliate)
            SnapToServerState();

        var target = Math.Min(Tick, _mostRecentMovementTick);
        if (_lastExecutedPhysicsTick >= target)
            return;

        _lastExecutedPhysicsTick = Math.Max(_lastExecutedPhysicsTick + 1, Tick - MaxReplayTicks);
        for (var tick = _lastExecutedPhysicsTick; tick <= target; tick++)
        {
            _lastExecutedPhysicsTick = tick;
            CarryLastInputTo(tick);
            _positionHistory[tick] = new PlayerState(Transform.Position, tick, IsMoving);
            if (!TryGetDisplacement(tick, out var displacement))
                continue;

            _rigidbody.AddForce(displacement.ToGround());
            return;
        }
    }

    public void OnAfterPhysics()
    {
        if (_lastTickInputs.TryGetValue(_lastExecutedPhysicsTick + 1, out var inputTick))
            _lastTickInput = Math.Max(inputTick, _lastTickInput);
    }

    public bool PendingPhysicsStep() =>
        _lastExecutedPhysicsTick < Math.Min(_mostRecentMovementTick, _gamePhysics.GetPreviouslyPhysicSimulation(Tick));

    private static int RingSlot(int tick) => (tick % MovedRingSize + MovedRingSize) % MovedRingSize;

    private static void Accumulate(Dictionary<int, Vector2> sums, int tick, Vector2 value) =>
        sums[tick] = sums.GetValueOrDefault(tick) + value;

    private int GetExecutionTick(int inputTick)
    {
        var rollback = IsLocalPlayer ? GameConstants.RollbackTicks : 0;
        return Math.Max(inputTick, Math.Min(Tick, _mostRecentMovementTick) - rollback);
    }

    /// <summary>Prepares a tick for a new move or force, rewinding the body when the tick has been simulated already.</summary>
    private void CheckIn(int tick, int inputTick)
    {
        if (IsServer)
            _mostRecentMovementTick = Math.Max(_mostRecentMovementTick, Tick);

        if (_lastExecutedPhysicsTick >= tick)
        {
            tick = FindRewindTick(tick);
            _rigidbody.SetPosition(_positionHistory[tick].Position);
            _lastExecutedPhysicsTick = tick - 1;
        }

        _lastTickInputs[tick + 1] = Math.Max(inputTick, _lastTickInputs.GetValueOrDefault(tick + 1));
        _mostRecentMovementTick = _gamePhysics.GetNextPhysicSimulation(Math.Max(tick, _mostRecentMovementTick));
    }

    private int FindRewindTick(int tick)
    {
        if (_positionHistory.ContainsKey(tick))
            return tick;

        for (var recent = Tick - RewindSearchTicks; recent < Tick; recent++)
        {
            if (_positionHistory.ContainsKey(recent))
                return recent;
        }

        _positionHistory[tick] = new PlayerState(Transform.Position, tick, isMoving: true);
        return tick;
    }

    private void CarryLastInputTo(int tick)
    {
        var previous = _lastTickInputs.GetValueOrDefault(tick - 1, _lastTickInput);
        if (_lastTickInputs.TryAdd(tick, previous))
            return;

        var inputTick = Math.Max(_lastTickInputs[tick], previous);
        _lastTickInputs[tick] = inputTick;
        _lastTickInput = Math.Max(inputTick, _lastTickInput);
    }

    private bool TryGetDisplacement(int tick, out Vector2 displacement)
    {
        displacement = Vector2.Zero;
        var isFree = !_lockData.IsLockedOnTick(tick);
        var hasPart = false;
        if (isFree && _movements.TryGetValue(tick, out var movement))
        {
            displacement += movement * GetSpeedOnTick(tick);
            hasPart = true;
        }

        if (_movementModifier.TryGetValue(tick, out var modifier))
        {
            var interval = _gamePhysics.PhysicsSimulationInterval;
            displacement = (displacement * interval + modifier) / (interval + 1);
            hasPart = true;
        }

        if (isFree && _forces.TryGetValue(tick, out var force))
        {
            displacement += force;
            hasPart = true;
        }

        if (_forceIgnoreLock.TryGetValue(tick, out var push) && !_lockData.IsLockedOriginOnTick(LockOrigin.ImmunitySpecial, tick))
        {
            displacement += push;
            hasPart = true;
        }

        return hasPart;
    }

    private void PruneHistory()
    {
        // A clock snap skips ticks. Each is still pruned, as far as anything can have been stored under it.
        var first = Math.Min(_lastPrunedTick + 1 ?? Tick, Tick);
        var last = Math.Min(Tick, first + HistoryTicks + MovedRingLeadTicks);
        for (var tick = first; tick <= last; tick++)
            Prune(tick);

        _lastPrunedTick = Tick;
    }

    private void Prune(int tick)
    {
        var expired = tick - HistoryTicks;
        _positionHistory.Remove(expired);
        _lastTickInputs.Remove(expired);
        _movements.Remove(expired);
        _forces.Remove(expired);
        _forceIgnoreLock.Remove(expired);
        _movementModifier.Remove(expired);
        _movedAtTick[RingSlot(tick + MovedRingLeadTicks)] = false;
    }
}
