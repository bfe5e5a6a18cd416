namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>The authoritative ground position of an entity; the entity's transform follows it.</summary>
public sealed class PhysicsTransform : Component, IPooledPart
{
    private static int _indexCounter;

    private PhysicsVec _position;
    private bool _placed;
    private int _index;

    static PhysicsTransform() => World.OnReset(() => _indexCounter = 0);

    public PhysicsVec Position
    {
        get
        {
            // A collider that comes earlier in the template asks before this component's creation hook has run.
            if (!_placed)
                TakePosition();

            return _position;
        }
        set
        {
            _position = value;
            _placed = true;
            Transform.Position = value.ToVector3();
        }
    }

    /// <summary>Unique in the process, from 1.</summary>
    public int Index => _index != 0 ? _index : _index = ++_indexCounter;

    /// <summary>The next reading takes the transform's position, wherever the pool puts the entity.</summary>
    public void ResetState() => _placed = false;

    protected override void OnCreate() => TakePosition();

    private void TakePosition()
    {
        _position = Transform.Position;
        _placed = true;
    }
}
