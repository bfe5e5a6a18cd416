/*
 * Searches within attack range, yet can lock a hero anywhere within the wider test of target
 * range. The lock has no time limit: it goes before nearby minions until the hero dies, hides or
 * leaves target range. Both gaining a lock and losing it by death force the auto attack to update
 * its target.
 */
namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>A tower's or nexus's aim: the nearest minion, else the nearest hero. Hurting its team's hero draws its fire.</summary>
public sealed class TowerTargeter : LockTargeter
{
    private AutoAttackController _autoAttackController = null!;

    public override bool ShouldLockOnAttack => false;

    public override bool ShouldLockOnTaunt => true;

    /// <summary>
    /// Such a nexus never accepts a lock, though its ordinary search can still pick a hero when no
    /// minion is valid.
    /// </summary>
    private bool IsLessonNexus => GameCore.Instance.MatchType.IsTutorial1_1v1() && Entity.TryGet<NexusController>(out _);

    public override bool ShouldLockTarget(Entity target) =>
        base.ShouldLockTarget(target) && target.TryGet<PlayerController>(out _) && !IsLessonNexus;

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _autoAttackController = Entity.Require<AutoAttackController>();
    }

    protected override void OnLockTarget() => _autoAttackController.ForceNextUpdateTarget();

    protected override void OnLockedTargetDied(Entity target, Entity? killer, ChangeHealthOrigin weapon)
    {
        base.OnLockedTargetDied(target, killer, weapon);
        _autoAttackController.ForceNextUpdateTarget();
    }

    protected override Entity? FindTargetWithoutLocked()
    {
        if (Roster?.GetTowerTargetsForTeam(TeamType.OpponentType()) is not { } enemies)
            return null;

        return FindNearest<MinionController>(enemies, useTargetRange: false)
            ?? FindNearest<PlayerController>(enemies, useTargetRange: false);
    }
}
