namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>The view that shows status effects on an entity.</summary>
public interface IEffect
{
    /// <summary>A duration of 0 lasts until <see cref="StopEffect"/>.</summary>
    void StartEffect(EffectType type, float durationInSeconds, object[] args);

    void StopEffect(EffectType type);
}
