namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>The rule that revealed an entity.</summary>
public enum VisibilitySpecial
{
    None = 0,
    Generic = 1,
    Eagle = 2,
    Shark = 3,
    Giraffe = 4,
}
