/*
 * Flags that combine by OR into the mask of StoreSkillEarnedData, which tests them by bitwise AND.
 */
namespace Quorvane.Simulation.Combat.Perks;

/// <summary>The level-up perks, one bit each. The values travel on the wire.</summary>
[Flags]
public enum StoreSkillTrait
{
    None = 0,
    /// <summary>
    /// The perks start at bit 1, so Dash is 2 and no perk has the value 1.
    /// </summary>
    Dash = 1 << 1,
    DoubleShot = 1 << 2,
    SpreadShot = 1 << 3,
    Piercing = 1 << 4,
    LifeSteal = 1 << 5,
    Regen = 1 << 6,
    Shield = 1 << 7,
    StillIncreaseAttack = 1 << 8,
    StillIncreaseArmor = 1 << 9,
    IncreaseGoldDrop = 1 << 10,
    Freezes = 1 << 11,
    Poison = 1 << 12,
    MultiplyAttackStrength = 1 << 13,
    MultiplyHealth = 1 << 14,
    MultiplyAttackInterval = 1 << 15,
    MultiplyAttackRange = 1 << 16,
    MultiplyProjectileSpeed = 1 << 17,
    MultiplyMoveSpeed = 1 << 18,
}
