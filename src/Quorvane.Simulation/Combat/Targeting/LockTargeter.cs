/*
 * Puts a held target in front of the subclass's own search. FindTarget returns the lock while
 * ShouldUnlockTarget allows it, and otherwise releases it and calls FindTargetWithoutLocked. While
 * a lock is held, this object listens to the target's OnGround and OnDied events, so the lock can
 * also end between searches. Each release goes through UnlockTarget, which keeps the subscriptions
 * paired.
 */
namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>A targeter that keeps one chosen target across searches until it falls, hides or gets away.</summary>
public abstract class LockTargeter : BaseTargeter
{
    private HealthController _healthController = null!;
    private Action<Entity, Entity?, ChangeHealthOrigin>? _onLockedTargetDied;

    public abstract bool ShouldLockOnAttack { get; }

    public abstract bool ShouldLockOnTaunt { get; }

    protected Entity? LockedTarget { get; private set; }

    public bool HasLockedTarget() => LockedTarget.IsAlive();

    /// <summary>
    /// An existing lock is not replaced. LockTarget itself checks nothing, so this is the question
    /// to ask before calling it.
    /// </summary>
    public virtual bool ShouldLockTarget(Entity target) => !HasLockedTarget() && CanKeep(target);

    public void LockTarget(Entity target)
    {
        // Must run before LockedTarget is overwritten, as it finds the handlers to remove through
        // the old target; locking the same target again therefore does not subscribe twice.
        UnlockTarget();
        LockedTarget = target;
        if (target.Get<HealthController>() is { } health)
        {
            // Kept, so that a lock made at every search allocates no handler.
            _onLockedTargetDied ??= OnLockedTargetDied;
            health.OnGround += _onLockedTargetDied;
            health.OnDied += _onLockedTargetDied;
        }

        OnLockTarget();
    }

    public override void ResetState()
    {
        base.ResetState();
        UnlockTarget();
    }

    public void UnlockTarget()
    {
        if (LockedTarget.OrNull()?.Get<HealthController>() is { } health)
        {
            health.OnGround -= _onLockedTargetDied;
            health.OnDied -= _onLockedTargetDied;
        }

        LockedTarget = null;
    }

    protected sealed override Entity? FindTargetImpl()
    {
        // A dead owner gets no target, but its lock is left as it is.
        if (_healthController.IsDead())
            return null;

        if (LockedTarget.IsAlive() && !ShouldUnlockTarget(LockedTarget))
            return LockedTarget;

        UnlockTarget();
        return FindTargetWithoutLocked();
    }

    protected abstract void OnLockTarget();

    protected virtual bool ShouldUnlockTarget(Entity lockedTarget) => _healthController.IsDead() || !CanKeep(lockedTarget);

    protected virtual void OnLockedTargetDied(Entity target, Entity? killer, ChangeHealthOrigin weapon) => UnlockTarget();

    protected abstract Entity? FindTargetWithoutLocked();

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _healthController = Entity.Require<HealthController>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Otherwise the target's events would keep a reference to this destroyed targeter and go
        // on calling it.
        UnlockTarget();
    }

    /// <summary>
    /// A target without a HealthController passes, because null is not true.
    /// </summary>
    private bool CanKeep(Entity target) => IsValidTarget(target, useTargetRange: true) && target.Get<HealthController>()?.IsDead() != true;
}
