namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>The icon that warns a hidden hero it is being seen.</summary>
public enum WarningImageType
{
    ALL = 0,
    CHAMELEON_EYE = 1,
    SHARK_DANGER = 2,
    GIRAFFE_SPECIAL = 3,
    EAGLE_SPECIAL = 4,
}
