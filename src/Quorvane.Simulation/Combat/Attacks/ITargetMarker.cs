namespace Quorvane.Simulation.Combat.Attacks;

/// <summary>The view that marks the local hero's current target.</summary>
public interface ITargetMarker
{
    void Track(HealthController? target);
}
