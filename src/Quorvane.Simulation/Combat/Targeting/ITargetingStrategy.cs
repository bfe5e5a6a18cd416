namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>Chooses whom its entity attacks now.</summary>
public interface ITargetingStrategy
{
    Entity? FindTarget();
}
