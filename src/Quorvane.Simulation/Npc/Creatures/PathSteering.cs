/*
 * Sends moves to an entity's MovementController, either in a given direction or along the path of
 * its PathFindingController. FollowPath blends from the last heading to the path's direction over
 * a number of ticks, and starts that turn afresh when the goal changes. Reset forgets goal and
 * heading between two lives of the walker.
 */
namespace Quorvane.Simulation.Npc.Creatures;

/// <summary>Walks an entity on the server, easing its heading round whenever its path gets a new goal.</summary>
public sealed class PathSteering(Entity walker, Vector2 initialDirection = default)
{
    private readonly MovementController _movementController = walker.Require<MovementController>();
    private readonly PathFindingController _pathFindingController = walker.Require<PathFindingController>();
    /// <summary>
    /// One object serves every move; FollowPath reads the direction back from it after Move has set
    /// it.
    /// </summary>
    private readonly MoveGameInput _moveGameInput = new();
    private readonly Vector2 _initialDirection = initialDirection;
    private Vector3? _lastTargetPosition;
    /// <summary>
    /// Updated by FollowPath alone, so steps made directly through Move do not change where the
    /// next turn starts.
    /// </summary>
    private Vector2 _lastWalkDir = initialDirection;
    private int _delayToRotateStartTick;

    /// <inheritdoc cref="PathFindingController.HasPath"/>
    public bool HasPath => _pathFindingController.HasPath;

    private static int Tick => GameCore.Instance.GameLoop.Tick;

    public void Reset()
    {
        _lastTargetPosition = null;
        _lastWalkDir = _initialDirection;
        _delayToRotateStartTick = 0;
    }

    public void Move(Vector2 direction)
    {
        _moveGameInput.Set(direction, Tick);
        _movementController.Move(_moveGameInput);
    }

    /// <summary>Takes one step along the path. Ask <see cref="HasPath"/> first.</summary>
    public void FollowPath(int turnTicks)
    {
        // Also true on the first step after a reset, when no goal has been stored yet.
        if (_lastTargetPosition is not { } lastTarget || !_pathFindingController.IsSameTarget(lastTarget))
        {
            _lastTargetPosition = _pathFindingController.TargetPosition;
            _delayToRotateStartTick = Tick;
        }

        // With turnTicks 10, the fourth tick after a new goal gives 0.4. The cast prevents a
        // whole-number division, which would give 0 until the turn is over, and zero turnTicks
        // means turning at once.
        var turned = turnTicks == 0 ? 1f : (float)(Tick - _delayToRotateStartTick) / turnTicks;
        Move(Vector3.Slerp(_lastWalkDir.ToGround(), _pathFindingController.GetMoveDirection().ToGround(), turned).XZ.Normalized);
        _lastWalkDir = _moveGameInput.MoveDir;
    }
}
