namespace Quorvane.Simulation.Combat.Targeting;

/// <summary>Anything that can be attacked. Lower priorities come first in the target lists.</summary>
public interface ITargetable
{
    byte TeamId { get; }

    /// <summary>Added to every range test against this entity.</summary>
    float Radius { get; }

    float ColliderRadius { get; }

    int TargetingPriorityForMinions { get; }

    int TargetingPriorityForPlayers { get; }
}
