namespace Quorvane.Simulation.Config.Tables;

/// <summary>Perks by trophy threshold, in authored order.</summary>
public sealed class SkillUnlockRoadDictionary : Dictionary<int, StoreSkillData>;
