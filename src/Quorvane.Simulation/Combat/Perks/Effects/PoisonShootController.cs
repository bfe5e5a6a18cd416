namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>Makes its hero's shots poison the heroes they hit.</summary>
public sealed class PoisonShootController : ShotEffectPerk
{
    protected override void Afflict(Entity victim) =>
        victim.Get<PoisonDamageApplier>()?.SchedulePoison(SkillTraitStoreParameters.PoisonNumberOfTicks);
}
