/*
 * Picks a target within attack range, but holds a locked one a little beyond it. A search looks at
 * the opposing team's list first and at the neutral list only when that gives nothing. Heroes,
 * towers and the nexus can be locked, minions cannot, so those are chosen afresh each time.
 * _lastTickInRange, set on locking and on each search that finds the target within attack range,
 * measures how long it has been out of reach.
 */
namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>A hero's aim: the weakest enemy of the most important kind in range. It sticks to heroes and structures it shoots.</summary>
public sealed class PlayerTargeter : LockTargeter
{
    private static readonly int MaxTicksOutOfRange = ToTicks(GameConstants.PlayerUnlockTargetMs);

    private AutoAttackController _autoAttackController = null!;
    private int _lastTickInRange;

    public override bool ShouldLockOnAttack => true;

    public override bool ShouldLockOnTaunt => false;

    public override bool ShouldLockTarget(Entity target) =>
        base.ShouldLockTarget(target) && target.Get<ITargetable>() is NexusController or TowerController or PlayerController;

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _autoAttackController = Entity.Require<AutoAttackController>();
    }

    /// <summary>
    /// Starts the grace time at the lock, so a target just outside attack range is not dropped on
    /// the strength of an old stamp.
    /// </summary>
    protected override void OnLockTarget() => _lastTickInRange = Tick;

    protected override bool ShouldUnlockTarget(Entity lockedTarget)
    {
        if (IsInRange(lockedTarget, AttackRange))
            _lastTickInRange = Tick;

        // If the limit were 30 ticks and the target was last in reach at tick 100, it is kept at
        // 129 and dropped at 130. Leaving the target range ends the lock at once through the base
        // test.
        return Tick >= _lastTickInRange + MaxTicksOutOfRange || base.ShouldUnlockTarget(lockedTarget);
    }

    protected override void OnLockedTargetDied(Entity target, Entity? killer, ChangeHealthOrigin weapon)
    {
        base.OnLockedTargetDied(target, killer, weapon);
        _autoAttackController.ForceNextUpdateTarget();
    }

    protected override Entity? FindTargetWithoutLocked() =>
        FindEnemy(Roster?.GetPlayerTargetsForTeam(TeamType.OpponentType())) ?? FindNeutral(Roster?.GetPlayerTargetsForTeam(TeamType.None));

    // The list is sorted by importance, so the first valid entry decides the kind.
    private Entity? FindEnemy(List<Entity>? enemies)
    {
        if (enemies is null)
            return null;

        foreach (var enemy in enemies)
        {
            if (!IsValidTarget(enemy, useTargetRange: false))
                continue;

            // The whole list is scanned again for the weakest of this kind, while a nexus is
            // returned directly. A valid entry of another kind matches no case, and the loop moves
            // on.
            switch (enemy.Get<ITargetable>())
            {
                case TowerController: return FindWeakest<TowerController>(enemies);
                case NexusController: return enemy;
                case PlayerController: return FindWeakest<PlayerController>(enemies);
                case MinionController: return FindWeakest<MinionController>(enemies);
                case JungleMinionController: return FindWeakest<JungleMinionController>(enemies);
            }
        }

        return null;
    }

    private Entity? FindWeakest<T>(List<Entity> enemies)
        where T : Component
    {
        Entity? weakest = null;
        var weakestRatio = float.MaxValue;
        foreach (var enemy in enemies)
        {
            if (!IsValid<T>(enemy, useTargetRange: false) || enemy.Get<HealthController>() is not { } health)
                continue;

            // Compares the share of health, not points: 0.3 wins over 0.5 even if it is more
            // points. On a tie the earlier entry stays.
            if (health.HealthRatio < weakestRatio)
                (weakest, weakestRatio) = (enemy, health.HealthRatio);
        }

        return weakest;
    }

    /// <summary>
    /// Takes the first valid entry in list order; neither health nor distance counts.
    /// </summary>
    private Entity? FindNeutral(List<Entity>? monsters)
    {
        if (monsters is null)
            return null;

        foreach (var monster in monsters)
        {
            if (IsValidTarget(monster, useTargetRange: false))
                return monster;
        }

        return null;
    }
}
