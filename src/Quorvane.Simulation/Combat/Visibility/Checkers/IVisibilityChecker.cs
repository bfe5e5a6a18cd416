namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>A rule of sight that overrides concealment. A null answer means it has no opinion.</summary>
public interface IVisibilityChecker
{
    /// <summary>How this entity looks to <paramref name="other"/>.</summary>
    VisibilityStatus? IsSeenBy(VisibilityController other, out VisibilitySpecial special);

    /// <summary>How <paramref name="other"/> looks to this entity.</summary>
    VisibilityStatus? CanSee(VisibilityController other, out VisibilitySpecial special);
}
