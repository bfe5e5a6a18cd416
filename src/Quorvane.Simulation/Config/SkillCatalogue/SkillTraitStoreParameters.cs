/*
 * Holds compile-time numbers for perk effects, with no state or logic. Names ending in Ratio or
 * Percentage carry fractions, so 0.35 means 35 percent. Durations mix units: some are in ticks and
 * some in seconds. Since these are constants, the compiler copies them into the assemblies that
 * use them, which must be rebuilt after a change.
 */
namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The fixed tuning of the level-up perks.</summary>
public static class SkillTraitStoreParameters
{
    /// <summary>In degrees.</summary>
    public const float SpreadShotAngle = 25;
    public const float SpreadShotExtraArrowDamageRatio = 0.7f;
    public const float DoubleShotArrowDamageRatio = 0.65f;
    public const float PiercingDamageRatio = 0.7f;
    public const float LifeStealRatio = 0.25f;
    public const float RegenRatio = 0.00049999997f;
    /// <summary>
    /// A tick count: at GameConstants.TicksPerSecond, 150 ticks last 7.5 seconds.
    /// </summary>
    public const int ShieldTicks = 150;
    public const int StillMaxTicks = 180;
    public const float StillIncreaseAttackRatioMax = 1.8f;
    public const float StillArmorMax = 0.65f;
    public const float FreezeDurationInSeconds = 1.5f;
    public const float FreezeSlowMovementPercentage = 0.35f;
    public const float IncreaseGoldDropRatio = 0.25f;
    public const float PoisonMaxHealthRatio = 0.01f;
    public const float PoisonIntervalBetweenTicksInSeconds = 0.3f;
    /// <summary>
    /// With the interval above, 13 ticks of 0.3 seconds span 3.9 seconds.
    /// </summary>
    public const int PoisonNumberOfTicks = 13;
    public const float HealthPercentageIncrease = 0.35f;
    public const float MoveSpeedPercentageIncrease = 0.3f;
    public const float DamagePercentageIncrease = 0.35f;
    public const float AttackSpeedPercentageIncrease = 0.2f;
}
