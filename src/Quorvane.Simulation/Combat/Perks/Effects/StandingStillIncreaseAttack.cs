namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>Strengthens the hits its hero deals while standing still.</summary>
public sealed class StandingStillIncreaseAttack : StandingStillPerk, IDamageAmplifier
{
    // Amplifiers are also asked about the hits that their own entity takes.
    public int AmplifyDamage(int damage, Entity objectWhoReceivedDamage, HitData hitData) =>
        objectWhoReceivedDamage == Entity ? damage : damage + Bonus(damage, SkillTraitStoreParameters.StillIncreaseAttackRatioMax);
}
