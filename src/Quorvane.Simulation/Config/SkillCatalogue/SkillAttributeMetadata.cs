namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>How a tooltip shows one attribute of a skill.</summary>
public sealed class SkillAttributeMetadata
{
    /// <summary>The icon.</summary>
    [Authored] public Sprite? Sprite { get; init; }

    /// <summary>The text key of its name.</summary>
    [Authored] public string? LocalizationKey { get; init; }

    /// <summary>What its value is measured in.</summary>
    [Authored] public SkillAttributeUnit Unit { get; init; }
}
