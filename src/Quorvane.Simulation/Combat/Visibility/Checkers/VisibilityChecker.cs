/*
 * Gives each rule of sight its entity's controller and the shared helpers. On waking, a checker
 * finds the controller and has it rescan, because the controller asks only the checkers in its
 * cached list.
 */
namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>Base of the rules of sight; it has no opinion until a subclass gives one.</summary>
public abstract class VisibilityChecker : GameBehaviour, IVisibilityChecker
{
    protected VisibilityController VisibilityController { get; private set; } = null!;

    public virtual VisibilityStatus? IsSeenBy(VisibilityController other, out VisibilitySpecial special) => NoOpinion(out special);

    public virtual VisibilityStatus? CanSee(VisibilityController other, out VisibilitySpecial special) => NoOpinion(out special);

    protected static VisibilityStatus? NoOpinion(out VisibilitySpecial special)
    {
        special = VisibilitySpecial.None;
        return null;
    }

    protected override void AwakeCallback()
    {
        VisibilityController = Entity.Require<VisibilityController>();
        VisibilityController.RefreshCheckers();
    }

    /// <summary>
    /// Squares are compared to avoid a root, and a target exactly on the edge counts as within.
    /// </summary>
    protected bool IsWithin(VisibilityController other, float radius) => VisibilityController.SquaredDistanceTo(other) <= radius * radius;
}
