using System.Globalization;

namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>Formats attribute values.</summary>
public static class SkillAttributeMetadataExtension
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>At most two decimals; milliseconds are shown as seconds.</summary>
    public static string Value(this SkillAttributeMetadata metadata, float value) => string.Format(
        CultureInfo.InvariantCulture, "{0:0.##}", metadata.Unit == SkillAttributeUnit.Milliseconds ? value / MillisecondsPerSecond : value);
}
