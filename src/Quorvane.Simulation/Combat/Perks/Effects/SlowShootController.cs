/*
 * Schedules a slow on a struck target that has a SlowMovementApplier and passes over others; the
 * configured seconds become whole ticks, any fraction dropped.
 */
namespace Quorvane.Simulation.Combat.Perks.Effects;

/// <summary>Makes its hero's shots slow what they hit.</summary>
public sealed class SlowShootController : ShotEffectPerk
{
    public static short SlowDurationInTicks => (short)(SkillTraitStoreParameters.FreezeDurationInSeconds * GameConstants.TicksPerSecond);

    protected override void Afflict(Entity victim) =>
        victim.Get<SlowMovementApplier>()?.ScheduleSlow(SkillTraitStoreParameters.FreezeSlowMovementPercentage, SlowDurationInTicks);
}
