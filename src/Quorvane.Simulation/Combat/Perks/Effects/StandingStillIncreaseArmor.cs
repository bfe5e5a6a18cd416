namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>Softens the hits its hero takes while standing still.</summary>
public sealed class StandingStillIncreaseArmor : StandingStillPerk, IDamageReducer
{
    public int ReduceDamage(int damage, ChangeHealthOrigin origin) => damage - Bonus(damage, SkillTraitStoreParameters.StillArmorMax);
}
