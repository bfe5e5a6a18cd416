namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>What a skill's attribute is measured in.</summary>
public enum SkillAttributeUnit
{
    None,
    Milliseconds,
    Seconds,
    Percentage,
    Degrees,
}
