namespace Quorvane.Simulation.Config.Tables;

/// <summary>How each attribute is shown.</summary>
public sealed class SkillAttributeMetadataDictionary : Dictionary<NetworkDataType, SkillAttributeMetadata>;
