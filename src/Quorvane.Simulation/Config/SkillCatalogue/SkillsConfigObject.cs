namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The catalogue of skills and of the attributes that their tooltips show.</summary>
public sealed class SkillsConfigObject : Asset
{
    /// <summary>Every skill.</summary>
    [Authored] public List<SkillObject> SkillObjects { get; init; } = [];

    /// <summary>How each attribute is shown.</summary>
    [Authored] public SkillAttributeMetadataDictionary SkillAttributes { get; init; } = [];

    // A loop, not Find with a lambda: the HUD asks every step, and the lambda's captures would be allocated each time.
    public SkillObject? GetSkillObject(SkillCategory category, SkillSubCategory subCategory)
    {
        foreach (var skill in SkillObjects)
        {
            if (skill.Category == category && skill.SubCategory == subCategory)
                return skill;
        }

        return null;
    }

    public SkillAttributeMetadata GetSkillAttributeMetadata(NetworkDataType type) => SkillAttributes.GetValueOrDefault(type) ?? new();
}
