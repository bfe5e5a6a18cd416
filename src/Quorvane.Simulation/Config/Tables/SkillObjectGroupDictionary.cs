namespace Quorvane.Simulation.Config.Tables;

/// <summary>A skill per test group.</summary>
public sealed class SkillObjectGroupDictionary : Dictionary<string, SkillObject>;
