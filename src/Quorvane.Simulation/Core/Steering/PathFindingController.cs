namespace Quorvane.Simulation.Core.Steering;

/// <summary>Turns a target position into a walking direction over the navigation mesh.</summary>
public sealed class PathFindingController : GameBehaviour, IGameFixedUpdateObserver, IPooledPart
{
    /// <summary>The arrival distance, and also the squared distance by which a target must move to count as new.</summary>
    private const float DistanceEps = 0.35f;

    private const double PathEndDistance = 0.2;
    private const float ObjectReach = 0.85f;
    private const float MeshSearchRadius = 10;
    private const int RecalculateMinTicks = 180;
    private const int RecalculateMaxTicks = 300;

    private readonly NavigationPath _path = new();
    private readonly NavigationPath _pathAux = new();
    private bool _hasTarget;
    private int _index;
    private bool _isDirty = true;
    private int _recalculateCounter;
    private Vector3? _forcedPoint;

    public Vector3 TargetPosition { get; private set; }

    /// <summary>Whether there is still somewhere to walk. Reading it advances along the path.</summary>
    public bool HasPath
    {
        get
        {
            UpdatePath();
            if (_forcedPoint is not null)
                return true;

            return _hasTarget && HasCorner && (_path.Corners[^1] - Transform.Position).LengthSquared > PathEndDistance * PathEndDistance;
        }
    }

    private bool HasCorner => _index < _path.Corners.Length;

    public void ResetState()
    {
        _path.Clear();
        _pathAux.Clear();
        _hasTarget = false;
        _index = 0;
        _isDirty = true;
        _recalculateCounter = 0;
        _forcedPoint = null;
        TargetPosition = default;
    }

    public void SetTarget(Vector3 target)
    {
        _hasTarget = true;
        if (IsSameTarget(target))
            return;

        TargetPosition = target;
        _isDirty = true;
    }

    /// <summary>As <see cref="SetTarget"/>, but finds a fresh path for as long as the target is out of reach.</summary>
    public void SetTargetObject(Vector3 target)
    {
        SetTarget(target);
        _isDirty |= Vector3.Distance(Transform.Position, target) > ObjectReach;
    }

    /// <summary>Walks straight to the target, whatever lies between.</summary>
    public void ForceTarget(Vector3 target) => _forcedPoint = target;

    public bool IsSameTarget(Vector3 position) => (position - TargetPosition).LengthSquared < DistanceEps;

    public float DistanceToTarget() => Vector3.Distance(Transform.Position, TargetPosition);

    public bool CheckHasPath(Vector3 target) => Pathfinding.TryFindPath(Transform.Position, target, _pathAux);

    /// <summary>A unit vector along the path, the whole offset during a forced walk, or zero.</summary>
    public Vector2 GetMoveDirection()
    {
        UpdatePath();
        if (_forcedPoint is { } point)
            return (point - Transform.Position).XZ;

        return HasCorner ? (_path.Corners[_index] - Transform.Position).XZ.Normalized : default;
    }

    public void FixedUpdateLoop()
    {
        if (--_recalculateCounter > 0)
            return;

        _isDirty = true;
        _recalculateCounter = _random.Range(RecalculateMinTicks, RecalculateMaxTicks);
    }

    private void UpdatePath()
    {
        if (_forcedPoint is { } point)
        {
            if (HasArrivedAt(point))
                _forcedPoint = null;
        }
        else if (HasCorner && HasArrivedAt(_path.Corners[_index]))
        {
            _index++;
        }

        if (_isDirty)
            Recalculate();
    }

    private void Recalculate()
    {
        if (Pathfinding.TryFindPath(Transform.Position, TargetPosition, _path))
            _forcedPoint = null;
        else if (Pathfinding.TryFindNearest(Transform.Position, MeshSearchRadius, out var nearest))
            _forcedPoint = nearest;

        _index = 0;
        _isDirty = false;
    }

    private bool HasArrivedAt(Vector3 point) => Vector3.Distance(Transform.Position, point) < DistanceEps;
}
