namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>The ability behind a special viewer's sight.</summary>
public enum SpecialVisibilitySource
{
    None = 0,
    Shark = 1,
    Giraffe = 2,
}
