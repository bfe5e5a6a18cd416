namespace Quorvane.Simulation.Combat.Health;

/// <summary>What an attacker's components are told about damage it dealt.</summary>
public readonly record struct AttackerCauseDamageData(
    short FinalDamage, short DamageWithoutLevelDifference, ChangeHealthOrigin Origin, Entity ObjectReceivingDamage);
