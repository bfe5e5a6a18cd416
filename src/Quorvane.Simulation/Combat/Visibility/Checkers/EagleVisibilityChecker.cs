namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>Sees into bushes while the eagle's sight is active.</summary>
public sealed class EagleVisibilityChecker() : OverheadVisibilityChecker(VisibilityType.EagleSpecial, VisibilitySpecial.Eagle);
