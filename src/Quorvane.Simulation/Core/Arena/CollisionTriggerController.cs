namespace Quorvane.Simulation.Core.Arena;

/// <summary>Knows which volumes are inside its trigger, and since which tick, even as their entities fall, revive or vanish.</summary>
public sealed class CollisionTriggerController : GameBehaviour, IGameFixedUpdateObserver, ITriggerListener
{
    private const int PurgePeriodMs = 2000;

    private readonly Dictionary<CollisionVolume, (int EnterTick, int Count)> _inside = [];
    private ActionScheduler? _clearSchedule;

    public event Action<Entity>? OnCollisionTriggerEnter;

    public event Action<Entity>? OnCollisionTriggerExit;

    /// <summary>Whether a grounded or revived entity is taken out of the set; without it every one is.</summary>
    public Func<Entity, bool>? ShouldRemoveColliderWhenOnGround { get; set; }

    public void OnTriggerEnter(CollisionVolume other) => AddCollider(other);

    public void OnTriggerExit(CollisionVolume other) => RemoveCollider(other, forced: false, removeCallbacks: true);

    public void FixedUpdateLoop() => _clearSchedule?.Step();

    public bool IsColliding(CollisionVolume collider) => _inside.ContainsKey(collider);

    public int CollidingCount(CollisionVolume collider) => _inside.GetValueOrDefault(collider).Count;

    public bool HasAnyColliderInside() => _inside.Count > 0;

    public List<CollisionData> GetAllInsideColliders(int layerMask)
    {
        var collisions = new CollisionData[_inside.Count];
        return [.. collisions.AsSpan(0, GetAllInsiderColliderNonAlloc(ref collisions, layerMask))];
    }

    /// <summary>Fills the array from its start and returns how many records were written.</summary>
    public int GetAllInsiderColliderNonAlloc(ref CollisionData[] collisions, int layerMask)
    {
        var count = 0;
        foreach (var (collider, contact) in _inside)
        {
            if (count < collisions.Length && collider.IsAlive() && (layerMask & (1 << collider.Entity.Layer)) != 0)
                collisions[count++] = new CollisionData(contact.EnterTick, collider);
        }

        return count;
    }

    /// <summary>Lets the collider leave and enter again, at this tick.</summary>
    public void ResetCollider(CollisionVolume collider)
    {
        RemoveCollider(collider, forced: true, removeCallbacks: true);
        AddCollider(collider);
    }

    public void ResetAllColliders()
    {
        foreach (var collider in _inside.Keys.ToArray())
            ResetCollider(collider);
    }

    protected override void AwakeCallback()
    {
        // A random phase spreads the purges of many triggers over the ticks.
        if (GameCore.Enabled)
            _clearSchedule = new ActionScheduler(PurgePeriodMs, Purge, _random.Range(0, PurgePeriodMs), repeatTimes: -1);
    }

    protected override void OnDestroy()
    {
        foreach (var collider in _inside.Keys)
        {
            StopWatchingHealth(collider.Entity);
            StopWatchingState(collider.Entity);
        }
    }

    private void AddCollider(CollisionVolume collider)
    {
        if (_inside.TryGetValue(collider, out var contact))
        {
            _inside[collider] = (contact.EnterTick, contact.Count + 1);
            return;
        }

        _inside[collider] = (Tick, 1);
        if (!collider.IsAlive())
            return;

        var entity = collider.Entity;
        OnCollisionTriggerEnter?.Invoke(entity);
        entity.GetOrAddComponent<ObjectStateReporter>().OnObjectDisable += OnObjectDisable;
        if (entity.Get<HealthController>() is not { } health)
            return;

        StopWatchingHealth(entity);
        health.OnGround += OnGround;
        health.OnRevive += OnRevive;
    }

    private void RemoveCollider(CollisionVolume collider, bool forced, bool removeCallbacks)
    {
        if (removeCallbacks && collider.IsAlive())
            StopWatchingHealth(collider.Entity);

        var wasInside = _inside.TryGetValue(collider, out var contact);
        if (!forced && wasInside && contact.Count > 1)
        {
            _inside[collider] = (contact.EnterTick, contact.Count - 1);
            return;
        }

        if (collider.IsAlive())
        {
            // A grounded entity has left already; its revival must not announce a second exit.
            if (wasInside)
                OnCollisionTriggerExit?.Invoke(collider.Entity);

            StopWatchingState(collider.Entity);
        }

        _inside.Remove(collider);
    }

    private void StopWatchingHealth(Entity entity)
    {
        if (entity.Get<HealthController>() is not { } health)
            return;

        health.OnGround -= OnGround;
        health.OnRevive -= OnRevive;
    }

    private void StopWatchingState(Entity entity)
    {
        if (entity.Get<ObjectStateReporter>() is { } reporter)
            reporter.OnObjectDisable -= OnObjectDisable;
    }

    private void OnGround(Entity grounded, Entity? killer, ChangeHealthOrigin weapon)
    {
        // The callbacks stay, so that a revival on the spot is heard.
        if (RemovableColliderOf(grounded) is { } collider)
            RemoveCollider(collider, forced: true, removeCallbacks: false);
    }

    private void OnRevive(Entity revived)
    {
        if (RemovableColliderOf(revived) is { } collider)
            ResetCollider(collider);
    }

    private void OnObjectDisable(Entity entity)
    {
        if (entity.Get<CollisionVolume>() is { } collider)
            RemoveCollider(collider, forced: true, removeCallbacks: true);
    }

    private CollisionVolume? RemovableColliderOf(Entity entity) =>
        this.IsAlive() && ShouldRemoveColliderWhenOnGround?.Invoke(entity) != false ? entity.Get<CollisionVolume>() : null;

    private void Purge()
    {
        foreach (var collider in _inside.Keys)
        {
            if (!collider.IsAlive())
                _inside.Remove(collider);
        }
    }

    /// <summary>A volume inside the trigger and the tick at which it entered.</summary>
    public readonly record struct CollisionData(int Tick, CollisionVolume CollisionCollider);
}
