/*
 * Runs a monster that is bound to its spawn point. Each server tick it searches when due, then
 * fights if it has a target and has been provoked, or recovers if it has no target. A hit sets the
 * provocation, and Recover clears it, walks the monster home and heals it at intervals. A target
 * that is merely near, without a provocation, makes it neither fight nor recover.
 */
namespace Quorvane.Simulation.Npc.Creatures;

/// <summary>A camp's monster. It fights only when provoked and only near home, then walks back and heals.</summary>
public sealed class JungleMinionController : CreatureController, ITargetingStrategy, IAttackWatcher
{
    /// <summary>
    /// Squared, so the monster counts as home within about 0.1 units; without a margin it would
    /// keep stepping around the exact point.
    /// </summary>
    private const float AtHomeDistanceSquared = 0.010000001f;

    private static int _minionIdCounter;

    /// <summary>Gives the pace of its healing.</summary>
    [Authored] private JungleMinionObject _config = null!;

    private VisibilityController? _visibilityController;
    private Vector3 _originalSpawnPoint;
    /// <summary>
    /// Can be true with no provoker known, since damage alone sets it; the nearest valid target is
    /// then fought.
    /// </summary>
    private bool _provoked;
    private Entity? _provoker;

    static JungleMinionController() => World.OnReset(() => _minionIdCounter = 0);

    public int TickToHeal { get; private set; }

    public static int GetNextId() => _minionIdCounter++;

    public override Entity? FindTarget()
    {
        if (!IsStanding || GameCore.Referee?.PlayersCollection is not { } roster)
            return null;
        // The provoker goes before anyone nearer, as long as it is alive and valid.
        if (_provoked && _provoker.IsAlive() && IsValidTarget(_provoker))
            return _provoker;

        // A provoker that fails the test is dropped for good, but the provocation stays, so the
        // fight passes to the nearest target.
        _provoker = null;
        return Nearest(roster.GetMinionTargetsForTeam(TeamType.Team2), Nearest(roster.GetMinionTargetsForTeam(TeamType.Team1), null));
    }

    /// <summary>The fallen are no targets: the monster would go on shooting at a provoker whom it has felled.</summary>
    public bool IsValidTarget(Entity target)
    {
        // The leash is measured from the spawn point and not from the monster: range 6 and radius
        // 0.5 allow a target up to 6.5 from home, wherever the monster stands.
        var leash = MinionProfile.TargetingRange + (target.Get<ITargetable>()?.Radius ?? 0f);
        // A target without a VisibilityController passes the last test, as null differs from
        // Invisibile.
        return (target.Transform.Position - _originalSpawnPoint).LengthSquared <= leash * leash
            && PlayersCollection.IsValidTarget(target)
            && target.Get<VisibilityController>()?.IsVisibleBy(_visibilityController) != VisibilityStatus.Invisibile;
    }

    public bool CanHeal() => IsStanding;

    public void Heal()
    {
        if (RequireServer())
            Health.HealPercent(_config.HealingPercentage, ChangeHealthOrigin.HealOutOfCombat);
    }

    public void OnAutoAttacked(Entity attacker, Vector2 direction) => (_provoked, _provoker) = (true, attacker);

    /// <summary>
    /// Leaves the provoker as it is, so damage from another source does not change whom the monster
    /// prefers.
    /// </summary>
    public override void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj) => _provoked = true;

    public override void OnHealed(int amount, ChangeHealthOrigin origin)
    {
        if (!IsClient || origin != ChangeHealthOrigin.HealOutOfCombat)
            return;

        foreach (var view in Entity.All<IEffect>())
            view.StartEffect(EffectType.HealOutOfCombat, 0f, []);
    }

    public override void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        base.OnDied(attackerObject, killerWeapon);
        // Experience drops only for a killer that has a PlayerController, so a death by a minion
        // gives none.
        if (IsServer && attackerObject.OrNull()?.Get<PlayerController>() is { } killer)
            SpawnExperienceDrop(killer.NetId);
    }

    public void SpawnExperienceDrop(uint targetNetId)
    {
        if (RequireServer())
            ExperienceDropController.Drop(Transform.Position, TeamType.None, BaseExperience, targetNetId);
    }

    protected override void AwakeCallback()
    {
        base.AwakeCallback();
        _visibilityController = Entity.Get<VisibilityController>();
        // Home is where the monster stands as it wakes; the leash and the way back both depend on
        // it.
        _originalSpawnPoint = Transform.Position;
    }

    protected override void FixedUpdateServer()
    {
        if (!RequireServer())
            return;

        SearchWhenDue();
        if (!HasTarget)
            Recover();
        else if (_provoked)
            Engage();
    }

    private void Recover()
    {
        (_provoked, _provoker) = (false, null);
        StopAttacking();
        var wayHome = _originalSpawnPoint - Transform.Position;
        if (wayHome.LengthSquared >= AtHomeDistanceSquared)
            Walk(wayHome.XZ);

        // Heals on the way home too. The delay lies between two heals and is not a wait before the
        // first one.
        if (Health.IsFullHp || Tick < TickToHeal || !CanHeal())
            return;

        Heal();
        TickToHeal = Tick + ToTicks(_config.DelayInMsBetweenHeal);
    }

    /// <summary>
    /// Takes the best candidate so far and returns it unless a strictly nearer one is found, which
    /// lets FindTarget chain the two teams' lists. A null list runs no rounds, as a comparison with
    /// null is false.
    /// </summary>
    private Entity? Nearest(List<Entity>? candidates, Entity? nearest)
    {
        for (var i = 0; i < candidates?.Count; i++)
        {
            if (IsValidTarget(candidates[i]) && (nearest is null || DistanceSquared(candidates[i]) < DistanceSquared(nearest)))
                nearest = candidates[i];
        }

        return nearest;
    }

    private float DistanceSquared(Entity other) => (other.Transform.Position - Transform.Position).LengthSquared;
}
