/*
 * Gives each perk its effect on the hero, by setting flags on AutoAttackController, adding
 * components or raising numbers. EarnSkillTrait calls ApplyEffect before it records the perk.
 * Damage and health go through StepIncrease, which derives the unraised value from the present one
 * and the number of the pick, so each counter must advance exactly once per pick of its kind.
 */
namespace Quorvane.Simulation.Combat.Perks;

public sealed partial class StoreSkillController
{
    private int _multiplyHealthEarned;
    private int _multiplyAttackEarned;

    private AutoAttackController AutoAttack => Entity.Require<AutoAttackController>();

    /// <summary>What the given pick adds to a value, so that picks add up rather than compound.</summary>
    private static int StepIncrease(int value, float percentage, int pick) =>
        Scalar.CeilToInt((percentage * pick + 1) * value / (percentage * (pick - 1) + 1)) - value;

    private void ApplyEffect(StoreSkillTrait trait)
    {
        // A new trait needs a case here; without one the pick is still recorded and spent but has
        // no effect.
        switch (trait)
        {
            case StoreSkillTrait.DoubleShot:
                AutoAttack.HasDoubleShot = true;
                break;
            case StoreSkillTrait.SpreadShot:
                AutoAttack.HasSpreadShot = true;
                break;
            case StoreSkillTrait.Piercing:
                AutoAttack.HasPierce = true;
                break;
            case StoreSkillTrait.LifeSteal:
                Entity.Add<LifeStealControler>();
                break;
            case StoreSkillTrait.StillIncreaseAttack:
                Entity.Add<StandingStillIncreaseAttack>();
                break;
            case StoreSkillTrait.StillIncreaseArmor:
                Entity.Add<StandingStillIncreaseArmor>();
                break;
            case StoreSkillTrait.Freezes:
                // The added component schedules the slow when a shot lands; the flag is set on the
                // auto attack besides.
                AutoAttack.HasSlow = true;
                Entity.Add<SlowShootController>();
                break;
            case StoreSkillTrait.Poison:
                Entity.Add<PoisonShootController>();
                break;
            case StoreSkillTrait.MultiplyAttackStrength:
                IncreaseDamage();
                break;
            case StoreSkillTrait.MultiplyHealth:
                IncreaseHealth();
                break;
            case StoreSkillTrait.MultiplyAttackInterval:
                Entity.Require<StatController>()
                    .ChangePercentageModifier(StatType.AttackSpeed, SkillTraitStoreParameters.AttackSpeedPercentageIncrease);
                break;
            case StoreSkillTrait.MultiplyMoveSpeed:
                IncreaseMoveSpeed();
                break;
        }
    }

    private void IncreaseDamage()
    {
        // The counter is raised before the call because picks count from 1. At 0.25 per pick,
        // damage 100 becomes 125 on the first pick, and on the second 1.5 * 125 / 1.25 = 150,
        // again 25 more.
        var increase = StepIncrease(AutoAttack.Damage, SkillTraitStoreParameters.DamagePercentageIncrease, ++_multiplyAttackEarned);
        AutoAttack.IncreaseDamage((short)increase);
    }

    private void IncreaseHealth()
    {
        var health = Entity.Require<HealthController>();
        // Fractions round up: at 0.25, a first pick on a maximum of 101 gives 126.25, so 127 and
        // an increase of 26.
        var increase = StepIncrease(health.MaxHealth, SkillTraitStoreParameters.HealthPercentageIncrease, ++_multiplyHealthEarned);
        health.IncreaseMaxHealth(increase, ChangeHealthOrigin.HealSkillMultiplierHealth);
    }

    private void IncreaseMoveSpeed()
    {
        var movement = Entity.Require<MovementController>();
        movement.IncreaseSpeed(movement.RawSpeed * SkillTraitStoreParameters.MoveSpeedPercentageIncrease);

        // The base speed is not synchronised: only a scheduled speed reaches the owner's prediction.
        movement.ResetSpeed(0);
    }
}
