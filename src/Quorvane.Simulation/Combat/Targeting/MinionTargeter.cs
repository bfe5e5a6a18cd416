/*
 * Searches by kind before distance, and lets a taunt override that order for a limited time. Only
 * heroes can be locked, and the lock runs out TauntTicks after the last stamp, which OnLockTarget
 * sets and RefreshLockTargetTaunt renews. Locking a target or losing it by death resets the minion
 * controller's next look tick, so the change of target does not wait for the usual interval.
 */
namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>A lane minion's aim: minions, then towers, the nexus and heroes. Hurting its team's hero draws it for a while.</summary>
public sealed class MinionTargeter : LockTargeter
{
    private static readonly int TauntTicks = ToTicks(GameConstants.MinionUnlockTargetMs);

    private MinionController _minionController = null!;
    private int _lastTickLockedTargetTaunt;

    public override bool ShouldLockOnAttack => false;

    public override bool ShouldLockOnTaunt => true;

    public override bool ShouldLockTarget(Entity target) => base.ShouldLockTarget(target) && target.TryGet<PlayerController>(out _);

    public void RefreshLockTargetTaunt(Entity target)
    {
        if (HasLockedTarget() && target == LockedTarget)
            _lastTickLockedTargetTaunt = Tick;
    }

    public override void ResetState()
    {
        base.ResetState();
        _lastTickLockedTargetTaunt = 0;
    }

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _minionController = Entity.Require<MinionController>();
    }

    protected override void OnLockTarget()
    {
        _minionController.NextLookForTargetTick = 0;
        // Without this stamp an old value could make the first search drop the new lock.
        _lastTickLockedTargetTaunt = Tick;
    }

    /// <summary>
    /// If TauntTicks were 60, a taunt stamped at tick 100 would hold through tick 160 and lapse at
    /// 161.
    /// </summary>
    protected override bool ShouldUnlockTarget(Entity lockedTarget) =>
        Tick - _lastTickLockedTargetTaunt > TauntTicks || base.ShouldUnlockTarget(lockedTarget);

    protected override void OnLockedTargetDied(Entity target, Entity? killer, ChangeHealthOrigin weapon)
    {
        base.OnLockedTargetDied(target, killer, weapon);
        _minionController.NextLookForTargetTick = 0;
    }

    protected override Entity? FindTargetWithoutLocked()
    {
        if (Roster?.GetMinionTargetsForTeam(TeamType.OpponentType()) is not { } enemies)
            return null;

        // Each step runs only when the one before found nothing, so a far minion in target range
        // is chosen over a tower close by.
        return FindNearest<MinionController>(enemies, useTargetRange: true)
            ?? FindNearest<TowerController>(enemies, useTargetRange: true)
            ?? FindLastNexus(enemies)
            ?? FindNearest<PlayerController>(enemies, useTargetRange: true);
    }

    private Entity? FindLastNexus(List<Entity> enemies)
    {
        // Takes the first valid nexus from the end of the list, without comparing distances.
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            if (IsValid<NexusController>(enemies[i], useTargetRange: true))
                return enemies[i];
        }

        return null;
    }
}
