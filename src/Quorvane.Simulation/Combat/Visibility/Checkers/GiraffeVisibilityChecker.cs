namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>Sees into bushes while the giraffe's sight is active.</summary>
public sealed class GiraffeVisibilityChecker() : OverheadVisibilityChecker(VisibilityType.GiraffeSpecial, VisibilitySpecial.Giraffe);
