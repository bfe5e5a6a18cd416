namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>Maps the rule that revealed a hero to its warning icon.</summary>
public static class VisibilitySpecialExtension
{
    public static WarningImageType ToWarningImage(this VisibilitySpecial special) => special switch
    {
        VisibilitySpecial.Eagle => WarningImageType.EAGLE_SPECIAL,
        VisibilitySpecial.Shark => WarningImageType.SHARK_DANGER,
        VisibilitySpecial.Giraffe => WarningImageType.GIRAFFE_SPECIAL,
        _ => WarningImageType.CHAMELEON_EYE,
    };
}
