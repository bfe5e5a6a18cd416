namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The catalogue of skills and of the attributes that their tooltips show.</summary>
public sealed class SkillsConfigObject : Asset
{
    /// <summary>Every skill.</summary>
    [Authored] public List<SkillObject> SkillObjects { get; init; } = [];

    /// <summary>How each attribute is shown.</summary>
    [Authored] public SkillAttributeMetadataDictionary SkillAttributes { get; init; } = [];

    public SkillObject? GetSkillObject(SkillCategory category, SkillSubCategory subCategory) =>
        SkillObjects.Find(skill => skill.Category == category && skill.SubCategory == subCategory);

    public SkillAttributeMetadata GetSkillAttributeMetadata(NetworkDataType type) => SkillAttributes.GetValueOrDefault(type) ?? new();
}
