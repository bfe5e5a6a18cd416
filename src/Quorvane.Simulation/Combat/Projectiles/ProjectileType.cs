/*
 * Explicit ids that ProjectileProperties sends as an int, so renumbering one breaks peers that
 * still use the old value.
 */
namespace Quorvane.Simulation.Combat.Projectiles;

/// <summary>Which visual clients build for a projectile.</summary>
public enum ProjectileType
{
    None = 0,
    CharAdcProjectile = 10,
    CharAssassinProjectile = 11,
    CharShamanProjectile = 12,
    CharTankProjectile = 13,
    CharAdcPassiveProjectile = 14,
    NexusProjectile = 50,
    TowerProjectile = 51,
    MinionProjectile = 60,
}
