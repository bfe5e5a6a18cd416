/*
 * Supplies the symbol that follows a formatted attribute value.
 */
namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The symbols of attribute units.</summary>
public static class SkillAttributeUnitExtension
{
    public static string UnitToString(this SkillAttributeUnit unit, out bool shorten)
    {
        // Set first because the switch's first arm reads it. Milliseconds share "s" since Value
        // divides them by 1000: 1500 becomes "1.5".
        shorten = unit is SkillAttributeUnit.Milliseconds or SkillAttributeUnit.Seconds;
        return unit switch
        {
            _ when shorten => "s",
            SkillAttributeUnit.Degrees => "°",
            SkillAttributeUnit.Percentage => "%",
            _ => string.Empty,
        };
    }
}
