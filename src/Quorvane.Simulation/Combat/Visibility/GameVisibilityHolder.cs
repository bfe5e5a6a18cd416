namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>The client's handle on what the hero it follows can see.</summary>
public sealed class GameVisibilityHolder : NetworkBehaviourHolder<VisibilityController>
{
    public VisibilityStatus Status(VisibilityController other) => other.IsVisibleBy(Behaviour);

    public bool CanSee(VisibilityController other) => Status(other) != VisibilityStatus.Invisibile;

    public bool IsSame(VisibilityController? other) => other.IsAlive() && other == Behaviour;
}
