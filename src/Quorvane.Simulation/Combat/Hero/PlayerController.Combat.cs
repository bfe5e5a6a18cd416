/*
 * Handles what damage, grounding and revival mean for the hero beyond its health. Damage from an
 * enemy hero is passed to each allied defender, whose targeter decides whether to switch.
 * Grounding turns the body off and drops experience; revival undoes the first and pays out what
 * was banked meanwhile. Body changes run everywhere, the rest of grounding and revival only on the
 * server.
 */
namespace Quorvane.Simulation.Combat.Hero;

public sealed partial class PlayerController
{
    /// <summary>Calls this hero's minions, towers and nexus to its defence when an enemy hero hurts it.</summary>
    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj)
    {
        if (origin != ChangeHealthOrigin.Player || !attackerObj.IsAlive() || GameCore.Referee is not { } referee)
            return;

        var roster = referee.PlayersCollection;
        Rally(roster.MinionsInGame, attackerObj);
        Rally(roster.TowersInGame, attackerObj);
        Rally(roster.NexusInGame, attackerObj);
    }

    public void NotifyForTarget(Entity obj, Entity attackerObj)
    {
        if (obj.Get<LockTargeter>() is not { } targeter)
            return;

        // The rosters are not split by team, so defenders of the other side are filtered out here.
        if (obj.Get<NetworkIdentity>() is { } identity && !GameCore.TeamManager.IsSameTeam(NetId, identity.NetId, false))
            return;

        // A minion that declines the new target may still refresh a taunt lock.
        if (targeter.ShouldLockTarget(attackerObj))
            targeter.LockTarget(attackerObj);
        else if (targeter is MinionTargeter { ShouldLockOnTaunt: true } minion)
            minion.RefreshLockTargetTaunt(attackerObj);
    }

    public void OnGround(Entity? attackerObject)
    {
        SetBodyEnabled(false);
        if (!IsServer)
            return;

        if (TeamType == TeamType.Team2 && GameCore.Instance.MatchType.IsTutorial1_1v1())
            Shell.Onboarding.DefendedTowerFromHero = true;

        DropExperience(attackerObject);
    }

    public void OnRevive()
    {
        SetBodyEnabled(true);
        if (!IsServer)
            return;

        GameCore.Referee?.PlayersCollection.AddPlayerBackToTargets(Entity);
        // EarnXp banks again while the hero counts as dead, so health must be restored before this
        // call.
        PayBankedExperience();
    }

    private void Rally(List<Entity> defenders, Entity attacker)
    {
        foreach (var defender in defenders)
        {
            if (defender.IsAlive())
                NotifyForTarget(defender, attacker);
        }
    }

    private void SetBodyEnabled(bool enabled)
    {
        _circleCollider.Enabled = enabled;
        _rigidbody.Enabled = enabled;
    }
}
