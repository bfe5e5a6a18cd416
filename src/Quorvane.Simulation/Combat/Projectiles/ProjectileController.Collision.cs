/*
 * Finds and delivers a projectile's hits. CheckCollision splits the tick's move into sub-steps,
 * QueryHits asks the HitController for colliders at each, and CheckCollisionImpl filters them down
 * to one victim for Hit. Hit leaves the victim in _hitPlayer and _hitNetId, which the flight loop
 * reads afterwards to confirm the hit and tell the shooter.
 */
namespace Quorvane.Simulation.Combat.Projectiles;

public sealed partial class ProjectileController
{
    /// <summary>
    /// Filled by ConfirmHit on the server only, and emptied by ResetState.
    /// </summary>
    private readonly HashSet<uint> _playersHit = [];
    private HitController _hitController = null!;
    private PlayerLatencyController? _latencyController;
    private int _checkCollisionSteps = 1;
    private Entity? _hitPlayer;
    private uint _hitNetId;

    /// <summary>Sweeps this tick's move in sub-steps and delivers the first hit.</summary>
    public bool CheckCollision()
    {
        for (var step = 1; step <= _checkCollisionSteps; step++)
        {
            // Three steps give the factors 1/3, 2/3 and 1; without the cast, integer division
            // would give 0 for all but the last.
            if (CheckCollisionImpl((float)step / _checkCollisionSteps))
                return true;
        }

        return false;
    }

    public bool CheckCollisionImpl(float stepFactor)
    {
        var count = QueryHits(stepFactor);
        var properties = ProjectileProperties;
        for (var i = 0; i < count; i++)
        {
            var info = _hitController.HittingInfo[i];
            var health = info.HitCollider.Entity.Get<HealthController>();

            // A homing shot passes through everything but its target.
            if (properties.ShouldFollow && health?.NetId != properties.TargetNetId)
                continue;

            // Something without health ends this sub-step with no hit, and later entries are not
            // examined. A homing shot never gets here with null, because null differs from its
            // target id.
            if (health is null)
                return false;

            // A piercing shot goes on through what it has hit, to whoever stands behind.
            if (_playersHit.Contains(health.NetId))
                continue;

            Hit(health, info.HitPoint);
            return true;
        }

        return false;
    }

    private int QueryHits(float stepFactor)
    {
        var properties = ProjectileProperties;
        // Colliders are tested as of an earlier tick, to allow for the shooter's interpolation
        // delay: tick 100 with 6 LerpTicks queries tick 94.
        var checkTick = Tick - (_latencyController.OrNull()?.LerpTicks ?? 0);
        // A straight shot has not moved yet on its spawn tick, so there is no stretch to sweep.
        if (Tick == properties.SpawnTick)
            return _hitController.CheckHitColliders(properties.ProjectileRadius, properties.PlayerNetId, checkTick);

        var last = GetLastPosition();
        // Advance has already moved the transform; for a homing shot GetCurrentPosition would add
        // another tick of travel.
        var current = properties.ShouldFollow ? Transform.Position : GetCurrentPosition();
        var point = last + (current - last) * stepFactor;
        return _hitController.CheckHitColliders(properties.ProjectileRadius, properties.PlayerNetId, checkTick, point, last);
    }

    private void Hit(HealthController victim, Vector3 hitPoint)
    {
        // The id is noted now, as a victim that the hit kills may be unspawned at once.
        _hitPlayer = victim.Entity;
        _hitNetId = victim.NetId;

        var properties = ProjectileProperties;
        var hit = HitDataPool.GetHitData();
        hit.Set(
            properties.PlayerNetId, properties.AttackId, _damage, properties.Knockback, Direction, hitPoint,
            CalculateTravelledDistancePercentage(), SkillCategory.None, SkillSubCategory.None, properties.HasSlow,
            properties.StunDurationMs, HitEffectExtension.GetHitEffectTypeFromOwner(properties.PlayerNetId));
        hit.DeliverTo(victim.Entity);
        // The object goes back to the pool here, so a receiver must not hold on to it.
        HitDataPool.Recycle(hit);
    }
}
