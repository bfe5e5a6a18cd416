namespace Quorvane.Simulation.Match.Spawning;

/// <summary>Idle copies of one template. It grows by one whenever it runs dry and never shrinks.</summary>
public sealed class GameObjectPool
{
    private readonly Stack<Entity> _pool;
    private readonly Template _prefab;
    private readonly Action<ActionType, Entity>? _setupCallback;
    private readonly string _poolName;
    private readonly Entity _poolRoot;

    public GameObjectPool(
        Template prefab, string poolName, int initialCapacity, Action<ActionType, Entity>? setupCallback = null, Entity? poolRoot = null)
    {
        _pool = new Stack<Entity>(initialCapacity);
        _prefab = prefab;
        _poolName = poolName;
        _setupCallback = setupCallback;
        _poolRoot = poolRoot ?? new Entity("PoolRoot - " + poolName);
        Allocate(initialCapacity, ActionType.Initialize);
    }

    /// <summary>Why an entity was made.</summary>
    public enum ActionType
    {
        Initialize = 0,
        AddNew = 1,
    }

    /// <summary>While set, the copies being made are a pool's, which draw from the match's chance only when taken.</summary>
    public static bool IsMakingCopies { get; private set; }

    public int AllocatedAmount { get; private set; }

    public int PoolSize => _pool.Count;

    /// <summary>The copies out of the pool now.</summary>
    public int Lent => AllocatedAmount - _pool.Count;

    /// <summary>The most copies out of the pool at once since it was made, which is what its size in content must cover.</summary>
    public int PeakLent { get; private set; }

    public void Allocate(int count, ActionType actionType)
    {
        for (var i = 0; i < count; i++)
        {
            IsMakingCopies = true;
            Entity entity;
            try
            {
                entity = _prefab.Instantiate();
            }
            finally
            {
                IsMakingCopies = false;
            }

            AllocatedAmount++;
            _setupCallback?.Invoke(actionType, entity);
            Return(entity);
        }
    }

    public Entity GetNextAvailable(Vector3? position = null)
    {
        if (_pool.Count == 0)
            Allocate(1, ActionType.AddNew);

        var entity = _pool.Pop();
        PeakLent = Math.Max(PeakLent, Lent);
        if (position is { } place)
            entity.Transform.Position = place;

        entity.SetActive(true);
        return entity;
    }

    public void Return(Entity entity)
    {
        var original = _prefab.Prototype.Transform;
        entity.SetActive(false);
        entity.SetParent(_poolRoot, true);
        entity.Transform.LocalPosition = original.LocalPosition;
        entity.Transform.Rotation = original.Rotation;
        entity.Transform.LocalScale = original.LocalScale;
        _pool.Push(entity);
    }

    /// <summary>Destroys the idle entities; those in use go with their scene.</summary>
    public void Destroy()
    {
        while (_pool.TryPop(out var entity))
            entity.OrNull()?.Destroy();
    }

    public override string ToString() => $"{_poolName} - Allocated: {AllocatedAmount}";
}
