namespace Quorvane.Simulation.Combat.Attacks;

/// <summary>A view that shows whether its entity is being aimed at, and whom it aims at.</summary>
public interface ITargetableRenderer
{
    void SetIsTarget(bool isTarget);

    void SetHasTarget(Entity? target);
}
