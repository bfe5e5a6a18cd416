/*
 * Lets other code supply a rule of sight as two delegates instead of a subclass: Setup stores them
 * and the overrides call them. A direction whose delegate is null, as both are before Setup, gives
 * no opinion.
 */
namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>A rule of sight given as functions.</summary>
public sealed class GenericVisibilityChecker : VisibilityChecker
{
    private Rule? _isSeenBy;
    private Rule? _canSee;

    public delegate VisibilityStatus? Rule(VisibilityController other, out VisibilitySpecial special);

    public void Setup(Rule? isSeenBy, Rule? canSee)
    {
        _isSeenBy = isSeenBy;
        _canSee = canSee;
    }

    public override VisibilityStatus? IsSeenBy(VisibilityController other, out VisibilitySpecial special) =>
        _isSeenBy is null ? NoOpinion(out special) : _isSeenBy(other, out special);

    public override VisibilityStatus? CanSee(VisibilityController other, out VisibilitySpecial special) =>
        _canSee is null ? NoOpinion(out special) : _canSee(other, out special);
}
