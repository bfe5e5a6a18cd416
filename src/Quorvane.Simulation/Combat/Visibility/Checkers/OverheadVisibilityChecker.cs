/*
 * Overrides CanSee alone, so how its own entity looks to others is left to the base's null answer.
 * The reach is the controller's current radius for the sight type, which is smoothed and so grows
 * over several ticks once the config is held.
 */
namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>Sight from above: while its config is held it sees into nearby bushes, but through no other concealment.</summary>
public abstract class OverheadVisibilityChecker(VisibilityType sight, VisibilitySpecial revealedBy) : VisibilityChecker
{
    public override VisibilityStatus? CanSee(VisibilityController other, out VisibilitySpecial special)
    {
        if (!VisibilityController.HasType(sight) || !IsOnlyInGrass(other))
            return NoOpinion(out special);

        if (!IsWithin(other, VisibilityController.GetCurrentVisibilityRadius(sight)))
            return NoOpinion(out special);

        special = revealedBy;
        return VisibilityStatus.Visible;
    }

    /// <summary>
    /// Visible from a checker bypasses the target's configs, so a target also under another listed
    /// concealment must not qualify.
    /// </summary>
    private static bool IsOnlyInGrass(VisibilityController other) =>
        other.HasType(VisibilityType.Grass)
        && !other.HasType(VisibilityType.InvisibilitySpecial)
        && !other.HasType(VisibilityType.Barrel)
        && !other.HasType(VisibilityType.House);
}
