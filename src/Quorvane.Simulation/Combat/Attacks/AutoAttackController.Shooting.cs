/*
 * Turns one attack into projectiles. ApplyAttack locks the target, fires one or two main shots
 * plus any spread shots, then notifies local watchers and the clients. Each shot goes through
 * Shoot, which works out direction, origin and damage, fills pooled properties, and sets up the
 * projectile before spawning it.
 */
namespace Quorvane.Simulation.Combat.Attacks;

public sealed partial class AutoAttackController
{
    private const float ProjectileRadius = 0.35f;
    private const float DoubleShotOffset = 0.2f;

    // In the first lesson, three of the pupil's shots take 70 % of the trainer's health whatever the stats.
    private const float OnboardingHealthShare = 0.7f;
    private const int OnboardingShots = 3;
    private const int OnboardingExtraDamage = 3;
    private const float OnboardingSideShotRatio = 0.45f;

    private bool IsOnboardingPupil =>
        GameCore.Instance.MatchType.IsTutorial0_Onboarding() && _targetable is PlayerController { TeamType: TeamType.Team1 };

    /// <summary>
    /// Rotates by the usual matrix: (1, 0) turned by 90 degrees becomes (0, 1).
    /// </summary>
    private static Vector2 Turn(Vector2 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }

    private Vector2 DirectionTo(Entity target) => (target.Transform.Position - Transform.Position).XZ;

    private void LockOnAttack(Entity target)
    {
        if (_lockTargeter is { ShouldLockOnAttack: true } && _lockTargeter.ShouldLockTarget(target))
            _lockTargeter.LockTarget(target);
    }

    private void ApplyAttack(HealthController target)
    {
        LockOnAttack(target.Entity);
        // A double shot replaces the single one, while a spread shot adds two more, so both
        // together fire four projectiles.
        if (HasDoubleShot)
        {
            Shoot(target, DoubleShotOffset, 0f, SkillTraitStoreParameters.DoubleShotArrowDamageRatio);
            Shoot(target, -DoubleShotOffset, 0f, SkillTraitStoreParameters.DoubleShotArrowDamageRatio);
        }
        else
        {
            Shoot(target, 0f, 0f, 1f);
        }

        if (HasSpreadShot)
        {
            Shoot(target, 0f, -SkillTraitStoreParameters.SpreadShotAngle, SkillTraitStoreParameters.SpreadShotExtraArrowDamageRatio);
            Shoot(target, 0f, SkillTraitStoreParameters.SpreadShotAngle, SkillTraitStoreParameters.SpreadShotExtraArrowDamageRatio);
        }

        NotifyApplyAttack(target.Entity);
        _rpcNotifyApplyAttack.Send(CurrentTargetNetId);
    }

    private void Shoot(HealthController target, float offset, float angle, float damageRatio)
    {
        var direction = DirectionTo(target.Entity);
        // The vector is at right angles to the shot on the ground plane. Offsets of 0.2 and -0.2
        // therefore start a pair 0.4 apart on parallel paths.
        var origin = Transform.Position + new Vector3(-direction.Y, 0f, direction.X).Normalized * offset;

        var properties = ProjectilePropertiesPool.GetProjectileProperties();
        properties.Set(
            NetId, ProjectileController.GetNextId(), target.NetId, Tick, (TeamType)_targetable.TeamId, ProjectileType,
            ShotDamage(target, damageRatio), ProjectileRadius, ProjectileSpeed, Range, _knockBack, Turn(direction, angle), origin,
            HasSlow, HasPierce, ShouldFollow, StunDurationMs);

        var projectile = GameCore.Instance.GameObjectFactory.CreateProjectileController(origin);
        projectile.Transform.Rotation = Quaternion.Euler(0f, angle, 0f);
        projectile.SetupProjectile(properties);
        ServerSpawnController.SpawnObject(projectile.Entity);
        // The properties go back to the pool here, so nothing in this method may use them
        // afterwards.
        ProjectilePropertiesPool.Recycle(properties);
    }

    private short ShotDamage(HealthController target, float damageRatio)
    {
        // Rounds up, so 25 damage at a ratio of 0.5 gives 13.
        var damage = (short)Scalar.CeilToInt(Damage * damageRatio);
        if (!IsOnboardingPupil)
            return damage;

        // For a hero with 1000 maximum health, 700 / 3 is cut to 233, and the extra 3 makes 236.
        // Three such shots take 708, where the cut value alone would stop at 699.
        var baseDamage = target.Entity.TryGet<PlayerController>(out _)
            ? (int)(target.MaxHealth * OnboardingHealthShare / OnboardingShots) + OnboardingExtraDamage
            : damage;
        // Any ratio below 1 is replaced by the fixed 0.45, so a side shot worth 236 deals 106.
        return (short)(int)(baseDamage * (damageRatio < 1f ? OnboardingSideShotRatio : damageRatio));
    }
}
