/*
 * Supplies the tests from which the concrete targeters build their search: alive, in range and
 * visible, plus a nearest-candidate scan. FindTarget delegates to FindTargetImpl, which subclasses
 * fill in using lists from Roster. Setup has to come before the first search, since both ranges
 * are 0 until then. No test here looks at the team, so the candidate list must already hold the
 * right side.
 */
namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>Base of the targeters: it knows its entity's team and ranges, and what it can reach and see.</summary>
public abstract class BaseTargeter : GameNetworkBehaviour, ITargetingStrategy
{
    private VisibilityController? _visibilityController;

    protected TeamType TeamType { get; private set; }

    /// <summary>The range for shooting.</summary>
    protected float AttackRange { get; private set; }

    /// <summary>The range for locking and keeping a target.</summary>
    protected float TargetRange { get; private set; }

    protected static PlayersCollection? Roster => GameCore.Referee?.PlayersCollection;

    public void Setup(TeamType team, float attackRange, float targetRange)
    {
        TeamType = team;
        AttackRange = attackRange;
        TargetRange = targetRange;
    }

    public virtual Entity? FindTarget() => FindTargetImpl();

    public bool IsInRange(Entity target, float range)
    {
        // Only the target's radius is added: with radius 1 and range 5, a target is reached up to
        // and including distance 6, tested as 36.
        var reach = (target.Get<ITargetable>()?.Radius ?? 0f) + range;
        return SquaredDistanceTo(target) <= reach * reach;
    }

    /// <summary>
    /// The alive test comes first because it also rejects null, which the range and sight tests
    /// could not take.
    /// </summary>
    public bool IsValidTarget(Entity? target, bool useTargetRange) =>
        target.IsAlive() && IsInRange(target, useTargetRange ? TargetRange : AttackRange) && CanSee(target);

    protected abstract Entity? FindTargetImpl();

    protected override void AwakeCallback() => _visibilityController = Entity.Get<VisibilityController>();

    /// <summary>The nearest valid candidate that carries a <typeparamref name="T"/>; the earlier one wins a tie.</summary>
    protected Entity? FindNearest<T>(List<Entity> candidates, bool useTargetRange)
        where T : Component
    {
        Entity? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var candidate in candidates)
        {
            if (!IsValid<T>(candidate, useTargetRange))
                continue;

            // Measured between centres, so a large radius helps a candidate into range but not
            // ahead of a nearer one.
            var distance = SquaredDistanceTo(candidate);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }

        return nearest;
    }

    protected bool IsValid<T>(Entity candidate, bool useTargetRange)
        where T : Component =>
        candidate.IsAlive() && candidate.TryGet<T>(out _) && IsValidTarget(candidate, useTargetRange);

    /// <summary>
    /// A target without a VisibilityController yields null, which differs from Invisibile, so it
    /// counts as visible.
    /// </summary>
    private bool CanSee(Entity target) =>
        target.Get<VisibilityController>()?.IsVisibleBy(_visibilityController) != VisibilityStatus.Invisibile;

    private float SquaredDistanceTo(Entity target) => (target.Transform.Position - Transform.Position).LengthSquared;
}
