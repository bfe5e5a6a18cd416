/*
 * Wraps a GameObjectPool so that callers take and return a component instead of an entity, with
 * storage and counting left to the inner pool. The inner constructor already makes the first
 * copies, so the setup callback runs before this constructor returns, and again for each copy
 * added later.
 */
namespace Quorvane.Simulation.Match.Spawning;

/// <summary>A <see cref="GameObjectPool"/> whose entities are handled through one of their components.</summary>
public sealed class GameComponentPool<T>
    where T : Component
{
    private readonly GameObjectPool _pool;

    public GameComponentPool(Template prefab, int initialCapacity, Action<T>? setupCallback = null, Entity? poolRoot = null)
    {
        _pool = new GameObjectPool(prefab, typeof(T).Name, initialCapacity, OnAllocated, poolRoot);

        void OnAllocated(GameObjectPool.ActionType actionType, Entity entity)
        {
            // AddNew means that a take found the pool empty: with 4 copies made at the start, the
            // fifth out at once warns.
            if (actionType == GameObjectPool.ActionType.AddNew)
                EngineConsole.Warning($"[GameObjectPool] Allocating new {entity.Require<T>().GetType().Name}");

            setupCallback?.Invoke(entity.Require<T>());
        }
    }

    public int AllocatedAmount => _pool.AllocatedAmount;

    public int PoolSize => _pool.PoolSize;

    public int Lent => _pool.Lent;

    public int PeakLent => _pool.PeakLent;

    public T GetNextAvailable(Vector3? position = null) => _pool.GetNextAvailable(position).Require<T>();

    public void Return(T? component)
    {
        // A null or dead component is skipped, so its copy stays counted in Lent.
        if (component.IsAlive())
            _pool.Return(component.Entity);
    }

    public void Allocate(int count) => _pool.Allocate(count, GameObjectPool.ActionType.Initialize);

    public void Destroy() => _pool.Destroy();

    public override string ToString() => _pool.ToString();
}
