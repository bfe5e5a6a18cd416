namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>A kind of concealment or special sight.</summary>
public enum VisibilityType
{
    None = 0,
    Grass = 1,
    House = 2,
    InvisibilitySpecial = 3,
    Barrel = 4,
    GiraffeSpecial = 5,
    EagleSpecial = 6,
}
