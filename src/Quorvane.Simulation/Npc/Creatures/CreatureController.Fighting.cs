/*
 * Gives a creature its fighting: a search for a target at intervals, the walk towards it and the
 * shot. A subclass calls SearchWhenDue in its server update and, if HasTarget then holds, may call
 * Engage, which either walks closer or fires. The search stores the target's position and radius,
 * and the range test and the aim work from these until the next search. The network id of the
 * target is synced and announced only when it changes.
 */
namespace Quorvane.Simulation.Npc.Creatures;

public abstract partial class CreatureController
{
    private const int TicksBetweenSearches = 8;
    private const int TurnTicks = 10;
    private const float ProjectileRadius = 0.35f;
    private const float ProjectileSpeed = 15f;

    private PathSteering _steering = null!;
    private Entity? _target;
    private int _nextAttackTick;

    /// <summary>Where the target was at the last search; it is not followed in between.</summary>
    private Vector3? _targetPos;
    /// <summary>
    /// Null when there is no target or it has no ITargetable. In the latter case the range test
    /// stays false, so the creature keeps walking and does not shoot.
    /// </summary>
    private float? _targetRadius;

    public int NextLookForTargetTick { get; set; }

    public bool HasTarget => _targetPos.HasValue;

    /// <summary>
    /// Reach is the creature's range plus the target's radius, compared as squares to spare a root:
    /// range 5 and radius 0.5 reach 5.5, so a squared distance of up to 30.25 is within range.
    /// </summary>
    public bool TargetWithinRange => _targetPos is { } position && _targetRadius + MinionProfile.Range is { } reach
        && (position - Transform.Position).LengthSquared <= reach * reach;

    public void ForceNextUpdateTarget() => NextLookForTargetTick = 0;

    public abstract Entity? FindTarget();

    private void ForgetTarget()
    {
        _steering.Reset();
        _target = null;
        _targetPos = null;
        _targetRadius = null;
        _nextAttackTick = 0;
        NextLookForTargetTick = 0;
    }

    protected void SearchWhenDue()
    {
        if (Tick < NextLookForTargetTick)
            return;

        _target = FindTarget().OrNull();
        _targetPos = _target?.Transform.Position;
        _targetRadius = _target?.Get<ITargetable>()?.Radius;
        NextLookForTargetTick = Tick + TicksBetweenSearches;

        // Zero stands for no target, and also for a target without a HealthController. An
        // unchanged id ends the method here, so the remote call is not repeated at every search.
        var targetNetId = _target?.Get<HealthController>()?.NetId ?? 0;
        if (targetNetId == _currentTargetNetId.Value)
            return;

        _currentTargetNetId.Value = targetNetId;
        _rpcUpdateTarget.Send(targetNetId);
    }

    /// <summary>Closes in on the target, or shoots when it is in range and a shot is due.</summary>
    protected void Engage()
    {
        // Throws without a target, so HasTarget must be checked first.
        var position = _targetPos!.Value;
        if (!TargetWithinRange)
        {
            // The straight line is walked first; if there is a path, WalkAction then gives a
            // second move along it.
            Walk((position - Transform.Position).XZ);
            WalkAction();
        }
        else if (Tick >= _nextAttackTick)
        {
            // Holds the creature in place with no end of its own. The next Walk lifts the lock
            // under the same LockOrigin, so the two must keep using the same one.
            _movementController.LockMovement(LockOrigin.MeleeAttack, MovementController.UntilUnlocked, tickAction: int.MaxValue);
            Face(position);
            ApplyAttack(position);
            // The cooldown is in seconds and ToTicks takes milliseconds: 1.5 becomes 1500.
            _nextAttackTick = Tick + ToTicks((int)(MinionProfile.Cooldown * 1000));
            _isAttacking.Value = true;
        }
    }

    protected void Walk(Vector2 direction)
    {
        // The lock set by a shot has to go before the move is given.
        _movementController.UnlockMovement(LockOrigin.MeleeAttack, tickAction: 0);
        _steering.Move(direction.Normalized);
        StopAttacking();
    }

    protected void StopAttacking() => _isAttacking.Value = false;

    /// <summary>Follows a path, should something have given the creature one.</summary>
    protected virtual void WalkAction()
    {
        if (_steering.HasPath)
            _steering.FollowPath(TurnTicks);
    }

    private void ApplyAttack(Vector3 targetPosition)
    {
        if (!IsStanding)
            return;

        var origin = Transform.Position;
        var properties = ProjectilePropertiesPool.GetProjectileProperties();
        // The projectile gets its target from the synced id, which SearchWhenDue has set, while
        // its direction comes from the stored position. A negative damage is raised to 0.
        properties.Set(
            NetId, ProjectileController.GetNextId(), _currentTargetNetId.Value, Tick + 1, MinionProfile.TeamType,
            ProjectileType.MinionProjectile, Math.Max(MinionProfile.Damage, (short)0), ProjectileRadius, ProjectileSpeed,
            MinionProfile.Range, knockback: 0f, (targetPosition - origin).XZ, origin,
            hasSlow: false, hasPierce: false, shouldFollow: true, stunDurationMs: 0);

        var projectile = GameCore.Instance.GameObjectFactory.CreateProjectileController(origin);
        projectile.SetupProjectile(properties);
        ServerSpawnController.SpawnObject(projectile.Entity);
        // The properties go back to the pool once the projectile has been set up, so they must not
        // be used after this.
        ProjectilePropertiesPool.Recycle(properties);
    }
}
